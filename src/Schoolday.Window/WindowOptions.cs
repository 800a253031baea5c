namespace Schoolday.Window;

/// <summary>
/// How the window runs the game. Times are seconds of run time: frame time added up from the
/// start, which keeps running while the game's own time stands still (pause, day panel).
/// </summary>
public sealed record WindowOptions
{
    public IReadOnlyList<ScreenshotRequest> Screenshots { get; init; } = Array.Empty<ScreenshotRequest>();

    /// <summary>Ends the run (saving as a closed window does) after this many seconds; null runs until the player quits.</summary>
    public double? StopAfterSeconds { get; init; }

    /// <summary>Ends the run (saving as a closed window does) once cancelled: the process was asked to stop.</summary>
    public CancellationToken Stop { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>Logs every press (with what it reaches) and key as the game receives it.</summary>
    public bool LogInput { get; init; }

    /// <summary>
    /// The picture is drawn this many times larger and averaged down for smooth edges (1 turns it
    /// off). Null picks 2 and falls back to 1 when the machine draws too slowly for it.
    /// </summary>
    public int? Supersample { get; init; }

    /// <summary>The longest frame the game is stepped by; a stall does not make it jump ahead.</summary>
    public float MaxFrameSeconds { get; init; } = 0.1f;
}
