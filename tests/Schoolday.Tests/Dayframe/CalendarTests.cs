/*
 * Checks how an evening fills the calendar: the letters and their colours, the average, the calls
 * for an inspection, and the presses that fill and hide it. EveningAfter stores some earlier days
 * and enters the evening at scene 6, which counts the current day on top of them; WriteDaysSoFar
 * then writes the cells and decides on inspections. The days have to be stored before the scene is
 * loaded, because the evening builds on what it finds in the store.
 */
using Schoolday.Game;
using Xunit;

namespace Schoolday.Tests.Dayframe;

public class CalendarTests
{
    private readonly TestHost _host = TestHost.ForGame();

    /// <summary>Enters the end of day at build index 6 with this many days already stored, at this grade.</summary>
    private Days EveningAfter(int storedDays, float classGrade, float earlierGrade)
    {
        _host.WithNewCareer(classGrade);
        // The two lists and the day count must agree, since all three describe the same stored
        // days.
        PlayerPrefsManager.SaveDayGradesList(Enumerable.Repeat(earlierGrade, storedDays).ToList());
        // "X" is no letter the game gives, so a cell showing it is known to come from the stored
        // days and not from a fresh calculation.
        PlayerPrefsManager.SaveDayGradesListString(Enumerable.Repeat("X", storedDays).ToList());
        _host.Store.SetInt("dayOfTheMonth", storedDays);
        _host.Load(6).Frames(2);
        var days = _host.Get<Days>();
        // As if it were up on the wall already (the evening brings it down after the speech).
        days.isShown = true;
        return days;
    }

    [Fact]
    public void The_first_evening_shows_one_day_and_its_average()
    {
        // With no stored days the earlier grade is never used, and the average is the day's own
        // 0.2.
        var days = EveningAfter(0, 0.2f, 0f);
        days.WriteDaysSoFar();
        Assert.Equal(1, Calendar.dayOfTheMonth);
        Assert.Equal("E", days.lettersOnCalendar[0].Text);
        Assert.Equal(days.colorsForGrades[1], days.lettersOnCalendar[0].Color);
        Assert.Equal("E", days.averageGrade!.Text);
        // The same 0.2 takes colour 1 as a day's letter but colour 0 as an average: the two go by
        // separate rules.
        Assert.Equal(days.colorsForGrades[0], days.averageGrade.Color);
        Assert.Equal("", days.lettersOnCalendar[1].Text);
    }

    /// <summary>
    /// The evening adds one day of the same grade, so the average stays as given and the day number
    /// is one more than the first column. Both limits are visible: 0.9 still calls the positive
    /// inspection, while 0.3 calls none and 0.29 the negative one. Even 0.1 calls none after 21
    /// stored days.
    /// </summary>
    [Theory]
    [InlineData(4, 0.95f, false, false)]
    [InlineData(5, 0.95f, true, false)]
    [InlineData(6, 0.95f, false, false)]
    [InlineData(10, 0.3f, false, false)]
    [InlineData(10, 0.29f, false, true)]
    [InlineData(15, 0.9f, true, false)]
    [InlineData(21, 0.1f, false, false)]
    public void An_inspection_is_called_only_on_its_days_by_the_average(int storedDays, float average, bool positive, bool negative)
    {
        var days = EveningAfter(storedDays, average, average);
        days.WriteDaysSoFar();
        Assert.Equal(positive, days.isPositiveInspectionDue);
        Assert.Equal(negative, days.isNegativeInspectionDue);
    }

    [Fact]
    public void Letters_and_averages_take_their_colours()
    {
        var days = EveningAfter(0, 0.2f, 0f);
        // A letter outside the known ones falls back to colour 0 and does not throw.
        Assert.Equal(days.colorsForGrades[0], days.DecideLetterColorWithGradeEachDay("C+"));
        Assert.Equal(days.colorsForGrades[0], days.DecideLetterColorWithGradeEachDay("G"));
        Assert.Equal(days.colorsForGrades[2], days.DecideLetterColorWithGradeAverage(0.55f));
        // The top colour reaches a little past a full grade, to 1.1 at least, but 1.2 falls back
        // to colour 0.
        Assert.Equal(days.colorsForGrades[5], days.DecideLetterColorWithGradeAverage(1.1f));
        Assert.Equal(days.colorsForGrades[0], days.DecideLetterColorWithGradeAverage(1.2f));
    }

    [Fact]
    public void A_press_fills_the_calendar_the_release_arms_it_and_the_next_press_hides_it()
    {
        var days = EveningAfter(0, 0.2f, 0f);
        var anim = _host.Scene.CreateObject("anim").AddComponent<Schoolday.Platform.Animator>();
        // Switched off first, so that finding it enabled at the end shows that the calendar was
        // told to hide.
        anim.Enabled = false;
        days.animCalendar = anim;
        var point = _host.ToScreen(System.Numerics.Vector2.Zero);
        _host.Engine.Input.PressPrimary(point);
        // The button stays down for all 30 frames: holding it fills the calendar but must not arm
        // the hiding, or one long press would do both.
        _host.Frames(30);
        Assert.True(days.isGradeWritten);
        Assert.False(days.readyToHideCalendar);
        _host.Engine.Input.ReleasePrimary(point);
        _host.Frames(1);
        Assert.True(days.readyToHideCalendar);
        // The release only arms the hiding; the animation waits for a separate press.
        Assert.False(anim.Enabled);
        _host.TapWorld(System.Numerics.Vector2.Zero);
        Assert.True(anim.Enabled);
    }

    [Fact]
    public void A_career_longer_than_the_calendar_shows_its_latest_days()
    {
        // Twelve stored days and this evening make 13. The last cell has to show today's "A" for
        // 0.8, and the first one a stored "X".
        var days = EveningAfter(12, 0.8f, 0.2f);
        days.WriteDaysSoFar();
        Assert.Equal(EndOfDayScene.CalendarCells, days.lettersOnCalendar.Count);
        Assert.Equal("A", days.lettersOnCalendar[^1].Text);
        Assert.Equal("X", days.lettersOnCalendar[0].Text);
    }
}
