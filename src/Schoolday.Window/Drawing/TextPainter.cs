using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Draws laid-out text with the game's fonts, each glyph from the atlas at the exact pixel size
/// of the render target, laid out once through a <see cref="TextLayoutCache"/>.
/// </summary>
public sealed class TextPainter
{
    /// <summary>Glyphs are rasterised up to this size; larger text scales them up.</summary>
    private const int LargestRaster = 256;

    private readonly FontSet _fonts;
    private readonly GlyphAtlas _atlas;
    private readonly GeometryBatch _batch;
    private readonly TextLayoutCache _layouts;

    public TextPainter(FontSet fonts, GlyphAtlas atlas, GeometryBatch batch)
    {
        _fonts = fonts;
        _atlas = atlas;
        _batch = batch;
        _layouts = new TextLayoutCache(fonts);
    }

    /// <summary>
    /// Draws text in a box (pixels, y down): lines <paramref name="size"/> pixels high, wrapped to
    /// the box, never inside a word. A text that would not fit its box is drawn smaller: one made
    /// larger by the player's text size gives up that first, down to <paramref name="smallest"/>.
    /// </summary>
    public void Draw(string text, RectF box, float size, TextAlignment alignment, Platform.Color color, bool bold = false, bool rich = true, float smallest = 0)
    {
        if (string.IsNullOrEmpty(text) || size < 1 || color.A <= 0) return;
        var laid = _layouts.Get(text, box, size, smallest, alignment, bold, rich);
        if (_fonts.For(bold) is not { } face) return;
        var store = _layouts.Store;
        for (var i = laid.First; i < laid.First + laid.Count; i++)
        {
            var p = store[i];
            var c = p.Color is { } own ? own with { A = own.A * color.A } : color;
            Line(face, store.Text(p), new Vector2(box.X + p.X, box.Y + p.Y), laid.Size, 0, Vector2.Zero, c);
        }
    }

    /// <summary>
    /// A rectangle holding every pixel <see cref="Draw"/> paints for the same text and box: the
    /// box and its laid lines (a text too long even at its smallest runs past the box), with room
    /// for the letters' overhang.
    /// </summary>
    public RectF Bounds(string text, RectF box, float size, TextAlignment alignment, bool bold, bool rich, float smallest)
    {
        float left = box.X, top = box.Y, right = box.X + box.Width, bottom = box.Y + box.Height;
        var pad = 3f;
        if (!string.IsNullOrEmpty(text) && size >= 1)
        {
            var laid = _layouts.Get(text, box, size, smallest, alignment, bold, rich);
            var store = _layouts.Store;
            for (var i = laid.First; i < laid.First + laid.Count; i++)
            {
                var p = store[i];
                left = Math.Min(left, box.X + p.X);
                top = Math.Min(top, box.Y + p.Y);
                right = Math.Max(right, box.X + p.X + p.Width);
                bottom = Math.Max(bottom, box.Y + p.Y + laid.Size);
            }
            pad += laid.Size * 0.5f;
        }
        return new RectF(left - pad, top - pad, right - left + 2 * pad, bottom - top + 2 * pad);
    }

    /// <summary>A single line centred on a point and turned about it (text drawn as part of a picture).</summary>
    public void DrawCentered(string text, Vector2 center, float size, float degrees, Platform.Color color, bool bold = false)
    {
        if (string.IsNullOrEmpty(text) || size < 1 || color.A <= 0 || _fonts.For(bold) is not { } face) return;
        var width = face.Measure(text, size);
        Line(face, text, center - new Vector2(width / 2, size / 2), size, degrees, center, color);
    }

    public float Measure(string text, float size, bool bold = false) => _fonts.Measure(bold, text, size);

    /// <summary>
    /// One line from its top-left corner in picture pixels; turned by <paramref name="degrees"/>
    /// counter-clockwise about <paramref name="pivot"/> when not 0. Unturned glyphs sit on whole
    /// target pixels, which keeps them sharp.
    /// </summary>
    private void Line(TrueTypeFace face, ReadOnlySpan<char> text, Vector2 topLeft, float size, float degrees, Vector2 pivot, Platform.Color color)
    {
        var k = _batch.Scale;
        var pixelSize = Math.Max(1, (int)MathF.Round(size * k));
        var rasterSize = Math.Min(pixelSize, LargestRaster);
        var stretch = (float)pixelSize / rasterSize;
        var scale = face.Scale(pixelSize);
        var turned = degrees != 0;
        var r = -degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        var origin = topLeft * k;
        var baseline = turned ? origin.Y + face.Ascent(pixelSize) : MathF.Round(origin.Y + face.Ascent(pixelSize));
        var pen = origin.X;
        var previous = -1;
        foreach (var ch in text)
        {
            var g = face.Glyph(ch);
            if (previous >= 0) pen += face.Kern(previous, g) * scale;
            previous = g;
            var glyph = _atlas.Get(face, g, rasterSize);
            if (glyph is null)
            {
                // The atlas is full: send what uses it, start it over, and try once more.
                _batch.Flush();
                _atlas.Clear();
                glyph = _atlas.Get(face, g, rasterSize);
            }
            if (glyph is { Width: > 0 } a)
            {
                var x = (turned ? pen : MathF.Round(pen)) + a.OffsetX * stretch;
                var y = baseline + a.OffsetY * stretch;
                var w = a.Width * stretch;
                var h = a.Height * stretch;
                Vector2 p0 = new(x, y), p1 = new(x + w, y), p2 = new(x + w, y + h), p3 = new(x, y + h);
                if (turned)
                {
                    var c = pivot * k;
                    p0 = Turn(p0, c, sin, cos);
                    p1 = Turn(p1, c, sin, cos);
                    p2 = Turn(p2, c, sin, cos);
                    p3 = Turn(p3, c, sin, cos);
                }
                _batch.Quad(p0, p1, p2, p3, a.Uv0, a.Uv1, color);
            }
            pen += face.Advance(g) * scale;
        }
    }

    private static Vector2 Turn(Vector2 p, Vector2 about, float sin, float cos)
    {
        var d = p - about;
        return about + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }
}
