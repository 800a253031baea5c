using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Makes every sound of the game in code, by clip name: short effects and three looping tunes.
/// Each clip is exactly as long as the game says its clip is, so looping and the game's own
/// idea of when a sound ends agree.
/// </summary>
public static class ClipSynth
{
    /// <summary>22 kHz is plenty for these soft tones and keeps the tunes small.</summary>
    public const int SampleRate = 22050;

    private static readonly Dictionary<string, Action<SampleBuffer>> Catalogue = new()
    {
        ["bell"] = Bell,
        ["cling"] = Cling,
        ["wrong"] = Wrong,
        ["stomp"] = Stomp,
        ["typing"] = Typing,
        ["classroom noise"] = ClassroomNoise,
        ["calm music"] = CalmMusic,
        ["movida"] = Movida,
        ["lenta"] = Lenta,
    };

    /// <summary>The clips that loop in the game; they are made seamless.</summary>
    private static readonly HashSet<string> Looping = new() { "classroom noise", "calm music", "movida", "lenta" };

    public static IEnumerable<string> Names => Catalogue.Keys;

    /// <summary>The samples of a named clip of the given length, or null for a name it does not know.</summary>
    public static float[]? Synthesize(string name, float seconds)
    {
        if (!Catalogue.TryGetValue(name, out var make)) return null;
        var length = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
        var buffer = new SampleBuffer(length, SampleRate, Looping.Contains(name));
        make(buffer);
        return buffer.Samples;
    }

    /// <summary>A clip of the game whose sound is made here, by its name, when the window asks for it.</summary>
    public static AudioClip Clip(string name, float seconds) => new(name, seconds)
    {
        Samples = () => new AudioSamples(Synthesize(name, seconds) ?? new float[1], SampleRate),
    };

    private static void Bell(SampleBuffer b)
    {
        // An old school's electric bell: a hammer striking a dome twenty times a second, then ringing out.
        var ring = Math.Min(1.7f, b.Seconds * 0.7f);
        for (var t = 0f; t < ring; t += 0.05f)
        {
            b.Note(Voice.Chime, t, 0.02f, 1318.5f, 0.5f);
            b.Note(Voice.Chime, t + 0.025f, 0.02f, 1320.5f, 0.35f);
        }
        b.Normalize(0.7f);
        b.SoftenEdges(0.004f);
    }

    private static void Cling(SampleBuffer b)
    {
        b.Note(Voice.Chime, 0, 0.08f, Score.Frequency("E6"), 0.8f);
        b.Note(Voice.Chime, 0.09f, 0.1f, Score.Frequency("B6"), 0.9f);
        b.Normalize(0.75f);
        b.SoftenEdges(0.01f);
    }

    private static void Wrong(SampleBuffer b)
    {
        b.Note(Voice.Buzz, 0, 0.18f, 233f, 0.6f);
        b.Note(Voice.Buzz, 0.22f, 0.22f, 185f, 0.6f);
        b.Normalize(0.55f);
        b.SoftenEdges(0.01f);
    }

    private static void Stomp(SampleBuffer b)
    {
        // A falling low thud under a short scuff of noise.
        var n = b.Samples.Length;
        var phase = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)b.SampleRate;
            var f = 45f + 90f * MathF.Exp(-t * 18);
            phase += 2 * MathF.PI * f / b.SampleRate;
            b.Add(i, MathF.Sin(phase) * MathF.Exp(-t * 11) * 0.9f);
        }
        b.Noise(new GameRandom(7), 0, 0.12f, 0.35f, 30, 0.2f);
        b.Normalize(0.8f);
        b.SoftenEdges(0.005f);
    }

    private static void Typing(SampleBuffer b)
    {
        b.Noise(new GameRandom(3), 0, b.Seconds, 0.8f, 90, 0.85f);
        b.Note(Voice.Pluck, 0, 0.01f, 1900f, 0.2f);
        b.Normalize(0.5f);
        b.SoftenEdges(0.002f);
    }

    private static void ClassroomNoise(SampleBuffer b)
    {
        // A murmur of a room of children: dull noise, slowly swelling, with many soft voices gliding about.
        var random = new GameRandom(11);
        b.Noise(random, 0, b.Seconds, 0.25f, 0, 0.05f);
        var n = b.Samples.Length;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)b.SampleRate;
            b.Samples[i] *= 0.75f + 0.25f * MathF.Sin(2 * MathF.PI * t * 2 / b.Seconds);
        }
        for (var k = 0; k < 40; k++)
        {
            var start = random.Value * b.Seconds;
            var length = 0.15f + random.Value * 0.35f;
            var pitch = 180f + random.Value * 220f;
            Babble(b, start, length, pitch, 0.05f + random.Value * 0.05f);
        }
        b.Normalize(0.3f);
    }

    private static void Babble(SampleBuffer b, float start, float seconds, float pitch, float amplitude)
    {
        var first = (int)(start * b.SampleRate);
        var count = (int)(seconds * b.SampleRate);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)b.SampleRate;
            var f = pitch * (1 + 0.15f * MathF.Sin(2 * MathF.PI * t / seconds));
            phase += 2 * MathF.PI * f / b.SampleRate;
            var env = MathF.Sin(MathF.PI * t / seconds);
            var v = MathF.Sin(phase) + 0.5f * MathF.Sin(2 * phase) + 0.3f * MathF.Sin(3 * phase);
            b.Add(first + i, v * env * env * amplitude);
        }
    }

    private static void CalmMusic(SampleBuffer b)
    {
        // 90 beats a minute, six bars of held chords under a few chime notes.
        var beat = b.Seconds / 24f;
        Score.Play(b, Voice.Pad, "C4+E4+G4/4 A3+C4+E4/4 F3+A3+C4/4 G3+B3+D4/4 F3+A3+C4/4 G3+B3+D4/4", beat, 0.18f, legato: 0.95f);
        Score.Play(b, Voice.Bass, "C3/4 A2/4 F2/4 G2/4 F2/4 G2/4", beat, 0.3f);
        Score.Play(b, Voice.Chime, "G5/1.5 E5/0.5 r/2 E5/1.5 C5/0.5 r/2 A5/1.5 G5/0.5 F5/2 D5/1 E5/1 G5/2 A5/1.5 C6/0.5 r/2 B5/1 D5/1 r/2", beat, 0.2f);
        b.Normalize(0.5f);
    }

    private static void Movida(SampleBuffer b)
    {
        // Lively: 120 beats a minute, eight bars of G, E minor, C and D with a bouncing bass.
        var beat = b.Seconds / 32f;
        Score.Play(b, Voice.Pluck,
            "D5/0.5 G5/0.5 B5/0.5 A5/0.5 G5/1 D5/1 " +
            "E5/0.5 G5/0.5 B5/0.5 A5/0.5 G5/1 E5/1 " +
            "C5/0.5 E5/0.5 G5/0.5 E5/0.5 A5/1 G5/1 " +
            "F#5/0.5 E5/0.5 D5/0.5 E5/0.5 F#5/1 A5/1 " +
            "B5/0.5 A5/0.5 G5/0.5 A5/0.5 B5/1 D6/1 " +
            "B5/0.5 A5/0.5 G5/0.5 F#5/0.5 E5/2 " +
            "E5/0.5 G5/0.5 C6/0.5 B5/0.5 A5/1 G5/1 " +
            "F#5/0.5 G5/0.5 A5/0.5 F#5/0.5 D5/2", beat, 0.32f, legato: 0.8f);
        string[] roots = { "G2", "E2", "C3", "D3", "G2", "E2", "C3", "D3" };
        string[] fifths = { "D3", "B2", "G3", "A3", "D3", "B2", "G3", "A3" };
        string[] chords = { "G4+B4+D4", "E4+G4+B4", "C4+E4+G4", "D4+F#4+A4", "G4+B4+D4", "E4+G4+B4", "C4+E4+G4", "D4+F#4+A4" };
        for (var bar = 0; bar < 8; bar++)
        {
            var at = bar * 4f;
            Score.Play(b, Voice.Bass, $"{roots[bar]}/1 {fifths[bar]}/1 {roots[bar]}/1 {fifths[bar]}/1", beat, 0.4f, at, 0.7f);
            Score.Play(b, Voice.Piano, $"r/0.5 {chords[bar]}/0.5 r/0.5 {chords[bar]}/0.5 r/0.5 {chords[bar]}/0.5 r/0.5 {chords[bar]}/0.5", beat, 0.09f, at, 0.5f);
        }
        var hats = new GameRandom(5);
        for (var i = 0; i < 64; i++) b.Noise(hats, i * beat / 2, 0.05f, i % 2 == 1 ? 0.12f : 0.06f, 80, 0.9f);
        b.Normalize(0.55f);
    }

    private static void Lenta(SampleBuffer b)
    {
        // Slow: 100 beats a minute, eight bars in F with a gently rolling piano.
        var beat = b.Seconds / 32f;
        Score.Play(b, Voice.Piano,
            "A4/1.5 C5/0.5 F5/2 D5/1.5 E5/0.5 F5/1 D5/1 D5/1.5 C5/0.5 Bb4/2 C5/1 D5/1 E5/2 " +
            "F5/1.5 G5/0.5 A5/2 E5/1.5 D5/0.5 C5/2 D5/1 Bb4/1 G4/2 A4/1 G4/1 F4/2", beat, 0.35f, legato: 0.95f);
        string[] arps =
        {
            "F3 C4 F4 A4", "D3 A3 D4 F4", "Bb2 F3 Bb3 D4", "C3 G3 C4 E4",
            "F3 C4 F4 A4", "A2 E3 A3 C4", "Bb2 F3 Bb3 D4", "C3 G3 C4 E4",
        };
        for (var bar = 0; bar < 8; bar++)
        {
            var notes = arps[bar].Split(' ');
            var line = string.Join(' ', notes.Concat(notes.Reverse()).Select(n => n + "/0.5"));
            Score.Play(b, Voice.Piano, line, beat, 0.12f, bar * 4f, 1.4f);
            Score.Play(b, Voice.Bass, notes[0] + "/4", beat, 0.25f, bar * 4f);
        }
        b.Normalize(0.5f);
    }
}
