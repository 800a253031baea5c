using Schoolday.Platform;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public class TextLayoutTests
{
    // Every letter and space is 10 pixels wide: widths are easy to read off.
    private static float Measure(string s) => s.Length * 10f;

    private static List<TextPiece> Arrange(string text, float width, TextAlignment a = TextAlignment.UpperLeft, float height = 100) =>
        TextLayout.Arrange(RichTextParser.Parse(text), Measure, new RectF(0, 0, width, height), 20, a);

    /// <summary>The text of each line, by its place from the top (an empty line places no piece but keeps its room).</summary>
    private static List<string> Lines(List<TextPiece> pieces)
    {
        var count = pieces.Count == 0 ? 0 : (int)(pieces.Max(p => p.Y) / 20) + 1;
        return Enumerable.Range(0, count).Select(i => string.Concat(pieces.Where(p => (int)(p.Y / 20) == i).Select(p => p.Text))).ToList();
    }

    [Theory]
    [InlineData("one two three", 70, new[] { "one two", "three" })]
    [InlineData("one two three", 130, new[] { "one two three" })]
    [InlineData("one\ntwo three", 200, new[] { "one", "two three" })]
    [InlineData("one\n\ntwo", 200, new[] { "one", "", "two" })]
    [InlineData("abcdefghij", 40, new[] { "abcd", "efgh", "ij" })]      // a word wider than the box breaks between letters
    [InlineData("  indented", 200, new[] { "  indented" })]             // leading spaces of a line are kept
    [InlineData("wrap   here", 60, new[] { "wrap", "here" })]           // spaces at a wrap vanish
    public void Lines_break_at_newlines_and_wrap_at_the_width(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(Arrange(text, width)));

    // At size 20 a letter is 10 pixels wide, and narrower in step with the size.
    private static (float Size, List<string> Lines) Fit(string text, float width, float height, float size, float normal)
    {
        var (fitted, pieces) = TextLayout.Fit(RichTextParser.Parse(text), (at, s) => s.Length * at / 2, new RectF(0, 0, width, height), size, normal, TextAlignment.UpperLeft);
        var count = pieces.Count == 0 ? 0 : (int)MathF.Round(pieces.Max(p => p.Y) / fitted) + 1;
        return (fitted, Enumerable.Range(0, count).Select(i => string.Concat(pieces.Where(p => (int)MathF.Round(p.Y / fitted) == i).Select(p => p.Text))).ToList());
    }

    [Theory]
    [InlineData("Paris", 100, 40, 30, 20, false)]            // fits as it is, larger text and all
    [InlineData("Amsterdam", 60, 100, 30, 20, true)]         // larger text would break the word: it shrinks instead, below the normal size too
    [InlineData("Amsterdam", 60, 100, 20, 0, true)]          // so does a text at its normal size
    [InlineData("one two three four", 90, 40, 20, 0, true)]  // too many lines for the box
    public void A_text_that_would_not_fit_whole_shrinks_and_never_breaks_a_word(string text, float width, float height, float size, float normal, bool shrinks)
    {
        var (fitted, lines) = Fit(text, width, height, size, normal);
        Assert.Equal(shrinks, fitted < size);
        Assert.True(fitted >= size * TextLayout.SmallestShare * 0.99f || normal > 0);
        var words = text.Split(' ');
        Assert.All(lines, line => Assert.All(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), w => Assert.Contains(w, words)));
        Assert.True(lines.Count * fitted <= height + 1);
    }

    [Fact]
    public void A_word_too_long_for_the_box_even_at_the_smallest_size_breaks_as_the_last_resort()
    {
        var (fitted, lines) = Fit("abcdefghijklmnopqrstuvwxyz", 40, 200, 20, 0);
        Assert.Equal(20 * TextLayout.SmallestShare, fitted, 0.5f);
        Assert.True(lines.Count > 1);
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0, 0)]
    [InlineData(TextAlignment.UpperCenter, 35, 0)]
    [InlineData(TextAlignment.UpperRight, 70, 0)]
    [InlineData(TextAlignment.MiddleLeft, 0, 40)]
    [InlineData(TextAlignment.MiddleCenter, 35, 40)]
    [InlineData(TextAlignment.MiddleRight, 70, 40)]
    [InlineData(TextAlignment.LowerLeft, 0, 80)]
    [InlineData(TextAlignment.LowerCenter, 35, 80)]
    [InlineData(TextAlignment.LowerRight, 70, 80)]
    public void The_nine_alignments_place_a_line_in_the_box(TextAlignment a, float x, float y)
    {
        var piece = Assert.Single(Arrange("abc", 100, a));
        Assert.Equal(x, piece.X);
        Assert.Equal(y, piece.Y);
    }

    [Fact]
    public void Each_line_is_aligned_on_its_own_and_the_block_is_centred_as_a_whole()
    {
        var pieces = Arrange("ab\nabcd", 100, TextAlignment.MiddleCenter);
        Assert.Equal(new[] { 40f, 30f }, pieces.Select(p => p.X));
        Assert.Equal(new[] { 30f, 50f }, pieces.Select(p => p.Y));
    }

    [Fact]
    public void Coloured_runs_keep_their_colour_across_a_wrap_and_inside_a_word()
    {
        var pieces = Arrange("<color=#FF0000>red wo</color>rd", 50);
        Assert.Equal(new[] { "red", "wo", "rd" }, pieces.Select(p => p.Text));
        Assert.Equal(new Color?[] { Color.Red, Color.Red, null }, pieces.Select(p => p.Color));
        Assert.Equal(20f, pieces[2].X); // "rd" follows "wo" on the second line
        Assert.Equal(pieces[1].Y, pieces[2].Y);
    }

    [Fact]
    public void Empty_text_places_nothing() => Assert.Empty(Arrange("", 100));
}
