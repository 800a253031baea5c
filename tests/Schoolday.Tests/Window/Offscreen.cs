/*
 * Lets tests draw frames into memory and compare them as PNG bytes. The constructor makes one
 * surface, a software renderer on it, and the fonts and glyph atlas that the frame renderers from
 * Make share. Picture reads a result back through a temporary file, and Dispose releases it all.
 */
using SDL;
using Schoolday.Platform;
using Schoolday.Window;
using static SDL.SDL3;

namespace Schoolday.Tests.Window;

/// <summary>The window's drawing with no display: SDL's software renderer drawing into a surface of its own.</summary>
internal sealed unsafe class Offscreen : IDisposable
{
    private readonly SDL_Surface* _surface;
    private readonly List<FrameRenderer> _made = new();

    public Offscreen()
    {
        _surface = SDL_CreateSurface(Letterbox.VirtualWidth, Letterbox.VirtualHeight, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Renderer = SDL_CreateSoftwareRenderer(_surface);
        if (Renderer is null) throw new InvalidOperationException($"no software renderer: {SDL_GetError()}");
        Fonts = new FontSet(new GameLog { Echo = false });
        Atlas = new GlyphAtlas(Renderer);
    }

    public SDL_Renderer* Renderer { get; }
    public FontSet Fonts { get; }
    public GlyphAtlas Atlas { get; }

    public FrameRenderer Make(int supersample = 1, bool keepStill = true)
    {
        var r = new FrameRenderer(Renderer, Fonts, Atlas, supersample, keepStill: keepStill);
        // Remembered so that Dispose can release it; callers need not.
        _made.Add(r);
        return r;
    }

    /// <summary>The renderer's last picture as PNG bytes.</summary>
    public static byte[] Picture(FrameRenderer renderer)
    {
        var path = Path.Combine(Path.GetTempPath(), $"schoolday-offscreen-{Guid.NewGuid():N}.png");
        try
        {
            if (!renderer.SaveScreenshot(path, new GameLog { Echo = false })) throw new InvalidOperationException(SDL_GetError());
            return File.ReadAllBytes(path);
        }
        finally
        {
            // Runs after a failed save too, and File.Delete accepts a file that was not made.
            File.Delete(path);
        }
    }

    public void Dispose()
    {
        // What was built on the SDL renderer goes before it, and the surface it draws into goes
        // last.
        foreach (var r in _made) r.Dispose();
        Atlas.Dispose();
        Fonts.Dispose();
        SDL_DestroyRenderer(Renderer);
        SDL_DestroySurface(_surface);
    }
}
