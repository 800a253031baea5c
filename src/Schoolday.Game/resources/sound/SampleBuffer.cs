using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// A clip being made: mono samples at a fixed rate. With <see cref="Wraps"/> set, what rings past
/// the end is added at the start, so a looping clip has no seam.
/// </summary>
public sealed class SampleBuffer
{
    public SampleBuffer(int length, int sampleRate, bool wraps)
    {
        Samples = new float[length];
        SampleRate = sampleRate;
        Wraps = wraps;
    }

    public float[] Samples { get; }
    public int SampleRate { get; }
    public bool Wraps { get; }
    public float Seconds => Samples.Length / (float)SampleRate;

    public void Add(int index, float value)
    {
        if (index >= Samples.Length)
        {
            if (!Wraps || Samples.Length == 0) return;
            index %= Samples.Length;
        }
        if (index >= 0) Samples[index] += value;
    }

    /// <summary>Plays one note of a voice from <paramref name="start"/> seconds, held for <paramref name="seconds"/>.</summary>
    public void Note(Voice voice, float start, float seconds, float frequency, float amplitude)
    {
        var release = voice switch { Voice.Pad => 0.6f, Voice.Chime => 0.9f, Voice.Piano => 0.35f, Voice.Bass => 0.08f, Voice.Buzz => 0.03f, _ => 0.25f };
        var attack = voice switch { Voice.Pad => 0.25f, Voice.Piano => 0.006f, Voice.Buzz => 0.01f, _ => 0.003f };
        var first = (int)(start * SampleRate);
        var count = (int)((seconds + release) * SampleRate);
        var w = 2 * MathF.PI * frequency / SampleRate;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var env = t < attack ? t / attack : 1f;
            if (t > seconds) env *= Math.Max(0, 1 - (t - seconds) / release);
            var p = w * i;
            var v = voice switch
            {
                Voice.Pluck => (MathF.Sin(p) + 0.5f * MathF.Sin(2 * p) * MathF.Exp(-t * 6) + 0.25f * MathF.Sin(3 * p) * MathF.Exp(-t * 9)) * MathF.Exp(-t * 3.5f),
                Voice.Piano => (MathF.Sin(p) + 0.35f * MathF.Sin(2 * p) * MathF.Exp(-t * 4)) * MathF.Exp(-t * 1.6f),
                Voice.Bass => (MathF.Sin(p) + 0.3f * MathF.Sin(2 * p)) * MathF.Exp(-t * 2.2f),
                Voice.Pad => (MathF.Sin(p) + MathF.Sin(p * 1.004f) + 0.3f * MathF.Sin(2 * p)) * 0.5f,
                Voice.Chime => (MathF.Sin(p) + 0.4f * MathF.Sin(2.76f * p) * MathF.Exp(-t * 5) + 0.2f * MathF.Sin(5.4f * p) * MathF.Exp(-t * 9)) * MathF.Exp(-t * 2.5f),
                _ => (MathF.Sin(p) + MathF.Sin(3 * p) / 3 + MathF.Sin(5 * p) / 5 + MathF.Sin(7 * p) / 7),
            };
            Add(first + i, v * env * amplitude);
        }
    }

    /// <summary>A burst of noise with an exponential fade; <paramref name="brightness"/> 0..1 from dull to hissing.</summary>
    public void Noise(GameRandom random, float start, float seconds, float amplitude, float decay, float brightness)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(seconds * SampleRate);
        var low = 0f;
        var alpha = 0.04f + brightness * 0.9f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var white = random.Range(-1f, 1f);
            low += (white - low) * alpha;
            var v = brightness * white + (1 - brightness) * low * 3f;
            Add(first + i, v * MathF.Exp(-t * decay) * amplitude);
        }
    }

    /// <summary>Scales the clip so its loudest sample reaches <paramref name="peak"/>.</summary>
    public void Normalize(float peak)
    {
        var max = 0f;
        foreach (var s in Samples) max = Math.Max(max, MathF.Abs(s));
        if (max <= 0) return;
        var k = peak / max;
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= k;
    }

    /// <summary>Fades the first and last moments so a one-shot clip starts and ends without a click.</summary>
    public void SoftenEdges(float seconds)
    {
        var n = Math.Min(Samples.Length / 2, (int)(seconds * SampleRate));
        for (var i = 0; i < n; i++)
        {
            var k = i / (float)n;
            Samples[i] *= k;
            Samples[^(i + 1)] *= k;
        }
    }
}
