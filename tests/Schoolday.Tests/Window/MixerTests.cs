/*
 * Checks the samples a Mixer puts out, block by block, and the resampling SoundPlayer does on a
 * clip. The private Mix helper asks for blocks of given lengths and joins them, so a test can
 * compare what is heard across block borders; each call carries on where the last one ended.
 */
using Schoolday.Platform;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public class MixerTests
{
    private static float[] Mix(Mixer mixer, params int[] blocks) =>
        blocks.SelectMany(n =>
        {
            var block = new float[n];
            mixer.Mix(block);
            return block;
        }).ToArray();

    [Fact]
    public void A_loop_runs_from_its_last_sample_straight_into_its_first_across_any_block()
    {
        var mixer = new Mixer();
        mixer.Play("music", new[] { 0.1f, 0.2f, 0.3f }, 0.5f, loop: true);

        // The blocks add up to 11 samples of a 3-sample loop, and the block of 5 wraps twice.
        var heard = Mix(mixer, 2, 5, 1, 3);

        var expected = Enumerable.Range(0, 11).Select(i => new[] { 0.1f, 0.2f, 0.3f }[i % 3] * 0.5f);
        Assert.Equal(expected, heard, (a, b) => MathF.Abs(a - b) < 1e-6f);
    }

    [Fact]
    public void A_source_has_one_voice_and_one_shots_ring_beside_it_until_they_end()
    {
        var mixer = new Mixer();
        mixer.Play("board", new[] { 0.5f, 0.5f, 0.5f, 0.5f }, 1, loop: false);
        mixer.Play("board", new[] { 0.25f, 0.25f }, 1, loop: false);
        mixer.PlayOnce(new[] { 0.125f }, 1);

        // The second Play replaces the first, so the first sample is 0.25 + 0.125 = 0.375; with
        // both voices it would be 0.875.
        Assert.Equal(new[] { 0.375f, 0.25f, 0, 0 }, Mix(mixer, 4));
        Assert.False(mixer.IsPlaying("board"));
    }

    [Fact]
    public void Stopping_a_loop_or_ending_its_loop_silences_it()
    {
        var mixer = new Mixer();
        mixer.Play("noise", new[] { 0.5f, 0.5f }, 1, loop: true);
        mixer.Play("tune", new[] { 0.25f, 0.25f, 0.25f }, 1, loop: true);
        mixer.Stop("noise");
        // Leaves the tune before its third sample, which still sounds once the loop is ended.
        Mix(mixer, 2);
        mixer.SetLoop("tune", false);

        Assert.Equal(new[] { 0.25f, 0, 0 }, Mix(mixer, 3));
    }

    [Fact]
    public void The_mix_stays_within_full_scale_and_a_flood_of_one_shots_is_bounded()
    {
        var mixer = new Mixer();
        for (var i = 0; i < 100; i++) mixer.PlayOnce(Enumerable.Repeat(0.9f, 8).ToArray(), 1);

        Assert.All(Mix(mixer, 8), s => Assert.Equal(1f, s));
    }

    [Fact]
    public void A_clip_made_at_another_rate_is_resampled_and_still_joins_end_to_start()
    {
        var half = new AudioSamples(new[] { 0f, 1f }, SoundPlayer.SampleRate / 2);

        // The last 0.5 lies halfway between the final 1 and the first 0, which keeps a loop
        // smooth.
        Assert.Equal(new[] { 0f, 0.5f, 1f, 0.5f }, SoundPlayer.Resample(half));
    }
}
