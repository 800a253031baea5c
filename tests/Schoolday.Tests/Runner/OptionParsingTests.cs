/*
 * Pins down the command line: what good arguments mean, how bad ones are refused, what help and
 * version print, and that the README's table agrees with RunOptionTable. Good cases call the
 * parser directly and compare the one-line text made by Describe. Bad ones go through the whole
 * launcher, so the exit code and the absence of a session are checked too. The version and README
 * tests read files of the repository, which RepositoryFile finds by walking up from the test
 * binaries.
 */
using System.Globalization;
using Schoolday.Game;
using Xunit;

namespace Schoolday.Tests.Runner;

public sealed class OptionParsingTests
{
    /// <summary>
    /// The expected text follows the order in which Describe writes, not that of the arguments:
    /// --seconds 60 --monkey --headless --seed 7 gives "headless monkey seed=7 seconds=60". Rows
    /// also fix the defaults, the "--name=value" form, a scene given by number or name, the pairing
    /// of the first --screenshot with the first --at, and help winning over mistakes elsewhere on
    /// the line.
    /// </summary>
    public static TheoryData<string[], string> GoodCommandLines => new()
    {
        { [], "window seed=1" },
        { ["--headless"], "headless seed=1" },
        { ["--seconds", "60", "--monkey", "--headless", "--seed", "7"], "headless monkey seed=7 seconds=60" },
        { ["--seed=-3", "--seconds=0.5", "--verbose", "--headless"], "headless verbose seed=-3 seconds=0.5" },
        { ["--headless", "--scene", "5"], "headless seed=1 scene=5" },
        { ["--headless", "--scene", "Homework maths Friday"], "headless seed=1 scene=5" },
        { ["--headless", "--scene", "negativeinspection"], "headless seed=1 scene=28" },
        { ["--headless", "--scene", "30", "--save-dir", "saves dir"], "headless seed=1 scene=30 save=saves dir" },
        { ["--at", "2", "--screenshot", "a.png", "--screenshot", "b.png", "--at", "4.5", "--seconds", "5"], "window seed=1 seconds=5 shot=a.png@2 shot=b.png@4.5" },
        { ["--check-save", "somewhere"], "window seed=1 check=somewhere" },
        { ["--seed", "banana", "--help"], "help" },
        { ["-h", "--headles"], "help" },
        { ["--headless", "--verbose", "--headless"], "headless verbose seed=1" },
        { ["--csv=c.csv", "--simulate", "3", "--policy", "careless", "--jobs", "2", "--seed", "9"], "window seed=9 sim=3 careless seed 9, 2 jobs, 60 days, c.csv" },
        { ["--simulate=2", "--jobs=1", "--days", "5", "--chart", "g.png"], "window seed=1 sim=2 random seed 1, 1 jobs, 5 days, no csv g.png" },
    };

    [Theory]
    [MemberData(nameof(GoodCommandLines))]
    public void Good_command_lines_give_their_options(string[] args, string expected)
    {
        // The registry lets the parser turn a scene's name into its build index.
        var parsed = RunOptionsParser.Parse(args, GameScenes.CreateRegistry());

        Assert.Null(parsed.Error);
        Assert.Equal(expected, Describe(parsed.Options!));
    }

    /// <summary>
    /// The reasons are looked up as fragments, so a row may stop before the end of the message.
    /// Some rows sit just past a limit: 3 careers from seed 2147483646 would end at 2147483646 + 2
    /// = 2147483648, one more than an int holds, so 2147483645 is the last start that fits. The
    /// largest --jobs depends on the machine: with 8 processors the limit is 32 and the row asks
    /// for 33.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { ["--headles"], "unknown option \"--headles\"" },
        { ["headless"], "unexpected argument \"headless\"" },
        { ["--headless", "--seed"], "--seed needs a value" },
        { ["--save-dir", "--headless"], "--save-dir needs a value" },
        { ["--headless", "--seed", "1.5"], "--seed needs a whole number, not \"1.5\"" },
        { ["--headless", "--seed", "99999999999"], "--seed needs a whole number" },
        { ["--headless", "--seconds", "-1"], "--seconds needs a number of seconds, 0 or more, not \"-1\"" },
        { ["--headless", "--seconds", "NaN"], "--seconds needs a number of seconds" },
        { ["--headless", "--seconds", "ten"], "--seconds needs a number of seconds" },
        { ["--headless", "--seconds", "1", "--seconds", "2"], "--seconds is given twice" },
        { ["--headless=yes"], "--headless takes no value" },
        { ["--headless", "--scene", "31"], "no scene at build index 31 (the game has scenes 0 to 30)" },
        { ["--headless", "--scene", "-1"], "no scene at build index -1" },
        { ["--headless", "--scene", "Recess"], "--scene \"Recess\": no scene has that name; the scenes are \"Opening\", \"MainMenu\"" },
        { ["--screenshot", "a.png"], "each --screenshot needs its own --at SECONDS (1 --screenshot, 0 --at)" },
        { ["--at", "2"], "each --screenshot needs its own --at SECONDS (0 --screenshot, 1 --at)" },
        { ["--screenshot", "a.png", "--at", "-2"], "--at needs a number of seconds, 0 or more" },
        { ["--screenshot", "a.png", "--at", "9", "--seconds", "5"], "the screenshot a.png at 9 s comes after the run ends at 5 s" },
        { ["--save-dir", ""], "--save-dir needs a folder" },
        { ["--check-save", "x", "--headless"], "--check-save is used on its own" },
        { ["--simulate", "10", "--policy", "lazy"], "--policy is one of random, diligent, careless, not \"lazy\"" },
        { ["--simulate", "0"], "--simulate needs a number of careers, 1 or more" },
        { ["--headless", "--jobs", "4"], "--jobs goes with --simulate N" },
        { ["--simulate", "5", "--jobs", (Environment.ProcessorCount * 4 + 1).ToString(CultureInfo.InvariantCulture)], $"--jobs is at most {Environment.ProcessorCount * 4} on this machine" },
        { ["--simulate", "3", "--seed", "2147483646"], "--simulate 3 plays the seeds 2147483646 to 2147483648, past the largest, 2147483647; give --seed 2147483645 or less" },
        { ["--simulate", "5", "--save-dir", "x"], "--simulate plays its own careers in memory, so it cannot be used with --save-dir" },
        { ["--headless", "--replay", "r.txt", "--monkey", "--seconds", "5"], "--replay plays the recording as it was, so it cannot be used with --monkey, --seconds" },
        { ["--headless", "--supersample", "2"], "--fullscreen, --supersample and --bench-frames need the window, so they cannot be used with --headless" },
        { ["--supersample", "3"], "--supersample is 1 or 2, not \"3\"" },
        { ["--simulate", "2", "--jobs", "0"], "--jobs needs a number, 1 or more, not \"0\"" },
        { ["--simulate", "2", "--days", "-3"], "--days needs a number of days, 1 or more, not \"-3\"" },
        { ["--policy", "diligent"], "--policy goes with --simulate N" },
        { ["--screenshot", "", "--at", "1"], "--screenshot needs a file name" },
        { ["--screenshot", "a.png", "--at", "1", "--check-save", "x"], "--check-save is used on its own" },
        { ["--help=now"], "--help takes no value" },
        { ["--record", "r.txt", "--record", "s.txt"], "--record is given twice" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void Bad_command_lines_are_refused_with_the_reason_and_the_usage(string[] args, string reason)
    {
        var run = LauncherRun.Of(args);

        // A refused command line gives 2 and prints the usage among the errors, while help that
        // was asked for gives 0 and prints it as output.
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(reason, run.Errors);
        Assert.Contains("usage: schoolday [options]", run.Errors);
        Assert.Equal("", run.Output);
        Assert.Null(run.Session);
    }

    [Fact]
    public void Help_prints_the_usage_and_plays_nothing()
    {
        // With --headless in front, the test shows that help wins over an option that would
        // otherwise start a game.
        var run = LauncherRun.Of("--headless", "--help");

        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("usage: schoolday [options]", run.Output);
        Assert.Null(run.Session);
    }

    [Fact]
    public void Version_prints_the_version_of_the_build_and_plays_nothing()
    {
        var run = LauncherRun.Of("--headless", "--version");

        // The one version of the build, as Directory.Build.props gives it to every project.
        var props = File.ReadAllText(RepositoryFile("Directory.Build.props"));
        var version = System.Text.RegularExpressions.Regex.Match(props, "<Version>([^<]+)</Version>").Groups[1].Value;
        Assert.Equal(0, run.ExitCode);
        // The launcher may end its line with the platform's own line ending, so that is evened out
        // before the exact comparison.
        Assert.Equal($"schoolday {version}\n", run.Output.ReplaceLineEndings("\n"));
        Assert.Null(run.Session);
    }

    /// <summary>
    /// The README's table of options shows the options of the table in its order: each option
    /// with the word for its value (one that completes the option before it on that row), and the
    /// options that go with another in the text of that one's row.
    /// </summary>
    [Fact]
    public void The_READMEs_table_of_options_is_the_table_of_the_parser()
    {
        var readme = File.ReadAllLines(RepositoryFile("README.md"));
        // Goes to the heading, then to the table's header row, skips that row and the dashes below
        // it, and reads up to the first line that does not start with a bar. A bar after a
        // backslash belongs to the cell's text, so "a\|b" stays one cell and is then read as
        // "a|b".
        var rows = readme.SkipWhile(line => line != "## Options").SkipWhile(line => !line.StartsWith("| Option", StringComparison.Ordinal))
            .Skip(2).TakeWhile(line => line.StartsWith('|'))
            .Select(line => System.Text.RegularExpressions.Regex.Split(line.Trim('|'), @"(?<!\\)\|").Select(cell => cell.Trim().Replace("\\|", "|")).ToArray())
            .ToList();

        var expected = new List<string>();
        foreach (var option in RunOptionTable.All.Where(o => o.GoesWith.Count == 0))
        {
            // An option that completes the one before it shares its row, so its text is joined to
            // the last entry. It therefore cannot be the first in the table, where there is no
            // entry to join.
            if (option.CompletesPrevious) expected[^1] += " " + option.Shown;
            else expected.Add(option.Shown);
        }
        Assert.Equal(expected.Select(shown => $"`{shown}`"), rows.Select(cells => cells[0]));
        foreach (var option in RunOptionTable.All)
        {
            foreach (var partner in option.GoesWith.Select(name => RunOptionTable.All.Single(o => o.Name == name)))
            {
                var description = rows.Single(cells => cells[0] == $"`{partner.Shown}`")[1];
                // The backtick before the name and the space after it keep a longer option with
                // the same beginning from matching, and require something to follow the name, such
                // as its value.
                Assert.Contains($"`{option.Name} ", description, StringComparison.Ordinal);
            }
        }
    }

    /// <summary>
    /// Goes up from the folder of the test binaries until one folder holds both the file and
    /// Schoolday.slnx. Asking for the solution as well keeps a file of the same name in a folder
    /// further down from being taken for the repository's own. Above the root Parent is null, which
    /// ends the loop in the exception.
    /// </summary>
    private static string RepositoryFile(string name)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var path = Path.Combine(folder.FullName, name);
            if (File.Exists(path) && File.Exists(Path.Combine(folder.FullName, "Schoolday.slnx"))) return path;
        }
        throw new FileNotFoundException($"no {name} above {AppContext.BaseDirectory}");
    }

    /// <summary>
    /// Puts the parsed options into one line, so that a failed comparison shows them all at once.
    /// Help returns early and hides the rest. Optional values are written only when they are set,
    /// and an option that is not written here cannot make a good case fail.
    /// </summary>
    private static string Describe(RunOptions o)
    {
        if (o.Help) return "help";
        var parts = new List<string> { o.Headless ? "headless" : "window" };
        if (o.Monkey) parts.Add("monkey");
        if (o.Verbose) parts.Add("verbose");
        parts.Add($"seed={o.SeedOrDefault}");
        if (o.StartScene is { } scene) parts.Add($"scene={scene}");
        // The invariant culture keeps 0.5 from being written as "0,5" under another locale.
        if (o.Seconds is { } seconds) parts.Add(string.Create(CultureInfo.InvariantCulture, $"seconds={seconds}"));
        if (o.SaveDir is { } dir) parts.Add($"save={dir}");
        foreach (var shot in o.Screenshots) parts.Add(string.Create(CultureInfo.InvariantCulture, $"shot={shot.File}@{shot.AtSeconds}"));
        if (o.CheckSaveDir is { } check) parts.Add($"check={check}");
        if (o.Simulation is { } sim) parts.Add($"sim={sim.Careers} {sim.Policy} seed {sim.Seed}, {sim.Jobs} jobs, {sim.Days} days, {sim.CsvFile ?? "no csv"}{(sim.ChartFile is null ? "" : " " + sim.ChartFile)}");
        return string.Join(" ", parts);
    }
}
