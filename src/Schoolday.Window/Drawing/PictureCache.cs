using SDL;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// A kept picture of the bottom of the drawing list (the still backdrop, or everything under a
/// menu that holds the game still), keyed on its print and on the target's size. A print is
/// kept once it has held for two frames running, so a part that changes every frame is drawn
/// directly instead of into the texture and out again.
/// </summary>
public sealed unsafe class PictureCache : IDisposable
{
    private readonly SDL_Renderer* _renderer;
    private SDL_Texture* _texture;
    private int _width, _height;
    private ulong? _kept;
    private readonly ulong?[] _last = new ulong?[4];

    public PictureCache(SDL_Renderer* renderer) => _renderer = renderer;

    /// <summary>How many times the kept picture was drawn again (the tests and the benchmark read it).</summary>
    public int Redraws { get; private set; }

    /// <summary>How many items the kept picture holds, when <see cref="Choose"/> says to show it or draw it.</summary>
    public int End { get; private set; }

    /// <summary>
    /// What to do this frame, given the parts that may be kept (the first <paramref name="ends"/>[k]
    /// items, with their prints, rising) on a target of this size. The largest part that held
    /// still since the last frame is kept; a kept part that still matches is shown, unless a
    /// larger one has come to hold still.
    /// </summary>
    public CacheUse Choose(ReadOnlySpan<int> ends, ReadOnlySpan<ulong?> prints, int width, int height)
    {
        DropIfNotSized(width, height);
        var stable = -1;
        var matching = -1;
        for (var k = 0; k < ends.Length; k++)
        {
            if (prints[k] is not { } print) continue;
            if (k < _last.Length && _last[k] == print) stable = k;
            if (_texture is not null && _kept == print) matching = k;
        }
        for (var k = 0; k < ends.Length && k < _last.Length; k++) _last[k] = prints[k];
        if (matching >= 0 && matching >= stable)
        {
            End = ends[matching];
            return CacheUse.Show;
        }
        if (stable < 0) return CacheUse.None;
        MakeIfNone(width, height);
        _kept = prints[stable];
        End = ends[stable];
        Redraws++;
        return CacheUse.Redraw;
    }

    /// <summary>What <see cref="Choose"/> makes of a single part.</summary>
    public CacheUse Use(ulong? print, int width, int height)
    {
        Span<int> ends = stackalloc int[] { 1 };
        Span<ulong?> prints = stackalloc ulong?[] { print };
        return Choose(ends, prints, width, height);
    }

    public SDL_Texture* Texture => _texture;

    /// <summary>
    /// Lends the texture to be drawn into for something else (made at this size if need be):
    /// what it held is forgotten, so it is drawn again before it is next shown.
    /// </summary>
    public SDL_Texture* Lend(int width, int height)
    {
        DropIfNotSized(width, height);
        MakeIfNone(width, height);
        _kept = null;
        return _texture;
    }

    /// <summary>Lets the texture go when the target has another size (another supersampling, a resized target): the picture no longer fits.</summary>
    private void DropIfNotSized(int width, int height)
    {
        if (_texture is null || (width == _width && height == _height)) return;
        SDL_DestroyTexture(_texture);
        _texture = null;
        _kept = null;
    }

    private void MakeIfNone(int width, int height)
    {
        if (_texture is not null) return;
        _texture = FrameRenderer.Target(_renderer, width, height);
        (_width, _height) = (width, height);
    }

    public void Dispose()
    {
        if (_texture is not null) SDL_DestroyTexture(_texture);
        _texture = null;
    }
}
