using Schoolday.Platform;
using static Schoolday.Game.ArtShapes;

namespace Schoolday.Game;

/// <summary>
/// The pictures of the evening at home, the inspection and the career's end: the armchair and
/// the alarm clock, the thought bubble, the inspector with his clipboard, the gauge's target flag
/// and class token, newspapers, confetti and leaves, and the chart of a career's day grades.
/// </summary>
public static class EveningArt
{
    /// <summary>A cosy armchair seen from the front (2.6 by 2 units).</summary>
    public static Sprite Armchair()
    {
        var fabric = Color.Hex("#C0504D");
        return new Sprite("armchair", V(2.6f, 2f), new Shape[]
        {
            Rect(0, 0.25f, 2.0f, 1.5f, Shade(fabric, 0.1f), 0.4f),
            Rect(0, -0.45f, 2.1f, 0.7f, fabric, 0.2f),
            Rect(-1.1f, -0.2f, 0.45f, 1.2f, Tint(fabric, 0.1f), 0.2f),
            Rect(1.1f, -0.2f, 0.45f, 1.2f, Tint(fabric, 0.1f), 0.2f),
            Rect(-0.9f, -0.92f, 0.16f, 0.2f, Palette.WoodDark, 0.04f),
            Rect(0.9f, -0.92f, 0.16f, 0.2f, Palette.WoodDark, 0.04f),
        });
    }

    /// <summary>A small bedside table (1.4 by 1.2 units).</summary>
    public static Sprite SideTable() => new("side table", V(1.4f, 1.2f), new Shape[]
    {
        Rect(0, 0.5f, 1.4f, 0.16f, Palette.Wood, 0.04f),
        Rect(0, 0, 1.1f, 0.84f, Shade(Palette.Wood, 0.08f), 0.06f),
        Rect(0, 0.05f, 0.8f, 0.3f, Tint(Palette.Wood, 0.15f), 0.04f),
        Dot(0, 0.05f, 0.04f, Palette.Ink),
    });

    /// <summary>A twin-bell alarm clock (0.9 by 1 units).</summary>
    public static Sprite AlarmClock() => new("alarm clock", V(0.9f, 1f), new Shape[]
    {
        Oval(-0.28f, 0.36f, 0.16f, 0.12f, Palette.Sun),
        Oval(0.28f, 0.36f, 0.16f, 0.12f, Palette.Sun),
        Line(-0.22f, -0.38f, -0.3f, -0.48f, 0.07f, Palette.Ink),
        Line(0.22f, -0.38f, 0.3f, -0.48f, 0.07f, Palette.Ink),
        Oval(0, -0.02f, 0.38f, 0.38f, Palette.Bad),
        Oval(0, -0.02f, 0.3f, 0.3f, Palette.White),
        Line(0, -0.02f, 0, 0.18f, 0.04f, Palette.Ink),
        Line(0, -0.02f, 0.14f, -0.06f, 0.04f, Palette.Ink),
    });

    /// <summary>Little strokes around the ringing alarm clock.</summary>
    public static Sprite Ringing() => new("ringing", V(1.6f, 1.2f), new Shape[]
    {
        Line(-0.62f, 0.3f, -0.78f, 0.45f, 0.05f, Palette.Sun),
        Line(-0.66f, 0.0f, -0.84f, 0.0f, 0.05f, Palette.Sun),
        Line(0.62f, 0.3f, 0.78f, 0.45f, 0.05f, Palette.Sun),
        Line(0.66f, 0.0f, 0.84f, 0.0f, 0.05f, Palette.Sun),
    });

    /// <summary>A cloud-shaped thought bubble with small puffs trailing to the lower right.</summary>
    public static Sprite ThoughtBubble(float width, float height)
    {
        var shapes = new List<Shape>
        {
            Oval(width * 0.44f, -height * 0.62f, 0.16f, 0.14f, Palette.White),
            Oval(width * 0.47f, -height * 0.73f, 0.09f, 0.08f, Palette.White),
        };
        // Puffs around the edge, then the body over them, so only a soft scalloped rim shows.
        for (var k = 0; k < 16; k++)
        {
            var a = k / 16f * MathF.Tau;
            shapes.Add(Oval(MathF.Cos(a) * width * 0.42f, MathF.Sin(a) * height * 0.36f, width * 0.09f, height * 0.16f, Palette.White));
        }
        shapes.Add(Oval(0, 0, width * 0.47f, height * 0.43f, Palette.White, outline: false));
        return new Sprite("thought bubble", V(width, height), shapes);
    }

    /// <summary>The school inspector (1.4 by 2.6 units): grey suit, tie, moustache, clipboard.</summary>
    public static Sprite Inspector()
    {
        var suit = Color.Hex("#5C6370");
        var skin = Color.Hex("#E8B894");
        var hair = Color.Hex("#B8B8B8");
        return new Sprite("inspector", V(1.4f, 2.6f), new Shape[]
        {
            Rect(-0.18f, -0.92f, 0.26f, 0.72f, Shade(suit, 0.2f), 0.06f),
            Rect(0.18f, -0.92f, 0.26f, 0.72f, Shade(suit, 0.2f), 0.06f),
            Oval(-0.22f, -1.25f, 0.19f, 0.08f, Palette.Ink),
            Oval(0.22f, -1.25f, 0.19f, 0.08f, Palette.Ink),
            Rect(-0.55f, -0.18f, 0.22f, 0.9f, Shade(suit, 0.12f), 0.11f),
            Rect(0.55f, -0.18f, 0.22f, 0.9f, Shade(suit, 0.12f), 0.11f),
            Rect(0, -0.15f, 0.96f, 1.04f, suit, 0.2f),
            Poly(Palette.White, true, V(-0.24f, 0.36f), V(0, 0.0f), V(0.24f, 0.36f)),
            Poly(Palette.Bad, true, V(-0.06f, 0.3f), V(0.06f, 0.3f), V(0.08f, -0.2f), V(0, -0.3f), V(-0.08f, -0.2f)),
            // The clipboard held in front.
            Rect(0.3f, -0.35f, 0.55f, 0.7f, Palette.WoodDark, 0.05f),
            Rect(0.3f, -0.38f, 0.45f, 0.56f, Palette.White, 0.02f),
            Line(0.15f, -0.25f, 0.45f, -0.25f, 0.03f, Palette.Ink.WithAlpha(0.6f)),
            Line(0.15f, -0.38f, 0.45f, -0.38f, 0.03f, Palette.Ink.WithAlpha(0.6f)),
            Line(0.15f, -0.51f, 0.38f, -0.51f, 0.03f, Palette.Ink.WithAlpha(0.6f)),
            Rect(0.3f, -0.02f, 0.22f, 0.08f, Color.Hex("#C0C4CC"), 0.02f),
            Oval(0.55f, -0.55f, 0.11f, 0.11f, skin),
            Oval(-0.55f, -0.66f, 0.11f, 0.11f, skin),
            Rect(0, 0.42f, 0.22f, 0.14f, skin, 0.04f, outline: false),
            Oval(-0.35f, 0.72f, 0.08f, 0.1f, skin),
            Oval(0.35f, 0.72f, 0.08f, 0.1f, skin),
            Oval(0, 0.75f, 0.35f, 0.4f, skin),
            Arc(0, 0.92f, 0.36f, 0.24f, 0, 180, hair),
            Oval(-0.14f, 0.78f, 0.05f, 0.06f, Palette.Ink, outline: false),
            Oval(0.14f, 0.78f, 0.05f, 0.06f, Palette.Ink, outline: false),
            Line(-0.22f, 0.9f, -0.06f, 0.88f, 0.035f, Palette.Ink),
            Line(0.06f, 0.88f, 0.22f, 0.9f, 0.035f, Palette.Ink),
            Poly(hair, false, V(-0.2f, 0.6f), V(0.2f, 0.6f), V(0.12f, 0.53f), V(-0.12f, 0.53f)),
            Line(-0.08f, 0.47f, 0.08f, 0.47f, 0.03f, Palette.Mouth),
        });
    }

    /// <summary>A speech bubble whose tail points right, to a speaker beside it.</summary>
    public static Sprite SideBubble(float width, float height)
    {
        var radius = Math.Min(width, height) * 0.4f;
        var side = width / 2 - 0.02f;
        return new Sprite("side bubble", V(width + 0.5f, height), new Shape[]
        {
            Poly(Color.Hex("#FFF6D6"), true, V(side, -height * 0.05f), V(side, -height * 0.32f), V(side + 0.45f, -height * 0.3f)),
            Rect(0, 0, width, height, Color.Hex("#FFF6D6"), radius) with { OutlineWidth = 0.05f },
            Poly(Color.Hex("#FFF6D6"), false, V(side - 0.05f, -height * 0.07f), V(side - 0.05f, -height * 0.3f), V(side + 0.12f, -height * 0.25f)),
        });
    }

    /// <summary>The inspector's target on the gauge: a red line across the bar with a flag on a pole at its end.</summary>
    public static Sprite TargetFlag() => new("target flag", V(1.2f, 1.0f), new Shape[]
    {
        Line(-0.35f, 0, 0.3f, 0, 0.08f, Palette.Bad),
        Line(0.3f, 0, 0.3f, 0.46f, 0.05f, Palette.Ink),
        Poly(Palette.Bad, true, V(0.3f, 0.46f), V(0.3f, 0.2f), V(0.62f, 0.33f)),
    });

    /// <summary>The class's token on the gauge: a round badge with a mortarboard.</summary>
    public static Sprite ClassToken() => new("class token", V(0.6f, 0.6f), new Shape[]
    {
        Oval(0, 0, 0.28f, 0.28f, Palette.Good),
        Poly(Palette.Ink, false, V(-0.2f, 0.06f), V(0, 0.15f), V(0.2f, 0.06f), V(0, -0.03f)),
        Rect(0, -0.06f, 0.2f, 0.1f, Palette.Ink, 0.02f, outline: false),
        Line(0.17f, 0.05f, 0.17f, -0.1f, 0.025f, Palette.Sun),
    });

    /// <summary>A folded newspaper's front page, its headline band left blank for the text.</summary>
    public static Sprite Newspaper(float width, float height)
    {
        var paper = Color.Hex("#F2EEE3");
        var ink = Palette.Ink.WithAlpha(0.35f);
        var shapes = new List<Shape>
        {
            Rect(0.08f, -0.1f, width, height, Palette.Shadow, 0.04f, outline: false),
            Rect(0, 0, width, height, paper, 0.04f),
            new TextShape("THE DAILY SCHOOL", V(0, height / 2 - 0.3f), 0.3f, Palette.Ink),
            Line(-width / 2 + 0.2f, height / 2 - 0.55f, width / 2 - 0.2f, height / 2 - 0.55f, 0.04f, Palette.Ink),
            Rect(-width / 4 + 0.05f, -height / 4 - 0.1f, width / 2 - 0.4f, height / 3, Color.Hex("#C9D3DD"), 0.02f),
        };
        for (var y = -height / 2 + 0.3f; y < -0.05f; y += 0.2f)
            shapes.Add(Line(0.15f, y, width / 2 - 0.25f, y, 0.05f, ink));
        return new Sprite("newspaper", V(width, height), shapes);
    }

    /// <summary>One strip of confetti in a student's colour.</summary>
    public static Sprite ConfettiPiece(int colour) => new("confetti piece", V(0.3f, 0.12f), new Shape[]
    {
        Rect(0, 0, 0.26f, 0.09f, Palette.Jumpers[colour % 6], 0.03f, outline: false),
    });

    /// <summary>An autumn leaf, for the quiet end of a lost career.</summary>
    public static Sprite Leaf(int shade) => new("leaf", V(0.4f, 0.3f), new Shape[]
    {
        Oval(0, 0, 0.18f, 0.1f, (shade % 3) switch { 0 => Color.Hex("#D9822B"), 1 => Color.Hex("#C8553D"), _ => Color.Hex("#E0A43A") }),
        Line(-0.16f, 0, 0.2f, 0, 0.02f, Palette.WoodDark),
    });

    /// <summary>Where a day stands across the career chart, from its middle: the first day at the left, the last at the right.</summary>
    public static float ChartX(float width, int days, int day)
    {
        var (left, right) = (-width / 2 + 0.1f, width / 2 - 0.1f);
        return days <= 1 ? (left + right) / 2 : left + (right - left) * (day - 1) / (days - 1);
    }

    /// <summary>Where a class grade stands up the career chart, from its middle: 0 at the foot, 1 at the top.</summary>
    public static float ChartY(float height, float grade)
    {
        var (bottom, top) = (-height / 2 + 0.1f, height / 2 - 0.1f);
        return bottom + (top - bottom) * Math.Clamp(grade, 0f, 1f);
    }

    /// <summary>
    /// The class grade of every day of a career as a line over a width by height box: the grade
    /// lines 0.3 and 0.9 dashed, the inspection days ringed, the best day green and the worst red.
    /// </summary>
    /// <param name="columns">The chart's width in the picture's pixel columns: a longer career is drawn as one bar a column, from its lowest to its highest day.</param>
    public static Sprite CareerChart(float width, float height, IReadOnlyList<float> grades, IReadOnlyCollection<int> inspectionDays, int bestDay, int worstDay, int columns)
    {
        var left = -width / 2 + 0.1f;
        var right = width / 2 - 0.1f;
        float X(int day) => ChartX(width, grades.Count, day);
        float Y(float grade) => ChartY(height, grade);
        var shapes = new List<Shape> { Rect(0, 0, width, height, Palette.White, 0.08f) with { Outline = Shade(Palette.Paper, 0.3f) } };
        foreach (var (line, colour) in new[] { (0.3f, Palette.Bad), (0.9f, Palette.Good) })
            for (var x = left; x < right; x += 0.3f)
                shapes.Add(Line(x, Y(line), Math.Min(x + 0.15f, right), Y(line), 0.035f, colour.WithAlpha(0.7f)));
        const float lineWidth = 0.05f;
        // The columns the trace itself spans, inside the chart's margins, each as wide as the
        // trace's pen (a few pixels) and never narrower than a pixel: bars any thinner would
        // only be drawn over one another.
        columns = Math.Max(1, Math.Min((int)(columns * (right - left) / width), (int)((right - left) / lineWidth)));
        if (grades.Count <= columns)
        {
            for (var day = 2; day <= grades.Count; day++)
                shapes.Add(Line(X(day - 1), Y(grades[day - 2]), X(day), Y(grades[day - 1]), lineWidth, Palette.Button));
        }
        else
        {
            // More days than columns: each column shows the range of its days joined to the day
            // before them, so the trace stays connected and no high or low day is lost.
            var columnWidth = (right - left) / columns;
            var previous = grades[0];
            var day = 0;
            for (var k = 0; k < columns && day < grades.Count; k++)
            {
                var end = (int)Math.Min(grades.Count, (long)(k + 1) * grades.Count / columns);
                float low = previous, high = previous;
                for (; day < end; day++)
                {
                    low = Math.Min(low, grades[day]);
                    high = Math.Max(high, grades[day]);
                }
                previous = grades[end - 1];
                var bottomY = Y(low) - lineWidth / 2;
                var topY = Y(high) + lineWidth / 2;
                shapes.Add(new RectShape(V(left + (k + 0.5f) * columnWidth, (bottomY + topY) / 2), V(columnWidth, topY - bottomY), Palette.Button));
            }
        }
        foreach (var day in inspectionDays)
            if (day >= 1 && day <= grades.Count) shapes.Add(Ring(X(day), Y(grades[day - 1]), 0.13f, 0.13f, Palette.Ink, 0.04f));
        if (grades.Count > 0)
        {
            shapes.Add(Dot(X(bestDay), Y(grades[bestDay - 1]), 0.09f, Palette.Good));
            shapes.Add(Dot(X(worstDay), Y(grades[worstDay - 1]), 0.09f, Palette.Bad));
        }
        return new Sprite("career chart", V(width, height), shapes);
    }
}
