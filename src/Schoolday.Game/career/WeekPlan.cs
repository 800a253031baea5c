namespace Schoolday.Game;

/// <summary>
/// The build order of the game: the opening, the main menu, the five school days of the week
/// cycle (four periods and an end of day each), then the scenes loaded by name.
/// </summary>
public static class WeekPlan
{
    public static readonly IReadOnlyList<PlannedScene> Scenes = Build();

    private static List<PlannedScene> Build()
    {
        var list = new List<PlannedScene>
        {
            new(0, "Opening", PeriodKind.Opening),
            new(1, "MainMenu", PeriodKind.MainMenu),
        };
        const string maths = CareerNames.Lesson + " " + CareerNames.Maths;
        const string english = CareerNames.Lesson + " " + CareerNames.English;
        const string geography = CareerNames.Lesson + " " + CareerNames.Geography;
        const string foreign = CareerNames.Lesson + " " + CareerNames.Foreign;
        const string playground = CareerNames.Playground;
        const string hideAndSeek = CareerNames.HideAndSeek;
        (string Day, string[] Periods)[] days =
        {
            ("Friday", new[] { maths, english, playground, CareerNames.Homework + " maths" }),
            ("Monday", new[] { geography, foreign, playground, hideAndSeek }),
            ("Tuesday", new[] { english, maths, playground, CareerNames.Homework + " english" }),
            ("Wednesday", new[] { foreign, geography, playground, CareerNames.Homework + " general" }),
            ("Thursday", new[] { maths, geography, playground, hideAndSeek }),
        };
        foreach (var (day, periods) in days)
        {
            foreach (var period in periods)
            {
                var words = period.Split(' ');
                var kind = words[0] switch
                {
                    CareerNames.Lesson => PeriodKind.Lesson,
                    CareerNames.Homework => PeriodKind.Homework,
                    CareerNames.Playground => PeriodKind.Playground,
                    _ => PeriodKind.HideAndSeek,
                };
                list.Add(new PlannedScene(list.Count, $"{period} {day}", kind, words.Length > 1 ? words[1] : "", day));
            }
            list.Add(new PlannedScene(list.Count, $"EndOfDay {day}", PeriodKind.EndOfDay, "", day));
        }
        list.Add(new PlannedScene(list.Count, CareerNames.PositiveInspection, PeriodKind.Inspection, "positive"));
        list.Add(new PlannedScene(list.Count, CareerNames.NegativeInspection, PeriodKind.Inspection, "negative"));
        list.Add(new PlannedScene(list.Count, CareerNames.Win, PeriodKind.Outcome, "win"));
        list.Add(new PlannedScene(list.Count, CareerNames.Lose, PeriodKind.Outcome, "lose"));
        return list;
    }
}
