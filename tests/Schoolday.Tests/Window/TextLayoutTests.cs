using System.Globalization;
using Schoolday.Platform;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public class TextLayoutTests
{
    /// <summary>A piece as the tests read it: its letters copied out of the store.</summary>
    private sealed record Placed(string Text, Color? Color, float X, float Y, float Width);

    private static List<Placed> Read(TextStore store, LaidText laid) =>
        Enumerable.Range(laid.First, laid.Count).Select(i => store[i]).Select(p => new Placed(store.Text(p).ToString(), p.Color, p.X, p.Y, p.Width)).ToList();

    private static List<RichTextRange> Runs(string text)
    {
        var runs = new List<RichTextRange>();
        RichTextParser.Parse(text, runs, new Stack<Color>());
        return runs;
    }

    // Every letter and space is 10 pixels wide: widths are easy to read off.
    private static List<Placed> Arrange(string text, float width, TextAlignment a = TextAlignment.UpperLeft, float height = 100)
    {
        var store = new TextStore();
        return Read(store, new TextLayout().Arrange(text, Runs(text), (s, _) => s.Length * 10f, new RectF(0, 0, width, height), 20, a, store));
    }

    /// <summary>The text of each line, by its place from the top (an empty line places no piece but keeps its room).</summary>
    private static List<string> Lines(List<Placed> pieces)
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
        var store = new TextStore();
        var laid = new TextLayout().Fit(text, Runs(text), (s, at) => s.Length * at / 2, new RectF(0, 0, width, height), size, normal, TextAlignment.UpperLeft, store);
        var (fitted, pieces) = (laid.Size, Read(store, laid));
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

    // Texts the game lays out with its own font: a headline that shrinks, a wrapped text with
    // colours, tabs and a Windows line end, a text shrunk to fit, a word broken between letters,
    // nested, bad and stray tags, an indented text with an empty line.
#pragma warning disable format
    private static readonly (string Text, bool Bold, float Width, float Height, float Size, float Smallest, TextAlignment Alignment)[] GameTexts =
    {
        ("CLASS OF SIX AMAZES THE INSPECTOR", true, 300, 80, 28, 0, TextAlignment.MiddleCenter),
        ("The <color=#E04040>maths</color> lesson went <color=green>well</color>, and the\tclass\r\nsmiled.  Twice. AVAVA To Ty", false, 220, 200, 20, 0, TextAlignment.UpperLeft),
        ("Nobody could have guessed how long the afternoon would feel to the teacher", false, 150, 40, 24, 16, TextAlignment.UpperCenter),
        ("Supercalifragilisticexpialidocious", false, 60, 300, 20, 0, TextAlignment.LowerRight),
        ("a <color=red>b <color=#00FF0080>c</color> d</color> e </color> <color=bogus>f <color=>g", false, 500, 50, 18, 0, TextAlignment.MiddleRight),
        ("  first\n\nthird line here\n", true, 400, 120, 22, 18, TextAlignment.LowerCenter),
    };
#pragma warning restore format

    // Fitted size | pieces as text@x,y,width,colour, exactly as the game has always laid them out.
    private static readonly string[] GameLayouts =
    {
        "25.75|CLASS OF SIX AMAZES@10.054581,14.25,279.89084,-;THE INSPECTOR@51.212456,40,197.57509,-",
        "20|The @0,0,37.416107,-;maths@37.416107,0,53.84228,0.8784314/0.2509804/0.2509804/1; lesson went@91.25839,0,107.81879,-;well@0,20,34.169464,0/1/0/1;, and the class@34.169464,20,125.01677,-;smiled.  Twice. AVAVA To@0,40,208.4312,-;Ty@0,60,17.986576,-",
        "12.25|Nobody could have guessed@0.682991,0,148.63402,-;how long the afternoon@13.670353,12.25,122.659294,-;would feel to the teacher@8.79142,24.5,132.41716,-",
        "9|Supercalifragili@2.0738182,273,57.92618,-;sticexpialidocio@0.3523445,282,59.647655,-;us@51.071728,291,8.928272,-",
        "18|a @133.1745,16,14.39094,-;b @147.56544,16,14.730705,1/0/0/1;c@162.29614,16,8.5016775,0/1/0/0.5019608; d@170.79782,16,14.730705,1/0/0/1; e </color> <color=bogus>f <color=>g@185.52853,16,314.47147,-",
        "22|  first@171.26804,32,57.46392,-;third line here@123.692116,76,152.61577,-",
    };

    private static string Describe(float size, IEnumerable<Placed> pieces)
    {
        static string F(float f) => f.ToString("R", CultureInfo.InvariantCulture);
        return F(size) + "|" + string.Join(";", pieces.Select(p => $"{p.Text}@{F(p.X)},{F(p.Y)},{F(p.Width)},{(p.Color is { } c ? $"{F(c.R)}/{F(c.G)}/{F(c.B)}/{F(c.A)}" : "-")}"));
    }

    [Fact]
    public void The_game_s_texts_keep_their_lines_places_and_widths_to_the_last_bit()
    {
        using var fonts = new FontSet(new GameLog { Echo = false });
        var cache = new TextLayoutCache(fonts);
        // Kept layouts share the store: lay them all out first, then read each back.
        var laid = GameTexts.Select(c => cache.Get(c.Text, new RectF(5, 7, c.Width, c.Height), c.Size, c.Smallest, c.Alignment, c.Bold, rich: true)).ToList();
        Assert.Equal(GameLayouts, laid.Select(l => Describe(l.Size, Read(cache.Store, l))));
        Assert.Equal(laid[0], cache.Get(GameTexts[0].Text, new RectF(0, 0, GameTexts[0].Width, GameTexts[0].Height), GameTexts[0].Size, 0, GameTexts[0].Alignment, true, true));
    }

    [Fact]
    public void Laying_out_new_texts_allocates_nothing_once_the_store_has_grown()
    {
        using var fonts = new FontSet(new GameLog { Echo = false });
        var cache = new TextLayoutCache(fonts);
        // Each round lays out texts the cache has never seen: the first round grows the store.
        var rounds = Enumerable.Range(0, 4).Select(r => GameTexts.Select(c => $"{c.Text} {r}").ToArray()).ToArray();
        var least = long.MaxValue;
        for (var r = 0; r < rounds.Length; r++)
        {
            cache.Clear();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < GameTexts.Length; i++)
            {
                var c = GameTexts[i];
                cache.Get(rounds[r][i], new RectF(0, 0, c.Width, c.Height), c.Size, c.Smallest, c.Alignment, c.Bold, rich: true);
                cache.Get(rounds[r][i], new RectF(0, 0, c.Width, c.Height), c.Size, c.Smallest, c.Alignment, c.Bold, rich: false);
            }
            if (r > 0) least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
