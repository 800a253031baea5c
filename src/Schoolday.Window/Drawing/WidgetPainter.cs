/*
 * Turns one widget at a time into calls on the painters it was given: Draw maps the widget's world
 * rectangle to picture pixels, works out the factor for its font sizes and picks a drawing method
 * by the widget's type. Open dropdowns are also noted in a list on the way; DrawOverlays paints
 * their option lists and empties it, so it has to run after the frame's last Draw. PointerAt and
 * Seconds are read during drawing and must be set beforehand. Each clip begun here is ended in the
 * same method.
 */
using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Draws the UI widgets in the game's look: soft rounded boxes, buttons with a darker lip that
/// sink when pressed, sliders, dropdowns with a chevron and their open list, input fields with
/// a blinking caret. An open dropdown list is drawn after everything else, as it sits on top.
/// </summary>
public sealed class WidgetPainter
{
    private static readonly Platform.Color Ink = Platform.Color.Hex("#2B2D42");

    private readonly Painter _painter;
    private readonly TextPainter _text;
    private readonly SpritePainter _sprites;
    private readonly Clipper _clipper;
    /// <summary>
    /// Dropdowns found open since the last DrawOverlays, each with the view it was drawn through,
    /// as its rows must be mapped by that same view.
    /// </summary>
    private readonly List<(UiDropdown Dropdown, ScreenView View)> _openLists = new();

    public WidgetPainter(Painter painter, TextPainter text, SpritePainter sprites, Clipper clipper)
    {
        _painter = painter;
        _text = text;
        _sprites = sprites;
        _clipper = clipper;
    }

    /// <summary>The pointer in picture pixels and the wall-clock seconds, for hover looks and the caret.</summary>
    public Vector2 PointerAt { get; set; }
    public double Seconds { get; set; }

    public void Draw(UiElement widget, ScreenView view)
    {
        var rect = view.ToScreen(widget.WorldRect);
        // The rectangle is already in pixels; font sizes and corner radii are in the widget's
        // units and need this factor.
        var ppu = view.PixelsPerUnit * ScaleOf(widget);
        switch (widget)
        {
            case UiText t:
                // The size asked for includes TextScale and the last argument leaves it out: font
                // 20 at ppu 2 and TextScale 1.5 gives 60 and 40. WidgetBounds.Of passes the same
                // rectangle and sizes, so a change here must be made there too, or the bounds stop
                // matching the painted letters.
                _text.Draw(t.ShownText, rect, t.FontSize * ppu * t.TextScale, t.Alignment, t.Color, t.Bold, t.RichText, t.FontSize * ppu);
                break;
            case UiImage i:
                DrawImage(i, rect, ppu);
                break;
            case UiButton b:
                DrawButton(b, rect, ppu);
                break;
            case UiSlider s:
                DrawSlider(s, rect);
                break;
            case UiDropdown d:
                DrawDropdown(d, rect, ppu);
                if (d.IsOpen) _openLists.Add((d, view));
                break;
            case UiInputField f:
                DrawInputField(f, rect, ppu);
                break;
        }
    }

    /// <summary>Open dropdown lists, drawn over the whole frame.</summary>
    public void DrawOverlays()
    {
        // Asked again here because a dropdown may have been closed or destroyed since Draw noted
        // it. The list is emptied either way, so an open one has to pass through Draw again each
        // frame to keep its options showing.
        foreach (var (d, view) in _openLists)
            if (!d.IsDestroyed && d.IsOpen) DrawOpenList(d, view, view.PixelsPerUnit * ScaleOf(d));
        _openLists.Clear();
    }

    /// <summary>
    /// Only the vertical scale counts, so stretching a widget sideways leaves its letters' size
    /// alone; the absolute value keeps sizes positive when it is flipped.
    /// </summary>
    public static float ScaleOf(UiElement widget) => MathF.Abs(widget.Transform.LossyScale.Y);

    private void DrawImage(UiImage image, RectF rect, float ppu)
    {
        if (image.Color.A <= 0) return;
        var shown = rect;
        // A horizontal fill grows from the left edge. A vertical one grows from the bottom, and as
        // Y runs downwards its top must move: Y 100, height 40 and amount 0.25 give Y 130 and
        // height 10.
        if (image.FillMethod == FillMethod.Horizontal) shown = rect with { Width = rect.Width * image.FillAmount };
        else if (image.FillMethod == FillMethod.Vertical) shown = rect with { Y = rect.Y + rect.Height * (1 - image.FillAmount), Height = rect.Height * image.FillAmount };
        if (shown.Width <= 0.01f || shown.Height <= 0.01f) return;
        if (image.Sprite is { } sprite)
        {
            // The map covers the whole rectangle, not the filled part, so a partly filled picture
            // is cut off by the clip instead of squeezed.
            var map = ImageMap(sprite, rect);
            var clipped = image.FillMethod != FillMethod.None && image.FillAmount < 1;
            if (clipped) _clipper.Begin(shown);
            _sprites.Draw(sprite, map, image.Color);
            if (clipped) _clipper.End();
            return;
        }
        _painter.FillRoundedRect(shown.X, shown.Y, shown.Width, shown.Height, image.CornerRadius * ppu, image.Color);
    }

    /// <summary>How a widget's picture is stretched over its rectangle.</summary>
    public static Affine ImageMap(Sprite sprite, RectF rect)
    {
        // A sprite 2 units wide over 100 pixels gets scale 50; a side of zero gets 1 in place of a
        // division by zero. The negative Y scale below is there because screen Y grows downwards.
        var scale = new Vector2(sprite.Size.X > 0 ? rect.Width / sprite.Size.X : 1, sprite.Size.Y > 0 ? rect.Height / sprite.Size.Y : 1);
        return new Affine(scale.X, 0, 0, -scale.Y, rect.Center.X, rect.Center.Y);
    }

    private void DrawButton(UiButton button, RectF rect, float ppu)
    {
        var face = button.Color;
        // The order decides the look: disabled wins over pressed, and pressed over hovered. The
        // grey takes the face's own alpha, so a fading button keeps its transparency.
        if (!button.Interactable) face = Platform.Color.Lerp(face, new Platform.Color(0.7f, 0.7f, 0.7f, face.A), 0.6f);
        else if (button.Pressed) face = Colors.Darker(face, 0.2f);
        else if (button.Hovered) face = Colors.Darker(face, 0.1f);
        var radius = Math.Min(rect.Height * 0.32f, 22f);
        // Face and lip together fill the rectangle's height, and a press sinks the face by three
        // quarters of the lip, leaving a quarter in sight. At height 50 the lip is 4.5, the face
        // 45.5 and the sink 3.375; only the shadow reaches below the rectangle, by 2 pixels.
        var lip = Math.Max(2f, rect.Height * 0.09f);
        var sink = button.Pressed ? lip * 0.75f : 0f;
        var faceHeight = rect.Height - lip;
        // The lip under the face makes the button look raised; a press pushes the face down onto it.
        _painter.FillRoundedRect(rect.X, rect.Y + lip + 2, rect.Width, faceHeight, radius, new Platform.Color(0, 0, 0, 0.18f * face.A));
        _painter.FillRoundedRect(rect.X, rect.Y + lip, rect.Width, faceHeight, radius, Colors.Darker(face, 0.28f));
        _painter.FillRoundedRect(rect.X, rect.Y + sink, rect.Width, faceHeight, radius, face);
        _painter.FillRoundedRect(rect.X + radius * 0.5f, rect.Y + sink + 3, rect.Width - radius, Math.Max(2, faceHeight * 0.12f), faceHeight * 0.06f,
            new Platform.Color(1, 1, 1, 0.22f * face.A));
        var label = new RectF(rect.X + 6, rect.Y + sink, rect.Width - 12, faceHeight);
        var size = button.FontSize * ppu;
        var large = size * button.TextScale;
        // Multiplied by the face's alpha so that the label and its shadow fade along with the
        // button.
        var labelColor = button.LabelColor with { A = button.LabelColor.A * face.A };
        _text.Draw(button.ShownLabel, label with { Y = label.Y + 1.5f }, large, TextAlignment.MiddleCenter, new Platform.Color(0, 0, 0, 0.22f * labelColor.A), bold: true, smallest: size);
        _text.Draw(button.ShownLabel, label, large, TextAlignment.MiddleCenter, labelColor, bold: true, smallest: size);
    }

    private void DrawSlider(UiSlider slider, RectF rect)
    {
        var trackHeight = Math.Max(4, rect.Height * 0.36f);
        var y = rect.Y + (rect.Height - trackHeight) / 2;
        _painter.FillRoundedRect(rect.X, y, rect.Width, trackHeight, trackHeight / 2, slider.BackColor);
        var t = Math.Clamp(slider.NormalizedValue, 0, 1);
        // The fill is never narrower than the track is high, so its round ends keep their shape:
        // on a 200 by 20 slider at 0.01 it is 7.2 wide, not 2. At zero it is left out.
        if (t > 0) _painter.FillRoundedRect(rect.X, y, Math.Max(trackHeight, rect.Width * t), trackHeight, trackHeight / 2, slider.FillColor);
        // The knob's centre runs from edge to edge, so at either end it hangs over the rectangle
        // by its radius.
        var knob = new Vector2(rect.X + rect.Width * t, rect.Y + rect.Height / 2);
        var r = rect.Height * 0.45f;
        _painter.FillEllipse(knob + new Vector2(0, 2), r, r, new Platform.Color(0, 0, 0, 0.2f));
        _painter.FillEllipse(knob, r, r, Platform.Color.White);
        _painter.FillEllipse(knob, r * 0.45f, r * 0.45f, slider.Interactable ? slider.FillColor : slider.BackColor);
    }

    private void DrawDropdown(UiDropdown d, RectF rect, float ppu)
    {
        var radius = Math.Min(rect.Height * 0.25f, 14f);
        _painter.FillRoundedRect(rect.X, rect.Y + 3, rect.Width, rect.Height, radius, new Platform.Color(0, 0, 0, 0.15f));
        _painter.FillRoundedRect(rect.X, rect.Y, rect.Width, rect.Height, radius, d.Color);
        _painter.StrokeRoundedRect(rect.X, rect.Y, rect.Width, rect.Height, radius, 2f, Ink.WithAlpha(0.35f));
        // A square at the right end is kept for the chevron. In a box of 200 by 40 the label
        // starts 12 in and is 148 wide, ending where that square begins.
        var chevronRoom = rect.Height;
        var label = new RectF(rect.X + rect.Height * 0.3f, rect.Y, rect.Width - chevronRoom - rect.Height * 0.3f, rect.Height);
        var caption = d.CaptionText;
        var size = d.FontSize * ppu;
        _clipper.Begin(rect);
        if (caption is not null) _text.Draw(caption, label, size * d.TextScale, TextAlignment.MiddleLeft, d.LabelColor, smallest: size);
        else _text.Draw(d.Placeholder, label, size * d.TextScale, TextAlignment.MiddleLeft, d.LabelColor.WithAlpha(0.45f), smallest: size);
        _clipper.End();
        var c = new Vector2(rect.Right - chevronRoom / 2, rect.Y + rect.Height / 2);
        var s = rect.Height * 0.14f;
        // With Y growing downwards, 1 puts the middle point below the two ends, so the chevron
        // points down; -1 turns it up for an open list.
        var flip = d.IsOpen ? -1 : 1;
        var ink = d.LabelColor;
        _painter.Line(c + new Vector2(-s, -s * 0.5f * flip), c + new Vector2(0, s * 0.5f * flip), Math.Max(2, s * 0.45f), ink);
        _painter.Line(c + new Vector2(0, s * 0.5f * flip), c + new Vector2(s, -s * 0.5f * flip), Math.Max(2, s * 0.45f), ink);
    }

    private void DrawOpenList(UiDropdown d, ScreenView view, float ppu)
    {
        // Without options there is no first or last row to take the list's frame from.
        if (d.Options.Count == 0) return;
        var first = view.ToScreen(d.OptionRect(0));
        var last = view.ToScreen(d.OptionRect(d.Options.Count - 1));
        // Spans from the top of the first row to the bottom of the last, which relies on the rows
        // running down the screen in option order.
        var list = new RectF(first.X, first.Y, first.Width, last.Y + last.Height - first.Y);
        _painter.FillRoundedRect(list.X + 2, list.Y + 5, list.Width, list.Height, 10, new Platform.Color(0, 0, 0, 0.25f));
        _painter.FillRoundedRect(list.X, list.Y, list.Width, list.Height, 10, Colors.Lighter(d.Color, 0.3f));
        for (var i = 0; i < d.Options.Count; i++)
        {
            var row = view.ToScreen(d.OptionRect(i));
            var hovered = row.Contains(PointerAt);
            if (i == d.Value || hovered)
            {
                // Hover wins over selection, so the chosen row takes the stronger shade while the
                // pointer is on it.
                var shade = hovered ? new Platform.Color(0.36f, 0.55f, 0.94f, 0.35f) : new Platform.Color(0.36f, 0.55f, 0.94f, 0.18f);
                _painter.FillRoundedRect(row.X + 4, row.Y + 2, row.Width - 8, row.Height - 4, 8, shade);
            }
            _text.Draw(d.Options[i], new RectF(row.X + row.Height * 0.3f, row.Y, row.Width - row.Height * 0.6f, row.Height), d.FontSize * ppu * d.TextScale, TextAlignment.MiddleLeft, d.LabelColor, smallest: d.FontSize * ppu);
        }
        _painter.StrokeRoundedRect(list.X, list.Y, list.Width, list.Height, 10, 2f, Ink.WithAlpha(0.35f));
    }

    private void DrawInputField(UiInputField f, RectF rect, float ppu)
    {
        var radius = Math.Min(rect.Height * 0.25f, 12f);
        _painter.FillRoundedRect(rect.X, rect.Y, rect.Width, rect.Height, radius, f.Color);
        // Focus shows twice, in the outline's colour and in its width.
        var outline = f.IsFocused ? Platform.Color.Hex("#5B8DEF") : Ink.WithAlpha(0.35f);
        _painter.StrokeRoundedRect(rect.X, rect.Y, rect.Width, rect.Height, radius, f.IsFocused ? 3f : 2f, outline);
        var pad = rect.Height * 0.25f;
        var inner = new RectF(rect.X + pad, rect.Y, rect.Width - 2 * pad, rect.Height);
        var size = f.FontSize * ppu * f.TextScale;
        _clipper.Begin(rect);
        // Typed text gets a rectangle far wider than the box, so that the clip, not the box's
        // width, ends it. The placeholder appears only while the field is both empty and
        // unfocused.
        if (f.Text.Length > 0) _text.Draw(f.Text, inner with { Width = 1e5f }, size, TextAlignment.MiddleLeft, f.TextColor, rich: false);
        else if (!f.IsFocused) _text.Draw(f.Placeholder, inner, size, TextAlignment.MiddleLeft, f.TextColor.WithAlpha(0.45f), rich: false);
        // The caret is on for the first half of each second and off for the second: 3.2 gives 6,
        // even, so it shows; 3.7 gives 7, so it does not.
        if (f.IsFocused && (int)(Seconds * 2) % 2 == 0)
        {
            // Measured at the same size the text is drawn with, so the caret stands 2 pixels past
            // the last letter; measuring at another size would make it drift as the text grows.
            var x = inner.X + _text.Measure(f.Text, size) + 2;
            var cy = rect.Y + rect.Height / 2;
            _painter.Line(new Vector2(x, cy - size * 0.42f), new Vector2(x, cy + size * 0.42f), 2.5f, f.TextColor);
        }
        _clipper.End();
    }
}
