namespace Schoolday.Platform;

/// <summary>
/// The one random source of the game, seedable so that runs and tests repeat exactly. The draws
/// come from the game's own <see cref="Pcg32"/>, so a seed keeps its game across runtime versions.
/// </summary>
public sealed class GameRandom
{
    /// <summary>The PCG stream every game draws from; the seed sets the starting state within it.</summary>
    private const ulong Stream = 54;

    private Pcg32 _generator;

    public GameRandom(int seed) { Seed = seed; _generator = Generator(seed); }

    public int Seed { get; private set; }

    public void Reseed(int seed) { Seed = seed; _generator = Generator(seed); }

    private static Pcg32 Generator(int seed) => new((ulong)(uint)seed, Stream);

    /// <summary>An integer from min (included) to max (excluded); min when the range is empty.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)_generator.Next((uint)((long)max - min)));

    /// <summary>A float from min to max, both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // One of N + 1 evenly spaced steps, divided by N, reaches both ends exactly.
        const uint steps = 1 << 24;
        return min + (max - min) * (_generator.Next(steps + 1) / (float)steps);
    }

    /// <summary>A value from 0 to 1, both ends included.</summary>
    public float Value => Range(0f, 1f);
}
