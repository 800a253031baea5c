namespace Schoolday.Game;

/// <summary>One period of a school day in the week plan: its kind and, for lessons and homework, its subject.</summary>
public sealed record PlannedPeriod(PeriodKind Kind, string Subject = "");
