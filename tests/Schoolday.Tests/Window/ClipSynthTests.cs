/*
 * Checks the sounds that ClipSynth makes from a clip's name and length, and the WAV bytes that
 * WavFile makes from samples. The clip test takes its cases from the game's own list, so a sound
 * added there is checked without a change here. No audio device is needed, since samples and bytes
 * are looked at directly.
 */
using System.Buffers.Binary;
using Schoolday.Game;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public class ClipSynthTests
{
    /// <summary>
    /// Gives names rather than clips, so that each sound shows up as a test case of its own.
    /// </summary>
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
        Assert.Equal((int)MathF.Round(clip.Length * ClipSynth.SampleRate), samples!.Length);
        var peak = samples.Max(MathF.Abs);
        // The lower bound catches a clip that is as good as silent, the upper one samples beyond
        // full scale.
        Assert.InRange(peak, 0.1f, 1f);
        // Max passes over NaN when there are other numbers, so a broken sample could slip through
        // the peak check above.
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
    }

    [Fact]
    public void A_clip_name_the_game_has_no_sound_for_makes_nothing() =>
        Assert.Null(ClipSynth.Synthesize("trumpet", 1f));

    [Fact]
    public void The_same_clip_comes_out_the_same_every_time() =>
        Assert.Equal(ClipSynth.Synthesize("classroom noise", 6f), ClipSynth.Synthesize("classroom noise", 6f));

    [Fact]
    public void A_wav_file_has_a_16_bit_mono_header_and_the_samples_clamped()
    {
        var bytes = WavFile.Encode(new[] { 0f, 1f, -1f, 2f, -0.5f }, 22050);
        var s = bytes.AsSpan();
        Assert.Equal("RIFF"u8.ToArray(), s[..4].ToArray());
        // The RIFF size leaves out the first 8 bytes, which are the tag and the size field itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(s[4..]));
        Assert.Equal("WAVEfmt "u8.ToArray(), s[8..16].ToArray());
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(s[20..]));      // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(s[22..]));      // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(s[24..]));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(s[28..]));  // bytes a second
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(s[34..]));
        Assert.Equal("data"u8.ToArray(), s[36..40].ToArray());
        // Five samples of 2 bytes each; they start at byte 44, right after this field.
        Assert.Equal(10, BinaryPrimitives.ReadInt32LittleEndian(s[40..]));
        var samples = Enumerable.Range(0, 5).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i))).ToArray();
        // Full scale is 32767 both ways, so -1 gives -32767 and 2 is clamped to 32767. -0.5 comes
        // to -16383.5 and is rounded to -16384; plain truncation would give -16383.
        Assert.Equal(new short[] { 0, 32767, -32767, 32767, -16384 }, samples);
    }
}
