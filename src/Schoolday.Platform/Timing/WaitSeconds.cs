namespace Schoolday.Platform;

/// <summary>Waits a number of seconds of game time, or of unscaled time.</summary>
public sealed class WaitSeconds(float seconds, bool unscaled) : Wait
{
    public float Duration { get; } = seconds;
    public bool Unscaled { get; } = unscaled;
}
