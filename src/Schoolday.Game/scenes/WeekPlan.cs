/*
 * Builds, once when the type is initialised, the fixed list of scenes, in which each scene's
 * number equals its position. Build writes the first two entries by hand, expands a table of days
 * into five scenes a day, and then appends four scenes that belong to no day. Later numbers come
 * from the list's length, so inserting, removing or moving an entry renumbers those after it.
 */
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
        (string Day, string[] Periods)[] days =
        {
            ("Friday", new[] { "clase maths", "clase english", "PlayGround", "Homework maths" }),
            ("Monday", new[] { "clase geography", "clase foreign", "PlayGround", "HideAndSeek" }),
            ("Tuesday", new[] { "clase english", "clase maths", "PlayGround", "Homework english" }),
            ("Wednesday", new[] { "clase foreign", "clase geography", "PlayGround", "Homework general" }),
            ("Thursday", new[] { "clase maths", "clase geography", "PlayGround", "HideAndSeek" }),
        };
        foreach (var (day, periods) in days)
        {
            foreach (var period in periods)
            {
                var words = period.Split(' ');
                // The first word picks the kind, and a second word, if present, is passed on:
                // "clase maths" gives Lesson and "maths". An unlisted first word becomes
                // HideAndSeek without an error.
                var kind = words[0] switch
                {
                    "clase" => PeriodKind.Lesson,
                    "Homework" => PeriodKind.Homework,
                    "PlayGround" => PeriodKind.Playground,
                    _ => PeriodKind.HideAndSeek,
                };
                // Friday's first period becomes number 2, "clase maths Friday"; the day keeps
                // names distinct when a period recurs.
                list.Add(new PlannedScene(list.Count, $"{period} {day}", kind, words.Length > 1 ? words[1] : "", day));
            }
            list.Add(new PlannedScene(list.Count, $"EndOfDay {day}", PeriodKind.EndOfDay, "", day));
        }
        // The five days fill 2 to 26, so this is 27 and Lose is 30.
        list.Add(new PlannedScene(list.Count, "PositiveInspection", PeriodKind.Inspection, "positive"));
        list.Add(new PlannedScene(list.Count, "NegativeInspection", PeriodKind.Inspection, "negative"));
        list.Add(new PlannedScene(list.Count, "Win", PeriodKind.Outcome, "win"));
        list.Add(new PlannedScene(list.Count, "Lose", PeriodKind.Outcome, "lose"));
        return list;
    }
}
