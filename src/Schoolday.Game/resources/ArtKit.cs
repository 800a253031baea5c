using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The game's pictures, drawn in code as flat shapes. Scenes ask for pictures here by what they
/// show, so the look of the whole game can be refined in one place.
/// </summary>
public static class ArtKit
{
    private static Vector2 V(float x, float y) => new(x, y);

    public static Sprite Panel(float width, float height, Color? fill = null) => new("panel", V(width, height), new Shape[]
    {
        new RectShape(V(0.08f, -0.08f), V(width, height), Palette.Shadow, 0.25f),
        new RectShape(Vector2.Zero, V(width, height), fill ?? Palette.Panel, 0.25f) { Outline = Palette.Ink, OutlineWidth = 0.05f },
    });

    public static Sprite Box(float width, float height, Color fill, float radius = 0) =>
        new("box", V(width, height), new Shape[] { new RectShape(Vector2.Zero, V(width, height), fill, radius) });

    public static Sprite SpeechBubble(float width, float height) => new("bubble", V(width, height), new Shape[]
    {
        new PolygonShape(new[] { V(-width * 0.15f, -height * 0.3f), V(-width * 0.05f, -height * 0.3f), V(-width * 0.25f, -height * 0.62f) }, Color.White) { Outline = Palette.Ink },
        new EllipseShape(Vector2.Zero, V(width / 2, height / 2), Color.White) { Outline = Palette.Ink, OutlineWidth = 0.05f },
    });

    public static Sprite Arrow() => new("arrow", V(0.8f, 1f), new Shape[]
    {
        new PolygonShape(new[] { V(0, -0.5f), V(0.4f, 0), V(0.15f, 0), V(0.15f, 0.5f), V(-0.15f, 0.5f), V(-0.15f, 0), V(-0.4f, 0) }, Palette.Accent) { Outline = Palette.Ink },
    });

    /// <summary>A student sitting, seen from the front: slot 1..6 picks the jumper and hair.</summary>
    public static Sprite Student(int slot)
    {
        var i = Math.Clamp(slot - 1, 0, 5);
        return new Sprite($"student{slot}", V(1.4f, 1.8f), new Shape[]
        {
            new RectShape(V(0, -0.45f), V(1.1f, 0.9f), Palette.Jumpers[i], 0.35f) { Outline = Palette.Ink },
            new EllipseShape(V(0, 0.35f), V(0.42f, 0.45f), Palette.Skin) { Outline = Palette.Ink },
            new EllipseShape(V(0, 0.62f), V(0.44f, 0.22f), Palette.Hair[i]),
            new EllipseShape(V(-0.14f, 0.35f), V(0.05f, 0.06f), Palette.Ink),
            new EllipseShape(V(0.14f, 0.35f), V(0.05f, 0.06f), Palette.Ink),
            new LineShape(V(-0.1f, 0.18f), V(0.1f, 0.18f), 0.04f, Palette.Ink),
        });
    }

    public static Sprite Teacher() => new("teacher", V(1.4f, 2.6f), new Shape[]
    {
        new RectShape(V(0, -0.55f), V(1.0f, 1.5f), Color.Hex("#3F6FB5"), 0.3f) { Outline = Palette.Ink },
        new EllipseShape(V(0, 0.55f), V(0.45f, 0.5f), Palette.Skin) { Outline = Palette.Ink },
        new EllipseShape(V(0, 0.85f), V(0.5f, 0.25f), Color.Hex("#7A3E1D")),
        new EllipseShape(V(-0.15f, 0.55f), V(0.05f, 0.06f), Palette.Ink),
        new EllipseShape(V(0.15f, 0.55f), V(0.05f, 0.06f), Palette.Ink),
        new LineShape(V(-0.12f, 0.35f), V(0.12f, 0.35f), 0.04f, Palette.Ink),
    });

    public static Sprite Chalkboard(float width, float height) => new("chalkboard", V(width, height), new Shape[]
    {
        new RectShape(Vector2.Zero, V(width, height), Palette.ChalkboardFrame, 0.12f),
        new RectShape(Vector2.Zero, V(width - 0.3f, height - 0.3f), Palette.Chalkboard, 0.06f),
    });

    public static Sprite Book(bool good) => new(good ? "bookGREEN" : "bookRED", V(0.6f, 0.5f), new Shape[]
    {
        new RectShape(Vector2.Zero, V(0.6f, 0.45f), good ? Palette.Good : Palette.Bad, 0.06f) { Outline = Palette.Ink },
        new LineShape(V(0, -0.2f), V(0, 0.2f), 0.04f, Palette.Paper),
    });

    public static Sprite Face(bool happy) => new(happy ? "SmileMINE" : "SadMINE", V(0.6f, 0.6f), new Shape[]
    {
        new EllipseShape(Vector2.Zero, V(0.3f, 0.3f), happy ? Color.Hex("#FFD166") : Color.Hex("#8ECAE6")) { Outline = Palette.Ink },
        new EllipseShape(V(-0.1f, 0.07f), V(0.035f, 0.045f), Palette.Ink),
        new EllipseShape(V(0.1f, 0.07f), V(0.035f, 0.045f), Palette.Ink),
        happy
            ? new PolygonShape(new[] { V(-0.14f, -0.06f), V(0.14f, -0.06f), V(0, -0.17f) }, Palette.Ink)
            : new PolygonShape(new[] { V(-0.13f, -0.15f), V(0.13f, -0.15f), V(0, -0.07f) }, Palette.Ink),
    });

    public static Sprite Cross() => new("cross", V(0.6f, 0.6f), new Shape[]
    {
        new LineShape(V(-0.25f, -0.25f), V(0.25f, 0.25f), 0.1f, Palette.Bad),
        new LineShape(V(-0.25f, 0.25f), V(0.25f, -0.25f), 0.1f, Palette.Bad),
    });

    public static Sprite Tick() => new("tick", V(0.6f, 0.6f), new Shape[]
    {
        new LineShape(V(-0.25f, 0), V(-0.05f, -0.22f), 0.1f, Palette.Good),
        new LineShape(V(-0.05f, -0.22f), V(0.28f, 0.25f), 0.1f, Palette.Good),
    });

    /// <summary>A room's back wall and floor filling the whole view.</summary>
    public static Sprite Room(Color wall, Color floor) => new("room", V(17.8f, 10f), new Shape[]
    {
        new RectShape(V(0, 1f), V(17.8f, 8f), wall),
        new RectShape(V(0, -4f), V(17.8f, 2f), floor),
    });
}
