/*
 * Checks the career simulator at several levels: the launcher with --simulate for exit codes,
 * messages and files; SimulateMode.Run directly, where a token can stop it; and CareerRun for the
 * taps and grades of a single career. The progress display is fed made-up times, so its lines do
 * not depend on the clock. Helpers at the end run the launcher with its output captured, and count
 * the lines of a file that is still being written.
 */
using Schoolday.Tests.Runner;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Simulation;

/// <summary>Short simulated careers, played through the executable's --simulate and one by one.</summary>
public sealed class SimulatorTests
{
    [Fact]
    public void The_same_seed_gives_the_same_table_and_lines_whatever_the_threads()
    {
        using var folder = new TempFolder();
        // Only the file name and the number of jobs differ between the two runs, so any other
        // difference in the results comes from the threads.
        string[] Args(string csv, string jobs) =>
            ["--simulate", "3", "--policy", "careless", "--seed", "5", "--days", "2", "--jobs", jobs, "--csv", Path.Combine(folder.Path, csv)];

        var one = Run(Args("one.csv", "1"));
        var three = Run(Args("three.csv", "3"));

        Assert.Equal(0, one.ExitCode);
        Assert.Contains("3 careers, policy careless", one.Output);
        Assert.Equal(Table(one), Table(three));
        Assert.Equal(File.ReadAllText(Path.Combine(folder.Path, "one.csv")), File.ReadAllText(Path.Combine(folder.Path, "three.csv")));
        // A header and one line for each of the 3 careers.
        Assert.Equal(4, File.ReadAllLines(Path.Combine(folder.Path, "one.csv")).Length);
    }

    [Fact]
    public void A_diligent_and_a_careless_teacher_tap_differently_and_the_class_grade_follows()
    {
        // Number, seed and days are the same in both runs, which leaves the policy as the only
        // cause of a difference.
        var diligent = new CareerRun(0, seed: 3, "diligent", days: 1).Play()!;
        var careless = new CareerRun(0, seed: 3, "careless", days: 1).Play()!;

        Assert.NotEqual(diligent.TapRecord, careless.TapRecord);
        // Both reached the first lesson's boards by tapping, and chose differently there.
        Assert.Contains("Board", diligent.TapRecord);
        Assert.Contains("Board", careless.TapRecord);
        Assert.True(diligent.ByActivity["lesson maths"].Change > 0);
        Assert.True(careless.ByActivity["lesson maths"].Change < 0);
        Assert.Equal(1, diligent.Days);
    }

    [Fact]
    public void A_chart_is_a_picture_file()
    {
        using var folder = new TempFolder();
        var chart = Path.Combine(folder.Path, "grades.png");
        var run = Run(["--simulate", "2", "--policy", "diligent", "--days", "1", "--csv", Path.Combine(folder.Path, "c.csv"), "--chart", chart]);
        Assert.Equal(0, run.ExitCode);
        // A PNG file begins with 0x89 and the letters P, N, G.
        Assert.Equal([137, 80, 78, 71], File.ReadAllBytes(chart).Take(4));
    }

    [Theory]
    [InlineData("--csv")]
    [InlineData("--chart")]
    [InlineData("--chart alone")]
    public void A_file_that_cannot_be_written_is_refused_before_any_career_plays(string what)
    {
        using var folder = new TempFolder();
        var csv = Path.Combine(folder.Path, "c.csv");
        var bad = Path.Combine(folder.Path, "no such folder", "file");
        // "--chart alone" becomes "--chart", the option the message must name; that case gives no
        // --csv at all.
        var option = what.Split(' ')[0];
        string[] files = what switch
        {
            "--csv" => ["--csv", bad],
            "--chart" => ["--csv", csv, "--chart", bad],
            _ => ["--chart", bad],
        };
        // A hundred thousand careers would take hours: the refusal comes before the first.
        var run = Run(["--simulate", "100000", .. files]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains($"{option} {bad} cannot be written", run.Errors);
        Assert.Equal("", run.Output);
        // In the "--chart" case the CSV path is good, yet refusing the chart must not leave a CSV
        // file behind.
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public async Task A_stopped_simulation_keeps_the_lines_and_the_table_of_the_careers_it_finished()
    {
        using var folder = new TempFolder();
        var csv = Path.Combine(folder.Path, "c.csv");
        var options = new SimulationOptions(Careers: 500, "careless", Seed: 1, Jobs: 3, Days: 6, csv, null);
        using var stop = new CancellationTokenSource();
        var output = new StringWriter();
        var errors = new StringWriter();
        var playing = Task.Run(() => SimulateMode.Run(options, output, null, errors, stop.Token));
        // Stop once a few careers are in the file, as Ctrl+C would.
        while (!playing.IsCompleted && LinesOf(csv) < 4) await Task.Delay(20);
        // The wait ended at 4 lines, a header and 3 careers, or because the run was already over.
        stop.Cancel();

        Assert.Equal(1, await playing);
        var lines = File.ReadAllLines(csv);
        var finished = lines.Length - 1;
        // At least the 3 careers waited for, and fewer than 500, or the stop came too late to test
        // anything.
        Assert.InRange(finished, 3, 499);
        Assert.Contains($"stopped after {finished} of 500 careers", errors.ToString());
        Assert.StartsWith($"{finished} careers, policy careless", output.ToString());
        var columns = lines[0].Split(',').Length;
        // A full set of columns on each line shows that the stop cut none of them short.
        Assert.All(lines.Skip(1), line => Assert.Equal(columns, line.Split(',').Length));
        // The first column tells careers apart, so as many distinct values as lines means none was
        // written twice.
        Assert.Equal(finished, lines.Skip(1).Select(line => line.Split(',')[0]).Distinct().Count());
    }

    [Fact]
    public void Without_csv_no_file_is_written()
    {
        var before = Directory.GetFiles(Directory.GetCurrentDirectory(), "*.csv");
        Assert.Equal(0, Run(["--simulate", "1", "--days", "1"]).ExitCode);
        Assert.Equal(before, Directory.GetFiles(Directory.GetCurrentDirectory(), "*.csv"));
    }

    [Fact]
    public void Progress_away_from_a_terminal_is_a_line_at_each_tenth_and_shows_hours()
    {
        var log = new StringWriter();
        var progress = new SimulationProgress(log, terminal: false);
        // Each career takes 3 minutes. A tenth of 40 is 4, so lines fall at 0, 4, 8 and on to 40,
        // which makes 11; Show and Finish at 40 must give one line between them.
        for (var done = 0; done <= 40; done++) progress.Show(done, 40, TimeSpan.FromMinutes(done * 3));
        progress.Finish(40, 40, TimeSpan.FromMinutes(120));

        var lines = log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(11, lines.Length);
        Assert.DoesNotContain('\r', log.ToString());
        // 4 careers in 12 minutes leave 36 at 3 minutes each: 108 minutes, or 1:48:00.
        Assert.Contains("4/40 careers, 12:00, about 1:48:00 left", lines[1]);
        // 3725 = 3600 + 2 * 60 + 5. Under an hour, as with 3599 below, the hours are left out.
        Assert.Equal("1:02:05", SimulationProgress.Clock(TimeSpan.FromSeconds(3725)));
        Assert.Equal("59:59", SimulationProgress.Clock(TimeSpan.FromSeconds(3599)));
    }

    private static int LinesOf(string path)
    {
        // The simulation may be writing the file at this moment; a read that fails for that counts
        // as 0 lines and the caller polls again.
        try { return File.Exists(path) ? File.ReadAllLines(path).Length : 0; }
        catch (IOException) { return 0; }
    }

    private static LauncherRun Run(string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = new GameLauncher(output, errors) { EchoGameLog = false, ShowsProgress = false }.Run(args);
        return new LauncherRun(code, output.ToString(), errors.ToString(), null);
    }

    /// <summary>
    /// Drops the line that names the CSV file, which differs between runs that write to different
    /// paths, so that the rest can be compared as text.
    /// </summary>
    private static string Table(LauncherRun run) =>
        string.Join("\n", run.Output.Split('\n').Where(line => !line.StartsWith("one line per career", StringComparison.Ordinal)));
}
