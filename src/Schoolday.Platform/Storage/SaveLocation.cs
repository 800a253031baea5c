namespace Schoolday.Platform;

/// <summary>
/// Where the save folder is. In order: the folder given with --save-dir, the SCHOOLDAY_SAVE_DIR
/// environment variable, $XDG_DATA_HOME/schoolday, then ~/.local/share/schoolday. Empty values
/// count as unset, and a relative XDG_DATA_HOME is ignored, as the XDG base directory rules say.
/// </summary>
public static class SaveLocation
{
    public const string EnvironmentVariable = "SCHOOLDAY_SAVE_DIR";
    private const string AppFolder = "schoolday";

    /// <summary>The folder for this process: its environment and the user's home.</summary>
    public static string Resolve(string? explicitFolder) =>
        Resolve(explicitFolder, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Resolve(string? explicitFolder, Func<string, string?> environment, string homeFolder)
    {
        if (!string.IsNullOrEmpty(explicitFolder)) return explicitFolder;

        var fromVariable = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromVariable)) return fromVariable;

        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathFullyQualified(dataHome)) return Path.Combine(dataHome, AppFolder);

        return Path.Combine(homeFolder, ".local", "share", AppFolder);
    }
}
