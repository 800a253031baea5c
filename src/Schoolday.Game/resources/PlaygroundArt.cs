using Schoolday.Platform;
using static Schoolday.Game.ArtShapes;

namespace Schoolday.Game;

/// <summary>
/// The playground's own pictures: legs that stand the students up in the yard, the props of the
/// duos (a hoop, a bench, a goal, a ball, a pile of books), the incident report on its clipboard
/// and the backing of an option line.
/// </summary>
public static class PlaygroundArt
{
    private static readonly Color Trousers = Color.Hex("#3C4A7A");
    private static readonly Color Metal = Color.Hex("#8D99AE");
    private static readonly Color Net = Color.Hex("#F4F1E8");

    /// <summary>Legs and shoes under a student's jumper (1.2 by 1.1 units; the top meets the jumper's hem).</summary>
    public static Sprite Legs(int slot)
    {
        var i = Math.Clamp(slot - 1, 0, 5);
        var trousers = i % 3 == 1 ? Shade(Palette.Jumpers[(i + 2) % 6], 0.35f) : Trousers;
        return new Sprite($"legs{slot}", V(1.2f, 1.1f), new Shape[]
        {
            Oval(0, -0.5f, 0.55f, 0.08f, Palette.Shadow, outline: false),
            Rect(-0.2f, 0.05f, 0.3f, 0.95f, trousers, 0.1f),
            Rect(0.2f, 0.05f, 0.3f, 0.95f, trousers, 0.1f),
            Oval(-0.24f, -0.44f, 0.22f, 0.1f, Palette.Ink),
            Oval(0.24f, -0.44f, 0.22f, 0.1f, Palette.Ink),
        });
    }

    /// <summary>A basketball hoop on its post (1.8 by 4 units).</summary>
    public static Sprite Hoop() => new("hoop", V(1.8f, 4f), new Shape[]
    {
        Rect(0, -0.4f, 0.16f, 3.2f, Metal, 0.05f),
        Rect(0, 1.45f, 1.7f, 1.1f, Palette.White, 0.08f),
        new RectShape(V(0, 1.3f), V(0.6f, 0.45f), Color.Clear) { Outline = Palette.Bad, OutlineWidth = 0.05f },
        Rect(0, 0.85f, 0.8f, 0.07f, Palette.Accent, 0.03f),
        Poly(Net.WithAlpha(0.9f), true, V(-0.38f, 0.83f), V(0.38f, 0.83f), V(0.24f, 0.35f), V(-0.24f, 0.35f)),
        Line(-0.2f, 0.82f, -0.1f, 0.38f, 0.025f, Metal),
        Line(0.2f, 0.82f, 0.1f, 0.38f, 0.025f, Metal),
        Line(0, 0.82f, 0, 0.36f, 0.025f, Metal),
    });

    /// <summary>A park bench (2.8 by 1.3 units).</summary>
    public static Sprite Bench() => new("bench", V(2.8f, 1.3f), new Shape[]
    {
        Rect(-1.1f, -0.4f, 0.14f, 0.5f, Palette.Ink, 0.04f),
        Rect(1.1f, -0.4f, 0.14f, 0.5f, Palette.Ink, 0.04f),
        Rect(0, -0.12f, 2.7f, 0.18f, Palette.Wood, 0.05f),
        Rect(0, 0.25f, 2.7f, 0.16f, Palette.Wood, 0.05f),
        Rect(0, 0.5f, 2.7f, 0.16f, Palette.Wood, 0.05f),
    });

    /// <summary>A small football goal with its net (3 by 1.8 units).</summary>
    public static Sprite Goal()
    {
        var shapes = new List<Shape> { Rect(0, -0.05f, 2.8f, 1.6f, Net.WithAlpha(0.35f), 0, outline: false) };
        for (var x = -1.2f; x <= 1.21f; x += 0.4f) shapes.Add(Line(x, 0.7f, x, -0.8f, 0.02f, Net));
        for (var y = 0.5f; y > -0.85f; y -= 0.35f) shapes.Add(Line(-1.35f, y, 1.35f, y, 0.02f, Net));
        shapes.Add(Rect(-1.4f, -0.05f, 0.14f, 1.7f, Palette.White, 0.04f));
        shapes.Add(Rect(1.4f, -0.05f, 0.14f, 1.7f, Palette.White, 0.04f));
        shapes.Add(Rect(0, 0.8f, 2.94f, 0.14f, Palette.White, 0.04f));
        return new Sprite("goal", V(3f, 1.8f), shapes);
    }

    /// <summary>A ball (0.5 units): orange with seams for basketball, black and white for football.</summary>
    public static Sprite Ball(bool basketball) => basketball
        ? new Sprite("basketball", V(0.5f, 0.5f), new Shape[]
        {
            Dot(0, 0, 0.24f, Palette.Accent),
            Line(-0.24f, 0, 0.24f, 0, 0.025f, Palette.Ink),
            Line(0, -0.24f, 0, 0.24f, 0.025f, Palette.Ink),
        })
        : new Sprite("football", V(0.5f, 0.5f), new Shape[]
        {
            Dot(0, 0, 0.24f, Palette.White),
            Dot(0, 0, 0.09f, Palette.Ink),
            Dot(-0.15f, 0.12f, 0.05f, Palette.Ink),
            Dot(0.15f, 0.12f, 0.05f, Palette.Ink),
            Dot(0, -0.17f, 0.05f, Palette.Ink),
        });

    /// <summary>A pile of three school books (1 by 0.7 units).</summary>
    public static Sprite Books() => new("books", V(1f, 0.7f), new Shape[]
    {
        Rect(0, -0.22f, 0.95f, 0.2f, Palette.Bad, 0.04f),
        Rect(0.05f, 0f, 0.85f, 0.2f, Palette.Button, 0.04f),
        Rect(-0.03f, 0.22f, 0.9f, 0.2f, Palette.Good, 0.04f),
    });

    /// <summary>The incident report: a sheet on a clipboard with a red "INCIDENT" stamp at the top.</summary>
    public static Sprite IncidentReport(float width, float height)
    {
        var shapes = new List<Shape>
        {
            Rect(0.08f, -0.1f, width, height, new Color(0, 0, 0, 0.22f), 0.3f, outline: false),
            Rect(0, 0, width, height, Palette.WoodDark, 0.3f),
            Rect(0, -0.12f, width - 0.4f, height - 0.55f, Palette.Paper, 0.12f),
        };
        // A rule under the heading.
        shapes.Add(Line(-width / 2 + 0.5f, height / 2 - 1.35f, width / 2 - 0.5f, height / 2 - 1.35f, 0.03f, Color.Hex("#A9C8EA")));
        // The clip at the top.
        shapes.Add(Rect(0, height / 2 - 0.12f, 2.2f, 0.55f, Metal, 0.12f));
        shapes.Add(Rect(0, height / 2 - 0.02f, 1.2f, 0.22f, Shade(Metal, 0.3f), 0.08f));
        // The stamp.
        shapes.Add(new RectShape(V(-width / 2 + 1.75f, height / 2 - 0.85f), V(2.5f, 0.6f), Color.Clear, 0.08f) { Outline = Palette.Bad, OutlineWidth = 0.06f });
        shapes.Add(new TextShape("INCIDENT", V(-width / 2 + 1.75f, height / 2 - 0.85f), 0.4f, Palette.Bad));
        return new Sprite("incident report", V(width, height), shapes);
    }

    /// <summary>The backing of an option line, shifted left by <paramref name="shift"/> so it also covers the letter badge.</summary>
    public static Sprite OptionLine(float width, float height, float shift) => new("option line", V(width, height), new Shape[]
    {
        Rect(-shift, 0, width, height, Palette.White, height * 0.4f) with { Outline = Palette.Button, OutlineWidth = 0.04f },
    });

    /// <summary>The round badge with an option's letter.</summary>
    public static Sprite Badge(string letter) => new($"badge {letter}", V(0.6f, 0.6f), new Shape[]
    {
        Dot(0, 0, 0.28f, Palette.Button),
        new TextShape(letter, V(0, 0), 0.34f, Palette.White),
    });
}
