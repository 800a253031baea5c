using Schoolday.Game;

namespace Schoolday;

/// <summary>
/// "diligent" taps the best-judged thing in view, "careless" the worst: a wrong answer or the
/// reply that harms before anything neutral (a day panel, a student, a period not judged), which
/// comes before anything that helps.
/// </summary>
public sealed class JudgingPolicy(Platform.GameEngine engine, int seed, bool prefersBest) : PlayerPolicy(engine, seed)
{
    protected override IEnumerable<TapCandidate> Order(List<(TapCandidate Candidate, float Score)> judged)
    {
        // Shuffled first so that equal scores come in a random order, then sorted steadily.
        var shuffled = FuncionesStatics.Shuffle(judged.ToList(), Random);
        var keyed = prefersBest ? shuffled.OrderByDescending(j => j.Score) : shuffled.OrderBy(j => j.Score);
        return keyed.Take(8).Select(j => j.Candidate);
    }
}
