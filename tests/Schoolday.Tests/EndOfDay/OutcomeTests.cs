/*
 * Checks the win and lose scenes that close a career: the falling newspapers, the buttons that
 * replace them, the career report and its chart. Tests write day grades and packed student values
 * to the store first, because the report is read only after the scene has loaded. In these scenes
 * the first tap or Enter clears the newspapers and shows the buttons, so a test that wants a
 * button must give that input before it. Loading the win scene also ends the saved career, which
 * the menu and new-career checks build on.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;
using Xunit;

namespace Schoolday.Tests.EndOfDay;

public class OutcomeTests
{
    /// <summary>
    /// Counts children by their own active flag, so a paper that is present but inactive does not
    /// count.
    /// </summary>
    private static int PapersOnScreen(TestHost host) => host.Object(EndOfDayNames.Newspapers).Children.Count(p => p.ActiveSelf);

    [Theory]
    [InlineData(CareerNames.Win)]
    [InlineData(CareerNames.Lose)]
    public void Newspapers_land_at_once_and_every_three_seconds_until_the_first_tap_brings_the_buttons(string outcome)
    {
        var host = EveningHost.Career().Load(outcome).Frames(1);
        var papers = host.Get<Newspapers>();
        Assert.Equal(1, PapersOnScreen(host));
        Assert.False(host.Object(EndOfDayNames.Buttons).ActiveSelf);
        // The two waits straddle the three-second mark: 2.9 s still shows one paper, and 3.1 s in
        // total shows two.
        host.Seconds(2.9f);
        Assert.Equal(1, PapersOnScreen(host));
        host.Seconds(0.2f);
        Assert.Equal(2, PapersOnScreen(host));
        var (first, second) = (host.Object(EndOfDayNames.Newspapers).GetChild(0), host.Object(EndOfDayNames.Newspapers).GetChild(1));
        // Each paper takes two sorting orders, its sprite and then its text canvas one above. The
        // second paper starts at 7, over the first one's text at 6, so a later paper covers an
        // earlier one completely.
        Assert.Equal((5, 6), (first.GetComponent<SpriteRenderer>()!.SortingOrder, first.GetChild(0).GetComponent<Canvas>()!.SortingOrder));
        Assert.Equal((7, 8), (second.GetComponent<SpriteRenderer>()!.SortingOrder, second.GetChild(0).GetComponent<Canvas>()!.SortingOrder));
        Assert.NotEqual(first.GetChild(0).GetChild(0).GetComponent<UiText>()!.Text, second.GetChild(0).GetChild(0).GetComponent<UiText>()!.Text);

        host.TapWorld(System.Numerics.Vector2.Zero);
        Assert.True(papers.isReadyToStart);
        Assert.False(host.Object(EndOfDayNames.Newspapers).ActiveSelf);
        Assert.True(host.Object(EndOfDayNames.Buttons).ActiveSelf);
        Assert.False(host.Object(EndOfDayNames.TapScreen).ActiveSelf);

        // Seven seconds would be enough for two more papers at one every three seconds, so a count
        // still at 2 shows that throwing has stopped. The extra tap must neither leave the scene
        // nor hide the buttons.
        host.TapWorld(System.Numerics.Vector2.Zero).Seconds(7);
        Assert.Equal(outcome, host.Engine.ActiveSceneName);
        Assert.Equal(2, papers.Thrown);
        Assert.True(host.Object(EndOfDayNames.Buttons).ActiveSelf);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_report_gives_the_figures_of_a_small_known_career()
    {
        // Seven days: a high start calls a positive inspection on day 6 (average 0.9); day 7 is the worst.
        var host = EveningHost.Career();
        // The first six grades add up to 5.4, which gives the average of 0.9. Days 2 and 5 tie at
        // 1.0, and the report is expected to name the earlier one as best.
        var grades = new List<float> { 0.8f, 1f, 0.9f, 0.9f, 1f, 0.8f, 0.1f };
        PlayerPrefsManager.SaveDayGradesList(grades);
        host.Store.SetInt("studentsGradesIntLight", 1555699);
        host.Store.SetInt("studentsFriendsIntLight", 1975300);
        var view = host.Load(CareerNames.Win).Frames(2).Get<CareerReportView>();
        var report = view.Report!;

        Assert.Equal(7, report.DaysTaught);
        Assert.Equal(new[] { 6 }, report.InspectionDays);
        Assert.Equal((2, 7), (report.BestDay, report.WorstDay));
        Assert.Equal("7 days taught, 1 inspection", view.daysTaught!.Text);
        Assert.Contains("Best day: day 2, A+", view.bestAndWorst!.Text);
        Assert.Contains("Worst day: day 7, F", view.bestAndWorst.Text);

        // The list counts from 0 and the text objects from 1, so Students[4] belongs to Grade5 and
        // Friendship5. Its digit is the fifth after the leading 1: 9 in 1555699 gives grade 0.9,
        // and 0 in 1975300 gives friendship 0. The changes of +0.2 and -0.2 therefore imply
        // starting values of 0.7 and 0.2.
        var carmen = report.Students[4];
        Assert.Equal(("Carmen", 0.9f, 0.2f, 0f, -0.2f), (carmen.Name, carmen.Grade, carmen.GradeChange, carmen.Friendship, carmen.FriendshipChange), new ApproxLine());
        Assert.StartsWith("A+  ", host.TextOf("Grade5"));
        Assert.Contains("+0.2", host.TextOf("Grade5"));
        Assert.StartsWith("0%  ", host.TextOf("Friendship5"));
        Assert.Contains("-20", host.TextOf("Friendship5"));
        Assert.Contains("=", host.TextOf("Grade1"));
    }

    [Fact]
    public void A_career_that_reached_its_end_is_not_offered_to_continue_and_a_new_one_starts_without_asking()
    {
        var host = EveningHost.Career(storedDays: 4);
        PlayerPrefsManager._SetLevelUnlocked(WeekCycle.First);
        // Confirms that a save exists before the win scene loads; without this the checks after it
        // could pass on a career that was never saved.
        Assert.True(PlayerPrefsManager.isGameSaved());
        host.Load(CareerNames.Win).Frames(2);
        Assert.False(PlayerPrefsManager.isGameSaved());
        Assert.False(host.Store.GetInt("isGameSaved") == 1);
        host.TapWorld(System.Numerics.Vector2.Zero).Tap("MainMenuButton").Frames(2);
        Assert.False(host.Object("ContinueButton").GetComponent<UiButton>()!.Interactable);

        // A single tap must reach the first scene within one frame, which leaves no room for a
        // confirmation step.
        host.Load(CareerNames.Win).Frames(2).TapWorld(System.Numerics.Vector2.Zero).Tap("NewCareerButton").Frames(1);
        Assert.Equal(WeekCycle.First, host.Engine.ActiveSceneIndex);
        Assert.True(PlayerPrefsManager.isGameSaved());
        Assert.Empty(PlayerPrefsManager.GetDayGradesList());
    }

    [Fact]
    public void The_evening_and_the_ending_play_by_keyboard_alone()
    {
        var host = EveningHost.Career().Evening();
        var teacher = host.Teacher();
        host.Until(() => teacher.IsSpeechRunning, maxSeconds: 5);
        host.Press(Key.Enter);
        Assert.Equal(teacher.bestKidText, host.Saying());
        host.UntilCalendarIsUp().Press(Key.Enter).Until(() => host.Engine.ActiveSceneIndex == 7, maxSeconds: 10);

        // Enter stands in for the first tap on the screen; the buttons can take the focus ring
        // only after it.
        host.Load(CareerNames.Win).Frames(2).Press(Key.Enter);
        Assert.False(host.Object(EndOfDayNames.Newspapers).ActiveSelf);
        Assert.True(host.Object(EndOfDayNames.Buttons).ActiveSelf);
        host.Press(Key.Tab);
        Assert.Equal("MainMenuButton", host.Engine.Focus.Current?.Target.GameObject.Name);
        host.Press(Key.Tab).Press(Key.Enter).Frames(1);
        Assert.Equal(WeekCycle.First, host.Engine.ActiveSceneIndex);
    }

    [Fact]
    public void A_long_career_is_charted_one_bar_a_pixel_column_keeping_each_column_s_lowest_and_highest_day()
    {
        // 10,000 days at D with one day at the top and one at the bottom, far from the ends.
        var host = EveningHost.Career();
        var grades = Enumerable.Repeat(0.5f, 10_000).ToList();
        grades[4321] = 1f;
        grades[7777] = 0f;
        PlayerPrefsManager.SaveDayGradesList(grades);
        var chart = host.Load(CareerNames.Win).Frames(2).Object("Chart").GetComponent<SpriteRenderer>()!.Sprite!;

        // At most one bar for each of the picture's pixel columns (72 a unit in the 1280x720 picture).
        var columns = (int)(chart.Size.X * 72);
        // The first rectangle is left out of the bars. Those that remain must number at least 50,
        // so a chart squeezed into a few bars fails too.
        var bars = chart.Shapes.OfType<RectShape>().Skip(1).ToList();
        Assert.DoesNotContain(chart.Shapes.OfType<LineShape>(), l => l.Fill == Palette.Button);
        Assert.InRange(bars.Count, 50, columns);
        var tops = bars.Select(b => b.Center.Y + b.Size.Y / 2).ToList();
        var bottoms = bars.Select(b => b.Center.Y - b.Size.Y / 2).ToList();
        // The spike and the dip each stand out of the flat trace in one column (with its neighbour joined on).
        Assert.InRange(tops.Count(t => t > tops.Min() + 1), 1, 2);
        Assert.InRange(bottoms.Count(b => b < bottoms.Max() - 0.5f), 1, 2);
        // Comparing list positions relies on the bars being stored in day order: index 4321 must
        // come out ahead of index 7777.
        Assert.True(tops.IndexOf(tops.Max()) < bottoms.IndexOf(bottoms.Min()), "the spike comes before the dip, as the days do");
    }

    [Fact]
    public void A_short_career_is_charted_day_by_day()
    {
        var host = EveningHost.Career();
        PlayerPrefsManager.SaveDayGradesList(new List<float> { 0.2f, 0.4f, 0.3f, 0.9f, 0.1f });
        var chart = host.Load(CareerNames.Win).Frames(2).Object("Chart").GetComponent<SpriteRenderer>()!.Sprite!;
        // Five days are joined by four line segments, one between each pair of neighbouring days.
        Assert.Equal(4, chart.Shapes.OfType<LineShape>().Count(l => l.Fill == Palette.Button));
    }

    /// <summary>
    /// Compares report lines with a tolerance, since a change worked out by subtracting floats need
    /// not equal 0.2f exactly.
    /// </summary>
    private sealed class ApproxLine : IEqualityComparer<(string, float, float, float, float)>
    {
        public bool Equals((string, float, float, float, float) a, (string, float, float, float, float) b) =>
            a.Item1 == b.Item1 && Near(a.Item2, b.Item2) && Near(a.Item3, b.Item3) && Near(a.Item4, b.Item4) && Near(a.Item5, b.Item5);

        /// <summary>
        /// Values that are nearly equal must share a hash code, and hashing the floats would break
        /// that, so every line gets the same one.
        /// </summary>
        public int GetHashCode((string, float, float, float, float) x) => 0;

        private static bool Near(float x, float y) => Math.Abs(x - y) < 1e-4f;
    }
}
