namespace Schoolday.Game;

/// <summary>
/// Build indices of the career's fixed sequence of scenes, read from the running game's week plan
/// (<see cref="WeekPlan.Current"/>).
/// </summary>
public static class WeekCycle
{
    public const int Opening = 0;
    public const int MainMenu = 1;
    public const int First = WeekPlan.FirstOfCycle;

    /// <summary>The last scene of the week cycle: the last school day's end of day.</summary>
    public static int Last => WeekPlan.Current.LastOfCycle;

    /// <summary>The build index after b in the week cycle: after the last end of day the week starts over.</summary>
    public static int After(int buildIndex) => buildIndex == Last ? First : buildIndex + 1;

    /// <summary>Whether the build index is one of the week's periods or ends of day, the scenes a career resumes at.</summary>
    public static bool IsWeekScene(int buildIndex) => buildIndex >= First && buildIndex <= Last;
}
