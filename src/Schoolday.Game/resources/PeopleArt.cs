using Schoolday.Platform;
using static Schoolday.Game.ArtShapes;

namespace Schoolday.Game;

/// <summary>
/// The people of the game: six students, each with their own hair, jumper and face, and the
/// teacher, in class clothes and in PE kit.
/// </summary>
public static class PeopleArt
{
    /// <summary>
    /// Each slot's hair style and face (0 short and spiky with freckles, 1 long and straight,
    /// 2 curls with glasses, 3 pigtails, 4 a cap, 5 a bun), chosen to fit the slot's name in the
    /// class list (Lucia, Mateo, Sofia, Hugo, Carmen, Diego); colours stay the slot's own.
    /// </summary>
    private static readonly int[] StyleOfSlot = { 1, 0, 3, 2, 5, 4 };

    /// <summary>A student sitting, seen from the front (1.4 by 1.8 units); slot 1..6 picks who.</summary>
    public static Sprite Student(int slot)
    {
        var i = Math.Clamp(slot - 1, 0, 5);
        var style = StyleOfSlot[i];
        var shapes = new List<Shape>();
        var hair = Palette.Hair[i];
        var skin = Palette.Skins[i];
        var jumper = Palette.Jumpers[i];
        BackHair(shapes, style, hair);
        // Jumper with a shirt collar, and a stripe or a pocket so the body is as telling as the face.
        shapes.Add(Rect(0, -0.5f, 1.16f, 0.8f, jumper, 0.3f));
        shapes.Add(Rect(0, -0.08f, 0.24f, 0.18f, skin, 0.04f, outline: false));
        shapes.Add(Poly(Palette.White, true, V(-0.2f, -0.12f), V(0, -0.3f), V(0.2f, -0.12f)));
        if (i % 2 == 0) shapes.Add(Rect(0, -0.62f, 1.1f, 0.12f, Tint(jumper, 0.45f), 0, outline: false));
        else shapes.Add(Rect(0.3f, -0.62f, 0.24f, 0.2f, Shade(jumper, 0.15f), 0.05f));
        Head(shapes, skin, 0.3f, 0.4f, 0.42f);
        FrontHair(shapes, style, hair);
        Face(shapes, style, 0.3f, skin: skin);
        return new Sprite($"student{slot}", V(1.4f, 1.8f), shapes);
    }

    /// <summary>The teacher standing (1.4 by 2.6 units): blue cardigan, glasses, hair in a bun.</summary>
    public static Sprite Teacher() => new("teacher", V(1.4f, 2.6f), TeacherShapes(Color.Hex("#3F6FB5"), Color.Hex("#4A4E69"), pe: false));

    /// <summary>The teacher in a tracksuit with a whistle, for PE.</summary>
    public static Sprite PeTeacher() => new("HideAndSeek/Teacher", V(1.4f, 2.6f), TeacherShapes(Color.Hex("#E05A47"), Color.Hex("#3C4A7A"), pe: true));

    /// <summary>A pupil in PE kit, standing (1.2 by 2 units), the figure that hides or hunts in hide and seek.</summary>
    public static Sprite PeStudent() => PeStudent(4);

    /// <summary>Legs, trainers, shorts and bare arms of a pupil in PE kit (1.2 by 2 units, feet at -1).</summary>
    public static IEnumerable<Shape> PeKitLegsAndArms(Color skin) => new List<Shape>
    {
        Rect(-0.16f, -0.72f, 0.2f, 0.5f, skin, 0.08f),
        Rect(0.16f, -0.72f, 0.2f, 0.5f, skin, 0.08f),
        Oval(-0.2f, -0.97f, 0.16f, 0.07f, Palette.White),
        Oval(0.2f, -0.97f, 0.16f, 0.07f, Palette.White),
        Rect(0, -0.4f, 0.66f, 0.3f, Color.Hex("#2B3A67"), 0.08f),
        Rect(-0.42f, -0.05f, 0.18f, 0.55f, skin, 0.09f),
        Rect(0.42f, -0.05f, 0.18f, 0.55f, skin, 0.09f),
    };

    /// <summary>One of the class in PE kit: the slot's skin and hair, in bunches or cut short to fit the name.</summary>
    public static Sprite PeStudent(int slot)
    {
        var i = Math.Clamp(slot - 1, 0, 5);
        var skin = Palette.Skins[i];
        var hair = Palette.Hair[i];
        var bunches = StyleOfSlot[i] is 1 or 3 or 5;
        var shapes = new List<Shape>(PeKitLegsAndArms(skin))
        {
            Rect(0, 0.02f, 0.7f, 0.62f, Palette.White, 0.18f),
            Rect(0, 0.02f, 0.7f, 0.12f, Palette.Jumpers[1], 0, outline: false),
        };
        Head(shapes, skin, 0.62f, 0.32f, 0.34f);
        shapes.Add(Arc(0, 0.7f, 0.35f, 0.28f, 0, 180, hair));
        if (bunches)
        {
            shapes.Add(Oval(-0.3f, 0.74f, 0.12f, 0.12f, hair));
            shapes.Add(Oval(0.3f, 0.74f, 0.12f, 0.12f, hair));
        }
        else
        {
            shapes.Add(Poly(hair, true, V(-0.2f, 0.86f), V(-0.08f, 1.02f), V(0.02f, 0.88f)));
            shapes.Add(Poly(hair, true, V(0f, 0.88f), V(0.14f, 1.02f), V(0.22f, 0.84f)));
        }
        Face(shapes, StyleOfSlot[i], 0.62f, 0.8f, skin);
        return new Sprite(slot == 4 ? "HideAndSeek/StudentHidden" : $"pe student{slot}", V(1.2f, 2f), shapes);
    }

    private static List<Shape> TeacherShapes(Color top, Color legs, bool pe)
    {
        var skin = Palette.Skin;
        var hair = Color.Hex("#7A3E1D");
        var shapes = new List<Shape>
        {
            // Bun and the hair behind the head.
            Oval(0, 1.2f, 0.17f, 0.15f, hair),
            Rect(0, 0.66f, 0.84f, 0.74f, hair, 0.3f),
            // Legs and shoes.
            Rect(-0.18f, -0.92f, 0.26f, 0.72f, legs, 0.08f),
            Rect(0.18f, -0.92f, 0.26f, 0.72f, legs, 0.08f),
            Oval(-0.22f, -1.25f, 0.19f, 0.08f, pe ? Palette.White : Palette.Ink),
            Oval(0.22f, -1.25f, 0.19f, 0.08f, pe ? Palette.White : Palette.Ink),
            // Arms behind the body, hands in front.
            Rect(-0.55f, -0.18f, 0.22f, 0.9f, Shade(top, 0.12f), 0.11f),
            Rect(0.55f, -0.18f, 0.22f, 0.9f, Shade(top, 0.12f), 0.11f),
            Rect(0, -0.15f, 0.92f, 1.02f, top, 0.24f),
            Rect(0, 0.36f, 0.22f, 0.16f, skin, 0.04f, outline: false),
            Poly(pe ? Shade(top, 0.2f) : Palette.White, true, V(-0.22f, 0.34f), V(0, 0.05f), V(0.22f, 0.34f)),
            Oval(-0.55f, -0.66f, 0.11f, 0.11f, skin),
            Oval(0.55f, -0.66f, 0.11f, 0.11f, skin),
        };
        if (pe)
        {
            shapes.Add(Line(-0.42f, -0.2f, -0.42f, 0.3f, 0.06f, Palette.White));
            shapes.Add(Line(0.42f, -0.2f, 0.42f, 0.3f, 0.06f, Palette.White));
            shapes.Add(Line(-0.12f, 0.3f, 0.05f, -0.08f, 0.025f, Palette.Ink));
            shapes.Add(Rect(0.08f, -0.12f, 0.14f, 0.08f, Color.Hex("#C0C4CC"), 0.03f));
        }
        else
        {
            shapes.Add(Dot(0, -0.05f, 0.035f, Palette.Ink));
            shapes.Add(Dot(0, -0.3f, 0.035f, Palette.Ink));
            shapes.Add(Dot(0, -0.55f, 0.035f, Palette.Ink));
        }
        Head(shapes, skin, 0.74f, 0.36f, 0.4f);
        // A side-swept fringe.
        shapes.Add(Arc(0, 0.86f, 0.38f, 0.3f, 0, 180, hair));
        shapes.Add(Poly(hair, false, V(-0.36f, 0.88f), V(0.1f, 0.88f), V(-0.3f, 0.66f)));
        Face(shapes, -1, 0.74f, 0.9f);
        shapes.Add(Ring(-0.13f, 0.74f, 0.11f, 0.1f, Palette.Ink, 0.035f));
        shapes.Add(Ring(0.13f, 0.74f, 0.11f, 0.1f, Palette.Ink, 0.035f));
        shapes.Add(Line(-0.03f, 0.76f, 0.03f, 0.76f, 0.03f, Palette.Ink));
        return shapes;
    }

    private static void Head(List<Shape> shapes, Color skin, float y, float rx, float ry)
    {
        shapes.Add(Oval(-rx, y - 0.02f, 0.08f, 0.1f, skin));
        shapes.Add(Oval(rx, y - 0.02f, 0.08f, 0.1f, skin));
        shapes.Add(Oval(0, y, rx, ry, skin));
    }

    /// <summary>Eyes with a glint, brows, cheeks and a smile; slot 0..5 adds freckles or glasses (-1: none).</summary>
    private static void Face(List<Shape> shapes, int i, float y, float size = 1f, Color? skin = null)
    {
        var ex = 0.14f * size;
        shapes.Add(Oval(-ex, y, 0.055f * size, 0.07f * size, Palette.Ink, outline: false));
        shapes.Add(Oval(ex, y, 0.055f * size, 0.07f * size, Palette.Ink, outline: false));
        shapes.Add(Dot(-ex + 0.018f, y + 0.025f, 0.018f * size, Palette.White));
        shapes.Add(Dot(ex + 0.018f, y + 0.025f, 0.018f * size, Palette.White));
        shapes.Add(Line(-ex - 0.05f, y + 0.12f, -ex + 0.05f, y + 0.13f, 0.03f, Palette.Ink));
        shapes.Add(Line(ex - 0.05f, y + 0.13f, ex + 0.05f, y + 0.12f, 0.03f, Palette.Ink));
        shapes.Add(Oval(-0.24f * size, y - 0.13f, 0.07f, 0.045f, Palette.Cheek, outline: false));
        shapes.Add(Oval(0.24f * size, y - 0.13f, 0.07f, 0.045f, Palette.Cheek, outline: false));
        shapes.Add(Arc(0, y - 0.14f, 0.1f * size, 0.07f * size, 180, 360, Palette.Mouth, outline: false));
        if (i == 0)
            foreach (var (fx, fy) in new[] { (-0.22f, -0.05f), (-0.27f, -0.09f), (-0.18f, -0.1f), (0.22f, -0.05f), (0.27f, -0.09f), (0.18f, -0.1f) })
                shapes.Add(Dot(fx, y + fy, 0.014f, Shade(skin ?? Palette.Skins[0], 0.35f)));
        if (i == 2)
        {
            shapes.Add(Ring(-ex, y, 0.11f, 0.1f, Palette.Ink, 0.035f));
            shapes.Add(Ring(ex, y, 0.11f, 0.1f, Palette.Ink, 0.035f));
            shapes.Add(Line(-0.03f, y + 0.02f, 0.03f, y + 0.02f, 0.03f, Palette.Ink));
        }
    }

    private static void BackHair(List<Shape> shapes, int i, Color hair)
    {
        switch (i)
        {
            case 1: // long and straight, down to the shoulders
                shapes.Add(Rect(0, 0.2f, 0.98f, 0.96f, hair, 0.4f));
                break;
            case 3: // pigtails with bobbles
                shapes.Add(Oval(-0.5f, 0.3f, 0.17f, 0.2f, hair));
                shapes.Add(Oval(0.5f, 0.3f, 0.17f, 0.2f, hair));
                shapes.Add(Dot(-0.4f, 0.42f, 0.05f, Palette.Jumpers[5]));
                shapes.Add(Dot(0.4f, 0.42f, 0.05f, Palette.Jumpers[5]));
                break;
            case 5: // a bun on top
                shapes.Add(Oval(0, 0.8f, 0.18f, 0.15f, hair));
                break;
        }
    }

    private static void FrontHair(List<Shape> shapes, int i, Color hair)
    {
        switch (i)
        {
            case 0: // short and spiky
                shapes.Add(Poly(hair, true, V(-0.3f, 0.6f), V(-0.22f, 0.86f), V(-0.08f, 0.66f)));
                shapes.Add(Poly(hair, true, V(-0.1f, 0.66f), V(0.02f, 0.9f), V(0.12f, 0.66f)));
                shapes.Add(Poly(hair, true, V(0.08f, 0.66f), V(0.24f, 0.85f), V(0.3f, 0.6f)));
                shapes.Add(Arc(0, 0.45f, 0.42f, 0.3f, 0, 180, hair));
                break;
            case 1: // a straight fringe
                shapes.Add(Arc(0, 0.43f, 0.43f, 0.33f, 0, 180, hair));
                break;
            case 2: // curls all round
                foreach (var (cx, cy) in new[] { (-0.36f, 0.4f), (-0.3f, 0.58f), (-0.15f, 0.7f), (0.02f, 0.74f), (0.18f, 0.7f), (0.32f, 0.58f), (0.38f, 0.4f) })
                    shapes.Add(Oval(cx, cy, 0.15f, 0.14f, hair));
                shapes.Add(Arc(0, 0.44f, 0.38f, 0.26f, 0, 180, hair, outline: false));
                break;
            case 3: // parted in the middle
                shapes.Add(Arc(0, 0.44f, 0.43f, 0.32f, 0, 180, hair));
                shapes.Add(Line(0, 0.5f, 0, 0.74f, 0.03f, Shade(hair, 0.35f)));
                break;
            case 4: // a baseball cap
                shapes.Add(Arc(0, 0.43f, 0.42f, 0.2f, 0, 180, hair));
                shapes.Add(Arc(0, 0.5f, 0.44f, 0.3f, 0, 180, Color.Hex("#3A86FF")));
                shapes.Add(Rect(0.12f, 0.5f, 0.7f, 0.09f, Shade(Color.Hex("#3A86FF"), 0.2f), 0.04f));
                shapes.Add(Dot(0, 0.8f, 0.04f, Palette.White));
                break;
            default: // swept back into the bun
                shapes.Add(Arc(0, 0.44f, 0.42f, 0.31f, 0, 180, hair));
                shapes.Add(Line(-0.2f, 0.55f, -0.05f, 0.7f, 0.025f, Shade(hair, 0.25f)));
                shapes.Add(Line(0.2f, 0.55f, 0.05f, 0.7f, 0.025f, Shade(hair, 0.25f)));
                break;
        }
    }
}
