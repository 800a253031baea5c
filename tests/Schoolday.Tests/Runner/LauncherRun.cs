namespace Schoolday.Tests.Runner;

/// <summary>One run of the executable's launcher in this process, with what it printed.</summary>
public sealed record LauncherRun(int ExitCode, string Output, string Errors, GameSession? Session)
{
    public static LauncherRun Of(params string[] args) => With(null, args);

    /// <summary>A headless run under the random player for the given seconds of game frames.</summary>
    public static LauncherRun Monkey(string saveFolder, int seed, string seconds) =>
        Of("--headless", "--monkey", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--seconds", seconds, "--save-dir", saveFolder);

    public static LauncherRun With(IRunMode? windowMode, params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var launcher = new GameLauncher(output, errors, windowMode) { EchoGameLog = false };
        var code = launcher.Run(args);
        return new LauncherRun(code, output.ToString(), errors.ToString(), launcher.LastSession);
    }
}
