namespace Schoolday;

/// <summary>Plays a session in the window, or measures the window's frames with --bench-frames.</summary>
public sealed class WindowRunMode : IRunMode
{
    public int Run(GameSession session)
    {
        var o = session.Options;
        var options = new WindowOptions
        {
            // Ctrl+C and a termination request end the run as closing the window does, through the game's quit.
            Stop = session.Stop,
            Screenshots = o.Screenshots,
            StopAfterSeconds = o.Seconds,
            Fullscreen = o.Fullscreen,
            Supersample = o.Supersample,
            LogInput = o.Verbose,
        };
        if (o.BenchFrames) return FrameBenchmark.Run(session.Log, options, BenchScreens.All());
        var code = WindowRunner.Run(session.Engine, options, session.Step, session.QuitThroughGame);
        if (code == 0) session.PrintSummary();
        return code;
    }
}
