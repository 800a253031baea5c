namespace Schoolday.Tests.Runner;

/// <summary>One run of the executable's launcher in this process, with what it printed.</summary>
public sealed record LauncherRun(int ExitCode, string Output, string Errors, GameSession? Session)
{
    public static LauncherRun Of(params string[] args) => With(null, args);

    public static LauncherRun With(IRunMode? windowMode, params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var launcher = new GameLauncher(output, errors, windowMode) { EchoGameLog = false };
        var code = launcher.Run(args);
        return new LauncherRun(code, output.ToString(), errors.ToString(), launcher.LastSession);
    }
}
