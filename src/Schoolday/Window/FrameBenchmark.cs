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

    public static int Run(GameLog log, WindowOptions options)
    {
        if (!WindowRunner.OpenWindow(log, options)) return WindowRunner.NoDisplay;
        Raylib.SetTargetFPS(0);
        var fonts = new FontSet(log);
        var renderer = new FrameRenderer(fonts, options.Supersample ?? 2);

        var empty = new GameEngine(new SceneRegistry().Add("Empty", _ => { }), new MemoryKeyValueStore(), 1, log);
        empty.LoadSceneNow(0);
        Frame(empty, renderer);
        var startToFirst = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"bench: process start to first drawn frame: {startToFirst.TotalMilliseconds:F0} ms");

        var emptyMs = Measure(empty, renderer);
        Console.WriteLine($"bench: empty frame: {emptyMs:F3} ms mean over {MeasuredFrames} frames");

        var quiet = new GameLog { Echo = false };
        var worst = ("", 0.0);
        foreach (var (name, prepare) in Screens())
        {
            var engine = SchooldayGame.CreateEngine(new MemoryKeyValueStore(), 1, quiet);
            prepare(engine);
            var ms = Measure(engine, renderer);
            Console.WriteLine($"bench: {name}: {ms:F3} ms mean over {MeasuredFrames} frames");
            if (ms > worst.Item2) worst = (name, ms);
        }
        Console.WriteLine($"bench: busiest screen ({worst.Item1}) / empty frame = {worst.Item2 / Math.Max(emptyMs, 1e-6):F2}x ({worst.Item2:F3} ms / {emptyMs:F3} ms; 16.7 ms is one frame at 60 Hz)");
        // Textures go before the window that owns them.
        renderer.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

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

    private static double Measure(GameEngine engine, FrameRenderer renderer)
    {
        for (var i = 0; i < WarmUpFrames; i++) Frame(engine, renderer);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++) Frame(engine, renderer);
        return watch.Elapsed.TotalMilliseconds / MeasuredFrames;
    }

    private static void Frame(GameEngine engine, FrameRenderer renderer)
    {
        engine.Step(1 / 60f);
        renderer.Render(engine, 0);
        renderer.Present();
    }
}
