using System.Numerics;

namespace Schoolday.Game;

/// <summary>
/// What each option of an incident does: for the first and the second student of the duo, the
/// change of grade (x), of friendship with the teacher (y) and of the class grade (z). Only the
/// first student's z moves the class grade. Each row is one incident: A first, A second, B first,
/// B second, C first, C second.
/// </summary>
public static class IncidentConsequences
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>The basket, bench and talking duos share one row for all three incidents.</summary>
    private static Vector3[] Quarrel() => new[] { V(0.1f, -0.1f, 0.1f), V(-0.1f, 0.1f, 0.1f), V(0f, 0.1f, 0.1f), V(0.1f, 0.1f, 0.1f), V(0.1f, -0.1f, 0.1f), V(0.1f, -0.1f, 0.1f) };

    /// <summary>The three rows of a kind; null for an unknown kind.</summary>
    public static Vector3[][]? Of(string kind) => kind switch
    {
        PlaygroundNames.Basket or PlaygroundNames.Bench or PlaygroundNames.Talking => new[] { Quarrel(), Quarrel(), Quarrel() },
        PlaygroundNames.Football => new[]
        {
            new[] { V(0.1f, -0.1f, 0.1f), V(0.1f, -0.1f, 0.1f), V(0.1f, -0.1f, -0.1f), V(0.1f, -0.1f, -0.1f), V(0.1f, -0.1f, 0.1f), V(0.1f, -0.1f, 0.1f) },
            new[] { V(0.1f, -0.1f, 0.1f), V(0.1f, -0.1f, 0.1f), V(-0.1f, 0.2f, 0.1f), V(-0.1f, 0.2f, 0.1f), V(0.1f, -0.1f, 0.1f), V(0.1f, -0.1f, 0.1f) },
            new[] { V(-0.1f, 0.1f, -0.1f), V(-0.1f, 0.1f, -0.1f), V(-0.1f, 0.1f, 0.1f), V(-0.1f, 0.1f, 0.1f), V(0.1f, -0.1f, 0.1f), V(0.1f, -0.1f, 0.1f) },
        },
        PlaygroundNames.Bully => new[]
        {
            new[] { V(0.1f, -0.1f, 0.1f), V(0.1f, 0.2f, 0.1f), V(0.1f, -0.1f, 0.1f), V(0.1f, 0.1f, 0.1f), V(-0.1f, 0.1f, 0.1f), V(-0.1f, -0.1f, -0.1f) },
            new[] { V(0.1f, -0.1f, 0.1f), V(0.1f, 0.1f, 0.1f), V(-0.1f, 0.1f, 0.1f), V(-0.1f, -0.1f, 0.1f), V(0.1f, -0.1f, 0.1f), V(0.1f, 0.1f, 0.1f) },
            new[] { V(0.1f, -0.1f, 0.1f), V(0.1f, 0.1f, 0.1f), V(0.1f, -0.1f, 0.1f), V(0.1f, -0.1f, 0.1f), V(-0.1f, 0.1f, -0.1f), V(-0.1f, -0.1f, -0.1f) },
        },
        PlaygroundNames.TeachersPet => new[]
        {
            new[] { V(0.1f, 0.1f, 0.1f), V(0.1f, 0.1f, 0.1f), V(-0.1f, 0.1f, 0.1f), V(-0.1f, 0.1f, 0.1f), V(0.1f, 0.1f, 0.1f), V(0.1f, 0.1f, 0.1f) },
            new[] { V(0.1f, -0.1f, 0.1f), V(-0.1f, -0.1f, 0.1f), V(0.1f, 0.1f, 0.1f), V(0.1f, 0.1f, 0.1f), V(0.1f, 0.1f, 0.1f), V(0.1f, 0.1f, 0.1f) },
            new[] { V(-0.1f, 0.1f, -0.1f), V(0.1f, 0.1f, -0.1f), V(-0.1f, 0.1f, -0.1f), V(-0.1f, 0.1f, -0.1f), V(-0.1f, -0.1f, 0.1f), V(-0.1f, 0.1f, 0.1f) },
        },
        _ => null,
    };
}
