namespace Schoolday.Platform;

/// <summary>
/// Game time and unscaled time. The engine advances it by the frame's duration; game time runs
/// at <see cref="TimeScale"/> (0 stops it, and with it every routine, delayed call and animation
/// that runs on game time), unscaled time always runs.
/// </summary>
public sealed class GameClock
{
    private float _timeScale = 1f;

    public const float FixedStep = 1f / 60f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value >= 0 ? value : 0f;
    }

    /// <summary>Game seconds that passed in this frame (0 while time is stopped).</summary>
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    internal void Advance(float frameSeconds)
    {
        UnscaledDeltaTime = frameSeconds;
        DeltaTime = frameSeconds * _timeScale;
        Time += DeltaTime;
        UnscaledTime += frameSeconds;
        FrameCount++;
    }
}
