/*
 * Builds full-view scene pictures as flat lists of shapes wrapped in a Sprite. Room and Classroom
 * start from the shared wall-and-floor shapes, while Home and Playground lay out their own bands.
 * Furniture is taken from FurnitureArt, and its shapes are shifted into place and appended to the
 * same list. List order is paint order: later shapes cover earlier ones, so backgrounds go in
 * first, and many shapes rely on a later one to hide their ends.
 */
using Schoolday.Platform;
using static Schoolday.Game.ArtShapes;

namespace Schoolday.Game;

/// <summary>
/// Whole-view backdrops (17.8 by 10 units, the camera's view): the classroom, the home in the
/// evening and the playground.
/// </summary>
public static class BackdropArt
{
    /// <summary>
    /// The origin is the middle of the view and y points up, so x runs from -8.9 to 8.9 and y from
    /// -5 to 5.
    /// </summary>
    public const float Width = 17.8f;
    /// <summary>
    /// Sets only the sprite's size: the vertical positions below are written for a height of 10 and
    /// don't follow a change here.
    /// </summary>
    public const float Height = 10f;

    /// <summary>A back wall with a panelled lower part and a board floor.</summary>
    public static Sprite Room(Color wall, Color floor) => new("room", V(Width, Height), RoomShapes(wall, floor));

    /// <summary>The classroom: windows on both sides, the clock, a poster, bunting and a plant.</summary>
    public static Sprite Classroom()
    {
        var shapes = RoomShapes(Palette.Wall, Palette.Floor);
        AddAll(shapes, FurnitureArt.Bunting(Width, 22), 0, 4.7f);
        // Spans x -8.6 to -6.2; its twin mirrors it, leaving the middle of the wall free. Its top
        // is at 2.9, so the clock, reaching down to 3.3, clears it.
        AddAll(shapes, FurnitureArt.Window(2.4f, 3.2f, Palette.Sky), -7.4f, 1.3f);
        AddAll(shapes, FurnitureArt.Window(2.4f, 3.2f, Palette.Sky), 7.4f, 1.3f);
        AddAll(shapes, FurnitureArt.Clock(0.45f), -7.4f, 3.75f);
        AddAll(shapes, FurnitureArt.Poster(), 7.4f, 3.75f);
        AddAll(shapes, FurnitureArt.Plant(), 8.2f, -2.2f);
        return new Sprite("classroom", V(Width, Height), shapes);
    }

    /// <summary>Home in the evening: striped wallpaper, a night window, a lamp and a plant.</summary>
    public static Sprite Home()
    {
        var shapes = new List<Shape> { Rect(0, 1f, Width, 8f, Palette.Evening, 0, outline: false) };
        // Stripes start at x -8.3 and reach down to y -1.8; the lower wall band, added next with
        // its top at -1.4, hides their ends.
        for (var x = -Width / 2 + 0.6f; x < Width / 2; x += 1.2f)
            shapes.Add(Rect(x, 1.6f, 0.42f, 6.8f, Shade(Palette.Evening, 0.05f), 0, outline: false));
        shapes.Add(Rect(0, -2.2f, Width, 1.6f, Color.Hex("#C9A889"), 0, outline: false));
        shapes.Add(Rect(0, -1.4f, Width, 0.12f, Palette.WoodDark, 0, outline: false));
        shapes.Add(Rect(0, -4f, Width, 2f, Color.Hex("#A47551"), 0, outline: false));
        shapes.Add(Rect(0, -3.02f, Width, 0.14f, Palette.WoodDark, 0, outline: false));
        for (var y = -3.5f; y > -5f; y -= 0.6f) shapes.Add(Line(-Width / 2, y, Width / 2, y, 0.03f, Shade(Color.Hex("#A47551"), 0.15f)));
        AddAll(shapes, FurnitureArt.Window(2.6f, 3f, Palette.Night, night: true), -7.2f, 1.4f);
        AddAll(shapes, FurnitureArt.Lamp(), 8.3f, -0.9f);
        AddAll(shapes, FurnitureArt.Plant(), -8.2f, -2.3f);
        return new Sprite("home", V(Width, Height), shapes);
    }

    /// <summary>The playground: sky, sun and clouds, the school behind a fence, grass and a tarmac yard with hopscotch.</summary>
    public static Sprite Playground()
    {
        var shapes = new List<Shape>
        {
            Rect(0, 2.5f, Width, 5f, Palette.Sky, 0, outline: false),
            Rect(0, 0.6f, Width, 1.2f, Palette.SkyLow, 0, outline: false),
            Dot(-6.8f, 3.6f, 0.9f, Tint(Palette.Sun, 0.5f).WithAlpha(0.6f)),
            Dot(-6.8f, 3.6f, 0.65f, Palette.Sun),
        };
        Cloud(shapes, -2.5f, 3.8f, 1f);
        Cloud(shapes, 4.8f, 3.3f, 0.8f);
        // The school.
        shapes.Add(Rect(1.5f, 1.1f, 7f, 3.2f, Palette.Brick, 0.04f));
        shapes.Add(Poly(Shade(Palette.Brick, 0.25f), true, V(-2.3f, 2.7f), V(5.3f, 2.7f), V(4.4f, 3.5f), V(-1.4f, 3.5f)));
        // Window centres run from x -1.3 to 4.3 in rows at y 0.3 and 1.7. The lower middle one, at
        // x 1.5, is left out for the door.
        for (var col = 0; col < 5; col++)
            for (var row = 0; row < 2; row++)
                if (!(col == 2 && row == 0)) shapes.Add(Rect(-1.3f + col * 1.4f, 0.3f + row * 1.4f, 0.8f, 0.8f, Palette.SkyLow, 0.05f));
        shapes.Add(Rect(1.5f, 0.05f, 1f, 1.5f, Palette.WoodDark, 0.1f));
        AddAll(shapes, FurnitureArt.Clock(0.3f), 1.5f, 3.1f);
        // Fence, grass, yard.
        shapes.Add(Rect(0, -1.2f, Width, 2.2f, Palette.Grass, 0, outline: false));
        // Posts go in after the grass and school, so they stand in front of both; the two rails
        // then cross over them.
        for (var x = -Width / 2 + 0.3f; x < Width / 2; x += 0.7f) shapes.Add(Rect(x, -0.15f, 0.14f, 1f, Palette.White, 0.05f));
        shapes.Add(Rect(0, 0f, Width, 0.1f, Palette.White, 0, outline: false));
        shapes.Add(Rect(0, -0.4f, Width, 0.1f, Palette.White, 0, outline: false));
        shapes.Add(Rect(0, -3.65f, Width, 2.7f, Palette.Tarmac, 0, outline: false));
        shapes.Add(Rect(0, -2.36f, Width, 0.12f, Shade(Palette.Tarmac, 0.15f), 0, outline: false));
        // Squares of 0.7 at centres 0.7 apart share their edges: two single ones, then a pair
        // centred on the same x of 3.8. The clear fill lets the tarmac show through.
        foreach (var (x, y) in new[] { (3.8f, -4.5f), (3.8f, -3.8f), (3.45f, -3.1f), (4.15f, -3.1f) })
            shapes.Add(new RectShape(V(x, y), V(0.7f, 0.7f), Color.Clear) { Outline = Palette.Chalk, OutlineWidth = 0.06f });
        // A tree on the grass.
        shapes.Add(Rect(-6f, -0.6f, 0.5f, 2f, Palette.WoodDark, 0.1f));
        // The crown comes after the trunk, whose top at y 0.4 it covers.
        shapes.Add(Oval(-6.5f, 0.9f, 1f, 0.9f, Palette.GrassDark));
        shapes.Add(Oval(-5.5f, 1f, 1f, 0.9f, Palette.GrassDark));
        shapes.Add(Oval(-6f, 1.6f, 1.1f, 0.9f, Palette.Grass));
        return new Sprite("playground", V(Width, Height), shapes);
    }


    /// <summary>
    /// The scale s multiplies offsets as well as radii, so a cloud keeps its proportions at any
    /// size. Without outlines, the overlapping parts merge into one silhouette.
    /// </summary>
    private static void Cloud(List<Shape> shapes, float x, float y, float s)
    {
        shapes.Add(Oval(x - 0.6f * s, y, 0.6f * s, 0.4f * s, Palette.Cloud, outline: false));
        shapes.Add(Oval(x + 0.1f * s, y + 0.25f * s, 0.7f * s, 0.55f * s, Palette.Cloud, outline: false));
        shapes.Add(Oval(x + 0.8f * s, y, 0.55f * s, 0.38f * s, Palette.Cloud, outline: false));
        shapes.Add(Rect(x + 0.1f * s, y - 0.15f * s, 2f * s, 0.45f * s, Palette.Cloud, 0.2f * s, outline: false));
    }

    /// <summary>
    /// Returns a new list on each call, so Classroom can append to it without changing another
    /// room.
    /// </summary>
    private static List<Shape> RoomShapes(Color wall, Color floor)
    {
        var shapes = new List<Shape>
        {
            Rect(0, 1f, Width, 8f, wall, 0, outline: false),
            Rect(0, -2.2f, Width, 1.6f, Shade(wall, 0.07f), 0, outline: false),
            Rect(0, -1.4f, Width, 0.12f, Palette.Wood, 0, outline: false),
            Rect(0, -4f, Width, 2f, floor, 0, outline: false),
            Rect(0, -3.02f, Width, 0.14f, Palette.WoodDark, 0, outline: false),
        };
        // Panels 1.7 wide every 2.2 leave gaps of 0.5; centres run from x -7.8 to 7.6.
        for (var x = -Width / 2 + 1.1f; x < Width / 2; x += 2.2f)
            shapes.Add(Rect(x, -2.2f, 1.7f, 1.1f, Shade(wall, 0.1f), 0.06f, outline: false));
        // Gives board lines at y -3.5, -4.1 and -4.7; the next, -5.3, would be below the view.
        for (var y = -3.5f; y > -5f; y -= 0.6f) shapes.Add(Line(-Width / 2, y, Width / 2, y, 0.03f, Shade(floor, 0.12f)));
        return shapes;
    }

    /// <summary>Copies a picture's shapes into a backdrop, moved to (x, y).</summary>
    private static void AddAll(List<Shape> into, Sprite sprite, float x, float y)
    {
        var d = V(x, y);
        // Moved shifts without scaling, and returns a shape of a kind it doesn't know unmoved. The
        // sprite's own size is not used.
        into.AddRange(sprite.Shapes.Select(s => Moved(s, d)));
    }
}
