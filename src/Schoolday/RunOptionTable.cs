/*
 * Declares the command-line options as data and holds the readers and checks that their rows point
 * to. RunOptionsParser walks the table several times: it matches names, tests which options go
 * together, calls Read to turn texts into values in GivenOptions, runs Apply on the given rows to
 * build up a RunOptions, and last runs Check on the finished result. Read sees one text and the
 * scenes, so a rule that spans several options belongs in Check. Rows without an Apply, such as
 * --at or --policy, only leave a value for another row's Apply to collect.
 */
using System.Globalization;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// Every command-line option, one row each, in the order the usage and the README show them and
/// the parser applies them. An option is added here and nowhere else (besides what it does).
/// </summary>
public static class RunOptionTable
{
    /// <summary>
    /// Row order matters beyond the usage text: --seed must stay above --simulate, whose Apply
    /// reads the seed already set on the options. A row that takes a value needs a Read and one
    /// that answers at once needs an Apply, as the parser calls both without a null check. A name
    /// in GoesWith must match exactly one row, because the parser looks it up with Single.
    /// </summary>
    public static readonly IReadOnlyList<RunOption> All =
    [
        new("--headless", null, "play without a window, 1/60 s a frame, as fast as the machine allows")
        {
            // RunOptions is a record with init-only properties, so Apply returns a changed copy,
            // which the parser hands to the next given row.
            Apply = (o, _) => o with { Headless = true },
        },
        new("--save-dir", "DIR", "the save folder (else $SCHOOLDAY_SAVE_DIR, else the system's place: %LOCALAPPDATA%\\Schoolday, ~/Library/Application Support/Schoolday, $XDG_DATA_HOME/schoolday or ~/.local/share/schoolday)")
        {
            Read = NotEmpty("a folder"),
            Apply = (o, given) => o with { SaveDir = given.Value<string>("--save-dir") },
        },
        new("--seed", "N", "the game's random seed (default 1)")
        {
            Read = (option, text, _) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
                ? OptionValue.Good(seed)
                : Needs(option, "a whole number", text),
            Apply = (o, given) => o with { Seed = given.Value<int>("--seed") },
        },
        new("--scene", "N|NAME", "start at this build index or scene name; a new career is made first when none is saved")
        {
            Read = (_, text, scenes) => FindScene(text, scenes),
            Apply = (o, given) => o with { StartScene = given.Value<int>("--scene") },
        },
        new("--seconds", "N", "play N seconds of game frames, then quit the way the game does (saving)")
        {
            Read = Seconds,
            Apply = (o, given) => o with { Seconds = given.Value<double>("--seconds") },
        },
        new("--monkey", null, "let a random player tap, type and press Escape")
        {
            Apply = (o, _) => o with { Monkey = true },
        },
        new("--screenshot", "FILE", "write a picture of the window to FILE (needs the window) at the time given by the matching --at")
        {
            Repeats = true,
            Read = NotEmpty("a file name"),
            Apply = (o, given) => o with
            {
                Screenshots = given.Values<string>("--screenshot").Zip(given.Values<double>("--at"), (file, at) => new ScreenshotRequest(file, at)).ToList(),
            },
            Check = CheckScreenshots,
        },
        new("--at", "SECONDS", "when to take it, in seconds of the game; both may be repeated, paired in order")
        {
            Repeats = true,
            CompletesPrevious = true,
            Read = Seconds,
            Check = CheckScreenshots,
        },
        new("--fullscreen", null, "start the window full screen (F11 or Alt+Enter switch)")
        {
            NeedsWindow = true,
            Apply = (o, _) => o with { Fullscreen = true },
        },
        new("--supersample", "1|2", "draw the window's picture at 1x or 2x for smooth edges (default: 2x, 1x by itself on a slow machine)")
        {
            NeedsWindow = true,
            Read = (option, text, _) => text is "1" or "2" ? OptionValue.Good(text == "1" ? 1 : 2) : OptionValue.Bad($"{option.Name} is 1 or 2, not \"{text}\""),
            Apply = (o, given) => o with { Supersample = given.Value<int>("--supersample") },
        },
        new("--bench-frames", null, "measure the window's frame times (empty frame, busiest screens) and exit")
        {
            NeedsWindow = true,
            Apply = (o, _) => o with { BenchFrames = true },
        },
        new("--verbose", null, "show the game's debug log lines")
        {
            Apply = (o, _) => o with { Verbose = true },
        },
        new("--check-save", "DIR", "check that the save in DIR loads cleanly and holds a career, then exit")
        {
            OnItsOwn = true,
            Read = NotEmpty("a folder"),
            Apply = (o, given) => o with { CheckSaveDir = given.Value<string>("--check-save") },
        },
        new("--record", "FILE", "write every tap, key and typed text of the run, with its frame, to FILE")
        {
            Read = NotEmpty("a file name"),
            Apply = (o, given) => o with { Record = given.Value<string>("--record") },
        },
        new("--replay", "FILE", "play a recording again, from the save it started with, headless or in the window; the save goes to --save-dir (a new or empty folder) or to a new folder under the temporary folder")
        {
            Read = NotEmpty("a file name"),
            Apply = (o, given) => o with { Replay = given.Value<string>("--replay") },
            // The recording says how its run began and when it ended.
            CannotGoWith = ["--monkey", "--seed", "--scene", "--seconds", "--record"],
            CannotGoWithBecause = "plays the recording as it was",
        },
        new("--simulate", "N", "play N whole careers headless with a scripted teacher and print how they went (Win, Lose, days, inspections, the class grade by day)")
        {
            Read = Count("a number of careers, 1 or more"),
            Apply = (o, given) =>
            {
                // The sub-options have no Apply of their own, so their values are collected here,
                // with the defaults for those left out: the random player, one job a core and
                // DefaultDays. Reading is finished before the first Apply runs, so these rows may
                // stand below this one.
                var policy = given.ValueOr("--policy", "random");
                return o with
                {
                    Simulation = new SimulationOptions(given.Value<int>("--simulate"), policy, o.SeedOrDefault,
                        given.ValueOr("--jobs", Environment.ProcessorCount), given.ValueOr("--days", SimulationOptions.DefaultDays),
                        given.Value<string>("--csv"), given.Value<string>("--chart")),
                };
            },
            Check = CheckSeeds,
            CannotGoWith = ["--monkey", "--scene", "--seconds", "--record", "--replay", "--save-dir", "--screenshot"],
            CannotGoWithBecause = "plays its own careers in memory",
        },
        new("--policy", "NAME", "the teacher: random (the random player), diligent or careless")
        {
            GoesWith = ["--simulate"],
            Read = (option, text, _) => PlayerPolicy.Names.Contains(text)
                ? OptionValue.Good(text)
                : OptionValue.Bad($"{option.Name} is one of {string.Join(", ", PlayerPolicy.Names)}, not \"{text}\""),
        },
        new("--jobs", "J", "careers played side by side (default: the machine's cores; at most 4 times as many)")
        {
            GoesWith = ["--simulate"],
            Read = Jobs,
        },
        new("--days", "D", $"a career still going after D school days counts as unfinished ({SimulationOptions.DefaultDays})")
        {
            GoesWith = ["--simulate"],
            Read = Count("a number of days, 1 or more"),
        },
        new("--csv", "FILE", "also write one line per career to FILE, as each one finishes")
        {
            GoesWith = ["--simulate"],
            Read = (_, text, _) => OptionValue.Good(text),
        },
        new("--chart", "FILE", "also draw the class grade by day as a PNG picture (with --simulate or --summarize)")
        {
            GoesWith = ["--simulate", "--summarize"],
            Read = (_, text, _) => OptionValue.Good(text),
        },
        new("--summarize", "FILE...", "play nothing: add up the --csv files of --simulate runs over other seeds (shards of one run, from any machines) into the table one run over all their seeds prints")
        {
            OnItsOwn = true,
            TakesList = true,
            Read = NotEmpty("a file name"),
            Apply = (o, given) => o with { Summarize = given.Values<string>("--summarize"), SummaryChart = given.Value<string>("--chart") },
        },
        new("--version", null, "print the game's version")
        {
            AnswersAtOnce = true,
            Apply = (o, _) => o with { Version = true },
        },
        new("--help", null, "show this text")
        {
            ShortName = "-h",
            AnswersAtOnce = true,
            Apply = (o, _) => o with { Help = true },
        },
    ];

    /// <summary>Each --screenshot has its --at, and none comes after the end of the run.</summary>
    private static string? CheckScreenshots(RunOptions o, GivenOptions given)
    {
        // Both rows name this check, so an --at without any --screenshot is caught too, as 0 files
        // against 1 time.
        var files = given.Values<string>("--screenshot").Count;
        var times = given.Values<double>("--at").Count;
        // Zip in the --screenshot row stops at the shorter list, so 2 files with 1 time would
        // quietly lose the second picture if the counts were not compared here.
        if (files != times) return $"each --screenshot needs its own --at SECONDS ({files} --screenshot, {times} --at)";
        // Without --seconds the pattern fails for every shot and nothing is late. A shot at the
        // very end is allowed: with --seconds 10, --at 10 passes and --at 10.5 is refused. The
        // first late one is reported.
        var late = o.Screenshots.FirstOrDefault(shot => o.Seconds is { } end && shot.AtSeconds > end);
        return late is null ? null : string.Create(CultureInfo.InvariantCulture,
            $"the screenshot {late.File} at {late.AtSeconds} s comes after the run ends at {o.Seconds} s");
    }

    /// <summary>Career i plays the seed S + i, so the last career's seed must still be a whole number the game takes.</summary>
    private static string? CheckSeeds(RunOptions o, GivenOptions given)
    {
        // Count has already refused anything below 1, so careers - 1 is 0 or more.
        var careers = given.Value<int>("--simulate");
        // The highest first seed that still fits: 3 careers give 2147483645, which plays up to
        // 2147483647. Even with the most careers an int can hold this is 1, so the default seed
        // passes.
        var most = int.MaxValue - (long)(careers - 1);
        // The last seed is added up as a long because it is past int here: seed 2147483647 with 2
        // careers must show 2147483648, not a wrapped negative number.
        return o.SeedOrDefault > most
            ? $"--simulate {careers} plays the seeds {o.SeedOrDefault} to {o.SeedOrDefault + (long)careers - 1}, past the largest, {int.MaxValue}; give --seed {most} or less"
            : null;
    }

    // ---- readers of values, each with the refusal it gives ----

    /// <summary>Careers side by side: 1 or more, and no more than four a core, past which they only wait on each other.</summary>
    private static OptionValue Jobs(RunOption option, string text, SceneRegistry scenes)
    {
        // Count's rule comes first, and its refusal is handed back as it stands; the ceiling
        // applies to a number it accepted.
        var count = Count("a number, 1 or more")(option, text, scenes);
        // The ceiling follows the machine, so a command accepted on 8 cores (up to 32) can be
        // refused on 4 (up to 16).
        var most = Environment.ProcessorCount * 4;
        return count.Value is int jobs && jobs > most
            ? OptionValue.Bad($"{option.Name} is at most {most} on this machine (4 for each of its {Environment.ProcessorCount} cores), not {text}")
            : count;
    }

    /// <summary>
    /// Shared wording for refusals that quote the text back, as in: --seed needs a whole number,
    /// not "abc".
    /// </summary>
    private static OptionValue Needs(RunOption option, string what, string text) => OptionValue.Bad($"{option.Name} needs {what}, not \"{text}\"");

    /// <summary>
    /// Builds a reader instead of reading, so each row can put its own noun in the refusal. An
    /// empty text gets this far through "--save-dir=", which the parser takes as a given value.
    /// Only the length is tested, not whether the file or folder exists.
    /// </summary>
    private static Func<RunOption, string, SceneRegistry, OptionValue> NotEmpty(string what) =>
        (option, text, _) => text.Length > 0 ? OptionValue.Good(text) : OptionValue.Bad($"{option.Name} needs {what}");

    /// <summary>A whole number, 1 or more, in plain digits.</summary>
    private static Func<RunOption, string, SceneRegistry, OptionValue> Count(string what) =>
        (option, text, _) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= 1
            ? OptionValue.Good(count)
            : Needs(option, what, text);

    /// <summary>
    /// The Float style takes a sign, a point and an exponent, so "1e3" is 1000, while "1,5" is
    /// refused in every locale. Infinity and NaN can come out of a successful parse, hence the test
    /// for a finite number.
    /// </summary>
    private static OptionValue Seconds(RunOption option, string text, SceneRegistry scenes) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds) && seconds >= 0
            ? OptionValue.Good(seconds)
            : Needs(option, "a number of seconds, 0 or more", text);

    /// <summary>A build index, else a scene name (exact, or differing only in case when that is unambiguous).</summary>
    private static OptionValue FindScene(string text, SceneRegistry scenes)
    {
        // A number is tried first, so a scene whose name is all digits is reached by its index
        // only. The sign is allowed so that "-1" gets the refusal that shows the range. Digits too
        // large for an int fail the parse and are looked up as a name.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index))
        {
            // A number outside the range is refused at once and not tried as a name; with 5
            // scenes, 0 to 4 pass and 5 does not.
            return index >= 0 && index < scenes.Count
                ? OptionValue.Good(index)
                : OptionValue.Bad($"--scene {text}: there is no scene at build index {text} (the game has scenes 0 to {scenes.Count - 1})");
        }
        // The exact name goes first, so that scenes whose names differ only in case can each still
        // be chosen.
        var exact = scenes.IndexOf(text);
        if (exact >= 0) return OptionValue.Good(exact);
        // Each name is paired with its position before the filter, since the position in the list
        // is the build index to return.
        var alike = scenes.All.Select((s, i) => (s.Name, i)).Where(s => string.Equals(s.Name, text, StringComparison.OrdinalIgnoreCase)).ToList();
        // Two or more matches fall through to the refusal rather than starting whichever comes
        // first.
        if (alike.Count == 1) return OptionValue.Good(alike[0].i);
        // The names are quoted so that one with spaces can be told apart and copied whole.
        var names = string.Join(", ", scenes.All.Select(s => $"\"{s.Name}\""));
        return OptionValue.Bad($"--scene \"{text}\": no scene has that name; the scenes are {names}");
    }
}
