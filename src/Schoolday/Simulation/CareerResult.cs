/*
 * Holds one career's figures, which CareerCsv turns into a line and back.
 */
namespace Schoolday;

/// <summary>How one simulated career went.</summary>
public sealed record CareerResult(
    int Career,
    int Seed,
    string Outcome,
    int Days,
    int Inspections,
    IReadOnlyList<float> DayGrades,
    IReadOnlyDictionary<string, (float Change, int Periods)> ByActivity,
    int Taps,
    double GameSeconds,
    string TapRecord)
{
    /// <summary>
    /// CareerCsv writes these texts and refuses any other outcome, so changing one makes existing
    /// files unreadable.
    /// </summary>
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Unfinished = "unfinished";
}
