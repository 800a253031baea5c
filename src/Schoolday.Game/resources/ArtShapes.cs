using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Short builders for the shapes the pictures are made of, all outlined in the game's ink by
/// default so every picture shares one hand.
/// </summary>
public static class ArtShapes
{
    public const float Stroke = 0.045f;

    public static Vector2 V(float x, float y) => new(x, y);

    public static RectShape Rect(float cx, float cy, float w, float h, Color fill, float radius = 0, bool outline = true) =>
        new(V(cx, cy), V(w, h), fill, radius) { Outline = outline ? Palette.Ink : null, OutlineWidth = Stroke };

    public static EllipseShape Oval(float cx, float cy, float rx, float ry, Color fill, bool outline = true) =>
        new(V(cx, cy), V(rx, ry), fill) { Outline = outline ? Palette.Ink : null, OutlineWidth = Stroke };

    public static EllipseShape Dot(float cx, float cy, float r, Color fill) => new(V(cx, cy), V(r, r), fill);

    public static PolygonShape Poly(Color fill, bool outline, params Vector2[] points) =>
        new(points, fill) { Outline = outline ? Palette.Ink : null, OutlineWidth = Stroke };

    public static LineShape Line(float ax, float ay, float bx, float by, float width, Color color) => new(V(ax, ay), V(bx, by), width, color);

    /// <summary>An outline only: a ring such as a pair of glasses or a clock face's rim.</summary>
    public static EllipseShape Ring(float cx, float cy, float rx, float ry, Color color, float width) =>
        new(V(cx, cy), V(rx, ry), Color.Clear) { Outline = color, OutlineWidth = width };

    /// <summary>Part of an ellipse from one angle to another (degrees, counter-clockwise), closed by its chord: a mouth, a dome, a hair cap.</summary>
    public static PolygonShape Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees, Color fill, bool outline = true, int segments = 14)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / segments) * MathF.PI / 180f;
            points[i] = V(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
        }
        return Poly(fill, outline, points);
    }

    /// <summary>A colour a share of the way to black.</summary>
    public static Color Shade(Color c, float amount) => new(c.R * (1 - amount), c.G * (1 - amount), c.B * (1 - amount), c.A);

    /// <summary>A colour a share of the way to white.</summary>
    public static Color Tint(Color c, float amount) => new(c.R + (1 - c.R) * amount, c.G + (1 - c.G) * amount, c.B + (1 - c.B) * amount, c.A);

    /// <summary>A shape moved by an offset, for pictures put together from other pictures.</summary>
    public static Shape Moved(Shape shape, Vector2 by) => shape switch
    {
        RectShape r => r with { Center = r.Center + by },
        EllipseShape e => e with { Center = e.Center + by },
        PolygonShape p => p with { Points = p.Points.Select(q => q + by).ToArray() },
        LineShape l => l with { A = l.A + by, B = l.B + by },
        TextShape t => t with { Center = t.Center + by },
        _ => shape,
    };
}
