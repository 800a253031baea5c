using System.Numerics;
using SDL;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// A still part of the picture that lies above something that moves: a card (a large sprite
/// whose rectangle is opaque and upright) and what lies on it, unchanged since the last frame,
/// over confetti or a figure that moves. Inside the card's opaque inside nothing below it shows,
/// so that rectangle of the picture is kept and copied in, and the rest of the frame is drawn
/// round it. Kept once it has held for two frames, like the bottom of the picture.
/// </summary>
public sealed unsafe class StillLayer : IDisposable
{
    /// <summary>The smallest card worth keeping, as a share of the picture: a smaller one saves less than the bands round it cost.</summary>
    private const float LeastShare = 0.1f;

    private readonly PictureCache _cache;
    private ulong[] _last = new ulong[256];
    private int _lastCount;

    public StillLayer(SDL_Renderer* renderer) => _cache = new PictureCache(renderer);

    public PictureCache Cache => _cache;

    /// <summary>The first item of the layer (the card) and the item after its last, when <see cref="Choose"/> found one.</summary>
    public int From { get; private set; }
    public int To { get; private set; }

    /// <summary>The rectangle of the target, in its pixels, that the kept picture is copied into.</summary>
    public SDL_Rect Hole { get; private set; }

    /// <summary>
    /// Finds this frame's layer above the first <paramref name="from"/> items, given each item's
    /// print: the largest card unchanged since the last frame and the unchanged items right
    /// above it. Says whether to show the kept picture, draw it first, or draw as usual.
    /// </summary>
    public CacheUse Choose(List<DrawItem> items, ReadOnlySpan<ulong> prints, ulong view, int from, ScreenView world, float scale, int width, int height)
    {
        var card = -1;
        var hole = default(SDL_Rect);
        var largest = LeastShare * width * height;
        for (var i = from; i < items.Count; i++)
        {
            if (!Unchanged(prints, i) || items[i].Drawable is not SpriteRenderer sprite) continue;
            if (OpaqueInside(sprite, world, scale, width, height) is not { } inside || inside.w * (float)inside.h <= largest) continue;
            (card, hole, largest) = (i, inside, inside.w * (float)inside.h);
        }
        var to = card;
        while (to >= 0 && to < items.Count && Unchanged(prints, to)) to++;
        Remember(prints[..items.Count]);
        if (card < 0) return _cache.Use(null, width, height);
        (From, To, Hole) = (card, to, hole);
        return _cache.Use(StillPrint.Range(view, prints, card, to, new RectF(hole.x, hole.y, hole.w, hole.h)), width, height);
    }

    private bool Unchanged(ReadOnlySpan<ulong> prints, int i) => prints[i] != 0 && i < _lastCount && _last[i] == prints[i];

    private void Remember(ReadOnlySpan<ulong> prints)
    {
        if (_last.Length < prints.Length) _last = new ulong[Math.Max(prints.Length, _last.Length * 2)];
        prints.CopyTo(_last);
        _lastCount = prints.Length;
    }

    /// <summary>
    /// The largest rectangle of the target, in its pixels, that an upright sprite paints over with
    /// an opaque rectangle of its own, kept clear of its round corners, outline and edge; null when
    /// it has none.
    /// </summary>
    public static SDL_Rect? OpaqueInside(SpriteRenderer renderer, ScreenView world, float scale, int width, int height)
    {
        if (renderer.Sprite is not { } sprite) return null;
        if (renderer.Transform.LocalEulerAngles.Z != 0) return null;
        var tint = renderer.Color.Times(renderer.MaterialColor);
        if (tint.A < 1) return null;
        var map = SpritePainter.MapFor(renderer, world);
        SDL_Rect? best = null;
        // Indexed, not enumerated: an enumerator through the interface would be allocated for every sprite.
        var shapes = sprite.Shapes;
        for (var k = 0; k < shapes.Count; k++)
        {
            var shape = shapes[k];
            if (shape is not RectShape r || shape.Fill.Times(tint).A < 1) continue;
            var a = map.Apply(r.Center - r.Size / 2);
            var b = map.Apply(r.Center + r.Size / 2);
            var radius = Math.Clamp(r.Radius, 0, Math.Min(MathF.Abs(r.Size.X), MathF.Abs(r.Size.Y)) / 2);
            var outline = shape.Outline is { A: > 0 } ? shape.OutlineWidth * map.Scale / 2 : 0;
            // A pixel and a half more for the soft edge and the rounding of the corners' points.
            var insetX = Math.Max(radius * MathF.Abs(map.A), outline) + 1.5f;
            var insetY = Math.Max(radius * MathF.Abs(map.D), outline) + 1.5f;
            var left = (int)MathF.Ceiling((MathF.Min(a.X, b.X) + insetX) * scale);
            var top = (int)MathF.Ceiling((MathF.Min(a.Y, b.Y) + insetY) * scale);
            var right = (int)MathF.Floor((MathF.Max(a.X, b.X) - insetX) * scale);
            var bottom = (int)MathF.Floor((MathF.Max(a.Y, b.Y) - insetY) * scale);
            left = Math.Max(left, 0);
            top = Math.Max(top, 0);
            right = Math.Min(right, width);
            bottom = Math.Min(bottom, height);
            if (right <= left || bottom <= top) continue;
            var rect = new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top };
            if (best is not { } kept || rect.w * (long)rect.h > kept.w * (long)kept.h) best = rect;
        }
        return best;
    }

    public void Dispose() => _cache.Dispose();
}
