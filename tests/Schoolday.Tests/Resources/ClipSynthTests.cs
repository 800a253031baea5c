/*
 * Checks the synthesized sounds against the game's own clip table. The theory draws its cases from
 * Sounds.All, so a clip added there is tested without another change here. The last test registers
 * the game's resources and compares what the library hands out with a direct call of ClipSynth,
 * which can only match because the same name and length give the same samples.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Resources;

public class ClipSynthTests
{
    public static TheoryData<string> ClipNames()
    {
        var data = new TheoryData<string>();
        foreach (var c in Sounds.All) data.Add(c.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_of_the_game_is_made_as_long_as_the_game_says_and_is_audible(string name)
    {
        var clip = Sounds.All.Single(c => c.Name == name);
        var samples = ClipSynth.Synthesize(clip.Name, clip.Length);
        Assert.NotNull(samples);
        // Compared in whole samples after rounding, so a clip that is one sample short or long
        // fails.
        Assert.Equal((int)MathF.Round(clip.Length * ClipSynth.SampleRate), samples!.Length);
        var peak = samples.Max(MathF.Abs);
        // The floor of 0.1 catches near silence, the ceiling of 1 a wave that overshoots full
        // scale.
        Assert.InRange(peak, 0.1f, 1f);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
    }

    [Fact]
    public void A_clip_name_the_game_has_no_sound_for_makes_nothing() =>
        Assert.Null(ClipSynth.Synthesize("trumpet", 1f));

    [Fact]
    public void The_same_clip_comes_out_the_same_every_time() =>
        Assert.Equal(ClipSynth.Synthesize("classroom noise", 6f), ClipSynth.Synthesize("classroom noise", 6f));

    [Fact]
    public void The_game_hands_every_clip_and_its_icon_to_the_window_through_its_resources()
    {
        var resources = new ResourceLibrary();
        GameScenes.RegisterResources(resources);

        Assert.Equal(Sounds.All.Select(c => c.Name), resources.Clips.Select(c => c.Name));
        foreach (var clip in resources.Clips)
        {
            var sound = clip.Samples!();
            Assert.Equal(ClipSynth.SampleRate, sound.SampleRate);
            Assert.Equal(ClipSynth.Synthesize(clip.Name, clip.Length), sound.Mono);
        }
        Assert.NotEmpty(resources.Icon!.Shapes);
    }
}
