using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The game's icon: a small chalkboard with a gold star over its corner, as one picture.</summary>
public static class AppIcon
{
    public static Sprite Create()
    {
        var shapes = new List<Shape>();
        shapes.AddRange(FurnitureArt.Chalkboard(2f, 1.6f).Shapes.Select(s => ArtShapes.Moved(s, new Vector2(0, -0.11f))));
        shapes.AddRange(SignArt.Star(0.5f, Palette.Sun).Shapes.Select(s => ArtShapes.Moved(s, new Vector2(0.44f, 0.44f))));
        return new Sprite("AppIcon", new Vector2(2.2f, 2.2f), shapes);
    }
}
