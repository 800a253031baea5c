namespace Schoolday;

/// <summary>A way of playing a prepared game session: headless as fast as possible, or in a window.</summary>
public interface IRunMode
{
    /// <summary>Plays the session until it ends and returns the process exit code.</summary>
    int Run(GameSession session);
}
