namespace Schoolday;

/// <summary>
/// Plays the game with no window: fixed frames of 1/60 s, one after another as fast as the
/// machine allows, until the game quits, the asked-for seconds have been played, or Ctrl+C or a
/// termination request (which also end the run through the game's own quit, so the career is saved).
/// </summary>
public sealed class HeadlessRunner : IRunMode
{
    public const float FrameSeconds = 1f / 60f;

    public int Run(GameSession session)
    {
        var lastFrame = session.LastFrame ?? long.MaxValue;
        while (!session.Engine.QuitRequested && session.Frames < lastFrame && !session.Stop.IsCancellationRequested)
            session.Step(FrameSeconds);
        session.QuitThroughGame();
        session.PrintSummary();
        return 0;
    }

    /// <summary>Whole frames covering the seconds (a part frame counts as one).</summary>
    public static long FramesFor(double seconds)
    {
        var frames = Math.Ceiling(seconds / FrameSeconds - 1e-6);
        return frames >= long.MaxValue ? long.MaxValue : (long)Math.Max(0, frames);
    }
}
