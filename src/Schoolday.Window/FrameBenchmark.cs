/*
 * Opens an unsynchronised window, draws one frame of an empty scene to time the start, then for
 * each supersampling level measures that scene and every given screen and prints the means to the
 * console. Run drives it; Measure discards some warm-up frames and gathers the rest in a Timings,
 * and Frame times one step, draw and show. The renderers share one glyph atlas and font set, so
 * these are disposed after them and before the window.
 */
using System.Diagnostics;
using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Measures drawing in one window, side by side: the mean frame time (step, draw, show) of an
/// empty frame and of the screens it is given, with the triangles and glyphs each frame sends,
/// the time from process start to the first drawn frame and the peak memory. Frames are not held
/// to 60 a second while measuring. Nothing is saved.
/// </summary>
public static class FrameBenchmark
{
    /// <summary>
    /// Run before measuring and thrown away, so first-time costs such as compiling methods and
    /// filling caches weigh less on the mean.
    /// </summary>
    private const int WarmUpFrames = 30;
    private const int MeasuredFrames = 300;

    public static int Run(GameLog log, WindowOptions options, IReadOnlyList<(string Name, Func<GameEngine> Make)> screens)
    {
        // With vsync on, showing a frame could wait for the display, and the wait would be counted
        // as work.
        var window = SdlWindow.Open(log, WindowRunner.Title, vsync: false);
        if (window is null) return WindowRunner.NoDisplay;
        window.SetFullscreen(options.Fullscreen, log);
        var fonts = new FontSet(log);
        FrameRenderer[] renderers;
        GlyphAtlas atlas;
        // A level set in the options is measured alone; otherwise 2 and then 1. The renderers for
        // all levels exist at once, so the peak memory printed at the end covers them together.
        var levels = options.Supersample is { } fixedLevel ? new[] { fixedLevel } : new[] { 2, 1 };
        unsafe
        {
            atlas = new GlyphAtlas(window.Renderer);
            renderers = levels.Select(l => new FrameRenderer(window.Renderer, fonts, atlas, l)).ToArray();
        }

        // Its one scene builds nothing, so its frame time is the base cost the screens are
        // compared with.
        var empty = new GameEngine(new SceneRegistry().Add("Empty", _ => { }), new MemoryKeyValueStore(), 1, log);
        empty.LoadSceneNow(0);
        Frame(empty, renderers[0], new Timings());
        // Read straight after the first frame, before any printing. StartTime is local time, hence
        // Now and not UtcNow.
        var startToFirst = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"bench: SDL renderer {window.RendererName}");
        Console.WriteLine($"bench: process start to first drawn frame: {startToFirst.TotalMilliseconds:F0} ms");

        foreach (var renderer in renderers)
        {
            Console.WriteLine($"bench: drawing at {renderer.Supersample}x the picture's size, {MeasuredFrames} frames each, mean ms (step / draw / show):");
            var emptyTime = Measure(empty, renderer);
            Console.WriteLine($"bench:   empty frame: {emptyTime}");
            // Starts with no frames and so a Total of 0, which any screen that took time replaces;
            // on a tie the earlier screen stays.
            var worst = ("", new Timings());
            foreach (var (name, make) in screens)
            {
                // A new engine is made for each level, so both levels measure a screen from its
                // start rather than from where the last run left it.
                var t = Measure(make(), renderer);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"bench:   {name} at {renderer.Supersample}x: {t.Total:F2} ms, {t.TrianglesPerFrame} triangles, {t.GlyphsPerFrame} glyphs, covered {t.CoveredPerFrame:F2} targets, {t.AllocatedPerFrame} B allocated a frame"));
                Console.WriteLine($"bench:     {t}");
                if (t.Total > worst.Item2.Total) worst = (name, t);
            }
            // The floor on the divisor avoids dividing by zero. A busiest screen of 6 ms over an
            // empty frame of 1.5 ms prints 4.00x.
            Console.WriteLine($"bench:   busiest screen ({worst.Item1}) / empty frame = {worst.Item2.Total / Math.Max(emptyTime.Total, 1e-6):F2}x; 16.7 ms is a frame at 60 Hz");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench:   busiest screen at {renderer.Supersample}x: {worst.Item2.Total:F3} ms, {worst.Item2.TrianglesPerFrame} triangles, {worst.Item2.GlyphsPerFrame} glyphs ({worst.Item1})"));
        }
        Console.WriteLine($"bench: peak memory {PeakMemory.Megabytes():F1} MB");
        // Four bytes a pixel for the atlas; the cast makes the product a long before it can
        // overflow an int.
        var textures = renderers.Sum(r => r.TextureBytes) + GlyphAtlas.Size * (long)GlyphAtlas.Size * 4;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: of which managed objects {GC.GetTotalMemory(false) / 1048576.0:F1} MB, textures {textures / 1048576.0:F1} MB (the pictures at each size, the kept pictures, the glyph atlas)"));
        // Textures go before the window that owns them.
        foreach (var r in renderers) r.Dispose();
        atlas.Dispose();
        fonts.Dispose();
        window.Dispose();
        return 0;
    }

    /// <summary>Mean milliseconds a frame spends stepping the game, drawing the picture and showing it.</summary>
    private sealed class Timings
    {
        /// <summary>
        /// Sums over the frames added so far; the properties below divide them by Frames.
        /// </summary>
        public double Step, Draw, Show;
        public long Triangles, Glyphs, Allocated;
        public double Covered;
        public int Frames;
        public double Total => Frames == 0 ? 0 : (Step + Draw + Show) / Frames;
        /// <summary>
        /// Whole-number division drops the remainder: 1000 triangles over 300 frames gives 3.
        /// </summary>
        public long TrianglesPerFrame => Frames == 0 ? 0 : Triangles / Frames;
        public long GlyphsPerFrame => Frames == 0 ? 0 : Glyphs / Frames;
        public double CoveredPerFrame => Frames == 0 ? 0 : Covered / Frames;
        public long AllocatedPerFrame => Frames == 0 ? 0 : Allocated / Frames;
        public override string ToString() =>
            $"{Total:F2} ms ({Step / Frames:F2} / {Draw / Frames:F2} / {Show / Frames:F2}), {TrianglesPerFrame} triangles and {GlyphsPerFrame} glyphs a frame";
    }

    /// <summary>
    /// The same engine goes through both loops, so measuring starts 30 steps, half a second of game
    /// time, into the screen.
    /// </summary>
    private static Timings Measure(GameEngine engine, FrameRenderer renderer)
    {
        for (var i = 0; i < WarmUpFrames; i++) Frame(engine, renderer, new Timings());
        var t = new Timings();
        for (var i = 0; i < MeasuredFrames; i++) Frame(engine, renderer, t);
        return t;
    }

    private static void Frame(GameEngine engine, FrameRenderer renderer, Timings t)
    {
        // The batch's counts are added to the sums once a frame, so they must start from zero here
        // or earlier frames would be counted again.
        renderer.Batch.ResetCounts();
        // Counts this thread's allocations only; what other threads allocate during the frame is
        // left out.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var a = Stopwatch.GetTimestamp();
        // A fixed step, however long the frame really took, so each run plays the same span of
        // game time.
        engine.Step(1 / 60f);
        var b = Stopwatch.GetTimestamp();
        renderer.Render(engine, 0);
        var c = Stopwatch.GetTimestamp();
        renderer.Present();
        var d = Stopwatch.GetTimestamp();
        t.Allocated += GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Neighbouring parts share a timestamp, so the three times add up to the whole frame with
        // no gap between them.
        t.Step += Stopwatch.GetElapsedTime(a, b).TotalMilliseconds;
        t.Draw += Stopwatch.GetElapsedTime(b, c).TotalMilliseconds;
        t.Show += Stopwatch.GetElapsedTime(c, d).TotalMilliseconds;
        t.Triangles += renderer.Batch.Triangles;
        t.Glyphs += renderer.Batch.Glyphs;
        t.Covered += renderer.Batch.CoveredTargets;
        t.Frames++;
    }
}
