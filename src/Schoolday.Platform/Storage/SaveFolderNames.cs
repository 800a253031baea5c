namespace Schoolday.Platform;

/// <summary>
/// What a game calls its save folder, given by the game: the environment variable that names the
/// folder outright, the folder's name where folders are lower case by custom (Linux's data home)
/// and where they carry the game's title (Windows, macOS).
/// </summary>
public sealed record SaveFolderNames(string EnvironmentVariable, string LowerCaseFolder, string TitleFolder);
