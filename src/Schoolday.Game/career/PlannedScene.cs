namespace Schoolday.Game;

/// <summary>One scene of the build order: its name, its kind and, for lessons and homework, its subject.</summary>
public sealed record PlannedScene(int BuildIndex, string Name, PeriodKind Kind, string Subject = "", string Day = "");
