using SDL;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Where the picture changed since the last frame drawn in full, when only a few sprites, texts
/// or images moved or changed: the rectangles they covered then and cover now. The picture drawn last stays
/// right everywhere else, so only those rectangles need drawing again.
/// </summary>
public sealed class ChangedAreas
{
    /// <summary>
    /// Beyond this share of the picture, copying the kept pictures whole and drawing what lies
    /// over them costs less than drawing every item into many patches (confetti all over a card).
    /// </summary>
    private const float MostShare = 0.25f;

    /// <summary>The most rectangles gathered (a place before and after for each sprite that changed); with more, the frame is drawn in full.</summary>
    private const int MostChanged = 160;

    private ulong[] _last = new ulong[256];
    private RectF?[] _bounds = new RectF?[256];
    private int _lastCount = -1;
    private ulong _lastView;
    private readonly WidgetBounds _widgets;

    public ChangedAreas(WidgetBounds widgets) => _widgets = widgets;

    /// <summary>Forgets the last picture: the next frame is drawn in full.</summary>
    public void Forget() => _lastCount = -1;

    /// <summary>
    /// After a <see cref="Find"/> that said to draw in full: the item that alone changed too much
    /// of the picture for patches (night falling over the whole room, the calendar coming down),
    /// when what lies under it changed only in a few places; -1 otherwise. <see cref="Find"/> then
    /// put those few places in its rectangles, <see cref="UnderVeil"/> of them.
    /// </summary>
    public int Veil { get; private set; } = -1;

    /// <summary>How many rectangles of <see cref="Find"/> hold what changed under <see cref="Veil"/>.</summary>
    public int UnderVeil { get; private set; }

    /// <summary>With a <see cref="Veil"/>: every place that changed, the veil's too, as rectangles of the target, however large.</summary>
    public ReadOnlySpan<SDL_Rect> VeilPatches => _veilPatches.AsSpan(0, Math.Max(0, _veilPatchCount));

    private readonly SDL_Rect[] _veilPatches = new SDL_Rect[GeometryBatch.MostPatches];
    private int _veilPatchCount;

    /// <summary>
    /// The rectangles of the target (in its pixels, not overlapping, at most
    /// <see cref="GeometryBatch.MostPatches"/>) to draw again into the last picture; -1 when the
    /// frame must be drawn in full. Remembers this frame's items either way.
    /// </summary>
    /// <param name="card">An opaque card unchanged since the last frame (-1: none): what changes under it shows only outside <paramref name="hole"/>, its inside in target pixels.</param>
    public int Find(List<DrawItem> items, ReadOnlySpan<ulong> prints, ulong view, ScreenView world, ScreenView overlay, float scale, int width, int height, Span<SDL_Rect> into, int card, SDL_Rect hole)
    {
        var inside = new RectF(hole.x / scale, hole.y / scale, hole.w / scale, hole.h / scale);
        var n = items.Count;
        var found = _lastCount == n && _lastView == view ? 0 : -1;
        if (_bounds.Length < n)
        {
            Array.Resize(ref _bounds, Math.Max(n, _bounds.Length * 2));
            _last = new ulong[_bounds.Length];
        }
        Span<RectF> changed = stackalloc RectF[MostChanged];
        Span<int> owners = stackalloc int[MostChanged];
        var count = 0;
        Veil = -1;
        for (var i = 0; i < n; i++)
        {
            if (found >= 0 && prints[i] != 0 && _last[i] == prints[i]) continue;
            var now = items[i].Drawable switch
            {
                SpriteRenderer sprite => SpriteBounds.Of(sprite, world),
                UiElement widget => _widgets.Of(widget, items[i].Canvas?.Mode == CanvasMode.World ? world : overlay),
                _ => null,
            };
            if (found >= 0)
            {
                if (prints[i] == 0 || now is null || _bounds[i] is not { } before || count + 8 > changed.Length) found = -1;
                else
                {
                    var start = count;
                    if (i < card)
                    {
                        count = Around(before, inside, changed, count);
                        count = Around(now.Value, inside, changed, count);
                    }
                    else
                    {
                        changed[count++] = before;
                        changed[count++] = now.Value;
                    }
                    owners[start..count].Fill(i);
                }
            }
            _bounds[i] = now;
            _last[i] = prints[i];
        }
        _lastCount = n;
        _lastView = view;
        if (found < 0) return -1;
        var patches = Patches(changed[..count], scale, width, height, into, MostShare);
        if (patches < 0) FindVeil(changed[..count], owners[..count], scale, width, height, into);
        return patches;
    }

    /// <summary>
    /// Looks for the lowest item whose own change is too large for patches while what changed
    /// under it is not: the picture under it can then be kept and mended in patches, and only
    /// it and what lies over it drawn in full.
    /// </summary>
    private void FindVeil(Span<RectF> changed, ReadOnlySpan<int> owners, float scale, int width, int height, Span<SDL_Rect> into)
    {
        var most = MostShare * width * height;
        for (var k = 0; k < changed.Length;)
        {
            var owner = owners[k];
            var area = 0f;
            var end = k;
            for (; end < changed.Length && owners[end] == owner; end++) area += Clipped(changed[end], scale, width, height);
            if (area > most)
            {
                var under = k == 0 ? 0 : Patches(changed[..k], scale, width, height, into, MostShare);
                if (under < 0) return;
                (Veil, UnderVeil) = (owner, under);
                _veilPatchCount = Patches(changed, scale, width, height, _veilPatches, 1);
                return;
            }
            k = end;
        }
    }

    /// <summary>The area, in target pixels, of a rectangle's part inside the target.</summary>
    private static float Clipped(RectF r, float scale, int width, int height)
    {
        var w = Math.Min(width, (r.X + r.Width) * scale) - Math.Max(0, r.X * scale);
        var h = Math.Min(height, (r.Y + r.Height) * scale) - Math.Max(0, r.Y * scale);
        return w > 0 && h > 0 ? w * h : 0;
    }

    /// <summary>
    /// Whether item <paramref name="i"/> of the list the last <see cref="Find"/> was given lies
    /// wholly outside the picture (a calendar waiting above the wall), so it paints nothing.
    /// </summary>
    public bool Outside(int i) =>
        i < _lastCount && _bounds[i] is { } b
        && (b.X + b.Width <= 0 || b.Y + b.Height <= 0 || b.X >= Letterbox.VirtualWidth || b.Y >= Letterbox.VirtualHeight);

    /// <summary>The parts of a rectangle outside a hole (none when the hole holds it, itself when they miss).</summary>
    private static int Around(RectF r, RectF hole, Span<RectF> into, int count)
    {
        float left = r.X, top = r.Y, right = r.X + r.Width, bottom = r.Y + r.Height;
        float hl = hole.X, ht = hole.Y, hr = hole.X + hole.Width, hb = hole.Y + hole.Height;
        if (right <= hl || left >= hr || bottom <= ht || top >= hb || hole.Width <= 0)
        {
            into[count++] = r;
            return count;
        }
        if (top < ht) into[count++] = new RectF(left, top, r.Width, ht - top);
        if (bottom > hb) into[count++] = new RectF(left, hb, r.Width, bottom - hb);
        float midTop = Math.Max(top, ht), midBottom = Math.Min(bottom, hb);
        if (left < hl) into[count++] = new RectF(left, midTop, hl - left, midBottom - midTop);
        if (right > hr) into[count++] = new RectF(hr, midTop, right - hr, midBottom - midTop);
        return count;
    }

    /// <summary>
    /// The changed rectangles in target pixels, overlapping ones joined until none overlap, then
    /// the two that waste least when joined, until they are few enough.
    /// </summary>
    private static int Patches(Span<RectF> changed, float scale, int width, int height, Span<SDL_Rect> into, float most)
    {
        Span<SDL_Rect> rects = stackalloc SDL_Rect[MostChanged];
        var count = 0;
        foreach (var r in changed)
        {
            var left = Math.Max(0, (int)MathF.Floor(r.X * scale));
            var top = Math.Max(0, (int)MathF.Floor(r.Y * scale));
            var right = Math.Min(width, (int)MathF.Ceiling((r.X + r.Width) * scale));
            var bottom = Math.Min(height, (int)MathF.Ceiling((r.Y + r.Height) * scale));
            if (right <= left || bottom <= top) continue;
            count = Add(rects, count, new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top });
        }
        while (count > into.Length)
        {
            var (bi, bj, waste) = (0, 1, long.MaxValue);
            for (var i = 0; i < count; i++)
                for (var j = i + 1; j < count; j++)
                {
                    var w = Area(Join(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                    if (w < waste) (bi, bj, waste) = (i, j, w);
                }
            var joined = Join(rects[bi], rects[bj]);
            rects[bj] = rects[--count];
            rects[bi] = rects[--count];
            count = Add(rects, count, joined);
        }
        var area = 0L;
        for (var k = 0; k < count; k++) area += Area(rects[k]);
        if (area > most * width * height) return -1;
        rects[..count].CopyTo(into);
        return count;
    }

    /// <summary>Adds a rectangle, joined with every one it overlaps, again and again, so none kept overlap.</summary>
    private static int Add(Span<SDL_Rect> rects, int count, SDL_Rect rect)
    {
        for (var k = 0; k < count; k++)
        {
            if (!Overlap(rect, rects[k])) continue;
            rect = Join(rect, rects[k]);
            rects[k] = rects[--count];
            k = -1;
        }
        rects[count++] = rect;
        return count;
    }

    private static long Area(SDL_Rect r) => r.w * (long)r.h;

    private static bool Overlap(SDL_Rect a, SDL_Rect b) => a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h;

    private static SDL_Rect Join(SDL_Rect a, SDL_Rect b)
    {
        var x = Math.Min(a.x, b.x);
        var y = Math.Min(a.y, b.y);
        return new SDL_Rect { x = x, y = y, w = Math.Max(a.x + a.w, b.x + b.w) - x, h = Math.Max(a.y + a.h, b.y + b.h) - y };
    }
}
