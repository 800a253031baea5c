using System.Reflection;

namespace Schoolday.Game;

/// <summary>The game's version, the one the build gives every project, as the main menu and --version show it.</summary>
public static class GameVersion
{
    public static string Text { get; } = Read();

    private static string Read()
    {
        var version = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        // A build may add its source revision after a '+'; the player is shown the version alone.
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? version : version[..plus];
    }
}
