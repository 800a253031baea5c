namespace Schoolday.Platform;

/// <summary>
/// What a game calls the files of its save folder, given to the store by the game: the save
/// file, the lock file, and the game's name as players know it, for the message that another
/// copy of the game holds the folder.
/// </summary>
public sealed record SaveFileNames(string SaveFile, string LockFile, string GameName);
