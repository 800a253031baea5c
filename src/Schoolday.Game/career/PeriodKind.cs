namespace Schoolday.Game;

/// <summary>
/// Sorts planned scenes and periods; PeriodTitles shows these names to the player, HideAndSeek
/// excepted.
/// </summary>
public enum PeriodKind { Opening, MainMenu, Lesson, Homework, Playground, HideAndSeek, EndOfDay, Inspection, Outcome }
