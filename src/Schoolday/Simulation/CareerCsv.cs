using System.Globalization;

namespace Schoolday;

/// <summary>
/// One career as a line of the --csv file, and back: everything the table needs (the outcome, the
/// days, the inspections, the taps, the game time, the change of the class grade and the periods
/// of each kind of period, the class grade of each day), with the seed, the policy and the days
/// allowed, so the files of runs over other seeds, on any machine, add up to one table. Numbers
/// are written in their shortest exact form, so a career read back is the career that was played.
/// </summary>
public static class CareerCsv
{
    private static readonly CultureInfo C = CultureInfo.InvariantCulture;

    /// <summary>Every kind of period the week holds has its columns, so the header is known before any career plays.</summary>
    public static readonly IReadOnlyList<string> Activities =
        Game.WeekPlan.Scenes.Select((_, index) => CareerRun.ActivityOf(index)).Distinct().Order(StringComparer.Ordinal).ToList();

    private static readonly string[] Fixed = ["career", "seed", "policy", "max_days", "outcome", "days", "inspections", "taps", "game_seconds", "final_grade"];

    public static readonly string Header = string.Join(",",
        Fixed.Concat(Activities.Select(a => "change_" + Column(a))).Concat(Activities.Select(a => "periods_" + Column(a))).Append("day_grades"));

    private static readonly int Columns = Fixed.Length + 2 * Activities.Count + 1;

    public static string Line(CareerResult c, string policy, int maxDays)
    {
        var final = c.DayGrades.Count > 0 ? c.DayGrades[^1].ToString("R", C) : "";
        var changes = Activities.Select(a => c.ByActivity.TryGetValue(a, out var v) ? v.Change.ToString("R", C) : "0");
        var periods = Activities.Select(a => c.ByActivity.TryGetValue(a, out var v) ? v.Periods.ToString(C) : "0");
        return string.Create(C, $"{c.Career},{c.Seed},{policy},{maxDays},{c.Outcome},{c.Days},{c.Inspections},{c.Taps},{c.GameSeconds:R},{final},") +
               string.Join(",", changes.Concat(periods)) + "," + string.Join(";", c.DayGrades.Select(g => g.ToString("R", C)));
    }

    /// <summary>A career from its line, with its policy and days allowed; or why the line is not one.</summary>
    public static (CareerResult Career, string Policy, int MaxDays)? Read(string line, out string? problem)
    {
        var cells = line.Split(',');
        problem = cells.Length == Columns ? null : $"{cells.Length} columns where a career has {Columns}";
        if (problem is not null) return null;
        string? why = null;
        var at = 0;
        string Next() => cells[at++];
        int Whole(string what, bool mayBeNegative = false)
        {
            var text = Next();
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, C, out var value) && (mayBeNegative || value >= 0)) return value;
            why ??= int.TryParse(text, NumberStyles.AllowLeadingSign, C, out _) ? $"{what} is {text}, below 0" : $"{what} is \"{text}\", not a whole number";
            return 0;
        }
        double Number(string what, string text)
        {
            if (double.TryParse(text, NumberStyles.Float, C, out var value) && double.IsFinite(value)) return value;
            why ??= $"{what} is \"{text}\", not a number";
            return 0;
        }
        // Read as a float, as it was written: through a double it could round twice.
        float Fraction(string what, string text)
        {
            if (float.TryParse(text, NumberStyles.Float, C, out var value) && float.IsFinite(value)) return value;
            why ??= $"{what} is \"{text}\", not a number";
            return 0;
        }

        var career = Whole("career");
        var seed = Whole("seed", mayBeNegative: true);
        var policy = Next();
        if (why is null && !PlayerPolicy.Names.Contains(policy)) why = $"the policy is \"{policy}\", not one of {string.Join(", ", PlayerPolicy.Names)}";
        var maxDays = Whole("max_days");
        var outcome = Next();
        if (why is null && outcome is not (CareerResult.Win or CareerResult.Lose or CareerResult.Unfinished))
            why = $"the outcome is \"{outcome}\", not {CareerResult.Win}, {CareerResult.Lose} or {CareerResult.Unfinished}";
        var days = Whole("days");
        var inspections = Whole("inspections");
        var taps = Whole("taps");
        var seconds = Number("game_seconds", Next());
        Next(); // final_grade: the last of the day grades, for people reading the file
        var changes = Activities.Select(a => Fraction("change_" + Column(a), Next())).ToList();
        var periods = Activities.Select(a => Whole("periods_" + Column(a))).ToList();
        var gradesText = Next();
        var grades = gradesText.Length == 0 ? new List<float>() : gradesText.Split(';').Select(g => Fraction("a day grade", g)).ToList();
        problem = why;
        if (why is not null) return null;

        var byActivity = new Dictionary<string, (float Change, int Periods)>();
        for (var i = 0; i < Activities.Count; i++)
            if (periods[i] > 0) byActivity[Activities[i]] = (changes[i], periods[i]);
        return (new CareerResult(career, seed, outcome, days, inspections, grades, byActivity, taps, seconds, ""), policy, maxDays);
    }

    private static string Column(string activity) => activity.Replace(' ', '_');
}
