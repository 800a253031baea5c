namespace Schoolday.Bench;

/// <summary>What a number of frames cost: wall-clock time and bytes allocated on the stepping thread.</summary>
public sealed record FrameCost(long Frames, double WallSeconds, long AllocatedBytes)
{
    public double MicrosecondsPerFrame => WallSeconds * 1e6 / Frames;
    public double BytesPerFrame => (double)AllocatedBytes / Frames;

    /// <summary>Seconds of game frames played per second of wall-clock time.</summary>
    public double SimulatedPerWallSecond(float frameSeconds) => Frames * frameSeconds / WallSeconds;

    public FrameCost Plus(FrameCost other) =>
        new(Frames + other.Frames, WallSeconds + other.WallSeconds, AllocatedBytes + other.AllocatedBytes);

    public static FrameCost Measure(long frames, Action step)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) step();
        clock.Stop();
        return new FrameCost(frames, clock.Elapsed.TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
