using System.Globalization;
using System.Text;

namespace Schoolday;

/// <summary>
/// What the careers add up to: the outcome rates with 95% Wilson intervals, the days to the
/// outcome (median and quartiles), the inspections met, the class grade by day as a chart in the
/// terminal (median and quartiles), and the activities that move the class grade most.
/// </summary>
public static class SimulationReport
{
    private static readonly CultureInfo C = CultureInfo.InvariantCulture;

    /// <summary>
    /// The table of the careers played with one policy and one limit of days, in the order of
    /// their seeds (a run plays them so; the shards of one are put so before they are added up).
    /// </summary>
    public static string Table(string policy, int maxDays, IReadOnlyList<CareerResult> careers)
    {
        var w = new StringBuilder();
        var n = careers.Count;
        w.AppendLine(string.Create(C, $"{n} careers, policy {policy}, seeds {SeedRanges(careers.Select(c => c.Seed))}, at most {maxDays} days each"));
        w.AppendLine("outcome        share    95% interval      days to it: median  (quartiles)");
        foreach (var outcome in new[] { CareerResult.Win, CareerResult.Lose, CareerResult.Unfinished })
        {
            var these = careers.Where(c => c.Outcome == outcome).ToList();
            var (low, high) = Wilson(these.Count, n);
            var days = these.Select(c => (double)c.Days).ToList();
            var daysText = days.Count == 0 ? "-" : string.Create(C, $"{Quantile(days, 0.5),6:0.#}  ({Quantile(days, 0.25):0.#} to {Quantile(days, 0.75):0.#})");
            w.AppendLine(string.Create(C, $"{outcome,-12} {100.0 * these.Count / Math.Max(1, n),6:0.0}%   {100 * low,5:0.0}% to {100 * high,5:0.0}%    {daysText}"));
        }
        var inspections = careers.Select(c => (double)c.Inspections).ToList();
        w.AppendLine(string.Create(C, $"inspections met per career: mean {inspections.DefaultIfEmpty(0).Average():0.00}, median {Quantile(inspections, 0.5):0.#}, most {inspections.DefaultIfEmpty(0).Max():0}"));
        w.AppendLine(string.Create(C, $"taps per career: mean {careers.Select(c => (double)c.Taps).DefaultIfEmpty(0).Average():0}; game time per career: mean {careers.Select(c => c.GameSeconds / 3600).DefaultIfEmpty(0).Average():0.0} h"));
        w.AppendLine();
        w.Append(GradeChart(careers, maxDays));
        w.AppendLine();
        w.AppendLine("activities by their mean change of the class grade per period (all careers)");
        foreach (var (activity, mean, periods) in Activities(careers).Take(10))
            w.AppendLine(string.Create(C, $"  {activity,-20} {mean,+7:+0.000;-0.000;0.000}   over {periods} periods"));
        return w.ToString();
    }

    public static IEnumerable<(string Activity, double Mean, int Periods)> Activities(IReadOnlyList<CareerResult> careers) =>
        careers.SelectMany(c => c.ByActivity)
            .GroupBy(p => p.Key)
            .Select(g => (Activity: g.Key, Mean: g.Sum(p => (double)p.Value.Change) / Math.Max(1, g.Sum(p => p.Value.Periods)), Periods: g.Sum(p => p.Value.Periods)))
            .Where(a => a.Activity is not ("menus" or "outcome"))
            .OrderByDescending(a => Math.Abs(a.Mean))
            .ThenBy(a => a.Activity, StringComparer.Ordinal);

    /// <summary>The seeds as runs of consecutive ones: "1..200", or "1..100, 301..400" for shards with a gap.</summary>
    public static string SeedRanges(IEnumerable<int> seeds)
    {
        var ranges = new List<string>();
        long? first = null, last = null;
        foreach (var seed in seeds.Order())
        {
            if (last is { } l && seed <= l + 1) { last = seed; continue; }
            if (first is not null) ranges.Add(string.Create(C, $"{first}..{last}"));
            first = last = seed;
        }
        if (first is not null) ranges.Add(string.Create(C, $"{first}..{last}"));
        return ranges.Count == 0 ? "none" : string.Join(", ", ranges);
    }

    /// <summary>The class grade at each end of day: the median as a letter line, the quartiles around it, for the days most careers reach.</summary>
    public static string GradeChart(IReadOnlyList<CareerResult> careers, int maxDays)
    {
        var w = new StringBuilder();
        var days = Math.Min(maxDays, careers.Select(c => c.DayGrades.Count).DefaultIfEmpty(0).Max());
        w.AppendLine("class grade at the end of each day (median *, quartiles -), careers still going");
        const int Rows = 10;
        var shown = Math.Min(days, 60);
        var grid = new char[Rows + 1, shown];
        for (var r = 0; r <= Rows; r++) for (var d = 0; d < shown; d++) grid[r, d] = ' ';
        var still = new int[shown];
        for (var d = 0; d < shown; d++)
        {
            var grades = careers.Where(c => c.DayGrades.Count > d).Select(c => (double)Math.Clamp(c.DayGrades[d], 0, 1)).ToList();
            still[d] = grades.Count;
            if (grades.Count == 0) continue;
            int Row(double g) => (int)Math.Round(g * Rows);
            for (var r = Row(Quantile(grades, 0.25)); r <= Row(Quantile(grades, 0.75)); r++) grid[r, d] = '-';
            grid[Row(Quantile(grades, 0.5)), d] = '*';
        }
        for (var r = Rows; r >= 0; r--)
        {
            var line = new StringBuilder(string.Create(C, $"{r / (double)Rows,4:0.0} |"));
            for (var d = 0; d < shown; d++) line.Append(grid[r, d]);
            w.AppendLine(line.ToString().TrimEnd());
        }
        w.AppendLine("     +" + new string('-', shown));
        w.AppendLine(string.Create(C, $"      day 1 .. {shown}; careers still going on day 1: {(shown > 0 ? still[0] : 0)}, on day {shown}: {(shown > 0 ? still[^1] : 0)}"));
        return w.ToString();
    }

    /// <summary>The 95% Wilson score interval of a share.</summary>
    public static (double Low, double High) Wilson(int hits, int n)
    {
        if (n == 0) return (0, 0);
        const double Z = 1.959964;
        var p = (double)hits / n;
        var centre = (p + Z * Z / (2 * n)) / (1 + Z * Z / n);
        var half = Z * Math.Sqrt(p * (1 - p) / n + Z * Z / (4.0 * n * n)) / (1 + Z * Z / n);
        return (Math.Max(0, centre - half), Math.Min(1, centre + half));
    }

    public static double Quantile(IReadOnlyList<double> values, double q)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToArray();
        var at = q * (sorted.Length - 1);
        var low = (int)Math.Floor(at);
        var high = Math.Min(sorted.Length - 1, low + 1);
        return sorted[low] + (sorted[high] - sorted[low]) * (at - low);
    }
}
