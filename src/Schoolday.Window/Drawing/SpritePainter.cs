using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Draws a sprite's shapes through a map from sprite units to picture pixels, every colour
/// multiplied by the tint. Used for world sprites and for pictures inside widgets alike.
/// </summary>
public sealed class SpritePainter
{
    private readonly Painter _painter;
    private readonly TextPainter _text;
    // Room for the largest outline the game draws, as the painter's lists.
    private readonly List<Vector2> _points = new(1024);

    public SpritePainter(Painter painter, TextPainter text)
    {
        _painter = painter;
        _text = text;
    }

    /// <summary>A sprite renderer at its object's place, size, turn and mirroring, through the view.</summary>
    public void Draw(SpriteRenderer renderer, ScreenView view)
    {
        if (renderer.Sprite is not { } sprite) return;
        Draw(sprite, MapFor(renderer, view), renderer.Color.Times(renderer.MaterialColor), renderer.Transform.LocalEulerAngles.Z);
    }

    /// <summary>The map from a sprite renderer's units to picture pixels.</summary>
    public static Affine MapFor(SpriteRenderer renderer, ScreenView view)
    {
        var t = renderer.Transform;
        var p = t.Position;
        var s = t.LossyScale;
        var scale = new Vector2(s.X * (renderer.FlipX ? -1 : 1), s.Y * (renderer.FlipY ? -1 : 1));
        return Affine.ForSprite(view.ToScreen(new Vector2(p.X, p.Y)), scale, t.LocalEulerAngles.Z, view.PixelsPerUnit);
    }

    public void Draw(Sprite sprite, Affine map, Platform.Color tint, float degrees = 0)
    {
        if (tint.A <= 0) return;
        var scale = map.Scale;
        var shapes = sprite.Shapes;
        for (var k = 0; k < shapes.Count; k++)
        {
            var shape = shapes[k];
            var fill = shape.Fill.Times(tint);
            switch (shape)
            {
                case RectShape r:
                    Painter.RoundedRect(_points, r.Center.X - r.Size.X / 2, r.Center.Y - r.Size.Y / 2, r.Size.X, r.Size.Y, r.Radius, map);
                    Fill(shape, fill, tint, scale);
                    break;
                case EllipseShape e:
                    Painter.Ellipse(_points, e.Center, e.Radii.X, e.Radii.Y, map);
                    Fill(shape, fill, tint, scale);
                    break;
                case PolygonShape poly:
                    _points.Clear();
                    for (var i = 0; i < poly.Points.Count; i++) _points.Add(map.Apply(poly.Points[i]));
                    Fill(shape, fill, tint, scale);
                    break;
                case LineShape line:
                    var a = map.Apply(line.A);
                    var b = map.Apply(line.B);
                    if (shape.Outline is { } lineOutline)
                        _painter.Line(a, b, (line.Width + 2 * shape.OutlineWidth) * scale, lineOutline.Times(tint));
                    _painter.Line(a, b, line.Width * scale, fill);
                    break;
                case TextShape text:
                    _text.DrawCentered(text.Text, map.Apply(text.Center), text.Size * scale, degrees, shape.Fill.Times(tint));
                    break;
            }
        }
    }

    private void Fill(Shape shape, Platform.Color fill, Platform.Color tint, float scale)
    {
        var outlined = shape.Outline is { A: > 0 } && shape.OutlineWidth > 0;
        _painter.FillConvex(_points, fill, soft: !outlined);
        if (outlined) _painter.StrokeClosed(_points, shape.OutlineWidth * scale, shape.Outline!.Value.Times(tint));
    }
}
