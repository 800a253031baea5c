/*
 * Checks that simulation results split over several --csv files can be added up again by
 * --summarize. Most tests drive the launcher through LauncherRun.Of with files in a TempFolder and
 * judge its exit code, output and errors; two call CareerCsv and SimulationReport directly. The
 * refusal tests skip the simulation: Career makes a small result, CareerCsv.Line turns it into a
 * line, and the file is then put together or spoiled by hand. A refused file gives exit code 2 and
 * a reason in the errors.
 */
using Schoolday.Tests.Runner;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Simulation;

/// <summary>--summarize: the --csv files of shards add up to the table of one run, and files that cannot be refused with the reason.</summary>
public sealed class SummarizeTests
{
    [Fact]
    public void Two_shards_print_the_table_of_one_run_over_both_seed_ranges()
    {
        using var folder = new TempFolder();
        // Policy, days and jobs are fixed here because shards add up only when they share them;
        // career count, first seed and file name are what may differ.
        string[] Simulate(int careers, int seed, string csv) =>
            ["--simulate", careers.ToString(), "--policy", "careless", "--seed", seed.ToString(), "--days", "2", "--jobs", "2", "--csv", folder.File(csv)];

        // Three careers from seed 4 play seeds 4, 5 and 6. The shards below play 4 and 5, then 6,
        // so together they cover the same seeds without overlap.
        var whole = LauncherRun.Of([.. Simulate(3, 4, "whole.csv"), "--chart", folder.File("whole.png")]);
        Assert.Equal(0, LauncherRun.Of(Simulate(2, 4, "first.csv")).ExitCode);
        Assert.Equal(0, LauncherRun.Of(Simulate(1, 6, "second.csv")).ExitCode);
        // Given in any order, as files from other machines come.
        var summed = LauncherRun.Of(["--summarize", folder.File("second.csv"), folder.File("first.csv"), "--chart", folder.File("summed.png")]);

        Assert.Equal(0, summed.ExitCode);
        Assert.Contains("3 careers, policy careless, seeds 4..6, at most 2 days each", summed.Output);
        // Both outputs go through Table first, since their closing lines name different files and
        // would differ even when the numbers agree.
        Assert.Equal(Table(whole), Table(summed));
        // Comparing the images byte for byte also shows that the order in which the shards were
        // given leaves no trace in the chart.
        Assert.Equal(File.ReadAllBytes(folder.File("whole.png")), File.ReadAllBytes(folder.File("summed.png")));
    }

    [Fact]
    public void A_career_read_back_from_its_line_is_the_career_played()
    {
        var played = new CareerRun(0, seed: 2, "careless", days: 1).Play()!;
        var read = CareerCsv.Read(CareerCsv.Line(played, "careless", 1), out var problem);

        Assert.Null(problem);
        var (career, policy, maxDays) = read!.Value;
        Assert.Equal(("careless", 1), (policy, maxDays));
        Assert.Equal((played.Seed, played.Outcome, played.Days, played.Inspections, played.Taps, played.GameSeconds),
            (career.Seed, career.Outcome, career.Days, career.Inspections, career.Taps, career.GameSeconds));
        Assert.Equal(played.DayGrades, career.DayGrades);
        // Activities with no periods are left out of the expected side because they do not come
        // back from the line. Sorting both sides by key keeps dictionary order out of the
        // comparison.
        Assert.Equal(played.ByActivity.Where(a => a.Value.Periods > 0).OrderBy(a => a.Key), career.ByActivity.OrderBy(a => a.Key));
    }

    /// <summary>
    /// The seeds come unsorted on purpose: 7, 1, 5, 2, 6 sorts to 1, 2, 5, 6, 7, and the gap after
    /// 2 splits it into 1..2 and 5..7.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2 }, "1..3")]
    [InlineData(new[] { 7, 1, 5, 2, 6 }, "1..2, 5..7")]
    [InlineData(new[] { -2, -1, 0 }, "-2..0")]
    public void The_tables_seeds_are_the_runs_of_consecutive_seeds(int[] seeds, string shown) =>
        Assert.Equal(shown, SimulationReport.SeedRanges(seeds));

    public static TheoryData<string, string[], string> Refused => new()
    {
        { "seeds in two files", ["a.csv:careless:1:1,2,3", "b.csv:careless:1:3,4"], "the seeds of a.csv (1..3) and b.csv (3..4) overlap" },
        { "a seed twice in a file", ["a.csv:careless:1:1,2,2"], "a.csv line 4: the seed 2 comes twice" },
        { "two policies", ["a.csv:careless:1:1", "b.csv:diligent:1:2"], "b.csv holds careers of the policy diligent and a.csv of careless; a table is of one policy" },
        { "two policies in a file", ["a.csv:careless:1:1", "a.csv:diligent:1:2"], "a.csv line 3: the policy diligent, where the lines before it are careless" },
        { "two limits of days", ["a.csv:careless:1:1", "b.csv:careless:5:2"], "b.csv holds careers of at most 5 days and a.csv of at most 1" },
        { "no careers", ["a.csv:careless:1:"], "the files hold no careers" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Files_that_are_not_shards_of_one_run_are_refused_with_the_reason(string what, string[] shards, string reason)
    {
        using var folder = new TempFolder();
        var lines = new Dictionary<string, List<string>>();
        foreach (var shard in shards)
        {
            var parts = shard.Split(':');
            // The header is written once, when a file name is first met; later shards of that name
            // only add lines under it.
            if (!lines.TryGetValue(parts[0], out var file)) lines[parts[0]] = file = [CareerCsv.Header];
            // Dropping empty entries lets "a.csv:careless:1:" become a file with a header and no
            // careers, where int.Parse would otherwise throw on the empty text.
            foreach (var seed in parts[3].Split(',', StringSplitOptions.RemoveEmptyEntries))
                file.Add(CareerCsv.Line(Career(int.Parse(seed)), parts[1], int.Parse(parts[2])));
        }
        foreach (var (name, file) in lines) File.WriteAllLines(folder.File(name), file);

        var run = LauncherRun.Of(["--summarize", .. lines.Keys.Select(folder.File)]);

        // The exit code is compared inside Assert.True so that a failure shows the name of the
        // case.
        Assert.True(run.ExitCode == 2, what);
        // The folder has a different path in each run, so it is cut from the errors to leave the
        // bare file names the reasons use.
        Assert.Contains(reason, run.Errors.Replace(folder.Path + "/", ""));
    }

    /// <summary>
    /// HEADER, LINE and BROKEN are placeholders the test replaces with a real header, a real career
    /// line and that line with one bad cell. "LINE,extra" therefore has 34 columns, one more than
    /// the 33 of a career.
    /// </summary>
    [Theory]
    [InlineData("career,seed\n1,2\n", "line 1: not the header of a --simulate --csv file of this game")]
    [InlineData("", "is empty, not a --simulate --csv file")]
    [InlineData("HEADER\nLINE,extra\n", "line 2: 34 columns where a career has 33")]
    [InlineData("HEADER\nLINE\nLINE\n", "line 3: the seed 1 comes twice")]
    [InlineData("HEADER\nBROKEN\n", "line 2: days is \"x\", not a whole number")]
    public void A_damaged_or_foreign_file_is_refused_with_its_line(string contents, string reason)
    {
        using var folder = new TempFolder();
        var line = CareerCsv.Line(Career(1), "careless", 1);
        var cells = line.Split(',');
        // Index 5 is the days column, as the expected message says; if columns are added or moved
        // before it, this index must follow.
        cells[5] = "x";
        File.WriteAllText(folder.File("shard.csv"), contents.Replace("HEADER", CareerCsv.Header).Replace("BROKEN", string.Join(",", cells)).Replace("LINE", line));

        var run = LauncherRun.Of(["--summarize", folder.File("shard.csv")]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains($"{folder.File("shard.csv")} {reason}", run.Errors);
    }

    /// <summary>
    /// One lost career of a single day, the same in all but its seed, so that seed, policy and days
    /// limit alone decide whether files fit together.
    /// </summary>
    private static CareerResult Career(int seed) =>
        new(0, seed, CareerResult.Lose, 1, 1, [0.25f], new Dictionary<string, (float, int)> { ["lesson maths"] = (-0.1f, 1) }, 10, 60, "");

    // The table itself, without the closing line that says where it came from.
    /// <summary>The table, without the lines after it that name the files read or written.</summary>
    private static string Table(LauncherRun run) => string.Join("\n", run.Output.Split('\n')
        .Where(line => !line.StartsWith("one line per career in ", StringComparison.Ordinal) && !line.StartsWith("from ", StringComparison.Ordinal)
            && !line.StartsWith("the class grade by day drawn in ", StringComparison.Ordinal)));
}
