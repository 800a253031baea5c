namespace Schoolday.Platform;

/// <summary>Why a save could not be written, in words a player understands.</summary>
public static class SaveFailure
{
    /// <summary>The save folder is held by another copy of the game, named as the player knows it.</summary>
    public static string AnotherGame(string gameName) => $"another {gameName} game is using this save";

    public const string CannotLock = "the save folder cannot be locked";
    public const string UnreadableSave = "the save file cannot be read";
    public const string UnreadableFolder = "the save folder cannot be read";
    public const string DamagedSaveStuck = "a damaged save could not be moved out of the way";
    public const string TooBig = "the save has grown too big";

    // Linux error numbers, which .NET gives as the HResult of an IOException.
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;
    private const int QuotaUsed = 122;
    // The Windows ones, for the same conditions.
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    public static string Describe(Exception e) => e switch
    {
        UnauthorizedAccessException => "the save folder cannot be written to",
        IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => "the disk is full",
        IOException { HResult: QuotaUsed } => "your disk quota is used up",
        IOException { HResult: ReadOnlyDisk } => "the save folder is on a read-only disk",
        _ => "the save file could not be written",
    };
}
