using System.Numerics;
using Raylib_cs;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Draws laid-out text with the game's fonts. Layouts are kept by text, size and box, so a
/// text that does not change is measured once, not every frame.
/// </summary>
public sealed class TextPainter
{
    private const int CacheLimit = 4000;

    private readonly FontSet _fonts;
    private readonly Dictionary<LayoutKey, List<TextPiece>> _layouts = new();

    private readonly record struct LayoutKey(string Text, bool Rich, bool Bold, float Size, float Width, float Height, TextAlignment Alignment);

    public TextPainter(FontSet fonts) => _fonts = fonts;

    public FontSet Fonts => _fonts;

    /// <summary>
    /// Draws text in a box (pixels, y down): lines <paramref name="size"/> pixels high, wrapped to
    /// the box. A text made larger by the player's text size gives up some of it, down to
    /// <paramref name="smallest"/>, where it would not fit its box otherwise.
    /// </summary>
    public void Draw(string text, RectF box, float size, TextAlignment alignment, Platform.Color color, bool bold = false, bool rich = true, float smallest = 0)
    {
        if (string.IsNullOrEmpty(text) || size < 1 || color.A <= 0) return;
        var (key, pieces) = Layout(text, box, size, alignment, bold, rich);
        while (smallest > 0 && key.Size > smallest + 0.25f && !Fits(pieces, key))
            (key, pieces) = Layout(text, box, Math.Max(smallest, key.Size * 0.92f), alignment, bold, rich);
        var font = _fonts.For(bold);
        var spacing = _fonts.Spacing(key.Size);
        foreach (var p in pieces)
        {
            var c = Colors.ToRaylib(p.Color is { } own ? own with { A = own.A * color.A } : color);
            Raylib.DrawTextEx(font, p.Text, new Vector2(MathF.Round(box.X + p.X), MathF.Round(box.Y + p.Y)), key.Size, spacing, c);
        }
    }

    private (LayoutKey, List<TextPiece>) Layout(string text, RectF box, float size, TextAlignment alignment, bool bold, bool rich)
    {
        var key = new LayoutKey(text, rich, bold, Quantize(size), MathF.Round(box.Width), MathF.Round(box.Height), alignment);
        if (!_layouts.TryGetValue(key, out var pieces))
        {
            if (_layouts.Count > CacheLimit) _layouts.Clear();
            var runs = rich ? RichTextParser.Parse(text) : new[] { new RichTextRun(text, null) };
            pieces = TextLayout.Arrange(runs, s => _fonts.Measure(bold, s, key.Size), new RectF(0, 0, key.Width, key.Height), key.Size, alignment);
            _layouts[key] = pieces;
        }
        return (key, pieces);
    }

    /// <summary>Whether the lines stay within the box: none wider, and all of them no taller (a pixel of slack).</summary>
    private static bool Fits(List<TextPiece> pieces, LayoutKey key)
    {
        if (pieces.Count == 0) return true;
        var top = pieces.Min(p => p.Y);
        var bottom = pieces.Max(p => p.Y) + key.Size;
        if (bottom - top > key.Height + 1) return false;
        foreach (var line in pieces.GroupBy(p => p.Y))
            if (line.Max(p => p.X + p.Width) - line.Min(p => p.X) > key.Width + 1) return false;
        return true;
    }

    /// <summary>A single line centred on a point and turned about it (text drawn as part of a picture).</summary>
    public void DrawCentered(string text, Vector2 center, float size, float degrees, Platform.Color color, bool bold = false)
    {
        if (string.IsNullOrEmpty(text) || size < 1 || color.A <= 0) return;
        var font = _fonts.For(bold);
        var spacing = _fonts.Spacing(size);
        var extent = Raylib.MeasureTextEx(font, text, size, spacing);
        Raylib.DrawTextPro(font, text, center, extent / 2, -degrees, size, spacing, Colors.ToRaylib(color));
    }

    public float Measure(string text, float size, bool bold = false) => _fonts.Measure(bold, text, size);

    /// <summary>Sizes are kept to a quarter pixel so a slowly growing text does not fill the cache.</summary>
    private static float Quantize(float size) => MathF.Round(size * 4) / 4;
}
