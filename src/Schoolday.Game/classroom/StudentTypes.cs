namespace Schoolday.Game;

/// <summary>
/// The six student types, from the lowest grade band to the highest; a type's position is its
/// rank. Every reader of a type name uses these names in this order.
/// </summary>
public static class StudentTypes
{
    public static readonly string[] Names = { "Violent", "Naughty", "Lazy", "Unreliable", "Flanky", "Brainy" };

    /// <summary>The band of a grade in single precision: each bound belongs to the band below it.</summary>
    public static int BandOf(float grade)
    {
        if (grade <= 0.15f) return 0;
        if (grade <= 0.3f) return 1;
        if (grade <= 0.45f) return 2;
        if (grade <= 0.6f) return 3;
        if (grade <= 0.9f) return 4;
        // Not a number fails every comparison; a student with no readable grade counts as the lowest band.
        return float.IsNaN(grade) ? 0 : 5;
    }

    /// <summary>The position of a type name in a type table; 0 when it is not there.</summary>
    public static int RankIn(IReadOnlyList<string> table, string? type)
    {
        for (var i = 0; i < table.Count; i++)
            if (table[i] == type) return i;
        return 0;
    }
}
