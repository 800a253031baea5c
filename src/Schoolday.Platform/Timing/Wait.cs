using System.Collections.Concurrent;

namespace Schoolday.Platform;

/// <summary>What a routine yields to wait. Yielding null waits one frame.</summary>
public abstract class Wait
{
    // A wait holds only its length, so routines that wait the same time share one: a routine
    // yielding a wait every few seconds then allocates nothing. Careers play on several threads
    // at once (the simulator), hence the concurrent table; lengths drawn at random are many, so
    // past a few hundred a wait is made anew.
    private const int MostKept = 512;
    private static readonly ConcurrentDictionary<(float, bool), WaitSeconds> Kept = new();
    private static int _kept;

    public static Wait Seconds(float seconds) => Of(seconds, false);
    public static Wait UnscaledSeconds(float seconds) => Of(seconds, true);

    private static WaitSeconds Of(float seconds, bool unscaled)
    {
        if (Kept.TryGetValue((seconds, unscaled), out var wait)) return wait;
        wait = new WaitSeconds(seconds, unscaled);
        if (float.IsNaN(seconds) || Volatile.Read(ref _kept) >= MostKept) return wait;
        if (Kept.TryAdd((seconds, unscaled), wait)) Interlocked.Increment(ref _kept);
        return wait;
    }
}
