using System.Globalization;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// Reads the command line. Options may come in any order, and "--name=value" works as well as
/// "--name value". Anything unclear is refused with a message rather than guessed at.
/// </summary>
public static class RunOptionsParser
{
    public const string Usage = """
        usage: schoolday [options]
          --headless            play without a window, 1/60 s a frame, as fast as the machine allows
          --save-dir DIR        the save folder (else $SCHOOLDAY_SAVE_DIR, else the system's place:
                                %LOCALAPPDATA%\Schoolday, ~/Library/Application Support/Schoolday,
                                $XDG_DATA_HOME/schoolday or ~/.local/share/schoolday)
          --seed N              the game's random seed (default 1)
          --scene N|NAME        start at this build index or scene name; a new career is made first
                                when none is saved
          --seconds N           play N seconds of game frames, then quit the way the game does (saving)
          --monkey              let a random player tap, type and press Escape
          --screenshot FILE     write a picture of the window to FILE (needs the window), at the time
          --at SECONDS            given by the matching --at; both may be repeated, paired in order
          --fullscreen          start the window full screen (F11 or Alt+Enter switch)
          --supersample 1|2     draw the window's picture at 1x or 2x for smooth edges (default: 2x,
                                1x by itself on a slow machine)
          --bench-frames        measure the window's frame times (empty frame, busiest screens) and exit
          --verbose             show the game's debug log lines
          --check-save DIR      check that the save in DIR loads cleanly and holds a career, then exit
          --record FILE         write every tap, key and typed text of the run, with its frame, to FILE
          --simulate N          play N whole careers headless with a scripted teacher and print how
                                they went (Win, Lose, days, inspections, the class grade by day)
          --policy NAME           the teacher: random (the random player), diligent or careless
          --jobs J                careers played side by side (default: the machine's cores)
          --days D                a career still going after D school days counts as unfinished (60)
          --csv FILE              one line per career (default schoolday-simulation-POLICY.csv)
          --chart FILE            also draw the class grade by day as a PNG picture
          --replay FILE         play a recording again, from the save it started with, headless or in
                                the window; the save goes to --save-dir (a new or empty folder) or to
                                a new folder under the temporary folder
          --version             print the game's version
          --help                show this text
        """;

    private static readonly string[] Flags = { "--headless", "--monkey", "--verbose", "--help", "--fullscreen", "--bench-frames" };
    private static readonly string[] Valued = { "--save-dir", "--seed", "--scene", "--seconds", "--screenshot", "--at", "--check-save", "--supersample", "--record", "--replay", "--simulate", "--policy", "--jobs", "--days", "--csv", "--chart" };

    public static OptionsParseResult Parse(IReadOnlyList<string> args, SceneRegistry scenes)
    {
        if (args.Any(a => a is "--help" or "-h")) return OptionsParseResult.Good(new RunOptions { Help = true });

        var given = new HashSet<string>(StringComparer.Ordinal);
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var screenshotFiles = new List<string>();
        var screenshotTimes = new List<string>();

        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string? value = null;
            var equals = name.IndexOf('=');
            if (name.StartsWith("--", StringComparison.Ordinal) && equals > 0)
            {
                value = name[(equals + 1)..];
                name = name[..equals];
            }

            if (Flags.Contains(name))
            {
                if (value is not null) return OptionsParseResult.Bad($"{name} takes no value");
                given.Add(name);
                continue;
            }
            if (!Valued.Contains(name))
            {
                return OptionsParseResult.Bad(name.StartsWith('-')
                    ? $"unknown option \"{name}\""
                    : $"unexpected argument \"{name}\" (options start with --)");
            }
            if (value is null)
            {
                // A following option is not taken as the value: "--save-dir --headless" is a slip, not a folder.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return OptionsParseResult.Bad($"{name} needs a value");
                value = args[++i];
            }
            if (name == "--screenshot") { screenshotFiles.Add(value); continue; }
            if (name == "--at") { screenshotTimes.Add(value); continue; }
            if (!given.Add(name)) return OptionsParseResult.Bad($"{name} is given twice");
            values[name] = value;
        }

        var options = new RunOptions
        {
            Headless = given.Contains("--headless"),
            Monkey = given.Contains("--monkey"),
            Verbose = given.Contains("--verbose"),
            Fullscreen = given.Contains("--fullscreen"),
            BenchFrames = given.Contains("--bench-frames"),
        };
        if (values.TryGetValue("--supersample", out var supersampleText))
        {
            if (supersampleText is not ("1" or "2")) return OptionsParseResult.Bad($"--supersample is 1 or 2, not \"{supersampleText}\"");
            options = options with { Supersample = supersampleText == "1" ? 1 : 2 };
        }
        if (options.Headless && (options.Fullscreen || options.BenchFrames || options.Supersample is not null))
            return OptionsParseResult.Bad("--fullscreen, --supersample and --bench-frames need the window, so they cannot be used with --headless");

        if (values.TryGetValue("--save-dir", out var saveDir))
        {
            if (saveDir.Length == 0) return OptionsParseResult.Bad("--save-dir needs a folder");
            options = options with { SaveDir = saveDir };
        }
        if (values.TryGetValue("--seed", out var seedText))
        {
            if (!int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                return OptionsParseResult.Bad($"--seed needs a whole number, not \"{seedText}\"");
            options = options with { Seed = seed };
        }
        if (values.TryGetValue("--seconds", out var secondsText))
        {
            if (!TryReadSeconds(secondsText, out var seconds))
                return OptionsParseResult.Bad($"--seconds needs a number of seconds, 0 or more, not \"{secondsText}\"");
            options = options with { Seconds = seconds };
        }
        if (values.TryGetValue("--scene", out var sceneText))
        {
            var scene = FindScene(sceneText, scenes, out var problem);
            if (scene is null) return OptionsParseResult.Bad(problem!);
            options = options with { StartScene = scene };
        }

        if (screenshotFiles.Count != screenshotTimes.Count)
            return OptionsParseResult.Bad($"each --screenshot needs its own --at SECONDS ({screenshotFiles.Count} --screenshot, {screenshotTimes.Count} --at)");
        var screenshots = new List<ScreenshotRequest>();
        for (var i = 0; i < screenshotFiles.Count; i++)
        {
            if (screenshotFiles[i].Length == 0) return OptionsParseResult.Bad("--screenshot needs a file name");
            if (!TryReadSeconds(screenshotTimes[i], out var at))
                return OptionsParseResult.Bad($"--at needs a number of seconds, 0 or more, not \"{screenshotTimes[i]}\"");
            if (options.Seconds is { } end && at > end)
                return OptionsParseResult.Bad($"the screenshot {screenshotFiles[i]} at {at.ToString(CultureInfo.InvariantCulture)} s comes after the run ends at {end.ToString(CultureInfo.InvariantCulture)} s");
            screenshots.Add(new ScreenshotRequest(screenshotFiles[i], at));
        }
        options = options with { Screenshots = screenshots };

        if (values.TryGetValue("--record", out var record))
        {
            if (record.Length == 0) return OptionsParseResult.Bad("--record needs a file name");
            options = options with { Record = record };
        }
        if (values.TryGetValue("--replay", out var replay))
        {
            if (replay.Length == 0) return OptionsParseResult.Bad("--replay needs a file name");
            // The recording says how its run began and when it ended.
            var clashing = new[] { "--monkey", "--seed", "--scene", "--seconds", "--record" }.Where(o => given.Contains(o) || values.ContainsKey(o)).ToList();
            if (clashing.Count > 0) return OptionsParseResult.Bad($"--replay plays the recording as it was, so it cannot be used with {string.Join(", ", clashing)}");
            options = options with { Replay = replay };
        }

        var simulationOnly = new[] { "--policy", "--jobs", "--days", "--csv", "--chart" }.Where(values.ContainsKey).ToList();
        if (values.TryGetValue("--simulate", out var careersText))
        {
            if (!TryReadCount(careersText, out var careers))
                return OptionsParseResult.Bad($"--simulate needs a number of careers, 1 or more, not \"{careersText}\"");
            var policy = values.GetValueOrDefault("--policy", "random");
            if (!PlayerPolicy.Names.Contains(policy))
                return OptionsParseResult.Bad($"--policy is one of {string.Join(", ", PlayerPolicy.Names)}, not \"{policy}\"");
            var jobs = Environment.ProcessorCount;
            if (values.TryGetValue("--jobs", out var jobsText) && !TryReadCount(jobsText, out jobs))
                return OptionsParseResult.Bad($"--jobs needs a number, 1 or more, not \"{jobsText}\"");
            var days = SimulationOptions.DefaultDays;
            if (values.TryGetValue("--days", out var daysText) && !TryReadCount(daysText, out days))
                return OptionsParseResult.Bad($"--days needs a number of days, 1 or more, not \"{daysText}\"");
            var clashing = new[] { "--monkey", "--scene", "--seconds", "--record", "--replay", "--save-dir", "--screenshot" }
                .Where(o => given.Contains(o) || values.ContainsKey(o) || (o == "--screenshot" && screenshotFiles.Count > 0)).ToList();
            if (clashing.Count > 0) return OptionsParseResult.Bad($"--simulate plays its own careers in memory, so it cannot be used with {string.Join(", ", clashing)}");
            options = options with
            {
                Simulation = new SimulationOptions(careers, policy, options.SeedOrDefault, jobs, days,
                    values.GetValueOrDefault("--csv", $"schoolday-simulation-{policy}.csv"), values.GetValueOrDefault("--chart")),
            };
        }
        else if (simulationOnly.Count > 0) return OptionsParseResult.Bad($"{simulationOnly[0]} goes with --simulate N");

        if (values.TryGetValue("--check-save", out var checkDir))
        {
            if (checkDir.Length == 0) return OptionsParseResult.Bad("--check-save needs a folder");
            if (given.Count > 1 || screenshots.Count > 0) return OptionsParseResult.Bad("--check-save is used on its own");
            options = options with { CheckSaveDir = checkDir };
        }
        return OptionsParseResult.Good(options);
    }

    private static bool TryReadSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
        && double.IsFinite(seconds) && seconds >= 0;

    /// <summary>A whole number, 1 or more, in plain digits.</summary>
    private static bool TryReadCount(string text, out int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count) && count >= 1;

    /// <summary>A build index, else a scene name (exact, or differing only in case when that is unambiguous).</summary>
    private static int? FindScene(string text, SceneRegistry scenes, out string? problem)
    {
        problem = null;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index))
        {
            if (index >= 0 && index < scenes.Count) return index;
            problem = $"--scene {text}: there is no scene at build index {text} (the game has scenes 0 to {scenes.Count - 1})";
            return null;
        }
        var exact = scenes.IndexOf(text);
        if (exact >= 0) return exact;
        var alike = scenes.All.Select((s, i) => (s.Name, i)).Where(s => string.Equals(s.Name, text, StringComparison.OrdinalIgnoreCase)).ToList();
        if (alike.Count == 1) return alike[0].i;
        var names = string.Join(", ", scenes.All.Select(s => $"\"{s.Name}\""));
        problem = $"--scene \"{text}\": no scene has that name; the scenes are {names}";
        return null;
    }
}
