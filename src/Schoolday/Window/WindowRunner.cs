using System.Diagnostics;
using Raylib_cs;
using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// The game in a real window: a resizable 1280x720 window at 60 frames a second. Each frame it
/// passes the mouse and keys to the engine, steps the engine by the real frame time, draws what
/// the engine shows and plays what it asked to hear. It holds no game logic.
/// </summary>
public sealed class WindowRunner
{
    public const string Title = "Schoolday";

    /// <summary>The exit code when there is no display to open a window on.</summary>
    public const int NoDisplay = 2;

    /// <summary>Runs the engine (loading its first scene if none is loaded) until the player quits or the run time is up.</summary>
    /// <param name="step">Plays one frame (the session's step, so the random player and the counts go with it); the engine's own by default.</param>
    /// <param name="end">Ends the run as the game would (saving); a plain flush of the store by default.</param>
    public int Run(GameEngine engine, WindowOptions options, Action<float>? step = null, Action? end = null)
    {
        step ??= engine.Step;
        var log = engine.Log;
        if (!OpenWindow(log, options)) return NoDisplay;
        FontSet? fonts = null;
        FrameRenderer? renderer = null;
        SoundPlayer? sound = null;
        var shots = new ScreenshotSchedule(options.Screenshots);
        try
        {
            fonts = new FontSet(log);
            WindowIcon.Apply(fonts);
            renderer = new FrameRenderer(fonts, options.Supersample ?? 2);
            sound = new SoundPlayer(log, Sounds.All);
            engine.Audio.Keep = sound.Ready;
            engine.TracksHover = true;
            engine.Screen.Width = Letterbox.VirtualWidth;
            engine.Screen.Height = Letterbox.VirtualHeight;
            if (engine.ActiveScene is null) engine.LoadSceneNow(0);

            // Full screen is the game's request (a setting, the option, the full-screen key); the window follows it.
            if (options.Fullscreen) engine.Screen.FullScreen = true;
            var fullScreenShown = false;
            var input = new InputFeeder();
            var pace = new FramePace();
            var clock = Stopwatch.StartNew();
            var last = clock.Elapsed.TotalSeconds;
            while (!Raylib.WindowShouldClose())
            {
                input.Feed(engine.Input);
                if (input.FullscreenToggled) engine.Screen.FullScreen = !engine.Screen.FullScreen;
                if (engine.Screen.FullScreen != fullScreenShown)
                {
                    Raylib.ToggleBorderlessWindowed();
                    fullScreenShown = engine.Screen.FullScreen;
                }

                var now = clock.Elapsed.TotalSeconds;
                var dt = (float)Math.Min(now - last, options.MaxFrameSeconds);
                last = now;
                step(dt);
                if (engine.QuitRequested) break;

                renderer.Render(engine, now);
                foreach (var shot in shots.Due(engine.Time.UnscaledTime)) renderer.SaveScreenshot(shot.File, log);
                renderer.Present();
                if (options.Supersample is null && renderer.Supersample > 1 && pace.TooSlow(clock.Elapsed.TotalSeconds - now))
                {
                    log.Info($"window: frames take {pace.MeanMilliseconds:F0} ms here; edges are no longer smoothed by drawing larger");
                    renderer.Dispose();
                    renderer = new FrameRenderer(fonts, 1);
                }
                sound.Apply(engine.Audio.Drain());
                sound.Update();

                if (options.StopAfterSeconds is { } stop && engine.Time.UnscaledTime >= stop) break;
            }
        }
        finally
        {
            foreach (var missed in shots.Missed) log.Error($"window: the run ended before {missed.AtSeconds} s; no screenshot {missed.File}");
            // A closed window keeps what the game set, as a quit through the game does.
            if (end is null) engine.Store.Flush();
            else end();
            // Sounds and textures go before the window and the audio device that own them.
            sound?.Dispose();
            renderer?.Dispose();
            fonts?.Dispose();
            Raylib.CloseWindow();
        }
        return 0;
    }

    /// <summary>Opens the window, or says why it cannot (no display) and returns false.</summary>
    public static bool OpenWindow(GameLog log, WindowOptions options)
    {
        if (!DisplayProbe.CanOpenDisplay())
        {
            log.Error($"schoolday: cannot open a window: no X display (DISPLAY='{Environment.GetEnvironmentVariable("DISPLAY")}'); run it on a desktop or under xvfb-run");
            return false;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Letterbox.VirtualWidth, Letterbox.VirtualHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            log.Error("schoolday: cannot open a window (no display or no OpenGL)");
            return false;
        }
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetTargetFPS(60);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        return true;
    }
}
