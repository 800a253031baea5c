/*
 * Builds vector pictures as Sprite objects: a name, a size in units and a list of shapes in which
 * later entries cover earlier ones, so shadows and backs come first. Each public method makes a
 * new Sprite on every call, and only the six request bubbles are built once and kept, in Requests.
 * Request draws the balloon and then adds the shapes yielded by one private iterator chosen by
 * type. Colours come from Palette or from four mixes held in static fields, which have to be set
 * before Requests is filled.
 */
using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The pictures of the lessons, drawn in code from the palette: the whiteboard and its answer
/// cards, the students' request bubbles (one picture per student type), desks, the lesson clock,
/// the day panel's notice board and the type-change marks.
/// </summary>
public static class LessonArt
{
    /// <summary>
    /// Points are measured from the picture's centre with y pointing up, so height / 2 is the top
    /// edge. The second vector of a RectShape is its full size, while that of an EllipseShape holds
    /// its half-sizes.
    /// </summary>
    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// These four colours must stay above Requests: static initialisers run in textual order, and
    /// filling Requests already reads Metal, Wood and Bulb. This one lies 35% of the way from Paper
    /// to Ink, so it follows any change to either.
    /// </summary>
    private static readonly Color Metal = Color.Lerp(Palette.Paper, Palette.Ink, 0.35f);
    private static readonly Color Cork = Color.Lerp(Palette.Floor, Palette.Accent, 0.25f);
    /// <summary>
    /// Takes the chalkboard frame's dark brown, not the lighter Palette.Wood.
    /// </summary>
    private static readonly Color Wood = Palette.ChalkboardFrame;
    private static readonly Color Bulb = Color.Lerp(Palette.Accent, Palette.Paper, 0.45f);

    /// <summary>
    /// The frame and writing surface scale with the board, but their margins are fixed: 0.11 at the
    /// sides and top, 0.17 at the bottom, where the tray sits. The two pens keep a length of 0.5
    /// while their centres are 0.08 of the width apart; at width 10 they sit at 1.2 and 2.0,
    /// leaving a gap of 0.3.
    /// </summary>
    public static Sprite Whiteboard(float width, float height) => new("whiteboard", V(width, height), new Shape[]
    {
        new RectShape(V(0.1f, -0.1f), V(width, height), Palette.Shadow, 0.12f),
        new RectShape(Vector2.Zero, V(width, height), Metal, 0.12f),
        new RectShape(V(0, 0.03f), V(width - 0.22f, height - 0.28f), Color.White, 0.05f),
        new LineShape(V(-width * 0.42f, height * 0.36f), V(-width * 0.30f, height * 0.40f), 0.05f, Palette.Sky),
        new RectShape(V(0, -height / 2 + 0.06f), V(width * 0.5f, 0.14f), Metal, 0.05f) { Outline = Palette.Ink, OutlineWidth = 0.02f },
        new RectShape(V(width * 0.12f, -height / 2 + 0.16f), V(0.5f, 0.09f), Palette.Bad, 0.04f),
        new RectShape(V(width * 0.2f, -height / 2 + 0.16f), V(0.5f, 0.09f), Palette.Button, 0.04f),
    });

    /// <summary>An answer card pinned by the whiteboard; each place has its own colour band.</summary>
    public static Sprite AnswerCard(float width, float height, Color band) => new("answer card", V(width, height), new Shape[]
    {
        new RectShape(V(0.06f, -0.06f), V(width, height), Palette.Shadow, 0.14f),
        new RectShape(Vector2.Zero, V(width, height), Palette.Paper, 0.14f) { Outline = Palette.Ink, OutlineWidth = 0.04f },
        new RectShape(V(-width / 2 + 0.12f, 0), V(0.12f, height - 0.2f), band, 0.05f),
        new EllipseShape(V(0, height / 2 - 0.08f), V(0.07f, 0.07f), Palette.Bad) { Outline = Palette.Ink, OutlineWidth = 0.02f },
    });

    /// <summary>
    /// Only the width varies; heights are fixed so the parts meet. The top spans y 0.14 to 0.30,
    /// the front reaches up to 0.15 and the sheet of paper starts at 0.30, so it lies on the top.
    /// The front is inset by 0.1 on each side.
    /// </summary>
    public static Sprite Desk(float width) => new("desk", V(width, 0.75f), new Shape[]
    {
        new RectShape(V(0, 0.22f), V(width, 0.16f), Color.Lerp(Wood, Palette.Paper, 0.25f), 0.05f) { Outline = Palette.Ink, OutlineWidth = 0.03f },
        new RectShape(V(0, -0.1f), V(width - 0.2f, 0.5f), Wood, 0.04f) { Outline = Palette.Ink, OutlineWidth = 0.03f },
        new RectShape(V(-width * 0.22f, 0.34f), V(0.45f, 0.08f), Palette.Paper),
    });

    /// <summary>
    /// The glass is 0.3 smaller than the frame both ways, leaving a border of 0.15. The bars end at
    /// the glass edges, 1.15 and 0.95 from the centre, and come last so they cross in front of the
    /// sun and grass.
    /// </summary>
    public static Sprite Window() => new("window", V(2.6f, 2.2f), new Shape[]
    {
        new RectShape(Vector2.Zero, V(2.6f, 2.2f), Palette.Paper, 0.06f) { Outline = Palette.Ink, OutlineWidth = 0.04f },
        new RectShape(Vector2.Zero, V(2.3f, 1.9f), Palette.Sky),
        new EllipseShape(V(0.6f, 0.45f), V(0.25f, 0.25f), Bulb),
        new EllipseShape(V(-0.5f, -0.5f), V(0.7f, 0.25f), Palette.Grass),
        new LineShape(V(0, -0.95f), V(0, 0.95f), 0.08f, Palette.Paper),
        new LineShape(V(-1.15f, 0), V(1.15f, 0), 0.08f, Palette.Paper),
    });

    /// <summary>The request bubble of a student type (by its rank, "Violent" 0 .. "Brainy" 5): a balloon with the request drawn in it.</summary>
    public static Sprite Request(int type)
    {
        // The tail comes before the balloon because its two upper corners lie inside the ellipse;
        // the white balloon then hides the tail's inner edge and outline.
        var shapes = new List<Shape>
        {
            new PolygonShape(new[] { V(-0.42f, -0.3f), V(-0.18f, -0.36f), V(-0.6f, -0.66f) }, Color.White) { Outline = Palette.Ink },
            new EllipseShape(V(0, 0.05f), V(0.72f, 0.55f), Color.White) { Outline = Palette.Ink, OutlineWidth = 0.05f },
        };
        // The order of these arms must match the order of StudentTypes.Names, since the same rank
        // picks both the drawing and the name. Ranks of 5 and above get the light bulb.
        shapes.AddRange(type switch
        {
            0 => Fight(),
            1 => Pencil(),
            2 => Sleepy(),
            3 => Puzzled(),
            4 => Door(),
            _ => Idea(),
        });
        // The clamp keeps the name lookup within 0..5, so rank 7 is named after entry 5, matching
        // its picture.
        return new Sprite($"request {StudentTypes.Names[Math.Clamp(type, 0, 5)]}", V(1.5f, 1.3f), shapes);
    }

    /// <summary>
    /// Filled once, when the class is initialised, and indexed by type rank: Requests[4] is the
    /// door. Reading it returns the same sprites each time, whereas calling Request builds a new
    /// one.
    /// </summary>
    public static IReadOnlyList<Sprite> Requests { get; } = Enumerable.Range(0, 6).Select(Request).ToArray();

    // A scuffle: a red burst with "!!".
    private static IEnumerable<Shape> Fight()
    {
        // Eight spikes, one every 45 degrees, ring the balloon's centre, which lies at y 0.05;
        // hence the offset added to each corner.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            var d = V(MathF.Cos(a), MathF.Sin(a));
            // Turning d by a quarter gives the direction across the spike, here half its base
            // width. For i = 0, d is (1, 0) and side is (0, 0.12), so the corners are (0.2, 0.17),
            // (0.46, 0.05) and (0.2, -0.07).
            var side = V(-d.Y, d.X) * 0.12f;
            yield return new PolygonShape(new[] { d * 0.2f + side + V(0, 0.05f), d * 0.46f + V(0, 0.05f), d * 0.2f - side + V(0, 0.05f) }, Palette.Bad);
        }
        // The base corners lie about 0.233 from the centre, so a disc of radius 0.24 covers them
        // and joins the spikes into one burst.
        yield return new EllipseShape(V(0, 0.05f), V(0.24f, 0.24f), Palette.Bad);
        yield return new TextShape("!!", V(0, 0.05f), 0.3f, Palette.Paper);
    }

    // Someone took my pencil!
    private static IEnumerable<Shape> Pencil()
    {
        // The body ends at x 0.19 and spans y -0.03 to 0.13, exactly the tip's base; moving or
        // resizing it means moving the tip and the rubber too.
        yield return new RectShape(V(-0.12f, 0.05f), V(0.62f, 0.16f), Bulb) { Outline = Palette.Ink, OutlineWidth = 0.02f };
        yield return new PolygonShape(new[] { V(0.19f, 0.13f), V(0.4f, 0.05f), V(0.19f, -0.03f) }, Palette.Skin) { Outline = Palette.Ink, OutlineWidth = 0.02f };
        // Borrows the sixth student's jumper pink, so recolouring that jumper recolours the
        // rubber.
        yield return new RectShape(V(-0.47f, 0.05f), V(0.1f, 0.16f), Palette.Jumpers[5]);
        yield return new TextShape("!", V(0.42f, 0.32f), 0.35f, Palette.Bad);
    }

    // Too tired for this.
    private static IEnumerable<Shape> Sleepy()
    {
        yield return new EllipseShape(V(-0.15f, -0.12f), V(0.34f, 0.13f), Palette.Sky) { Outline = Palette.Ink, OutlineWidth = 0.02f };
        yield return new TextShape("Zzz", V(0.12f, 0.2f), 0.32f, Palette.Button);
    }

    // Which part was that?
    private static IEnumerable<Shape> Puzzled()
    {
        yield return new TextShape("?", V(0, 0.07f), 0.7f, Palette.Jumpers[3]);
    }

    // Can I go out?
    private static IEnumerable<Shape> Door()
    {
        yield return new RectShape(V(-0.15f, 0.02f), V(0.38f, 0.62f), Wood, 0.03f) { Outline = Palette.Ink, OutlineWidth = 0.02f };
        yield return new EllipseShape(V(-0.04f, 0.0f), V(0.03f, 0.03f), Bulb);
        // The shaft runs on to x 0.38, past the arrowhead's base at 0.34, so no gap shows between
        // them.
        yield return new LineShape(V(0.12f, 0.03f), V(0.38f, 0.03f), 0.08f, Palette.Good);
        yield return new PolygonShape(new[] { V(0.34f, 0.16f), V(0.52f, 0.03f), V(0.34f, -0.1f) }, Palette.Good);
    }

    // Done already, and thinking of more.
    private static IEnumerable<Shape> Idea()
    {
        // The glass reaches down to y -0.10, where the cap begins. Rays stand clear of the glass
        // at the sides, top and upper diagonals; below, the cap takes their place.
        yield return new EllipseShape(V(0, 0.12f), V(0.22f, 0.22f), Bulb) { Outline = Palette.Ink, OutlineWidth = 0.03f };
        yield return new RectShape(V(0, -0.16f), V(0.18f, 0.12f), Metal, 0.03f) { Outline = Palette.Ink, OutlineWidth = 0.02f };
        yield return new LineShape(V(-0.34f, 0.12f), V(-0.44f, 0.12f), 0.04f, Palette.Accent);
        yield return new LineShape(V(0.34f, 0.12f), V(0.44f, 0.12f), 0.04f, Palette.Accent);
        yield return new LineShape(V(0, 0.4f), V(0, 0.48f), 0.04f, Palette.Accent);
        yield return new LineShape(V(0.25f, 0.36f), V(0.31f, 0.42f), 0.04f, Palette.Accent);
        yield return new LineShape(V(-0.25f, 0.36f), V(-0.31f, 0.42f), 0.04f, Palette.Accent);
    }

    /// <summary>The mark of a type going up (green, pointing up) or down (red, pointing down).</summary>
    public static Sprite TypeMark(bool up)
    {
        // Multiplying y by s mirrors the arrow instead of drawing it twice. Going up, the tip is
        // at 0.44 and the shaft's centre at -0.2; going down, -0.44 and 0.2. The shaft's size is
        // left unsigned.
        var s = up ? 1f : -1f;
        var colour = up ? Palette.Good : Palette.Bad;
        return new Sprite(up ? "type up" : "type down", V(0.8f, 0.9f), new Shape[]
        {
            new PolygonShape(new[] { V(-0.38f, 0.02f * s), V(0, 0.44f * s), V(0.38f, 0.02f * s) }, colour) { Outline = Palette.Ink },
            new RectShape(V(0, -0.2f * s), V(0.3f, 0.46f), colour) { Outline = Palette.Ink },
        });
    }

    /// <summary>The outline round the student the teacher is answering, bright against the wall and the desk.</summary>
    public static Sprite SelectionOutline() => new("selection outline", V(2.0f, 2.0f), new Shape[]
    {
        new RectShape(Vector2.Zero, V(1.85f, 1.85f), Color.Clear, 0.35f) { Outline = Color.Hex("#FF8C42"), OutlineWidth = 0.1f },
    });

    /// <summary>
    /// The four quarter marks run from 0.5 to 0.62, inside the paper's radius of 0.68, and the
    /// separate hand is 0.5 long, so it stops where they begin.
    /// </summary>
    public static Sprite ClockFace() => new("clock", V(1.7f, 1.7f), new Shape[]
    {
        new EllipseShape(V(0.05f, -0.05f), V(0.82f, 0.82f), Palette.Shadow),
        new EllipseShape(Vector2.Zero, V(0.8f, 0.8f), Palette.Bad) { Outline = Palette.Ink, OutlineWidth = 0.04f },
        new EllipseShape(Vector2.Zero, V(0.68f, 0.68f), Palette.Paper),
        new LineShape(V(0, 0.5f), V(0, 0.62f), 0.06f, Palette.Ink),
        new LineShape(V(0.5f, 0), V(0.62f, 0), 0.06f, Palette.Ink),
        new LineShape(V(0, -0.5f), V(0, -0.62f), 0.06f, Palette.Ink),
        new LineShape(V(-0.5f, 0), V(-0.62f, 0), 0.06f, Palette.Ink),
        new EllipseShape(V(-0.55f, 0.72f), V(0.2f, 0.12f), Metal) { Outline = Palette.Ink, OutlineWidth = 0.02f },
        new EllipseShape(V(0.55f, 0.72f), V(0.2f, 0.12f), Metal) { Outline = Palette.Ink, OutlineWidth = 0.02f },
    });

    /// <summary>The clock's hand, drawn from the centre up, so a turn of the picture turns the hand.</summary>
    public static Sprite ClockHand() => new("clock hand", V(1.2f, 1.2f), new Shape[]
    {
        new LineShape(V(0, 0), V(0, 0.5f), 0.07f, Palette.Ink),
        new EllipseShape(Vector2.Zero, V(0.07f, 0.07f), Palette.Bad),
    });

    /// <summary>The day panel: a notice board with a sheet of paper pinned to it.</summary>
    public static Sprite NoticeBoard(float width, float height) => new("notice board", V(width, height), new Shape[]
    {
        new RectShape(V(0.12f, -0.12f), V(width, height), Palette.Shadow, 0.25f),
        new RectShape(Vector2.Zero, V(width, height), Wood, 0.25f) { Outline = Palette.Ink, OutlineWidth = 0.05f },
        new RectShape(Vector2.Zero, V(width - 0.5f, height - 0.5f), Cork, 0.12f),
        new RectShape(V(0, -0.05f), V(width - 1.1f, height - 1.0f), Palette.Paper, 0.06f) { Outline = Palette.Ink, OutlineWidth = 0.03f },
        new RectShape(V(0, height / 2 - 1.7f), V(width - 1.1f, 0.08f), Palette.Sky),
        new EllipseShape(V(-width / 2 + 0.9f, height / 2 - 0.55f), V(0.13f, 0.13f), Palette.Bad) { Outline = Palette.Ink, OutlineWidth = 0.02f },
        new EllipseShape(V(width / 2 - 0.9f, height / 2 - 0.55f), V(0.13f, 0.13f), Palette.Good) { Outline = Palette.Ink, OutlineWidth = 0.02f },
    });

    /// <summary>A card of the class register in the pause menu.</summary>
    public static Sprite RegisterCard(float width, float height, Color band) => new("register card", V(width, height), new Shape[]
    {
        new RectShape(V(0.06f, -0.06f), V(width, height), Palette.Shadow, 0.18f),
        new RectShape(Vector2.Zero, V(width, height), Palette.Paper, 0.18f) { Outline = Palette.Ink, OutlineWidth = 0.04f },
        new RectShape(V(0, height / 2 - 0.28f), V(width - 0.1f, 0.46f), band.WithAlpha(0.55f), 0.14f),
    });
}
