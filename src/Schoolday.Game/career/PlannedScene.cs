namespace Schoolday.Game;

/// <summary>
/// One scene of the build order: its name, its kind and, for lessons and homework, its subject.
/// The scenes of the week cycle also say which school day of the cycle they belong to
/// (<see cref="DayOfCycle"/>, from 0) and, for periods, which period of that day they are
/// (<see cref="Period"/>, from 0; -1 for the end of the day). Other scenes hold -1 in both.
/// </summary>
public sealed record PlannedScene(int BuildIndex, string Name, PeriodKind Kind, string Subject = "", string Day = "", int DayOfCycle = -1, int Period = -1, bool TypedAnswers = false)
{
    /// <summary>Whether this is one of the periods of a school day (not its end, not a menu or an inspection).</summary>
    public bool IsPeriod => Period >= 0;
}
