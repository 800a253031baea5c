using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// A rectangle of the picture, in its pixels, that holds every pixel a text or an image widget
/// paints, so that one that changed can be drawn again in place like a sprite. Null for the
/// other widgets, whose looks (hover, press, a caret) reach past what is worth working out.
/// </summary>
public sealed class WidgetBounds
{
    /// <summary>Pixels added all round a plain rectangle for its soft edge.</summary>
    private const float Margin = 3;

    private readonly TextPainter _text;

    public WidgetBounds(TextPainter text) => _text = text;

    public RectF? Of(UiElement widget, ScreenView view)
    {
        var rect = view.ToScreen(widget.WorldRect);
        var ppu = view.PixelsPerUnit * WidgetPainter.ScaleOf(widget);
        switch (widget)
        {
            case UiText t:
                return _text.Bounds(t.ShownText, rect, t.FontSize * ppu * t.TextScale, t.Alignment, t.Bold, t.RichText, t.FontSize * ppu);
            case UiImage { Sprite: { } sprite }:
                return SpriteBounds.Of(sprite, WidgetPainter.ImageMap(sprite, rect)) ?? rect;
            case UiImage:
                return new RectF(rect.X - Margin, rect.Y - Margin, rect.Width + 2 * Margin, rect.Height + 2 * Margin);
            default:
                return null;
        }
    }
}
