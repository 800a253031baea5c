namespace Schoolday.Game;

/// <summary>
/// One period of a school day in the week plan: its kind and, for lessons and homework, its
/// subject; a maths lesson may take typed answers rather than tapped ones.
/// </summary>
public sealed record PlannedPeriod(PeriodKind Kind, string Subject = "", bool TypedAnswers = false);
