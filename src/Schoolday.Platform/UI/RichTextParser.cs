namespace Schoolday.Platform;

/// <summary>
/// Splits text with &lt;color=…&gt; markup into coloured runs. Tags nest; a tag that does not parse
/// is kept as plain text, as is an unmatched closing tag, so the player never loses words.
/// </summary>
public static class RichTextParser
{
    public static IReadOnlyList<RichTextRun> Parse(string text)
    {
        var ranges = new List<RichTextRange>();
        Parse(text, ranges, new Stack<Color>());
        var runs = new List<RichTextRun>(ranges.Count);
        foreach (var r in ranges) runs.Add(new RichTextRun(text.Substring(r.Start, r.Length), r.Color));
        return runs;
    }

    /// <summary>
    /// The runs as ranges of <paramref name="text"/>, into lists the caller keeps, so a text
    /// laid out for the first time copies nothing.
    /// </summary>
    public static void Parse(string text, List<RichTextRange> runs, Stack<Color> colours)
    {
        runs.Clear();
        colours.Clear();
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i);
                if (close > i)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (tag.StartsWith("color=", StringComparison.Ordinal) &&
                        Color.TryParse(tag[6..].Trim("\"'"), out var c))
                    {
                        Flush(start, i, colours, runs);
                        colours.Push(c);
                        i = start = close + 1;
                        continue;
                    }
                    if (tag.SequenceEqual("/color") && colours.Count > 0)
                    {
                        Flush(start, i, colours, runs);
                        colours.Pop();
                        i = start = close + 1;
                        continue;
                    }
                }
            }
            i++;
        }
        Flush(start, text.Length, colours, runs);
    }

    private static void Flush(int from, int to, Stack<Color> colours, List<RichTextRange> runs)
    {
        if (to > from) runs.Add(new RichTextRange(from, to - from, colours.Count > 0 ? colours.Peek() : null));
    }
}
