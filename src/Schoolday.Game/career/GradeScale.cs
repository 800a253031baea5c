namespace Schoolday.Game;

/// <summary>
/// The one letter scale of the game. The index of a value is ten times the value, formed in single
/// precision and rounded to nearest with halves to even (so 0.35 gives exactly 3.5 and "C").
/// </summary>
public static class GradeScale
{
    public static readonly string[] Letters = { "G", "F", "E", "D", "C", "C+", "B", "B+", "A", "A+" };

    public static int IndexOf(float value)
    {
        var tenfold = value * 10f;
        var rounded = MathF.Round(tenfold, MidpointRounding.ToEven);
        return float.IsNaN(rounded) ? int.MinValue : rounded > int.MaxValue ? int.MaxValue : rounded < int.MinValue ? int.MinValue : (int)rounded;
    }

    /// <summary>The letter for indices 0..8, "A+" for 9..12, null for any other index.</summary>
    public static string? LetterOrNull(float value)
    {
        var n = IndexOf(value);
        return n switch
        {
            >= 0 and <= 8 => Letters[n],
            >= 9 and <= 12 => "A+",
            _ => null,
        };
    }
}
