/*
 * Reads the words from left to right into local settings and a WindowOptions record, then starts
 * either the frame benchmark or the game. A wrong word or value ends the run with a logged message
 * before any window is opened. The game's path resolves the save folder, builds the engine on a
 * file store and hands it to WindowRunner, whose result becomes the exit code.
 */
using System.Globalization;
using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Starts the game in a window from command-line words: --save-dir DIR, --seed N,
/// --screenshot FILE --at SECONDS (repeatable), --seconds N, --supersample N, --fullscreen,
/// --bench-frames. Returns the process exit code (2 for words it does not understand).
/// </summary>
public static class WindowCommandLine
{
    public static int Run(string[] args)
    {
        var log = new GameLog();
        string? saveDir = null;
        // Without --seed, the tick count makes runs differ.
        var seed = Environment.TickCount;
        var shots = new List<ScreenshotRequest>();
        var options = new WindowOptions();
        var bench = false;
        string? pendingShot = null;
        for (var i = 0; i < args.Length; i++)
        {
            // Moves i on to the value, so the loop does not read it again as an option. Called
            // inside the try, its exception for a missing value also ends in exit code 2.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            try
            {
                switch (args[i])
                {
                    case "--save-dir": saveDir = Next(); break;
                    case "--seed": seed = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                    case "--screenshot": pendingShot = Next(); break;
                    case "--at":
                        if (pendingShot is null) throw new ArgumentException("--at follows a --screenshot FILE");
                        shots.Add(new ScreenshotRequest(Seconds(Next()), pendingShot));
                        pendingShot = null;
                        break;
                    case "--seconds": options = options with { StopAfterSeconds = Seconds(Next()) }; break;
                    case "--supersample": options = options with { Supersample = int.Parse(Next(), CultureInfo.InvariantCulture) }; break;
                    case "--fullscreen": options = options with { Fullscreen = true }; break;
                    case "--bench-frames": bench = true; break;
                    default: throw new ArgumentException($"unknown option {args[i]}");
                }
            }
            catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
            {
                log.Error($"schoolday: {e.Message}");
                return 2;
            }
        }
        // A last --screenshot without --at is taken at 0 seconds.
        if (pendingShot is not null) shots.Add(new ScreenshotRequest(0, pendingShot));
        options = options with { Screenshots = shots };

        // Leaves before the file store is made, so a benchmark does not touch the save folder.
        if (bench) return FrameBenchmark.Run(log, options);
        var store = new FileKeyValueStore(SaveLocation.Resolve(saveDir), log);
        var engine = SchooldayGame.CreateEngine(store, seed, log);
        return new WindowRunner().Run(engine, options);
    }

    /// <summary>
    /// Expects a point as the decimal sign in every locale, as in 2.5. Zero is accepted; negative,
    /// infinite and NaN values throw, which Run reports.
    /// </summary>
    private static double Seconds(string text)
    {
        var v = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (!double.IsFinite(v) || v < 0) throw new ArgumentException($"not a time in seconds: {text}");
        return v;
    }
}
