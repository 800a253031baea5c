using System.Diagnostics;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// The game in a real window: a resizable 1280x720 window at 60 frames a second. Each frame it
/// passes the player's input to the engine, steps the engine by the real frame time, draws what
/// the engine shows and plays what it asked to hear. It holds no game logic: its icon and its
/// sounds come from the engine's resources.
/// </summary>
public static class WindowRunner
{
    public const string Title = "Schoolday";

    /// <summary>The exit code when there is no display to open a window on.</summary>
    public const int NoDisplay = 2;

    private const double FrameSeconds = 1 / 60.0;

    /// <summary>Runs the engine (loading its first scene if none is loaded) until the player quits or the run time is up.</summary>
    /// <param name="step">Plays one frame (the session's step, so the random player and the counts go with it); the engine's own by default.</param>
    /// <param name="end">Ends the run as the game would (saving); a plain flush of the store by default.</param>
    public static int Run(GameEngine engine, WindowOptions options, Action<float>? step = null, Action? end = null)
    {
        step ??= engine.Step;
        var log = engine.Log;
        var window = SdlWindow.Open(log, Title, vsync: true);
        if (window is null) return NoDisplay;
        FontSet? fonts = null;
        GlyphAtlas? atlas = null;
        FrameRenderer? renderer = null;
        SoundPlayer? sound = null;
        SdlEvents? events = null;
        var shots = new ScreenshotSchedule(options.Screenshots);
        try
        {
            unsafe
            {
                fonts = new FontSet(log);
                atlas = new GlyphAtlas(window.Renderer);
                WindowIcon.Apply(window, engine.Resources.Icon, fonts, atlas);
                renderer = new FrameRenderer(window.Renderer, fonts, atlas, options.Supersample ?? 2, window.PixelSize);
            }
            sound = new SoundPlayer(log, engine.Resources.Clips);
            engine.Audio.Keep = sound.Ready;
            engine.Audio.NoDevice = !sound.Ready;
            engine.TracksHover = true;
            engine.Screen.Width = Letterbox.VirtualWidth;
            engine.Screen.Height = Letterbox.VirtualHeight;
            if (engine.ActiveScene is null) engine.LoadSceneNow(0);

            // Full screen is the game's request (a setting, the option, the full-screen key); the window follows it.
            if (options.Fullscreen) engine.Screen.FullScreen = true;
            events = new SdlEvents(log);
            var input = new InputQueue();
            var dropped = 0;
            var pace = new FramePace();
            var clock = Stopwatch.StartNew();
            var last = clock.Elapsed.TotalSeconds;
            var firstFrame = true;
            while (true)
            {
                events.Poll(window, input);
                if (events.CloseRequested || options.Stop.IsCancellationRequested) break;
                if (events.FullscreenToggles % 2 == 1) engine.Screen.FullScreen = !engine.Screen.FullScreen;
                window.SetFullscreen(engine.Screen.FullScreen, log);
                if (events.DisplayScaleChanged) window.FollowDisplayScale(log);
                renderer = FitToWindow(renderer, window, fonts, atlas);
                input.Deliver(engine.Input);
                if (options.LogInput) LogInput(engine, input.Delivered);
                if (input.Dropped > dropped)
                {
                    log.Info($"window: {input.Dropped - dropped} input events let go; more came than the game could take");
                    dropped = input.Dropped;
                }

                var now = clock.Elapsed.TotalSeconds;
                var dt = (float)Math.Min(now - last, options.MaxFrameSeconds);
                last = now;
                step(dt);
                if (engine.QuitRequested) break;

                renderer.Render(engine, now);
                foreach (var shot in shots.Due(engine.Time.UnscaledTime)) renderer.SaveScreenshot(shot.File, log);
                renderer.Present();
                if (firstFrame)
                {
                    firstFrame = false;
                    log.Info($"window: first frame shown {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after the process started");
                }
                if (options.Supersample is null && renderer.Supersample > 1 && pace.TooSlow(clock.Elapsed.TotalSeconds - now))
                {
                    log.Info($"window: frames take {pace.MeanMilliseconds:F0} ms here; edges are no longer smoothed by drawing larger");
                    renderer.Dispose();
                    unsafe { renderer = new FrameRenderer(window.Renderer, fonts, atlas, 1, window.PixelSize); }
                }
                sound.Apply(engine.Audio.Drain());
                sound.Update();

                if (options.StopAfterSeconds is { } stop && engine.Time.UnscaledTime >= stop) break;
                // Where the display does not hold frames to its refresh, the window holds them to 60 a second.
                var spare = FrameSeconds - (clock.Elapsed.TotalSeconds - now);
                if (spare > 0.001) Thread.Sleep(TimeSpan.FromSeconds(spare));
            }
        }
        finally
        {
            foreach (var missed in shots.Missed) log.Error($"window: the run ended before {missed.AtSeconds} s; no screenshot {missed.File}");
            // A closed window keeps what the game set, as a quit through the game does.
            if (end is null) engine.Store.Flush();
            else end();
            // Sounds, gamepads and textures go before the window that owns them.
            sound?.Dispose();
            events?.Dispose();
            renderer?.Dispose();
            atlas?.Dispose();
            fonts?.Dispose();
            window.Dispose();
        }
        return 0;
    }

    /// <summary>The renderer for the window's size in real pixels now: the same one, or a new one when the size has changed.</summary>
    internal static FrameRenderer FitToWindow(FrameRenderer renderer, SdlWindow window, FontSet fonts, GlyphAtlas atlas)
    {
        var (w, h) = window.PixelSize;
        if (PictureScale.For(w, h, renderer.Supersample) == renderer.Scale) return renderer;
        renderer.Dispose();
        unsafe { return new FrameRenderer(window.Renderer, fonts, atlas, renderer.Supersample, (w, h)); }
    }

    /// <summary>Says what each press reaches, so a check from outside can see that every tap and key counted.</summary>
    private static void LogInput(GameEngine engine, IReadOnlyList<FedInput> delivered)
    {
        foreach (var e in delivered)
        {
            var at = $"({e.Position.X:F0}, {e.Position.Y:F0})";
            switch (e.Kind)
            {
                case FedInputKind.PressPrimary:
                    var target = engine.TapTargetAt(engine.ScreenToWorld(e.Position));
                    engine.Log.Info($"window: press at {at} on {target?.GameObject.Name ?? "nothing"}");
                    break;
                case FedInputKind.ReleasePrimary:
                    engine.Log.Info($"window: release at {at}");
                    break;
                case FedInputKind.PressKey or FedInputKind.ReleaseKey:
                    engine.Log.Info($"window: key {e.Key} {(e.Kind == FedInputKind.PressKey ? "down" : "up")}");
                    break;
                case FedInputKind.TypeText when e.Text is { Length: > 0 } typed && !char.IsControl(typed[0]):
                    engine.Log.Info($"window: typed {typed}");
                    break;
                case FedInputKind.Touch when e.Phase == TouchPhase.Began:
                    engine.Log.Info($"window: finger {e.Finger} down at {at}");
                    break;
                case FedInputKind.LookAway:
                    engine.Log.Info("window: the player looked away (the window lost the focus or was minimised)");
                    break;
            }
        }
    }
}
