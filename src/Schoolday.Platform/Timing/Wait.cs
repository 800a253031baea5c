namespace Schoolday.Platform;

/// <summary>What a routine yields to wait. Yielding null waits one frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, false);
    public static Wait UnscaledSeconds(float seconds) => new WaitSeconds(seconds, true);
}
