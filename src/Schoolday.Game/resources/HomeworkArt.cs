using Schoolday.Platform;
using static Schoolday.Game.ArtShapes;

namespace Schoolday.Game;

/// <summary>
/// The pictures of homework marking: the teacher's desk seen from above with its pen pot, mug
/// and pile of exercise books, a homework sheet on lined paper, the yellow sticky note, the
/// round spot behind each mark, the big verdict marks and the arrow buttons that turn the sheets.
/// </summary>
public static class HomeworkArt
{
    public static readonly Color PenBlue = Color.Hex("#2C4A9A");
    public static readonly Color RedPen = Color.Hex("#D62828");
    private static readonly Color NoteYellow = Color.Hex("#FFE27A");
    private static readonly Color Rule = Color.Hex("#A9C8EA");
    private static readonly Color Margin = Color.Hex("#F28B8B");

    /// <summary>The desk filling the view: wood with its grain, a blotter under the sheet and a few things at the edges.</summary>
    public static Sprite DeskTop(float width, float height)
    {
        var wood = Palette.Wood;
        var shapes = new List<Shape> { Rect(0, 0, width, height, wood, 0, outline: false) };
        for (var i = 0; i < 9; i++)
        {
            var y = -height / 2 + 0.6f + i * (height - 1.2f) / 8;
            shapes.Add(Line(-width / 2, y, width / 2, y + (i % 2 == 0 ? 0.12f : -0.08f), 0.04f, Shade(wood, 0.12f)));
        }
        shapes.Add(Rect(-1.3f, -0.05f, 8.6f, 9.7f, Color.Hex("#3E6B5A"), 0.15f));
        shapes.Add(Rect(-1.3f, -0.05f, 8.3f, 9.4f, Color.Hex("#4F8470"), 0.1f, outline: false));
        return new Sprite("teacher's desk", V(width, height), shapes);
    }

    /// <summary>A pile of exercise books still to mark.</summary>
    public static Sprite BookPile() => new("exercise books", V(2.2f, 1.6f), new Shape[]
    {
        Rect(0.06f, -0.42f, 2.0f, 0.34f, Palette.Jumpers[4], 0.06f),
        Rect(-0.05f, -0.1f, 2.0f, 0.34f, Palette.Jumpers[0], 0.06f),
        Rect(0.08f, 0.22f, 2.0f, 0.34f, Palette.Jumpers[2], 0.06f),
        Rect(-0.02f, 0.54f, 2.0f, 0.34f, Palette.Jumpers[1], 0.06f),
        Rect(0.3f, 0.54f, 0.7f, 0.16f, Palette.Paper, 0.03f, outline: false),
    });

    /// <summary>The teacher's mug of coffee, from above.</summary>
    public static Sprite Mug() => new("mug", V(1.3f, 1.1f), new Shape[]
    {
        Oval(0.45f, 0, 0.2f, 0.14f, Palette.Paper),
        Oval(0, 0, 0.48f, 0.48f, Palette.Bad),
        Oval(0, 0, 0.38f, 0.38f, Color.Hex("#6B4226"), outline: false),
        Oval(-0.1f, 0.1f, 0.12f, 0.06f, Color.Hex("#8A5A3A"), outline: false),
    });

    /// <summary>The red marking pen.</summary>
    public static Sprite RedPenPicture() => new("red pen", V(2.2f, 0.4f), new Shape[]
    {
        Rect(0, 0, 1.7f, 0.2f, RedPen, 0.08f),
        Rect(-0.55f, 0, 0.5f, 0.22f, Shade(RedPen, 0.25f), 0.08f),
        Poly(Palette.Paper, true, V(0.85f, 0.1f), V(0.85f, -0.1f), V(1.05f, 0)),
    });

    /// <summary>A homework sheet: lined paper with a margin, a line for the name and punched holes.</summary>
    public static Sprite Sheet(float width, float height)
    {
        var shapes = new List<Shape>
        {
            Rect(0.12f, -0.12f, width, height, Palette.Shadow, 0.08f, outline: false),
            Rect(0, 0, width, height, Palette.Paper, 0.08f) with { OutlineWidth = 0.03f },
        };
        for (var y = height / 2 - 1.6f; y > -height / 2 + 0.4f; y -= 0.575f)
            shapes.Add(Line(-width / 2 + 0.2f, y, width / 2 - 0.2f, y, 0.02f, Rule));
        shapes.Add(Line(-width / 2 + 0.75f, height / 2 - 0.05f, -width / 2 + 0.75f, -height / 2 + 0.05f, 0.03f, Margin));
        foreach (var y in new[] { height * 0.3f, 0f, -height * 0.3f })
            shapes.Add(Oval(-width / 2 + 0.35f, y, 0.12f, 0.12f, Palette.Wood, outline: false));
        return new Sprite("homework sheet", V(width, height), shapes);
    }

    /// <summary>The name line at the top of a sheet.</summary>
    public static Sprite NameLine(float width) => new("name line", V(width, 0.1f), new Shape[]
    {
        Line(-width / 2, 0, width / 2, 0, 0.03f, Palette.Ink.WithAlpha(0.5f)),
    });

    /// <summary>The yellow sticky note, a little crooked, with a strip of tape.</summary>
    public static Sprite StickyNote(float width, float height) => new("sticky note", V(width, height), new Shape[]
    {
        Rect(0.08f, -0.1f, width, height, Palette.Shadow, 0.05f, outline: false),
        Rect(0, 0, width, height, NoteYellow, 0.05f) with { OutlineWidth = 0.025f },
        Poly(Shade(NoteYellow, 0.15f), false, V(width / 2, -height / 2 + 0.45f), V(width / 2, -height / 2), V(width / 2 - 0.45f, -height / 2)),
        Rect(0, height / 2, 1.3f, 0.3f, Palette.White.WithAlpha(0.6f), 0.02f, outline: false),
    });

    /// <summary>The faint circle each mark stands in, so it reads as something to tap.</summary>
    public static Sprite MarkSpot(bool tick) => new(tick ? "tick spot" : "cross spot", V(0.8f, 0.8f), new Shape[]
    {
        Oval(0, 0, 0.34f, 0.34f, (tick ? Palette.Good : RedPen).WithAlpha(0.1f), outline: false),
        Ring(0, 0, 0.34f, 0.34f, (tick ? Palette.Good : RedPen).WithAlpha(0.45f), 0.03f),
    });

    /// <summary>The round button of an arrow that turns the sheets.</summary>
    public static Sprite ArrowButton(bool right)
    {
        var s = right ? 1f : -1f;
        return new Sprite(right ? "next sheet" : "previous sheet", V(1.2f, 1.2f), new Shape[]
        {
            Oval(0.05f, -0.06f, 0.55f, 0.55f, Palette.Shadow, outline: false),
            Oval(0, 0, 0.55f, 0.55f, Palette.Button),
            Poly(Palette.White, false, V(-0.18f * s, 0.3f), V(0.28f * s, 0), V(-0.18f * s, -0.3f)),
        });
    }
}
