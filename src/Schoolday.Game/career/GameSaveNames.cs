using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>What this game calls its save folder and the files in it.</summary>
public static class GameSaveNames
{
    public const string SaveFile = "schoolday-save.json";
    public const string LockFile = "schoolday.lock";

    public static readonly SaveFileNames Files = new(SaveFile, LockFile, "Schoolday");

    public static readonly SaveFolderNames Folder = new("SCHOOLDAY_SAVE_DIR", "schoolday", "Schoolday");
}
