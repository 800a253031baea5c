namespace Schoolday.Game;

/// <summary>One school day of the week plan: the weekday it is and its periods, in the order they are taught.</summary>
public sealed record SchoolDay(string Name, params PlannedPeriod[] Periods);
