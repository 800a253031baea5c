namespace Schoolday.Game;

/// <summary>One teacher reply and what it does: to the student's grade and friendship, and to the class grade.</summary>
public sealed record Reply(string Text, float Grade, float Friend, float ClassGrade);
