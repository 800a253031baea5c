namespace Schoolday.Platform;

/// <summary>What a path in the save folder names, as far as the system will say.</summary>
internal enum PathKind
{
    Missing,
    RegularFile,
    Folder,
    /// <summary>A FIFO, a device or a socket: nothing a save can be read from safely.</summary>
    Other,
    /// <summary>The system refused to say (the folder cannot be searched, for one).</summary>
    CannotTell,
}
