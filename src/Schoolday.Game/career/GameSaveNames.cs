using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>What this game calls its save folder and the files in it.</summary>
public static class GameSaveNames
{
    public static readonly SaveFileNames Files = new("schoolday-save.json", "schoolday.lock", "Schoolday");

    public static readonly SaveFolderNames Folder = new("SCHOOLDAY_SAVE_DIR", "schoolday", "Schoolday");
}
