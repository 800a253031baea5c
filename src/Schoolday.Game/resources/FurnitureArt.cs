/*
 * Builds each picture of room furniture as a new Sprite: a name, a size and a list of simple
 * shapes placed around the picture's middle, with y pointing up. Later shapes cover earlier ones,
 * so the order in each list is part of the drawing. The methods keep no state and don't depend on
 * one another; they share only the Palette colours and the ArtShapes helpers. Fixed pictures such
 * as the desk or the lamp take no arguments, while the board, window, clock and bunting are worked
 * out from the sizes passed in. The gym picture in HideAndSeekArt reuses the clock by moving its
 * shapes into its own list.
 */
using Schoolday.Platform;
using static Schoolday.Game.ArtShapes;

namespace Schoolday.Game;

/// <summary>The things in the rooms: the board, desks, windows, the clock, plants, a lamp.</summary>
public static class FurnitureArt
{
    /// <summary>A green board in a wooden frame, with a chalk tray and a few smudges.</summary>
    public static Sprite Chalkboard(float width, float height)
    {
        // The frame is a full-size wooden rectangle with the green one laid over it, 0.36 smaller
        // each way, so 0.18 of wood shows on every side and both sizes must be above 0.36. Tray,
        // chalks and eraser are measured from the bottom edge: the tray's top lies at 0.09 above
        // it and the chalks' undersides at 0.08, so they appear to rest on the tray.
        var shapes = new List<Shape>
        {
            Rect(0.1f, -0.12f, width, height, Palette.Shadow, 0.16f, outline: false),
            Rect(0, 0, width, height, Palette.ChalkboardFrame, 0.16f),
            Rect(0, 0, width - 0.36f, height - 0.36f, Palette.Chalkboard, 0.06f) with { Outline = Shade(Palette.ChalkboardFrame, 0.3f), OutlineWidth = 0.03f },
            Oval(-width * 0.28f, height * 0.18f, width * 0.12f, height * 0.06f, Palette.Chalk.WithAlpha(0.05f), outline: false),
            Oval(width * 0.3f, -height * 0.22f, width * 0.14f, height * 0.05f, Palette.Chalk.WithAlpha(0.05f), outline: false),
            Rect(0, -height / 2 + 0.02f, width * 0.72f, 0.14f, Shade(Palette.ChalkboardFrame, 0.1f), 0.05f),
            Rect(-width * 0.2f, -height / 2 + 0.12f, 0.32f, 0.08f, Palette.Chalk, 0.03f),
            Rect(-width * 0.2f + 0.42f, -height / 2 + 0.12f, 0.22f, 0.08f, Color.Hex("#F7B2C4"), 0.03f),
            Rect(width * 0.22f, -height / 2 + 0.13f, 0.5f, 0.12f, Color.Hex("#6C584C"), 0.03f),
        };
        return new Sprite("chalkboard", V(width, height), shapes);
    }

    /// <summary>A pupil's desk seen from the front (2 by 1.1 units), to stand in front of a sitting student.</summary>
    public static Sprite Desk() => new("desk", V(2f, 1.1f), new Shape[]
    {
        Rect(-0.75f, -0.3f, 0.12f, 0.6f, Palette.WoodDark, 0.03f),
        Rect(0.75f, -0.3f, 0.12f, 0.6f, Palette.WoodDark, 0.03f),
        Rect(0, 0.08f, 1.8f, 0.5f, Palette.Wood, 0.08f),
        Rect(0, 0.36f, 2f, 0.16f, Tint(Palette.Wood, 0.2f), 0.06f),
        Rect(-0.45f, 0.5f, 0.5f, 0.1f, Palette.White, 0.02f),
        Line(0.35f, 0.48f, 0.75f, 0.52f, 0.05f, Palette.Accent),
    });

    /// <summary>A window with a sky, a cloud, glazing bars and a sill.</summary>
    public static Sprite Window(float width, float height, Color sky, bool night = false)
    {
        // The white rectangle becomes the frame once the pane covers all but 0.12 on each side.
        var shapes = new List<Shape>
        {
            Rect(0, 0, width, height, Palette.White, 0.1f),
            Rect(0, 0, width - 0.24f, height - 0.24f, sky, 0.04f),
        };
        // The flag only picks what hangs in the sky; the pane keeps the caller's colour, so a
        // night window needs a dark sky passed with it.
        if (night)
        {
            // The moon is a full disc here and is cut to a crescent by the next one.
            shapes.Add(Dot(width * 0.18f, height * 0.22f, 0.3f, Color.Hex("#FFF3B0")));
            // This disc has the pane's own colour and sits up and to the right, hiding all but a
            // crescent at the lower left. It must match the pane or it would show as a second
            // disc.
            shapes.Add(Dot(width * 0.18f + 0.14f, height * 0.22f + 0.1f, 0.26f, sky));
            // Star positions are fractions of the window's size, so they spread with it, while
            // their radius stays 0.04.
            foreach (var (x, y) in new[] { (-0.3f, 0.3f), (-0.15f, -0.2f), (0.25f, -0.3f), (-0.35f, -0.05f) })
                shapes.Add(Dot(width * x, height * y, 0.04f, Color.Hex("#FFF3B0")));
        }
        else
        {
            // The centres scale with the window but the radii don't: at width 2 the first two
            // puffs are 0.3 apart and merge into one cloud.
            shapes.Add(Oval(-width * 0.1f, height * 0.18f, 0.4f, 0.2f, Palette.Cloud, outline: false));
            shapes.Add(Oval(width * 0.05f, height * 0.22f, 0.32f, 0.24f, Palette.Cloud, outline: false));
            shapes.Add(Oval(width * 0.18f, -height * 0.2f, 0.3f, 0.14f, Palette.Cloud.WithAlpha(0.8f), outline: false));
        }
        // The glazing bars come after the sky so that they cross in front of moon and clouds.
        shapes.Add(Rect(0, 0, 0.1f, height - 0.24f, Palette.White, 0, outline: false));
        shapes.Add(Rect(0, 0, width - 0.24f, 0.1f, Palette.White, 0, outline: false));
        // The sill juts out 0.15 past the frame on both sides, which is why the sprite is declared
        // 0.3 wider than the window.
        shapes.Add(Rect(0, -height / 2 - 0.06f, width + 0.3f, 0.16f, Tint(Palette.Wood, 0.3f), 0.04f));
        return new Sprite("window", V(width + 0.3f, height + 0.2f), shapes);
    }

    /// <summary>A round wall clock at ten past ten.</summary>
    public static Sprite Clock(float radius = 0.5f) => new("clock", V(radius * 2, radius * 2), new Shape[]
    {
        Oval(0, 0, radius, radius, Palette.Bad),
        Oval(0, 0, radius * 0.82f, radius * 0.82f, Palette.White),
        Line(0, radius * 0.7f, 0, radius * 0.6f, 0.04f, Palette.Ink),
        Line(0, -radius * 0.7f, 0, -radius * 0.6f, 0.04f, Palette.Ink),
        Line(radius * 0.7f, 0, radius * 0.6f, 0, 0.04f, Palette.Ink),
        Line(-radius * 0.7f, 0, -radius * 0.6f, 0, 0.04f, Palette.Ink),
        Line(0, 0, -radius * 0.32f, radius * 0.2f, 0.06f, Palette.Ink),
        Line(0, 0, radius * 0.42f, radius * 0.3f, 0.04f, Palette.Ink),
        Dot(0, 0, 0.05f, Palette.Ink),
    });

    /// <summary>A potted plant.</summary>
    public static Sprite Plant() => new("plant", V(1f, 1.4f), new Shape[]
    {
        Oval(-0.22f, 0.25f, 0.2f, 0.36f, Palette.GrassDark),
        Oval(0.22f, 0.25f, 0.2f, 0.36f, Palette.GrassDark),
        Oval(0, 0.38f, 0.22f, 0.42f, Palette.Grass),
        Poly(Color.Hex("#D1784C"), true, V(-0.32f, -0.05f), V(0.32f, -0.05f), V(0.24f, -0.62f), V(-0.24f, -0.62f)),
        Rect(0, -0.05f, 0.72f, 0.14f, Shade(Color.Hex("#D1784C"), 0.1f), 0.04f),
    });

    /// <summary>A standing lamp, lit.</summary>
    public static Sprite Lamp() => new("lamp", V(1.4f, 4f), new Shape[]
    {
        Oval(0, 1.1f, 0.9f, 0.7f, Color.Hex("#FFE8A344"), outline: false),
        Rect(0, -0.3f, 0.08f, 3.1f, Palette.Ink, 0, outline: false),
        Oval(0, -1.9f, 0.4f, 0.08f, Palette.Ink, outline: false),
        Poly(Color.Hex("#F6C453"), true, V(-0.32f, 1.6f), V(0.32f, 1.6f), V(0.5f, 0.95f), V(-0.5f, 0.95f)),
    });

    /// <summary>An alphabet poster.</summary>
    public static Sprite Poster() => new("poster", V(2f, 1.4f), new Shape[]
    {
        Rect(0, 0, 2f, 1.4f, Palette.Paper, 0.06f),
        new TextShape("A b C", V(0, 0.2f), 0.5f, Palette.Bad),
        new TextShape("1 2 3", V(0, -0.32f), 0.42f, Palette.Button),
        Dot(-0.85f, 0.6f, 0.05f, Palette.Bad),
        Dot(0.85f, 0.6f, 0.05f, Palette.Bad),
    });

    /// <summary>A string of paper flags in the students' colours across the top of a wall.</summary>
    public static Sprite Bunting(float width, int flags)
    {
        var shapes = new List<Shape> { Line(-width / 2, 0.1f, width / 2, 0.1f, 0.03f, Palette.Ink) };
        // This is float division, so zero flags don't throw: the loop is skipped and just the
        // string remains.
        var step = width / flags;
        for (var i = 0; i < flags; i++)
        {
            // The half step centres each flag in its own slot: with width 6 and 6 flags, they run
            // from -2.5 to 2.5.
            var x = -width / 2 + step * (i + 0.5f);
            // A flag fills 0.7 of its slot, leaving gaps between neighbours, and the remainder
            // repeats the six colours from the seventh flag on.
            shapes.Add(Poly(Palette.Jumpers[i % 6], true, V(x - step * 0.35f, 0.1f), V(x + step * 0.35f, 0.1f), V(x, -0.35f)));
        }
        return new Sprite("bunting", V(width, 0.5f), shapes);
    }
}
