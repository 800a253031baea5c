using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// A rectangle of the picture, in its pixels, that holds every pixel a sprite renderer paints:
/// its shapes through its map, widened by their outlines, line widths and soft edges. Texts
/// are given room for two letter sizes a letter, more than any letter takes.
/// </summary>
public static class SpriteBounds
{
    /// <summary>Pixels added all round for the soft edge and the rounding of points.</summary>
    private const float Margin = 3;

    public static RectF? Of(SpriteRenderer renderer, ScreenView view) =>
        renderer.Sprite is { } sprite ? Of(sprite, SpritePainter.MapFor(renderer, view)) : null;

    /// <summary>The same for a sprite drawn through a map (a picture on a widget).</summary>
    public static RectF? Of(Sprite sprite, Affine map)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var shapes = sprite.Shapes;
        for (var k = 0; k < shapes.Count; k++)
        {
            var shape = shapes[k];
            // Room in sprite units beyond the shape's own outline: half the stroke, and its sharp corners' miters.
            var pad = shape.Outline is { A: > 0 } ? 2 * shape.OutlineWidth : 0;
            switch (shape)
            {
                case RectShape r:
                    Add(map, r.Center, r.Size / 2 + new Vector2(pad), ref min, ref max);
                    break;
                case EllipseShape e:
                    Add(map, e.Center, new Vector2(MathF.Abs(e.Radii.X), MathF.Abs(e.Radii.Y)) + new Vector2(pad), ref min, ref max);
                    break;
                case PolygonShape poly:
                    for (var i = 0; i < poly.Points.Count; i++) Add(map, poly.Points[i], new Vector2(pad), ref min, ref max);
                    break;
                case LineShape line:
                    var half = new Vector2(line.Width / 2 + pad);
                    Add(map, line.A, half, ref min, ref max);
                    Add(map, line.B, half, ref min, ref max);
                    break;
                case TextShape text:
                    Add(map, text.Center, new Vector2(text.Size * (text.Text.Length + 1), text.Size * 1.5f), ref min, ref max);
                    break;
            }
        }
        if (min.X > max.X) return null;
        return new RectF(min.X - Margin, min.Y - Margin, max.X - min.X + 2 * Margin, max.Y - min.Y + 2 * Margin);
    }

    /// <summary>Takes in the four corners of a box of half-size <paramref name="half"/> round a point, through the map.</summary>
    private static void Add(Affine map, Vector2 center, Vector2 half, ref Vector2 min, ref Vector2 max)
    {
        for (var i = 0; i < 4; i++)
        {
            var corner = center + new Vector2(i % 2 == 0 ? -half.X : half.X, i < 2 ? -half.Y : half.Y);
            var p = map.Apply(corner);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
    }
}
