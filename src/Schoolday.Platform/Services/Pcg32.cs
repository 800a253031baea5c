namespace Schoolday.Platform;

/// <summary>
/// The game's own random number generator, so that a seed plays the same game on every runtime
/// (the runtime's Random makes no such promise across versions). It is PCG32, the XSH-RR variant
/// with 64 bits of state and 32-bit output, exactly as in Melissa O'Neill's reference pcg32_random_r
/// and pcg32_srandom_r (pcg-random.org, "PCG: A Family of Simple Fast Space-Efficient
/// Statistically Good Algorithms for Random Number Generation", 2014).
/// </summary>
internal sealed class Pcg32
{
    private const ulong Multiplier = 6364136223846793005UL;

    private ulong _state;
    private readonly ulong _increment;

    /// <summary>Seeds as pcg32_srandom_r(initState, sequence) does: the sequence picks one of 2^63 streams.</summary>
    public Pcg32(ulong initState, ulong sequence)
    {
        _increment = (sequence << 1) | 1UL;
        _state = 0;
        Next();
        _state += initState;
        Next();
    }

    /// <summary>The next 32 bits of the stream.</summary>
    public uint Next()
    {
        var old = _state;
        _state = unchecked(old * Multiplier + _increment);
        var xorShifted = (uint)(((old >> 18) ^ old) >> 27);
        var rotation = (int)(old >> 59);
        return (xorShifted >> rotation) | (xorShifted << (-rotation & 31));
    }

    /// <summary>
    /// A number from 0 to <paramref name="bound"/> - 1 with every value equally likely, as
    /// pcg32_boundedrand_r draws it: the few low draws that would favour small values are thrown back.
    /// </summary>
    public uint Next(uint bound)
    {
        if (bound <= 1) return 0;
        var threshold = unchecked(0u - bound) % bound;
        while (true)
        {
            var r = Next();
            if (r >= threshold) return r % bound;
        }
    }
}
