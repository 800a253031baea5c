using Schoolday.Platform;
using static Schoolday.Game.ArtShapes;

namespace Schoolday.Game;

/// <summary>Cards, bubbles, marks and little signs: the pictures that tell the player something.</summary>
public static class SignArt
{
    /// <summary>A flat box of one colour, without an outline.</summary>
    public static Sprite FlatBox(float width, float height, Color fill, float radius = 0) =>
        new("box", V(width, height), new Shape[] { new RectShape(V(0, 0), V(width, height), fill, radius) });

    public static Sprite Panel(float width, float height, Color? fill = null) => new("panel", V(width, height), new Shape[]
    {
        Rect(0.08f, -0.1f, width, height, Palette.Shadow, 0.28f, outline: false),
        Rect(0, 0, width, height, fill ?? Palette.Panel, 0.28f) with { OutlineWidth = 0.05f },
    });

    /// <summary>A rounded speech bubble with its tail at the lower left.</summary>
    public static Sprite SpeechBubble(float width, float height)
    {
        var radius = Math.Min(width, height) * 0.4f;
        var tailTop = -height / 2 + 0.02f;
        return new Sprite("bubble", V(width, height), new Shape[]
        {
            Poly(Palette.White, true, V(-width * 0.24f, tailTop), V(-width * 0.06f, tailTop), V(-width * 0.3f, -height * 0.5f - Math.Min(0.45f, height * 0.35f))),
            Rect(0, 0, width, height, Palette.White, radius) with { OutlineWidth = 0.05f },
            // Hides the bubble's outline where the tail joins it.
            Poly(Palette.White, false, V(-width * 0.235f + 0.04f, tailTop + 0.05f), V(-width * 0.065f - 0.03f, tailTop + 0.05f), V(-width * 0.2f, tailTop - 0.12f)),
        });
    }

    /// <summary>A chunky arrow pointing down.</summary>
    public static Sprite Arrow() => new("arrow", V(0.8f, 1f), new Shape[]
    {
        Rect(0, 0.22f, 0.32f, 0.58f, Palette.Accent, 0.06f) with { OutlineWidth = 0.05f },
        Poly(Palette.Accent, true, V(-0.4f, 0), V(0.4f, 0), V(0, -0.5f)) with { OutlineWidth = 0.05f },
        Rect(0, 0.03f, 0.26f, 0.08f, Palette.Accent, 0, outline: false),
        Rect(-0.06f, 0.28f, 0.06f, 0.36f, Tint(Palette.Accent, 0.45f), 0.03f, outline: false),
    });

    /// <summary>A folded paper plane flying to the right.</summary>
    public static Sprite PaperPlane() => new("paperplane", V(1.2f, 0.6f), new Shape[]
    {
        Poly(Color.Hex("#DCE3EA"), true, V(-0.55f, 0.05f), V(0.6f, 0.1f), V(-0.25f, -0.28f)),
        Poly(Palette.White, true, V(-0.6f, 0.3f), V(0.6f, 0.1f), V(-0.3f, 0)),
        Line(-0.3f, 0, 0.6f, 0.1f, 0.02f, Palette.Ink),
    });

    /// <summary>A book for a grade going up (green, with an up arrow) or down (red, with a down arrow).</summary>
    public static Sprite Book(bool good)
    {
        var cover = good ? Palette.Good : Palette.Bad;
        var arrow = good
            ? Poly(Palette.White, false, V(-0.11f, 0.0f), V(0.11f, 0.0f), V(0, 0.15f))
            : Poly(Palette.White, false, V(-0.11f, 0.02f), V(0.11f, 0.02f), V(0, -0.13f));
        return new Sprite(good ? "bookGREEN" : "bookRED", V(0.6f, 0.5f), new Shape[]
        {
            Rect(0.03f, -0.03f, 0.56f, 0.44f, Palette.Paper, 0.05f),
            Rect(0, 0, 0.56f, 0.44f, cover, 0.06f),
            Rect(-0.22f, 0, 0.08f, 0.44f, Shade(cover, 0.2f), 0.03f, outline: false),
            arrow,
            Rect(0, good ? -0.06f : 0.1f, 0.07f, 0.12f, Palette.White, 0, outline: false),
        });
    }

    /// <summary>A smiling yellow face (friendship up) or a sad blue one (friendship down).</summary>
    public static Sprite Face(bool happy) => new(happy ? "SmileMINE" : "SadMINE", V(0.6f, 0.6f), new Shape[]
    {
        Oval(0, 0, 0.29f, 0.29f, happy ? Palette.Sun : Color.Hex("#8ECAE6")),
        Oval(-0.1f, 0.06f, 0.035f, 0.05f, Palette.Ink, outline: false),
        Oval(0.1f, 0.06f, 0.035f, 0.05f, Palette.Ink, outline: false),
        happy
            ? Arc(0, -0.05f, 0.15f, 0.11f, 180, 360, Palette.Ink, outline: false)
            : Arc(0, -0.17f, 0.13f, 0.08f, 0, 180, Palette.Ink, outline: false),
        happy ? Oval(-0.18f, -0.05f, 0.05f, 0.035f, Palette.Cheek, outline: false) : Oval(0.16f, -0.02f, 0.03f, 0.05f, Color.Hex("#3A86FF"), outline: false),
    });

    public static Sprite Cross() => new("cross", V(0.6f, 0.6f), new Shape[]
    {
        Line(-0.23f, -0.23f, 0.23f, 0.23f, 0.11f, Palette.Bad),
        Line(-0.23f, 0.23f, 0.23f, -0.23f, 0.11f, Palette.Bad),
    });

    /// <summary>A teacher's red pen cross on a homework sheet, drawn with a quick hand.</summary>
    public static Sprite CrossMark() => new("newcrossHW", V(0.6f, 0.6f), new Shape[]
    {
        Line(-0.24f, -0.2f, 0.22f, 0.25f, 0.09f, Color.Hex("#D62828")),
        Line(-0.2f, 0.24f, 0.25f, -0.22f, 0.09f, Color.Hex("#D62828")),
    });

    public static Sprite Tick() => new("tick", V(0.6f, 0.6f), new Shape[]
    {
        Line(-0.25f, 0, -0.06f, -0.21f, 0.11f, Palette.Good),
        Line(-0.06f, -0.21f, 0.27f, 0.24f, 0.11f, Palette.Good),
    });

    /// <summary>A wall calendar: a red band with two rings at the top, paper below.</summary>
    public static Sprite CalendarSheet(float width, float height) => new("calendar", V(width, height), new Shape[]
    {
        Rect(0.1f, -0.12f, width, height, Palette.Shadow, 0.2f, outline: false),
        Rect(0, 0, width, height, Palette.Paper, 0.2f) with { OutlineWidth = 0.05f },
        Rect(0, height / 2 - 0.45f, width, 0.9f, Palette.Bad, 0.2f),
        Rect(0, height / 2 - 0.8f, width - 0.1f, 0.2f, Palette.Bad, 0, outline: false),
        Oval(-width * 0.3f, height / 2, 0.14f, 0.14f, Palette.Ink, outline: false),
        Oval(width * 0.3f, height / 2, 0.14f, 0.14f, Palette.Ink, outline: false),
        Rect(-width * 0.3f, height / 2 + 0.15f, 0.08f, 0.3f, Color.Hex("#9AA0A6"), 0.04f),
        Rect(width * 0.3f, height / 2 + 0.15f, 0.08f, 0.3f, Color.Hex("#9AA0A6"), 0.04f),
    });

    /// <summary>One day's box on the calendar.</summary>
    public static Sprite CalendarCell(float width, float height) => new("calendar cell", V(width, height), new Shape[]
    {
        Rect(0, 0, width, height, Palette.White, 0.1f) with { Outline = Shade(Palette.Paper, 0.25f), OutlineWidth = 0.04f },
        Rect(0, height / 2 - 0.16f, width - 0.04f, 0.3f, Shade(Palette.Paper, 0.06f), 0.08f, outline: false),
    });

    /// <summary>A page of a lined exercise book with a red margin.</summary>
    public static Sprite NotebookPage(float width, float height)
    {
        var shapes = new List<Shape>
        {
            Rect(0, 0, width, height, Palette.Paper, 0.22f) with { OutlineWidth = 0.05f },
        };
        for (var y = height / 2 - 1.4f; y > -height / 2 + 0.3f; y -= 0.5f)
            shapes.Add(Line(-width / 2 + 0.15f, y, width / 2 - 0.15f, y, 0.025f, Color.Hex("#A9C8EA")));
        shapes.Add(Line(-width / 2 + 0.7f, height / 2 - 0.1f, -width / 2 + 0.7f, -height / 2 + 0.1f, 0.03f, Color.Hex("#F28B8B")));
        return new Sprite("notebook", V(width, height), shapes);
    }

    /// <summary>
    /// A five-pointed star. It is not convex, so it is made of a pentagon and five points, drawn
    /// once a little larger in ink for the outline, then in its colour on top.
    /// </summary>
    public static Sprite Star(float radius, Color fill)
    {
        var shapes = new List<Shape>();
        StarPieces(shapes, radius + Stroke * 3f, Palette.Ink);
        StarPieces(shapes, radius, fill);
        return new Sprite("star", V(radius * 2, radius * 2), shapes);
    }

    private static void StarPieces(List<Shape> shapes, float radius, Color fill)
    {
        var inner = radius * 0.42f;
        var core = new System.Numerics.Vector2[5];
        for (var k = 0; k < 5; k++)
        {
            var a = (90 + 36 + 72 * k) * MathF.PI / 180;
            core[k] = V(MathF.Cos(a) * inner, MathF.Sin(a) * inner);
        }
        for (var k = 0; k < 5; k++)
        {
            var a = (90 + 72 * k) * MathF.PI / 180;
            shapes.Add(Poly(fill, false, core[(k + 4) % 5], V(MathF.Cos(a) * radius, MathF.Sin(a) * radius), core[k]));
        }
        shapes.Add(Poly(fill, false, core));
    }

    /// <summary>A gold cup.</summary>
    public static Sprite Trophy() => new("trophy", V(1.6f, 2f), new Shape[]
    {
        Oval(-0.55f, 0.45f, 0.28f, 0.3f, Color.Clear) with { Outline = Color.Hex("#E0A526"), OutlineWidth = 0.1f },
        Oval(0.55f, 0.45f, 0.28f, 0.3f, Color.Clear) with { Outline = Color.Hex("#E0A526"), OutlineWidth = 0.1f },
        Arc(0, 0.75f, 0.6f, 0.85f, 180, 360, Color.Hex("#F6C453")),
        Rect(0, 0.75f, 1.2f, 0.12f, Color.Hex("#F6C453"), 0.05f),
        Rect(0, -0.35f, 0.2f, 0.5f, Color.Hex("#E0A526"), 0.04f),
        Rect(0, -0.7f, 0.8f, 0.25f, Palette.WoodDark, 0.06f),
        Rect(-0.2f, 0.5f, 0.12f, 0.4f, Color.Hex("#FFF1C1"), 0.06f, outline: false),
    });

    /// <summary>A cardboard box of a teacher's things, to carry home for good.</summary>
    public static Sprite Box() => new("box", V(2f, 1.6f), new Shape[]
    {
        Rect(-0.3f, 0.45f, 0.5f, 0.7f, Palette.Grass, 0.08f),
        Oval(0.35f, 0.35f, 0.25f, 0.25f, Palette.Bad),
        Rect(0, -0.2f, 1.8f, 1.1f, Color.Hex("#C89B6D"), 0.06f),
        Rect(0, 0.3f, 1.9f, 0.16f, Shade(Color.Hex("#C89B6D"), 0.15f), 0.04f),
        Rect(0, -0.25f, 0.5f, 0.2f, Palette.Paper, 0.03f),
    });

    /// <summary>A round yellow sign with an exclamation mark.</summary>
    public static Sprite Warning() => new("warning", V(1f, 1f), new Shape[]
    {
        Oval(0, 0, 0.48f, 0.48f, Palette.Sun),
        Rect(0, 0.1f, 0.12f, 0.42f, Palette.Ink, 0.06f, outline: false),
        Dot(0, -0.24f, 0.07f, Palette.Ink),
    });

    /// <summary>A scatter of paper confetti in the students' colours.</summary>
    public static Sprite Confetti(float width, float height, int count, int seed)
    {
        var random = new GameRandom(seed);
        var shapes = new List<Shape>();
        for (var k = 0; k < count; k++)
        {
            var x = random.Range(-0.5f, 0.5f) * width;
            var y = random.Range(-0.5f, 0.5f) * height;
            var a = random.Range(0f, MathF.PI);
            var d = V(MathF.Cos(a) * 0.12f, MathF.Sin(a) * 0.12f);
            shapes.Add(Line(x - d.X, y - d.Y, x + d.X, y + d.Y, 0.09f, Palette.Jumpers[k % 6]));
        }
        return new Sprite("confetti", V(width, height), shapes);
    }
}
