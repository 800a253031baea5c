using System.Numerics;
using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// The simulator's judging teachers. Every 0.4 to 1.2 s it asks its judge how good each tap in
/// view would be: "diligent" taps the best-judged thing, "careless" the worst: a wrong answer or
/// the reply that harms before anything neutral (a day panel, a student, a period not judged),
/// which comes before anything that helps.
/// </summary>
public sealed class JudgingPolicy(GameEngine engine, int seed, bool prefersBest) : PlayerPolicy(engine, seed, ShortestPause, LongestPause)
{
    public const float ShortestPause = 0.4f;
    public const float LongestPause = 1.2f;

    private readonly List<(TapCandidate Candidate, float Score)> _judged = new();

    protected override void Move()
    {
        if (!LookAround(out var camera, out var view)) return;
        _judged.Clear();
        foreach (var c in Candidates)
            if (TapJudge.Score(c.Target) is { } score) _judged.Add((c, score));
        if (_judged.Count == 0) return;

        // The best (or worst) taps first; among equals, any; a few tries in case one is covered.
        foreach (var candidate in Order(_judged))
        {
            var world = candidate.Target is Collider2D col && view.Contains(col.WorldCenter) ? col.WorldCenter : Middle(candidate.Area);
            if (TryTap(candidate, world, camera)) return;
        }
    }

    /// <summary>The candidates in the order this teacher would like to tap them.</summary>
    private IEnumerable<TapCandidate> Order(List<(TapCandidate Candidate, float Score)> judged)
    {
        // Shuffled first so that equal scores come in a random order, then sorted steadily.
        var shuffled = FuncionesStatics.Shuffle(judged.ToList(), Random);
        var keyed = prefersBest ? shuffled.OrderByDescending(j => j.Score) : shuffled.OrderBy(j => j.Score);
        return keyed.Take(8).Select(j => j.Candidate);
    }

    private static Vector2 Middle(RectF area) => new(area.X + area.Width / 2, area.Y + area.Height / 2);
}
