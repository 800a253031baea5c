using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Places text in a box: explicit line breaks, word wrap to the box's width (a word wider than
/// the box is broken between letters, the last resort), then one of the nine alignments; and
/// finds the size at which a text fits its box whole. Pure arithmetic over a measuring function,
/// so it does not need a window.
/// </summary>
public static class TextLayout
{
    private readonly record struct Fragment(string Text, Color? Color, float Width);

    /// <summary>The smallest a text gets to fit its box, as a share of its size.</summary>
    public const float SmallestShare = 0.45f;

    /// <summary>
    /// Lays the text out at <paramref name="size"/>, or smaller where it would not fit its box
    /// (a line wider than the box, lines taller than it, or a word broken between letters): a
    /// text made larger by the player's text size gives up that first, down to
    /// <paramref name="normal"/>, and any text then shrinks on, down to a share of its size.
    /// <paramref name="measure"/> takes the size and the text.
    /// </summary>
    public static (float Size, List<TextPiece> Pieces) Fit(IReadOnlyList<RichTextRun> runs, Func<float, string, float> measure, RectF box, float size, float normal, TextAlignment alignment)
    {
        var floor = Math.Max(1f, (normal > 0 ? Math.Min(normal, size) : size) * SmallestShare);
        while (true)
        {
            var at = size;
            var pieces = Arrange(runs, s => measure(at, s), box, at, alignment, out var broken);
            if ((!broken && Fits(pieces, box, at)) || size <= floor) return (size, pieces);
            // Quarter-pixel steps, as the glyphs are kept at.
            var smaller = MathF.Min(MathF.Round(size * 0.92f * 4) / 4, size - 0.25f);
            size = Math.Max(floor, smaller);
        }
    }

    /// <summary>Whether the lines stay within the box: none wider, and all of them no taller (a pixel of slack).</summary>
    private static bool Fits(List<TextPiece> pieces, RectF box, float lineHeight)
    {
        if (pieces.Count == 0) return true;
        var top = pieces.Min(p => p.Y);
        var bottom = pieces.Max(p => p.Y) + lineHeight;
        if (bottom - top > box.Height + 1) return false;
        foreach (var line in pieces.GroupBy(p => p.Y))
            if (line.Max(p => p.X + p.Width) - line.Min(p => p.X) > box.Width + 1) return false;
        return true;
    }

    /// <summary>Lays out coloured runs in <paramref name="box"/> (pixels, y down) with lines <paramref name="lineHeight"/> apart.</summary>
    public static List<TextPiece> Arrange(IReadOnlyList<RichTextRun> runs, Func<string, float> measure, RectF box, float lineHeight, TextAlignment alignment) =>
        Arrange(runs, measure, box, lineHeight, alignment, out _);

    private static List<TextPiece> Arrange(IReadOnlyList<RichTextRun> runs, Func<string, float> measure, RectF box, float lineHeight, TextAlignment alignment, out bool brokeAWord)
    {
        var lines = Wrap(runs, measure, box.Width, out brokeAWord);
        var pieces = new List<TextPiece>();
        var total = lines.Count * lineHeight;
        var top = Vertical(alignment) switch
        {
            0 => box.Y,
            1 => box.Y + (box.Height - total) / 2,
            _ => box.Y + box.Height - total,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var width = line.Sum(f => f.Width);
            var x = Horizontal(alignment) switch
            {
                0 => box.X,
                1 => box.X + (box.Width - width) / 2,
                _ => box.X + box.Width - width,
            };
            foreach (var f in line)
            {
                pieces.Add(new TextPiece(f.Text, f.Color, x, top + i * lineHeight, f.Width));
                x += f.Width;
            }
        }
        return pieces;
    }

    /// <summary>0 left, 1 centre, 2 right.</summary>
    public static int Horizontal(TextAlignment a) => (int)a % 3;

    /// <summary>0 upper, 1 middle, 2 lower.</summary>
    public static int Vertical(TextAlignment a) => (int)a / 3;

    private static List<List<Fragment>> Wrap(IReadOnlyList<RichTextRun> runs, Func<string, float> measure, float maxWidth, out bool brokeAWord)
    {
        var broke = false;
        var lines = new List<List<Fragment>> { new() };
        var lineWidth = 0f;
        var word = new List<Fragment>();
        var spaces = new List<Fragment>();

        void PlaceWord()
        {
            if (word.Count == 0) return;
            var wordWidth = word.Sum(f => f.Width);
            var spaceWidth = spaces.Sum(f => f.Width);
            var line = lines[^1];
            if (line.Count > 0 && lineWidth + spaceWidth + wordWidth > maxWidth)
            {
                line = new List<Fragment>();
                lines.Add(line);
                lineWidth = 0;
                spaces.Clear();
                spaceWidth = 0;
            }
            line.AddRange(spaces);
            lineWidth += spaceWidth;
            spaces.Clear();
            if (line.Count == 0 && wordWidth > maxWidth)
            {
                BreakLongWord(lines, word, measure, maxWidth, ref lineWidth);
                broke = true;
            }
            else
            {
                line.AddRange(word);
                lineWidth += wordWidth;
            }
            word.Clear();
        }

        foreach (var run in runs)
        {
            var text = run.Text.Replace("\r\n", "\n");
            var start = 0;
            for (var i = 0; i <= text.Length; i++)
            {
                var end = i == text.Length;
                var c = end ? '\0' : text[i];
                if (!end && c != ' ' && c != '\n' && c != '\t') continue;
                if (i > start)
                {
                    var part = text[start..i];
                    word.Add(new Fragment(part, run.Color, measure(part)));
                }
                if (end) break;
                if (c == '\n')
                {
                    PlaceWord();
                    spaces.Clear();
                    lines.Add(new List<Fragment>());
                    lineWidth = 0;
                }
                else
                {
                    PlaceWord();
                    spaces.Add(new Fragment(" ", run.Color, measure(" ")));
                }
                start = i + 1;
            }
        }
        PlaceWord();
        brokeAWord = broke;
        return lines.Select(Merge).ToList();
    }

    /// <summary>Fills lines letter by letter with a word that is wider than the box on its own.</summary>
    private static void BreakLongWord(List<List<Fragment>> lines, List<Fragment> word, Func<string, float> measure, float maxWidth, ref float lineWidth)
    {
        foreach (var fragment in word)
        {
            foreach (var letter in fragment.Text)
            {
                var piece = letter.ToString();
                var w = measure(piece);
                if (lineWidth > 0 && lineWidth + w > maxWidth)
                {
                    lines.Add(new List<Fragment>());
                    lineWidth = 0;
                }
                lines[^1].Add(new Fragment(piece, fragment.Color, w));
                lineWidth += w;
            }
        }
    }

    /// <summary>Joins neighbours of one colour, so a line is drawn in as few calls as it has colours.</summary>
    private static List<Fragment> Merge(List<Fragment> line)
    {
        var merged = new List<Fragment>();
        foreach (var f in line)
        {
            if (merged.Count > 0 && merged[^1].Color == f.Color)
                merged[^1] = merged[^1] with { Text = merged[^1].Text + f.Text, Width = merged[^1].Width + f.Width };
            else merged.Add(f);
        }
        return merged;
    }
}
