/*
 * Checks that GameRandom repeats its draws for a given seed, by tying it to the known output of
 * the Pcg32 generator, and that its ranges keep to their ends. Seeds are fixed, so a case sees the
 * same values on each run.
 */
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class GameRandomTests
{
    /// <summary>
    /// Mixes 50 draws in turn: an integer range, a float range and a raw Value. Two sequences match
    /// only if the three kinds also use up the generator alike.
    /// </summary>
    private static float[] Draws(GameRandom random) =>
        Enumerable.Range(0, 50).Select(i => i % 3 == 0 ? random.Range(0, 100) : i % 3 == 1 ? random.Range(-1f, 1f) : random.Value).ToArray();

    [Fact]
    public void The_generator_gives_the_published_outputs_of_pcg32()
    {
        // The first six outputs of pcg32_random_r seeded with pcg32_srandom_r(42, 54), as printed by
        // the reference library's pcg32-demo.
        var generator = new Pcg32(42, 54);
        uint[] published = { 0xa15c02b7, 0x7b47f409, 0xba1d3330, 0x83d2f293, 0xbfa4784b, 0xcbed606e };
        Assert.Equal(published, Enumerable.Range(0, 6).Select(_ => generator.Next()).ToArray());
    }

    [Fact]
    public void A_seed_draws_from_the_generator_whatever_the_runtime()
    {
        // Seed 42 is the reference seed on the game's stream (54), so its first draws follow from
        // the published outputs above: 0xa15c02b7 % 100 = 83, 0x7b47f409 % 100 = 97, ...
        var random = new GameRandom(42);
        // Each integer draw here uses one generator output: the third, 0xba1d3330, is 3122475824,
        // and % 100 leaves 24.
        Assert.Equal(new[] { 83, 97, 24, 55, 55, 66 }, Enumerable.Range(0, 6).Select(_ => random.Range(0, 100)).ToArray());
    }

    [Fact]
    public void A_seed_repeats_its_draws_exactly()
    {
        var first = Draws(new GameRandom(42));
        var reseeded = new GameRandom(7);
        // Moves the generator on, so Reseed has to throw away used state as well as the old seed.
        Draws(reseeded);
        reseeded.Reseed(42);

        Assert.Equal(first, Draws(new GameRandom(42)));
        Assert.Equal(first, Draws(reseeded));
        Assert.NotEqual(first, Draws(new GameRandom(43)));
    }

    /// <summary>
    /// A range with nothing in it, such as 5 to 5 or 5 to 2, gives its first argument instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(3, 7, new[] { 3, 4, 5, 6 })]
    [InlineData(-2, 0, new[] { -2, -1 })]
    [InlineData(0, 1, new[] { 0 })]
    [InlineData(5, 5, new[] { 5 })]
    [InlineData(5, 2, new[] { 5 })]
    public void An_integer_range_leaves_out_its_upper_end(int min, int max, int[] seen)
    {
        var random = new GameRandom(1);
        var values = Enumerable.Range(0, 2000).Select(_ => random.Range(min, max)).Distinct().Order();
        Assert.Equal(seen, values);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 4f)]
    [InlineData(0.1f, 0.7f)]
    [InlineData(3f, 3f)]
    public void A_float_range_stays_within_both_ends(float min, float max)
    {
        var random = new GameRandom(9);
        var values = Enumerable.Range(0, 20000).Select(_ => random.Range(min, max)).ToArray();
        Assert.True(values.Min() >= min, $"{values.Min()} below {min}");
        Assert.True(values.Max() <= max, $"{values.Max()} above {max}");
    }
}
