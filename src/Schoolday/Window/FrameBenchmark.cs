/*
 * Times the same loop of step, draw and show for an empty scene and for several prepared game
 * screens, and prints the means to the console. Run opens the window, makes one renderer for each
 * drawing size and passes each engine to Measure, which calls Frame repeatedly and adds the times
 * up in a Timings. Screens supplies the steps that bring a new engine to the state to be measured.
 * The game engines use a memory store and a fixed seed, so runs start alike and leave the player's
 * save alone.
 */
using System.Diagnostics;
using Raylib_cs;
using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Measures drawing in one window, side by side: the mean frame time (step, draw, show) of an
/// empty frame and of the game's busiest screens, and the time from process start to the first
/// drawn frame. Frames are not held to 60 a second while measuring. Nothing is saved.
/// </summary>
public static class FrameBenchmark
{
    private const int WarmUpFrames = 30;
    private const int MeasuredFrames = 300;

    /// <summary>
    /// Returns 0 after measuring, or the NoDisplay exit code when the window cannot be opened.
    /// Fonts and renderers need the open window, so they are made after it.
    /// </summary>
    public static int Run(GameLog log, WindowOptions options)
    {
        if (!WindowRunner.OpenWindow(log, options)) return WindowRunner.NoDisplay;
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
        // Zero lifts raylib's frame limit; with a limit, the time to show a frame would include
        // waiting.
        Raylib.SetTargetFPS(0);
        var fonts = new FontSet(log);
        // A size given in the options is the only one measured; otherwise 2 and 1 are compared.
        // The renderer clamps the size to 1 to 3, so the printed value is read back from it.
        var levels = options.Supersample is { } fixedLevel ? new[] { fixedLevel } : new[] { 2, 1 };
        var renderers = levels.Select(l => new FrameRenderer(fonts, l)).ToArray();

        var empty = new GameEngine(new SceneRegistry().Add("Empty", _ => { }), new MemoryKeyValueStore(), 1, log);
        empty.LoadSceneNow(0);
        // This frame is drawn only so that the start-up time has an end; its own timings are
        // dropped.
        Frame(empty, renderers[0], new Timings());
        var startToFirst = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"bench: process start to first drawn frame: {startToFirst.TotalMilliseconds:F0} ms");

        var quiet = new GameLog { Echo = false };
        foreach (var renderer in renderers)
        {
            Console.WriteLine($"bench: drawing at {renderer.Supersample}x the picture's size, {MeasuredFrames} frames each, mean ms (step / draw / show):");
            var emptyTime = Measure(empty, renderer);
            Console.WriteLine($"bench:   empty frame: {emptyTime}");
            // Timings without frames have a total of 0, so the first measured screen takes this
            // place.
            var worst = ("", new Timings());
            foreach (var (name, prepare) in Screens())
            {
                // A new engine for each screen and renderer keeps one measurement from changing
                // the state of the next.
                var engine = SchooldayGame.CreateEngine(new MemoryKeyValueStore(), 1, quiet);
                prepare(engine);
                var t = Measure(engine, renderer);
                Console.WriteLine($"bench:   {name}: {t}");
                if (t.Total > worst.Item2.Total) worst = (name, t);
            }
            // The tiny floor keeps the division from failing on a zero time. A busiest screen of 3
            // ms against an empty frame of 1.5 ms prints 2.00x.
            Console.WriteLine($"bench:   busiest screen ({worst.Item1}) / empty frame = {worst.Item2.Total / Math.Max(emptyTime.Total, 1e-6):F2}x; 16.7 ms is a frame at 60 Hz");
        }
        // Textures go before the window that owns them.
        foreach (var r in renderers) r.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Mean milliseconds a frame spends stepping the game, drawing the picture and showing it.</summary>
    private sealed class Timings
    {
        /// <summary>
        /// Sums over all frames in milliseconds; they become means only when divided by Frames.
        /// </summary>
        public double Step, Draw, Show;
        public int Frames;
        public double Total => Frames == 0 ? 0 : (Step + Draw + Show) / Frames;
        public override string ToString() => $"{Total:F2} ms ({Step / Frames:F2} / {Draw / Frames:F2} / {Show / Frames:F2})";
    }

    /// <summary>
    /// Each action runs when Run calls it, before timing starts, so loading and preparing a screen
    /// is not counted.
    /// </summary>
    private static IEnumerable<(string Name, Action<GameEngine> Prepare)> Screens()
    {
        yield return ("opening", e => Steps(e, 0, 60));
        yield return ("main menu with the confirmation", e =>
        {
            Steps(e, WeekCycle.MainMenu, 2);
            e.FindIncludingInactive("SureMenu")?.SetActive(true);
        });
        yield return ("period with the pause menu", e =>
        {
            Steps(e, WeekCycle.First, 2);
            // The key stays down for one step so that the game sees the press, and is let go
            // before measuring.
            e.Input.PressKey(Key.Escape);
            e.Step(1 / 60f);
            e.Input.ReleaseKey(Key.Escape);
        });
        yield return ("end of day calendar", e =>
        {
            Steps(e, 6, 2);
            e.FindObjectOfType<Days>()?.WriteDaysSoFar();
        });
    }

    private static void Steps(GameEngine engine, int scene, int frames)
    {
        engine.LoadSceneNow(scene);
        for (var i = 0; i < frames; i++) engine.Step(1 / 60f);
    }

    /// <summary>
    /// The warm-up frames are drawn but not counted, which keeps first-use costs out of the mean.
    /// The game goes on running throughout: 330 steps are 5.5 seconds of play.
    /// </summary>
    private static Timings Measure(GameEngine engine, FrameRenderer renderer)
    {
        for (var i = 0; i < WarmUpFrames; i++) Frame(engine, renderer, new Timings());
        var t = new Timings();
        for (var i = 0; i < MeasuredFrames; i++) Frame(engine, renderer, t);
        return t;
    }

    /// <summary>
    /// Each timestamp ends one phase and starts the next, so nothing between them is lost. The step
    /// is a fixed 1/60 second however long the frame really takes.
    /// </summary>
    private static void Frame(GameEngine engine, FrameRenderer renderer, Timings t)
    {
        var a = Stopwatch.GetTimestamp();
        engine.Step(1 / 60f);
        var b = Stopwatch.GetTimestamp();
        renderer.Render(engine, 0);
        var c = Stopwatch.GetTimestamp();
        renderer.Present();
        var d = Stopwatch.GetTimestamp();
        t.Step += Stopwatch.GetElapsedTime(a, b).TotalMilliseconds;
        t.Draw += Stopwatch.GetElapsedTime(b, c).TotalMilliseconds;
        t.Show += Stopwatch.GetElapsedTime(c, d).TotalMilliseconds;
        t.Frames++;
    }
}
