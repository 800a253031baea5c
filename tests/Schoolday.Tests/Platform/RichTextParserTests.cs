using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class RichTextParserTests
{
    /// <summary>Runs as "text" or "text@RRGGBB", joined by '|'.</summary>
    private static string Describe(IEnumerable<RichTextRun> runs) =>
        string.Join("|", runs.Select(r => r.Color is { } c ? $"{r.Text}@{Hex(c.R)}{Hex(c.G)}{Hex(c.B)}" : r.Text));

    private static string Hex(float channel) => ((int)MathF.Round(channel * 255)).ToString("X2");

    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("a<color=red>b<color=#00FF00>c</color>d</color>e", "a|b@FF0000|c@00FF00|d@FF0000|e")]
    [InlineData("<color='#0000FF'>q</color>", "q@0000FF")]
    [InlineData("<color=red>never closed", "never closed@FF0000")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("x</color>y", "x</color>y")]
    [InlineData("<color=red>a</color></color>b", "a@FF0000|</color>b")]
    [InlineData("<<color=red>x</color>", "<|x@FF0000")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<color=red unfinished", "<color=red unfinished")]
    public void Colour_markup_splits_into_runs_and_broken_markup_stays_as_text(string markup, string expected)
    {
        Assert.Equal(expected, Describe(RichTextParser.Parse(markup)));
    }
}
