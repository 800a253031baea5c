/*
 * Checks the grade letters and the random-order helpers of FuncionesStatics. The letter tests go
 * through Shown, which sets the class grade and has a live GradeDisplayed write its letter. The
 * random tests first make a host with a fixed seed, so that a run can be repeated.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Career;

public class GradeScaleTests
{
    /// <summary>
    /// Some pairs sit on both sides of a step: 0.05 is still G and 0.06 is F, 0.85 is still A and
    /// 0.86 is A+.
    /// </summary>
    [Theory]
#pragma warning disable format
    [InlineData(0.0f, "G")] [InlineData(0.05f, "G")] [InlineData(0.06f, "F")] [InlineData(0.15f, "E")]
    [InlineData(0.25f, "E")] [InlineData(0.35f, "C")] [InlineData(0.45f, "C")] [InlineData(0.5f, "C+")]
    [InlineData(0.55f, "B")] [InlineData(0.65f, "B")] [InlineData(0.75f, "A")] [InlineData(0.85f, "A")]
    [InlineData(0.86f, "A+")] [InlineData(1.0f, "A+")] [InlineData(1.25f, "A+")]
#pragma warning restore format
    public void The_class_grade_letter_follows_the_scale(float grade, string letter)
    {
        // The question mark is no letter of the scale, so a display that wrote nothing would fail.
        var shown = Shown(grade, "?");
        Assert.Equal(letter, shown);
    }

    [Theory]
    [InlineData(1.3f)]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    public void A_class_grade_off_the_scale_leaves_the_letter_as_it_was(float grade)
    {
        Assert.Equal("B", Shown(grade, "B"));
        Assert.Equal("hola", new Days().DisplayGradeWithSwitch(grade));
    }

    private static string Shown(float grade, string before)
    {
        var registry = new SceneRegistry().Add("lesson", scene =>
        {
            var o = scene.CreateObject("grade");
            o.AddComponent<UiText>().Text = before;
            o.AddComponent<GradeDisplayed>();
        });
        var host = TestHost.ForGame(scenes: registry).Load(0).Frames(1);
        // The grade and the old text are set after the frame has run, so that only the direct call
        // below decides the result.
        BoardsAns.nuevaNotaClase = grade;
        var display = host.Get<GradeDisplayed>();
        display.grade!.Text = before;
        display.DisplayGradeWithSwitch();
        return display.grade.Text;
    }

    [Fact]
    public void A_fresh_pass_keeps_every_item_and_never_opens_with_the_one_the_last_pass_ended_with()
    {
        _ = TestHost.ForGame(seed: 5);
        var items = new List<int> { 0, 1, 2 };
        var pass = new List<int> { 2, 0, 1 };
        for (var i = 0; i < 200; i++)
        {
            var fresh = FuncionesStatics.FreshPass(items, pass);
            Assert.Equal(items, fresh.Order());
            // After 2, 0, 1 the next pass may not open with 1, or the same item would come twice
            // in a row.
            Assert.NotEqual(pass[^1], fresh[0]);
            pass = fresh;
        }
        // A single item has to repeat, as there is nothing else to open with.
        Assert.Equal(new[] { "a" }, FuncionesStatics.FreshPass(new[] { "a" }, new[] { "a" }));
        Assert.Empty(FuncionesStatics.FreshPass(Array.Empty<int>(), Array.Empty<int>()));
    }

    [Fact]
    public void Shuffles_reorder_without_losing_entries_and_three_of_six_are_distinct()
    {
        _ = TestHost.ForGame(seed: 3);
        Assert.Empty(FuncionesStatics.ShuffleList(new List<int>()));
        Assert.Equal(new[] { 7 }, FuncionesStatics.ShuffleList(new List<int> { 7 }));
        var list = Enumerable.Range(0, 20).ToList();
        var same = FuncionesStatics.ShuffleList(list);
        Assert.Same(list, same);
        Assert.Equal(Enumerable.Range(0, 20), same.OrderBy(x => x));
        // That the order changed rests on the fixed seed, since a shuffle may by chance return the
        // order it was given.
        Assert.NotEqual(Enumerable.Range(0, 20), same);

        var firstPositions = new HashSet<int>();
        for (var i = 0; i < 300; i++)
        {
            var three = FuncionesStatics.elije3PositionsOutOF6();
            Assert.Equal(3, three.Distinct().Count());
            Assert.All(three, p => Assert.InRange(p, 0, 5));
            firstPositions.Add(three[0]);
        }
        Assert.Equal(6, firstPositions.Count);
    }
}
