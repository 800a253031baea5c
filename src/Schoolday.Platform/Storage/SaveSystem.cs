namespace Schoolday.Platform;

/// <summary>The kinds of system whose conventions say where a game keeps its saves.</summary>
public enum SaveSystem
{
    /// <summary>Linux and other Unix systems: the XDG data home.</summary>
    Xdg,
    Windows,
    MacOS,
}
