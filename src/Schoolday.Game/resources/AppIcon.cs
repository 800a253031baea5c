using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The game's icon: a small chalkboard with a gold star over its corner, as one picture.</summary>
public static class AppIcon
{
    public static Sprite Create()
    {
        var shapes = new List<Shape>();
        shapes.AddRange(ArtKit.Chalkboard(2f, 1.6f).Shapes.Select(s => Moved(s, new Vector2(0, -0.11f))));
        shapes.AddRange(ArtKit.Star(0.5f, Palette.Sun).Shapes.Select(s => Moved(s, new Vector2(0.44f, 0.44f))));
        return new Sprite("AppIcon", new Vector2(2.2f, 2.2f), shapes);
    }

    private static Shape Moved(Shape shape, Vector2 by) => shape switch
    {
        RectShape r => r with { Center = r.Center + by },
        EllipseShape e => e with { Center = e.Center + by },
        PolygonShape p => p with { Points = p.Points.Select(q => q + by).ToArray() },
        LineShape l => l with { A = l.A + by, B = l.B + by },
        TextShape t => t with { Center = t.Center + by },
        _ => shape,
    };
}
