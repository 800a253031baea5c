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
        string[] Args(string csv, string jobs) =>
            ["--simulate", "3", "--policy", "careless", "--seed", "5", "--days", "2", "--jobs", jobs, "--csv", Path.Combine(folder.Path, csv)];

        var one = Run(Args("one.csv", "1"));
        var three = Run(Args("three.csv", "3"));

        Assert.Equal(0, one.ExitCode);
        Assert.Contains("3 careers, policy careless", one.Output);
        Assert.Equal(Table(one), Table(three));
        Assert.Equal(File.ReadAllText(Path.Combine(folder.Path, "one.csv")), File.ReadAllText(Path.Combine(folder.Path, "three.csv")));
        Assert.Equal(4, File.ReadAllLines(Path.Combine(folder.Path, "one.csv")).Length);
    }

    [Fact]
    public void A_diligent_and_a_careless_teacher_tap_differently_and_the_class_grade_follows()
    {
        var diligent = new CareerRun(0, seed: 3, "diligent", days: 1).Play();
        var careless = new CareerRun(0, seed: 3, "careless", days: 1).Play();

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
        Assert.Equal([137, 80, 78, 71], File.ReadAllBytes(chart).Take(4));
    }

    private static LauncherRun Run(string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = new GameLauncher(output, errors) { EchoGameLog = false, ShowsProgress = false }.Run(args);
        return new LauncherRun(code, output.ToString(), errors.ToString(), null);
    }

    private static string Table(LauncherRun run) =>
        string.Join("\n", run.Output.Split('\n').Where(line => !line.StartsWith("one line per career", StringComparison.Ordinal)));
}
