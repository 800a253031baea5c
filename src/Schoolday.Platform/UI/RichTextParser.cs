namespace Schoolday.Platform;

/// <summary>
/// Splits text with &lt;color=…&gt; markup into coloured runs. Tags nest; a tag that does not parse
/// is kept as plain text, as is an unmatched closing tag, so the player never loses words.
/// </summary>
public static class RichTextParser
{
    public static IReadOnlyList<RichTextRun> Parse(string text)
    {
        var runs = new List<RichTextRun>();
        var colours = new Stack<Color>();
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i);
                if (close > i)
                {
                    var tag = text.Substring(i + 1, close - i - 1);
                    if (tag.StartsWith("color=", StringComparison.Ordinal) &&
                        Color.TryParse(tag[6..].Trim('"', '\''), out var c))
                    {
                        Flush(text, start, i, colours, runs);
                        colours.Push(c);
                        i = start = close + 1;
                        continue;
                    }
                    if (tag == "/color" && colours.Count > 0)
                    {
                        Flush(text, start, i, colours, runs);
                        colours.Pop();
                        i = start = close + 1;
                        continue;
                    }
                }
            }
            i++;
        }
        Flush(text, start, text.Length, colours, runs);
        return runs;
    }

    private static void Flush(string text, int from, int to, Stack<Color> colours, List<RichTextRun> runs)
    {
        if (to > from) runs.Add(new RichTextRun(text[from..to], colours.Count > 0 ? colours.Peek() : null));
    }
}
