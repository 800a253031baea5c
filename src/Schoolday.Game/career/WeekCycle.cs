namespace Schoolday.Game;

/// <summary>Build indices of the career's fixed sequence of scenes.</summary>
public static class WeekCycle
{
    public const int Opening = 0;
    public const int MainMenu = 1;
    public const int First = 2;
    public const int Last = 26;

    public static readonly int[] EndOfDayScenes = { 6, 11, 16, 21, 26 };

    /// <summary>The build index after b in the week cycle: after the last end of day the week starts over.</summary>
    public static int After(int buildIndex) => buildIndex == Last ? First : buildIndex + 1;

    /// <summary>Whether the build index is one of the week's periods or ends of day, the scenes a career resumes at.</summary>
    public static bool IsWeekScene(int buildIndex) => buildIndex is >= First and <= Last;

    public static bool IsEndOfDay(int buildIndex) => Array.IndexOf(EndOfDayScenes, buildIndex) >= 0;
}
