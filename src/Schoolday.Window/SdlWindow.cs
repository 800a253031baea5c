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
    private bool _fullscreenWanted;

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
        var window = SDL_CreateWindow(title, Letterbox.VirtualWidth, Letterbox.VirtualHeight, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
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
        return new SdlWindow(window, renderer);
    }

    public string RendererName => SDL_GetRendererName(Renderer) ?? "";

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
        SDL_ClearError();
        if (SDL_SetWindowFullscreen(Handle, on) && SDL_SyncWindow(Handle) && IsFullscreen == on)
        {
            log.Info($"window: {(on ? "full screen" : "back in its window")}");
            return;
        }
        if (!on) return;
        // Without a window manager (a bare X server) there is no full screen to ask for; a window
        // without borders the size of the display does the same.
        SDL_SetWindowFullscreen(Handle, false);
        SDL_Rect bounds, restore;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &bounds)) return;
        SDL_GetWindowPosition(Handle, &restore.x, &restore.y);
        SDL_GetWindowSize(Handle, &restore.w, &restore.h);
        _covering = restore;
        SDL_SetWindowBordered(Handle, false);
        SDL_SetWindowPosition(Handle, bounds.x, bounds.y);
        SDL_SetWindowSize(Handle, bounds.w, bounds.h);
        log.Info($"window: full screen, covering the {bounds.w}x{bounds.h} display");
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
