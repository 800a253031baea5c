namespace Schoolday.Platform;

/// <summary>
/// Where the save folder is. In order: the folder given on the command line, the game's
/// environment variable, then the system's own place for a program's data: on Windows
/// %LOCALAPPDATA%\Title, on macOS ~/Library/Application Support/Title, elsewhere
/// $XDG_DATA_HOME/name or ~/.local/share/name. Empty values count as unset, and a relative
/// XDG_DATA_HOME or LOCALAPPDATA is ignored, as the XDG base directory rules say.
/// </summary>
public static class SaveLocation
{
    /// <summary>The folder for this process: its command line, its environment and the user's home on this system.</summary>
    public static string Resolve(SaveFolderNames names, string? explicitFolder) =>
        Resolve(names, explicitFolder, Environment.GetEnvironmentVariable, HomeFolder, ThisSystem);

    public static string Resolve(SaveFolderNames names, string? explicitFolder, Func<string, string?> environment, string homeFolder, SaveSystem system)
    {
        if (!string.IsNullOrEmpty(explicitFolder)) return explicitFolder;

        var fromVariable = environment(names.EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromVariable)) return fromVariable;

        return SystemFolder(names, environment, homeFolder, system);
    }

    /// <summary>The system's own place, where the save goes when neither the command line nor the variable names one.</summary>
    public static string SystemFolder(SaveFolderNames names, Func<string, string?> environment, string homeFolder, SaveSystem system)
    {
        switch (system)
        {
            case SaveSystem.Windows:
                var local = environment("LOCALAPPDATA");
                return Path.Combine(Absolute(local) ?? Path.Combine(homeFolder, "AppData", "Local"), names.TitleFolder);
            case SaveSystem.MacOS:
                return Path.Combine(homeFolder, "Library", "Application Support", names.TitleFolder);
            default:
                return XdgFolder(names, environment, homeFolder);
        }
    }

    /// <summary>Where every system kept the save before each had its own place: the XDG data home.</summary>
    public static string XdgFolder(SaveFolderNames names, Func<string, string?> environment, string homeFolder) =>
        Path.Combine(Absolute(environment("XDG_DATA_HOME")) ?? Path.Combine(homeFolder, ".local", "share"), names.LowerCaseFolder);

    public static SaveSystem ThisSystem =>
        OperatingSystem.IsWindows() ? SaveSystem.Windows : OperatingSystem.IsMacOS() ? SaveSystem.MacOS : SaveSystem.Xdg;

    public static string HomeFolder => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string? Absolute(string? folder) =>
        !string.IsNullOrEmpty(folder) && Path.IsPathFullyQualified(folder) ? folder : null;
}
