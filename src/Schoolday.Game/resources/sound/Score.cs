using System.Globalization;

namespace Schoolday.Game;

/// <summary>
/// A tune written as text: notes like "G4/0.5" (name, octave, beats), "r/1" for a rest and
/// "C4+E4+G4/2" for a chord, separated by spaces.
/// </summary>
public static class Score
{
#pragma warning disable format
    private static readonly Dictionary<string, int> Semitones = new()
    {
        ["C"] = 0, ["C#"] = 1, ["Db"] = 1, ["D"] = 2, ["D#"] = 3, ["Eb"] = 3, ["E"] = 4, ["F"] = 5, ["F#"] = 6,
        ["Gb"] = 6, ["G"] = 7, ["G#"] = 8, ["Ab"] = 8, ["A"] = 9, ["A#"] = 10, ["Bb"] = 10, ["B"] = 11,
    };
#pragma warning restore format

    /// <summary>The frequency of a note name such as "A4" (440 Hz) or "F#3".</summary>
    public static float Frequency(string note)
    {
        var octave = int.Parse(note[^1..], CultureInfo.InvariantCulture);
        var semitone = Semitones[note[..^1]];
        var midi = (octave + 1) * 12 + semitone;
        return 440f * MathF.Pow(2, (midi - 69) / 12f);
    }

    /// <summary>Plays the line on a voice from a start beat; returns the beat after its last note.</summary>
    public static float Play(SampleBuffer buffer, Voice voice, string line, float beatSeconds, float amplitude, float startBeat = 0, float legato = 0.9f)
    {
        var beat = startBeat;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var slash = token.IndexOf('/');
            var beats = float.Parse(token[(slash + 1)..], CultureInfo.InvariantCulture);
            var notes = token[..slash];
            if (notes != "r")
                foreach (var n in notes.Split('+'))
                    buffer.Note(voice, beat * beatSeconds, beats * beatSeconds * legato, Frequency(n), amplitude);
            beat += beats;
        }
        return beat;
    }
}
