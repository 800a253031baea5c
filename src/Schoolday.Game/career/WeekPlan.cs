using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The week the career repeats, written once: each school day with its four periods (kind and
/// subject). Everything else follows from it: the build order (the opening, the main menu, each
/// day's periods and then its end of day, then the scenes loaded by name), the scene names, the
/// week cycle's first and last scenes and ends of day (<see cref="WeekCycle"/>), and which day and
/// period the day panel shows. The scene registry builds each planned scene by its kind.
/// </summary>
public sealed class WeekPlan
{
    /// <summary>Every school day has this many periods, one for each time the day panel shows.</summary>
    public const int PeriodsPerDay = 4;

    /// <summary>The scenes before the week: the opening, then the main menu.</summary>
    public const int FirstOfCycle = 2;

    /// <summary>
    /// The subjects the lessons have boards for, and those the homework has sheets for (declared
    /// before the standard week, which is checked against them when it is made).
    /// </summary>
    public static readonly string[] LessonSubjects = { CareerNames.Maths, CareerNames.English, CareerNames.Geography, CareerNames.Foreign };
    public static readonly string[] HomeworkSubjects = { CareerNames.Maths, CareerNames.English, CareerNames.General };

#pragma warning disable format // the week as a timetable
    public static readonly WeekPlan Standard = new(
        new SchoolDay("Friday",    Lesson(CareerNames.Maths),     Lesson(CareerNames.English),   Playground, Homework(CareerNames.Maths)),
        new SchoolDay("Monday",    Lesson(CareerNames.Geography), Lesson(CareerNames.Foreign),   Playground, HideAndSeek),
        new SchoolDay("Tuesday",   Lesson(CareerNames.English),   TypedMaths,                    Playground, Homework(CareerNames.English)),
        new SchoolDay("Wednesday", Lesson(CareerNames.Foreign),   Lesson(CareerNames.Geography), Playground, Homework(CareerNames.General)),
        new SchoolDay("Thursday",  Lesson(CareerNames.Maths),     Lesson(CareerNames.Geography), Playground, HideAndSeek));
#pragma warning restore format

    public static PlannedPeriod Lesson(string subject) => new(PeriodKind.Lesson, subject);
    public static PlannedPeriod TypedMaths => new(PeriodKind.Lesson, CareerNames.Maths, TypedAnswers: true);
    public static PlannedPeriod Homework(string subject) => new(PeriodKind.Homework, subject);
    public static PlannedPeriod Playground => new(PeriodKind.Playground);
    public static PlannedPeriod HideAndSeek => new(PeriodKind.HideAndSeek);

    /// <summary>
    /// The week of the running game (the standard week unless its engine was made with another),
    /// or the standard week when no game is running.
    /// </summary>
    public static WeekPlan Current => GameEngine.HasCurrent ? RunState.Current.Week : Standard;

    /// <summary>The build order of the standard week.</summary>
    public static IReadOnlyList<PlannedScene> Scenes => Standard.All;

    public WeekPlan(params SchoolDay[] days)
    {
        if (days.Length == 0) throw new ArgumentException("A week needs at least one school day.", nameof(days));
        Days = days;
        var list = new List<PlannedScene>
        {
            new(0, "Opening", PeriodKind.Opening),
            new(1, "MainMenu", PeriodKind.MainMenu),
        };
        for (var d = 0; d < days.Length; d++)
        {
            var day = days[d];
            if (day.Periods.Length != PeriodsPerDay)
                throw new ArgumentException($"{day.Name} has {day.Periods.Length} periods; a school day has {PeriodsPerDay}.", nameof(days));
            for (var p = 0; p < PeriodsPerDay; p++)
            {
                var period = day.Periods[p];
                CheckSubject(period, day.Name);
                list.Add(new PlannedScene(list.Count, SceneName(period, day.Name), period.Kind, period.Subject, day.Name, d, p, period.TypedAnswers));
            }
            list.Add(new PlannedScene(list.Count, $"EndOfDay {day.Name}", PeriodKind.EndOfDay, "", day.Name, d));
        }
        LastOfCycle = list.Count - 1;
        list.Add(new PlannedScene(list.Count, CareerNames.PositiveInspection, PeriodKind.Inspection, "positive"));
        list.Add(new PlannedScene(list.Count, CareerNames.NegativeInspection, PeriodKind.Inspection, "negative"));
        list.Add(new PlannedScene(list.Count, CareerNames.Win, PeriodKind.Outcome, "win"));
        list.Add(new PlannedScene(list.Count, CareerNames.Lose, PeriodKind.Outcome, "lose"));
        var repeated = list.GroupBy(s => s.Name).FirstOrDefault(g => g.Count() > 1);
        if (repeated is not null) throw new ArgumentException($"Two scenes of the week would be named \"{repeated.Key}\".", nameof(days));
        All = list;
    }

    public IReadOnlyList<SchoolDay> Days { get; }

    /// <summary>Every scene in build order.</summary>
    public IReadOnlyList<PlannedScene> All { get; }

    /// <summary>The last scene of the week cycle: the last day's end of day, after which the week starts over.</summary>
    public int LastOfCycle { get; }

    /// <summary>The build indices of the ends of day, one per school day, in order.</summary>
    public IEnumerable<int> EndsOfDay => All.Where(s => s.Kind == PeriodKind.EndOfDay).Select(s => s.BuildIndex);

    /// <summary>The planned scene at a build index, or null outside the build order.</summary>
    public PlannedScene? At(int buildIndex) => buildIndex >= 0 && buildIndex < All.Count ? All[buildIndex] : null;

    /// <summary>The planned scene of a name, or null for a scene the plan does not hold.</summary>
    public PlannedScene? Named(string name) => All.FirstOrDefault(s => s.Name == name);

    private static void CheckSubject(PlannedPeriod period, string day)
    {
        var known = period.Kind switch
        {
            PeriodKind.Lesson => LessonSubjects.Contains(period.Subject) && (!period.TypedAnswers || period.Subject == CareerNames.Maths),
            PeriodKind.Homework => HomeworkSubjects.Contains(period.Subject) && !period.TypedAnswers,
            _ => period.Subject.Length == 0 && !period.TypedAnswers,
        };
        if (!known) throw new ArgumentException($"{day}'s {period.Kind} \"{period.Subject}\"{(period.TypedAnswers ? " with typed answers" : "")} is not a period the game has.");
    }

    /// <summary>
    /// A period's scene name: the fragment that tells its kind ("clase", "Homework", "PlayGround",
    /// "HideAndSeek"), the subject of a lesson or a homework, and the day.
    /// </summary>
    private static string SceneName(PlannedPeriod period, string day) => period.Kind switch
    {
        PeriodKind.Lesson => $"{CareerNames.Lesson} {period.Subject} {day}",
        PeriodKind.Homework => $"{CareerNames.Homework} {period.Subject} {day}",
        PeriodKind.Playground => $"{CareerNames.Playground} {day}",
        PeriodKind.HideAndSeek => $"{CareerNames.HideAndSeek} {day}",
        _ => throw new ArgumentException($"A {period.Kind} is not a period of a school day."),
    };
}
