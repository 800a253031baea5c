using Schoolday.Platform;
using static Schoolday.Game.ArtShapes;

namespace Schoolday.Game;

/// <summary>
/// The pictures of PE hide and seek: the gym, the six things to hide behind, the pupils in PE
/// kit, the seeker with her cap, the spot and the arrow of a free place, the seeker's mark, the
/// shoe that stomps at the end of a try and the card that tells how it went.
/// </summary>
public static class HideAndSeekArt
{
    private static readonly Color GymWall = Color.Hex("#E9DFC8");
    private static readonly Color GymWallLow = Color.Hex("#D8C7A4");
    private static readonly Color GymFloor = Color.Hex("#E2B46F");
    private static readonly Color GymLine = Color.Hex("#C0392B");
    private static readonly Color MatBlue = Color.Hex("#3E6FB0");
    private static readonly Color MatGreen = Color.Hex("#4F9D69");
    private static readonly Color Leather = Color.Hex("#7A4A2A");
    private static readonly Color Curtain = Color.Hex("#8E3B5A");

    /// <summary>The school gym: wall bars on the back wall, a basketball hoop, a sprung floor with its court lines.</summary>
    public static Sprite Gym()
    {
        const float w = BackdropArt.Width;
        var shapes = new List<Shape>
        {
            Rect(0, 2.4f, w, 5.2f, GymWall, 0, outline: false),
            Rect(0, 0.35f, w, 1.1f, GymWallLow, 0, outline: false),
            Rect(0, -0.2f, w, 0.1f, Palette.WoodDark, 0, outline: false),
            Rect(0, -2.6f, w, 4.8f, GymFloor, 0, outline: false),
        };
        // Floor boards and the court: a centre circle and a side line.
        for (var y = -0.6f; y > -5f; y -= 0.55f) shapes.Add(Line(-w / 2, y, w / 2, y, 0.025f, Shade(GymFloor, 0.1f)));
        shapes.Add(Ring(0, -3.3f, 2.4f, 0.9f, GymLine, 0.07f));
        shapes.Add(Line(-w / 2, -1.1f, w / 2, -1.1f, 0.07f, GymLine));
        // High windows.
        for (var x = -6f; x <= 6f; x += 4f)
        {
            shapes.Add(Rect(x, 4.05f, 2.4f, 1.2f, Palette.SkyLow, 0.05f));
            shapes.Add(Line(x, 3.45f, x, 4.65f, 0.05f, Palette.Ink));
        }
        // Wall bars along the back wall, left and right.
        foreach (var side in new[] { -1f, 1f })
        {
            var x0 = side * 4.1f;
            for (var i = 0; i < 4; i++) shapes.Add(Rect(x0 + side * i * 0.55f, 1.5f, 0.12f, 3.2f, Palette.Wood, 0.04f));
            for (var y = 0.2f; y < 3f; y += 0.35f) shapes.Add(Line(x0 - 0.05f * side, y, x0 + side * 1.7f, y, 0.05f, Palette.WoodDark));
        }
        // The hoop and its board in the middle.
        shapes.Add(Rect(0, 2.9f, 2.0f, 1.3f, Palette.White, 0.06f));
        shapes.Add(new RectShape(V(0, 2.75f), V(0.8f, 0.55f), Color.Clear) { Outline = GymLine, OutlineWidth = 0.06f });
        shapes.Add(Ring(0, 2.2f, 0.42f, 0.1f, Palette.Accent, 0.07f));
        for (var i = -2; i <= 2; i++) shapes.Add(Line(i * 0.15f, 2.15f, i * 0.1f, 1.65f, 0.025f, Palette.White));
        // A clock and a banner.
        AddAll(shapes, FurnitureArt.Clock(0.35f), -7.6f, 2.3f);
        shapes.Add(Rect(7.5f, 2.3f, 2.0f, 0.55f, Palette.Button, 0.08f));
        shapes.Add(new TextShape("GO TEAM!", V(7.5f, 2.3f), 0.3f, Palette.White));
        return new Sprite("gym", V(w, BackdropArt.Height), shapes);
    }

    /// <summary>The things to hide behind, by position: three on the left of the gym, three on the right.</summary>
    public static Sprite Cover(int position) => position switch
    {
        0 => MatStack(),
        1 => VaultingBox(),
        2 => BallCart(),
        3 => CrashMat(),
        4 => Benches(),
        _ => Stage(),
    };

    private static Sprite MatStack() => new("mat stack", V(2.2f, 1.3f), new Shape[]
    {
        Rect(0, -0.42f, 2.1f, 0.36f, MatBlue, 0.1f),
        Rect(0.05f, -0.06f, 2.0f, 0.36f, MatGreen, 0.1f),
        Rect(-0.04f, 0.3f, 1.9f, 0.36f, MatBlue, 0.1f),
        Line(-0.8f, 0.3f, 0.8f, 0.3f, 0.03f, Tint(MatBlue, 0.3f)),
        Line(-0.85f, -0.42f, 0.85f, -0.42f, 0.03f, Tint(MatBlue, 0.3f)),
    });

    private static Sprite VaultingBox() => new("vaulting box", V(2.1f, 1.5f), new Shape[]
    {
        Poly(Palette.Wood, true, V(-1f, -0.72f), V(1f, -0.72f), V(0.8f, 0.5f), V(-0.8f, 0.5f)),
        Line(-0.93f, -0.3f, 0.93f, -0.3f, 0.04f, Palette.WoodDark),
        Line(-0.86f, 0.1f, 0.86f, 0.1f, 0.04f, Palette.WoodDark),
        Rect(0, 0.6f, 1.7f, 0.26f, Leather, 0.12f),
        Rect(0, 0.64f, 1.5f, 0.06f, Tint(Leather, 0.25f), 0.03f, outline: false),
    });

    private static Sprite BallCart()
    {
        var shapes = new List<Shape>
        {
            Rect(0, -0.2f, 1.9f, 1.0f, Color.Hex("#B0B7C3"), 0.08f),
            Dot(-0.75f, -0.78f, 0.1f, Palette.Ink),
            Dot(0.75f, -0.78f, 0.1f, Palette.Ink),
        };
        var colours = new[] { Palette.Accent, GymLine, Palette.Button, Palette.Good, Palette.Sun };
        for (var i = 0; i < 5; i++) shapes.Add(Oval(-0.72f + i * 0.36f, 0.38f + (i % 2) * 0.08f, 0.22f, 0.22f, colours[i]));
        for (var x = -0.8f; x <= 0.81f; x += 0.4f) shapes.Add(Line(x, -0.65f, x, 0.25f, 0.03f, Palette.Ink.WithAlpha(0.5f)));
        shapes.Add(Line(-0.9f, 0.3f, 0.9f, 0.3f, 0.05f, Palette.Ink));
        return new Sprite("ball cart", V(2f, 1.7f), shapes);
    }

    private static Sprite CrashMat() => new("crash mat", V(2.3f, 1.5f), new Shape[]
    {
        Rect(0, -0.1f, 2.2f, 1.2f, Color.Hex("#E07A3F"), 0.25f),
        Rect(0, 0.35f, 2.0f, 0.12f, Tint(Color.Hex("#E07A3F"), 0.35f), 0.05f, outline: false),
        Rect(-0.6f, -0.15f, 0.5f, 0.4f, Palette.White, 0.08f),
        Rect(0.6f, -0.15f, 0.5f, 0.4f, Palette.White, 0.08f),
    });

    private static Sprite Benches() => new("benches", V(2.3f, 1.4f), new Shape[]
    {
        Rect(0, -0.6f, 2.2f, 0.16f, Palette.Wood, 0.05f),
        Rect(-0.85f, -0.25f, 0.14f, 0.56f, Palette.WoodDark, 0.03f),
        Rect(0.85f, -0.25f, 0.14f, 0.56f, Palette.WoodDark, 0.03f),
        Rect(0, 0.05f, 2.2f, 0.2f, Palette.Wood, 0.05f),
        Rect(-0.75f, 0.35f, 0.14f, 0.44f, Palette.WoodDark, 0.03f),
        Rect(0.75f, 0.35f, 0.14f, 0.44f, Palette.WoodDark, 0.03f),
        Rect(0, 0.6f, 2.0f, 0.2f, Palette.Wood, 0.05f),
        Rect(0.45f, -0.35f, 0.6f, 0.35f, Palette.Accent, 0.08f),
    });

    private static Sprite Stage() => new("stage curtain", V(2.2f, 1.6f), new Shape[]
    {
        Rect(0, -0.55f, 2.1f, 0.5f, Palette.WoodDark, 0.05f),
        Rect(-0.55f, 0.15f, 1.0f, 1.2f, Curtain, 0.1f),
        Rect(0.55f, 0.15f, 1.0f, 1.2f, Curtain, 0.1f),
        Line(-0.75f, -0.4f, -0.75f, 0.7f, 0.04f, Shade(Curtain, 0.25f)),
        Line(-0.35f, -0.4f, -0.35f, 0.7f, 0.04f, Shade(Curtain, 0.25f)),
        Line(0.35f, -0.4f, 0.35f, 0.7f, 0.04f, Shade(Curtain, 0.25f)),
        Line(0.75f, -0.4f, 0.75f, 0.7f, 0.04f, Shade(Curtain, 0.25f)),
        Rect(0, 0.75f, 2.2f, 0.14f, Palette.Sun, 0.05f),
    });

    /// <summary>A hiding pupil in PE kit (1.2 by 2 units); each position has its own pupil.</summary>
    public static Sprite Pupil(int position)
    {
        var i = Math.Clamp(position, 0, 5);
        return new Sprite($"pupil{i}", V(1.2f, 2f), PupilShapes(Palette.Skins[i], Palette.Hair[i], Palette.Jumpers[i], cap: false));
    }

    /// <summary>The seeker: a pupil in a red cap and a yellow bib, so she is never taken for a hiding pupil.</summary>
    public static Sprite Seeker() => new("seeker", V(1.2f, 2.1f), PupilShapes(Palette.Skins[1], Palette.Hair[5], Palette.Sun, cap: true));

    private static List<Shape> PupilShapes(Color skin, Color hair, Color shirt, bool cap)
    {
        var shapes = new List<Shape>(PeopleArt.PeKitLegsAndArms(skin))
        {
            Rect(0, 0.02f, 0.7f, 0.62f, shirt, 0.18f),
            Rect(0, 0.12f, 0.7f, 0.1f, Palette.White.WithAlpha(0.7f), 0, outline: false),
            Oval(0, 0.62f, 0.34f, 0.34f, skin),
            Arc(0, 0.72f, 0.35f, 0.27f, 0, 180, hair),
        };
        if (cap)
        {
            shapes.Add(Arc(0, 0.76f, 0.36f, 0.26f, 0, 180, Palette.Bad));
            shapes.Add(Rect(0.28f, 0.76f, 0.42f, 0.08f, Shade(Palette.Bad, 0.2f), 0.04f));
        }
        shapes.Add(Oval(-0.12f, 0.62f, 0.05f, 0.065f, Palette.Ink, outline: false));
        shapes.Add(Oval(0.12f, 0.62f, 0.05f, 0.065f, Palette.Ink, outline: false));
        shapes.Add(Dot(-0.1f, 0.645f, 0.016f, Palette.White));
        shapes.Add(Dot(0.14f, 0.645f, 0.016f, Palette.White));
        shapes.Add(Oval(-0.21f, 0.5f, 0.06f, 0.04f, Palette.Cheek, outline: false));
        shapes.Add(Oval(0.21f, 0.5f, 0.06f, 0.04f, Palette.Cheek, outline: false));
        shapes.Add(Arc(0, 0.5f, 0.09f, 0.06f, 180, 360, Palette.Mouth, outline: false));
        return shapes;
    }

    /// <summary>The glowing spot on the floor that marks a place where the teacher may hide.</summary>
    public static Sprite FreeSpot() => new("free spot", V(2.6f, 1f), new Shape[]
    {
        new EllipseShape(V(0, 0), V(1.3f, 0.45f), Palette.Sun.WithAlpha(0.45f)) { Outline = Palette.Sun, OutlineWidth = 0.08f },
        new EllipseShape(V(0, 0), V(0.9f, 0.28f), Palette.White.WithAlpha(0.35f)),
    });

    /// <summary>The seeker's mark over the place she is heading for: a red ring with a pair of eyes.</summary>
    public static Sprite SeekerMark() => new("seeker mark", V(1f, 1f), new Shape[]
    {
        new EllipseShape(V(0, 0), V(0.46f, 0.46f), Palette.White) { Outline = Palette.Bad, OutlineWidth = 0.09f },
        Oval(-0.15f, 0.02f, 0.12f, 0.16f, Palette.White),
        Oval(0.15f, 0.02f, 0.12f, 0.16f, Palette.White),
        Dot(-0.11f, 0f, 0.06f, Palette.Ink),
        Dot(0.19f, 0f, 0.06f, Palette.Ink),
    });

    /// <summary>The big trainer that stomps down when a try ends.</summary>
    public static Sprite Shoe() => new("shoe", V(5f, 3f), new Shape[]
    {
        Rect(0.2f, -1.15f, 4.6f, 0.55f, Palette.White, 0.25f),
        Poly(Palette.Bad, true, V(-2.1f, -0.9f), V(2.4f, -0.9f), V(2.3f, -0.2f), V(1.2f, 0.3f), V(-0.6f, 1.3f), V(-2.1f, 1.3f)),
        Rect(-1.35f, 1.1f, 1.5f, 0.5f, Shade(Palette.Bad, 0.2f), 0.15f),
        Line(-0.5f, 0.6f, 0.4f, 0.1f, 0.09f, Palette.White),
        Line(-0.25f, 0.9f, 0.7f, 0.35f, 0.09f, Palette.White),
        Line(-0.8f, 0.25f, 0.1f, -0.2f, 0.09f, Palette.White),
        Poly(Palette.White, false, V(0.9f, -0.3f), V(2.2f, -0.3f), V(2.25f, -0.75f), V(0.6f, -0.75f)),
        Line(-2f, -1.3f, 2.4f, -1.3f, 0.05f, Shade(Palette.White, 0.25f)),
    });

    /// <summary>The card behind the outcome of a try.</summary>
    public static Sprite ResultCard(float width, float height) => new("result card", V(width, height), new Shape[]
    {
        Rect(0.1f, -0.12f, width, height, Palette.Shadow, 0.35f, outline: false),
        Rect(0, 0, width, height, Palette.Paper, 0.35f),
        Rect(0, height / 2 - 0.35f, width - 0.5f, 0.1f, Palette.Accent, 0.05f, outline: false),
    });

    private static void AddAll(List<Shape> shapes, Sprite sprite, float dx, float dy)
    {
        foreach (var s in sprite.Shapes) shapes.Add(Moved(s, dx, dy));
    }

    private static Shape Moved(Shape s, float dx, float dy) => s switch
    {
        RectShape r => r with { Center = r.Center + V(dx, dy) },
        EllipseShape e => e with { Center = e.Center + V(dx, dy) },
        PolygonShape p => p with { Points = p.Points.Select(q => q + V(dx, dy)).ToArray() },
        LineShape l => l with { A = l.A + V(dx, dy), B = l.B + V(dx, dy) },
        TextShape t => t with { Center = t.Center + V(dx, dy) },
        _ => s,
    };
}
