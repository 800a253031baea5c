using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Places text in a box: explicit line breaks, word wrap to the box's width (a word wider than
/// the box is broken between letters, the last resort), then one of the nine alignments; and
/// finds the size at which a text fits its box whole. Pure arithmetic over a measuring function,
/// so it does not need a window. Words are ranges of the text and the working lists are kept
/// from one text to the next, so laying out a text allocates nothing once they have grown.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Part of a word, a space or a letter: a range of the text (a space is written as one, whatever it was).</summary>
    private readonly record struct Fragment(int Start, int Length, Color? Color, float Width)
    {
        public bool IsSpace => Start < 0;
    }

    private const string Space = " ";

    /// <summary>The smallest a text gets to fit its box, as a share of its size.</summary>
    public const float SmallestShare = 0.45f;

    // Room for a long paragraph from the start, so a text first laid out in mid-play grows nothing.
    private readonly List<Fragment> _fragments = new(512);
    private readonly List<int> _lineEnds = new(64);
    private readonly List<Fragment> _word = new(128);
    private readonly List<Fragment> _spaces = new(128);
    private string _text = "";
    private TextMeasure _measure = static (_, _) => 0;
    private float _size;
    private float _maxWidth;
    private float _lineWidth;
    private bool _broke;

    /// <summary>
    /// Lays the text out at <paramref name="size"/>, or smaller where it would not fit its box
    /// (a line wider than the box, lines taller than it, or a word broken between letters): a
    /// text made larger by the player's text size gives up that first, down to
    /// <paramref name="normal"/>, and any text then shrinks on, down to a share of its size.
    /// </summary>
    public LaidText Fit(string text, List<RichTextRange> runs, TextMeasure measure, RectF box, float size, float normal, TextAlignment alignment, TextStore into)
    {
        var floor = Math.Max(1f, (normal > 0 ? Math.Min(normal, size) : size) * SmallestShare);
        while (true)
        {
            var (pieces, chars) = (into.PieceCount, into.CharCount);
            var laid = Arrange(text, runs, measure, box, size, alignment, into, out var broken);
            if ((!broken && Fits(into, laid, box, size)) || size <= floor) return laid;
            into.RollBack(pieces, chars);
            // Quarter-pixel steps, as the glyphs are kept at.
            var smaller = MathF.Min(MathF.Round(size * 0.92f * 4) / 4, size - 0.25f);
            size = Math.Max(floor, smaller);
        }
    }

    /// <summary>Lays out coloured runs in <paramref name="box"/> (pixels, y down) with lines <paramref name="lineHeight"/> apart.</summary>
    public LaidText Arrange(string text, List<RichTextRange> runs, TextMeasure measure, RectF box, float lineHeight, TextAlignment alignment, TextStore into) =>
        Arrange(text, runs, measure, box, lineHeight, alignment, into, out _);

    /// <summary>0 left, 1 centre, 2 right.</summary>
    public static int Horizontal(TextAlignment a) => (int)a % 3;

    /// <summary>0 upper, 1 middle, 2 lower.</summary>
    public static int Vertical(TextAlignment a) => (int)a / 3;

    /// <summary>Whether the lines stay within the box: none wider, and all of them no taller (a pixel of slack).</summary>
    private static bool Fits(TextStore store, LaidText laid, RectF box, float lineHeight)
    {
        if (laid.Count == 0) return true;
        var end = laid.First + laid.Count;
        float top = float.MaxValue, lowest = float.MinValue;
        for (var i = laid.First; i < end; i++)
        {
            top = Math.Min(top, store[i].Y);
            lowest = Math.Max(lowest, store[i].Y);
        }
        if (lowest + lineHeight - top > box.Height + 1) return false;
        // A line's pieces sit side by side at one height, one line after another.
        for (var first = laid.First; first < end;)
        {
            var y = store[first].Y;
            float left = float.MaxValue, right = float.MinValue;
            var i = first;
            for (; i < end && store[i].Y == y; i++)
            {
                left = Math.Min(left, store[i].X);
                right = Math.Max(right, store[i].X + store[i].Width);
            }
            if (right - left > box.Width + 1) return false;
            first = i;
        }
        return true;
    }

    private LaidText Arrange(string text, List<RichTextRange> runs, TextMeasure measure, RectF box, float lineHeight, TextAlignment alignment, TextStore into, out bool brokeAWord)
    {
        Wrap(text, runs, measure, lineHeight, box.Width);
        brokeAWord = _broke;
        var first = into.PieceCount;
        var total = _lineEnds.Count * lineHeight;
        var top = Vertical(alignment) switch
        {
            0 => box.Y,
            1 => box.Y + (box.Height - total) / 2,
            _ => box.Y + box.Height - total,
        };
        var from = 0;
        for (var i = 0; i < _lineEnds.Count; i++)
        {
            var lineFirst = into.PieceCount;
            Merge(from, _lineEnds[i], top + i * lineHeight, into);
            from = _lineEnds[i];
            // Summed as the runtime sums floats (in double), which the line's place has always come from.
            var sum = 0d;
            for (var p = lineFirst; p < into.PieceCount; p++) sum += into[p].Width;
            var width = (float)sum;
            var x = Horizontal(alignment) switch
            {
                0 => box.X,
                1 => box.X + (box.Width - width) / 2,
                _ => box.X + box.Width - width,
            };
            for (var p = lineFirst; p < into.PieceCount; p++)
            {
                into.MoveTo(p, x);
                x += into[p].Width;
            }
        }
        return new LaidText(lineHeight, first, into.PieceCount - first);
    }

    /// <summary>Writes a line's fragments as pieces, neighbours of one colour joined, so a line is drawn in as few calls as it has colours.</summary>
    private void Merge(int from, int to, float y, TextStore into)
    {
        var lineFirst = into.PieceCount;
        for (var i = from; i < to; i++)
        {
            var f = _fragments[i];
            if (into.PieceCount == lineFirst || into[into.PieceCount - 1].Color != f.Color) into.Begin(f.Color, y);
            into.Extend(f.IsSpace ? Space : _text.AsSpan(f.Start, f.Length), f.Width);
        }
    }

    /// <summary>Splits the runs into lines of fragments: <see cref="_lineEnds"/> holds where each line's fragments end.</summary>
    private void Wrap(string text, List<RichTextRange> runs, TextMeasure measure, float size, float maxWidth)
    {
        (_text, _measure, _size, _maxWidth) = (text, measure, size, maxWidth);
        _fragments.Clear();
        _lineEnds.Clear();
        _word.Clear();
        _spaces.Clear();
        _lineWidth = 0;
        _broke = false;
        foreach (var run in runs)
        {
            var start = run.Start;
            var runEnd = run.Start + run.Length;
            for (var i = start; i <= runEnd; i++)
            {
                var end = i == runEnd;
                var c = end ? '\0' : text[i];
                // A Windows line end counts as one break.
                var crlf = c == '\r' && i + 1 < runEnd && text[i + 1] == '\n';
                if (!end && !crlf && c != ' ' && c != '\n' && c != '\t') continue;
                if (i > start) _word.Add(new Fragment(start, i - start, run.Color, Measure(text.AsSpan(start, i - start))));
                if (end) break;
                if (crlf)
                {
                    start = i + 1;
                    continue;
                }
                PlaceWord();
                if (c == '\n')
                {
                    _spaces.Clear();
                    NewLine();
                }
                else _spaces.Add(new Fragment(-1, 1, run.Color, Measure(Space)));
                start = i + 1;
            }
        }
        PlaceWord();
        NewLine();
    }

    private float Measure(ReadOnlySpan<char> s) => _measure(s, _size);

    private int LineLength => _fragments.Count - (_lineEnds.Count == 0 ? 0 : _lineEnds[^1]);

    private void NewLine()
    {
        _lineEnds.Add(_fragments.Count);
        _lineWidth = 0;
    }

    private void PlaceWord()
    {
        if (_word.Count == 0) return;
        var wordWidth = Sum(_word);
        var spaceWidth = Sum(_spaces);
        if (LineLength > 0 && _lineWidth + spaceWidth + wordWidth > _maxWidth)
        {
            NewLine();
            _spaces.Clear();
            spaceWidth = 0;
        }
        foreach (var s in _spaces) _fragments.Add(s);
        _lineWidth += spaceWidth;
        _spaces.Clear();
        if (LineLength == 0 && wordWidth > _maxWidth)
        {
            BreakLongWord();
            _broke = true;
        }
        else
        {
            foreach (var f in _word) _fragments.Add(f);
            _lineWidth += wordWidth;
        }
        _word.Clear();
    }

    /// <summary>Fills lines letter by letter with a word that is wider than the box on its own.</summary>
    private void BreakLongWord()
    {
        foreach (var fragment in _word)
        {
            for (var at = fragment.Start; at < fragment.Start + fragment.Length; at++)
            {
                var w = Measure(_text.AsSpan(at, 1));
                if (_lineWidth > 0 && _lineWidth + w > _maxWidth) NewLine();
                _fragments.Add(new Fragment(at, 1, fragment.Color, w));
                _lineWidth += w;
            }
        }
    }

    /// <summary>Summed in double, as the runtime sums floats, which the wrap has always used.</summary>
    private static float Sum(List<Fragment> fragments)
    {
        var sum = 0d;
        foreach (var f in fragments) sum += f.Width;
        return (float)sum;
    }
}
