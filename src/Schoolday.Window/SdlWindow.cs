using SDL;
using Schoolday.Platform;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// The game's window and SDL's renderer for it (the GPU's where there is one, SDL's software
/// renderer otherwise). SDL keeps its one connection to the display for the whole run, so a
/// virtual X server that resets when its last client leaves stays up.
/// </summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private SdlWindow(SDL_Window* window, SDL_Renderer* renderer)
    {
        Handle = window;
        Renderer = renderer;
    }

    /// <summary>Where the window was before it was made to cover the display by hand, while it does.</summary>
    private SDL_Rect? _covering;
    /// <summary>Where the window was before it went full screen, to go back there.</summary>
    private SDL_Rect? _beforeFullscreen;
    private bool _fullscreenWanted;
    /// <summary>Window units per picture pixel that the window was last sized for: the display's scale.</summary>
    private float _sizedFor = 1f;

    public SDL_Window* Handle { get; }
    public SDL_Renderer* Renderer { get; }

    /// <summary>Opens the window, or says why it cannot (no display) and returns null.</summary>
    public static SdlWindow? Open(GameLog log, string title, bool vsync)
    {
        // Fingers are passed on as touches by the window itself, not as a second, made-up mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetAppMetadata(title, null, "schoolday");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY");
            log.Error($"schoolday: cannot open a window: no display ({SDL_GetError()}; DISPLAY='{display}'); run it on a desktop or under xvfb-run");
            return null;
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            log.Info($"window: no gamepads ({SDL_GetError()}); the mouse, fingers and keys still play");
        // High pixel density gives a real-pixel drawing surface where the system scales windows
        // (Wayland, macOS); on X11 the window is sized by the display's scale instead, below.
        var window = SDL_CreateWindow(title, Letterbox.VirtualWidth, Letterbox.VirtualHeight,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
        {
            log.Error($"schoolday: cannot open a window: {SDL_GetError()}");
            SDL_Quit();
            return null;
        }
        var renderer = SDL_CreateRenderer(window, (Utf8String)(string?)null);
        if (renderer is null)
        {
            log.Error($"schoolday: cannot draw in the window: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }
        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
        SDL_SetWindowMinimumSize(window, 320, 180);
        SDL_StartTextInput(window);
        log.Info($"window: SDL {SDL_GetVersion()}, video {SDL_GetCurrentVideoDriver()}, renderer {SDL_GetRendererName(renderer)}");
        var opened = new SdlWindow(window, renderer);
        opened.FollowDisplayScale(log);
        // Grown for the display's scale, it starts in the middle of the display, as it would have at its first size.
        if (opened._sizedFor != 1f) SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        return opened;
    }

    public string RendererName => SDL_GetRendererName(Renderer) ?? "";

    /// <summary>The window's drawing surface in real pixels (larger than <see cref="Size"/> on a high-density screen of Wayland or macOS).</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetRenderOutputSize(Renderer, &w, &h);
            return (w, h);
        }
    }

    /// <summary>
    /// Sizes the window for the display's scale: 1280x720 picture pixels at 2x are 2560x1440 real
    /// pixels. Where the window's units are real pixels (X11) the window itself grows; where the
    /// system scales windows, its units already are scaled and nothing changes. A window the
    /// player resized keeps its size in picture pixels. The display's own scale is read unless
    /// one is given.
    /// </summary>
    public void FollowDisplayScale(GameLog log, float? displayScale = null)
    {
        var scale = displayScale ?? SDL_GetWindowDisplayScale(Handle);
        var density = SDL_GetWindowPixelDensity(Handle);
        var units = float.IsFinite(scale) && scale > 0 && float.IsFinite(density) && density > 0 ? scale / density : 1f;
        units = Math.Clamp(units, 0.5f, 8f);
        if (MathF.Abs(units - _sizedFor) < 0.01f) return;
        var change = units / _sizedFor;
        _sizedFor = units;
        SDL_SetWindowMinimumSize(Handle, (int)(320 * units), (int)(180 * units));
        if (_fullscreenWanted) return;
        var (w, h) = Size;
        var (width, height) = FitDisplay((int)MathF.Round(w * change), (int)MathF.Round(h * change));
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
        log.Info($"window: display scale {scale:0.##}, window {Size.Width}x{Size.Height}");
    }

    /// <summary>A 16:9 size no larger than the display's usable area.</summary>
    private (int, int) FitDisplay(int width, int height)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable) || usable.w <= 0 || usable.h <= 0) return (width, height);
        var shrink = Math.Min(1f, Math.Min((float)usable.w / width, (float)usable.h / height));
        return ((int)(width * shrink), (int)(height * shrink));
    }

    /// <summary>The window's size in the units its mouse and finger events use.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(Handle, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Full screen on the desktop's own mode, or back to the window; asked of the display only when the wish changes.</summary>
    public void SetFullscreen(bool on, GameLog log)
    {
        if (on == _fullscreenWanted) return;
        _fullscreenWanted = on;
        if (_covering is { } before)
        {
            // Back from covering the display by hand.
            SDL_SetWindowBordered(Handle, true);
            SDL_SetWindowSize(Handle, before.w, before.h);
            SDL_SetWindowPosition(Handle, before.x, before.y);
            _covering = null;
            log.Info("window: back in its window");
            return;
        }
        if (on) _beforeFullscreen = Placement();
        SDL_ClearError();
        if (SDL_SetWindowFullscreen(Handle, on) && SDL_SyncWindow(Handle) && IsFullscreen == on)
        {
            // Some window managers put a window back from full screen at the display's corner.
            if (!on && _beforeFullscreen is { } was)
            {
                SDL_SetWindowPosition(Handle, was.x, was.y);
                SDL_SyncWindow(Handle);
            }
            log.Info($"window: {(on ? "full screen" : "back in its window")}");
            return;
        }
        if (!on) return;
        // Without a window manager (a bare X server) there is no full screen to ask for; a window
        // without borders the size of the display does the same.
        SDL_SetWindowFullscreen(Handle, false);
        SDL_Rect bounds;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &bounds)) return;
        _covering = _beforeFullscreen;
        SDL_SetWindowBordered(Handle, false);
        SDL_SetWindowPosition(Handle, bounds.x, bounds.y);
        SDL_SetWindowSize(Handle, bounds.w, bounds.h);
        log.Info($"window: full screen, covering the {bounds.w}x{bounds.h} display");
    }

    /// <summary>Where the window is and how large, in window units.</summary>
    public SDL_Rect Placement()
    {
        SDL_Rect r;
        SDL_GetWindowPosition(Handle, &r.x, &r.y);
        SDL_GetWindowSize(Handle, &r.w, &r.h);
        return r;
    }

    private bool IsFullscreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public void Dispose()
    {
        SDL_StopTextInput(Handle);
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
