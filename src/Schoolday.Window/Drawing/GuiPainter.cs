/*
 * Walks a frame's GUI commands once, in list order, sending backgrounds to the shape painter and
 * captions to the text painter. A command with a finite clip is bracketed by its own clipper Begin
 * and End, so no clip carries over to the next command.
 */
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>Draws the immediate-mode debug overlay's boxes, labels and buttons, each clipped to its group.</summary>
public sealed class GuiPainter
{
    private const float TextSize = 16f;

    private readonly Painter _painter;
    private readonly TextPainter _text;
    private readonly Clipper _clipper;

    public GuiPainter(Painter painter, TextPainter text, Clipper clipper)
    {
        _painter = painter;
        _text = text;
        _clipper = clipper;
    }

    public void Draw(IReadOnlyList<GuiCommand> commands, System.Numerics.Vector2 pointerAt)
    {
        // Indexed: an enumerator through the interface would be allocated every frame.
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            // A clip of 1e6 or more in both directions counts as unlimited; one smaller side, say
            // 300 by 1e6, is enough to need clipping.
            var clipped = c.Clip.Width < 1e6f || c.Clip.Height < 1e6f;
            if (clipped)
            {
                // An empty clip hides the command; skipping before Begin keeps Begin and End
                // paired.
                if (c.Clip.Width <= 0 || c.Clip.Height <= 0) continue;
                _clipper.Begin(c.Clip);
            }
            var r = c.Rect;
            switch (c.Kind)
            {
                case GuiCommandKind.Box:
                    _painter.FillRoundedRect(r.X, r.Y, r.Width, r.Height, 6, new Color(0.1f, 0.1f, 0.14f, 0.78f));
                    // Insets the text by 6 pixels at the sides and 4 above and below: a 100x40 box
                    // leaves 88x32.
                    _text.Draw(c.Text, new RectF(r.X + 6, r.Y + 4, r.Width - 12, r.Height - 8), TextSize, TextAlignment.UpperLeft, Color.White, rich: false);
                    break;
                case GuiCommandKind.Button:
                    // The pointer must be in the same coordinates as the command rectangles.
                    var hovered = r.Contains(pointerAt);
                    _painter.FillRoundedRect(r.X, r.Y, r.Width, r.Height, 6, hovered ? new Color(0.35f, 0.35f, 0.42f, 0.92f) : new Color(0.22f, 0.22f, 0.28f, 0.9f));
                    _text.Draw(c.Text, r, TextSize, TextAlignment.MiddleCenter, Color.White, rich: false);
                    break;
                default:
                    _text.Draw(c.Text, r, TextSize, TextAlignment.UpperLeft, Color.White, rich: false);
                    break;
            }
            if (clipped) _clipper.End();
        }
    }
}
