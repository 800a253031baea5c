/*
 * Builds a week of six days and checks that the scene registry, the week cycle and the day panel
 * all take their order from it, and that a malformed plan is refused by the constructor. SixDays
 * makes the changed plan from the standard one, GameScenes.CreateRegistry turns a plan into
 * scenes, and TestHost.ForWeek starts a game on it. WeekCycle is static and is read only after
 * that host exists, since its answers depend on the plan in use.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;
using Xunit;

namespace Schoolday.Tests.Career;

/// <summary>The week is written once: a different plan changes the registry, the week cycle and the day panel with it.</summary>
public class WeekPlanTests
{
    /// <summary>The standard week with Friday's first two periods swapped and a Saturday added after Thursday.</summary>
    private static WeekPlan SixDays()
    {
        // ToList makes a new list, and "with" below makes a new day, so the standard plan that
        // other tests use is not changed.
        var days = WeekPlan.Standard.Days.ToList();
        var friday = days[0].Periods;
        days[0] = days[0] with { Periods = new[] { friday[1], friday[0], friday[2], friday[3] } };
        // Added last, so the day takes the five scenes after the standard week: periods at 27 to
        // 30 and its evening at 31.
        days.Add(new SchoolDay("Saturday", WeekPlan.Lesson(CareerNames.Geography), WeekPlan.Lesson(CareerNames.English), WeekPlan.Playground, WeekPlan.HideAndSeek));
        return new WeekPlan(days.ToArray());
    }

    [Fact]
    public void The_registry_and_the_week_cycle_follow_the_plan()
    {
        var week = SixDays();
        var registry = GameScenes.CreateRegistry(week);
        Assert.Equal(week.All.Select(s => s.Name), registry.All.Select(s => s.Name));
        Assert.Equal("clase english Friday", registry[2].Name);
        Assert.Equal("clase maths Friday", registry[3].Name);
        Assert.Equal("EndOfDay Saturday", registry[31].Name);
        Assert.Equal(new[] { 6, 11, 16, 21, 26, 31 }, week.EndsOfDay);
        // Six days of five scenes from index 2 fill 2 to 31, which moves the first inspection from
        // 27 to 32.
        Assert.Equal(32, registry.IndexOf(CareerNames.PositiveInspection));

        var host = TestHost.ForWeek(week).WithNewCareer();
        Assert.Equal(31, WeekCycle.Last);
        // In the standard week 26 is the last scene and leads back to 2; here it has to lead on to
        // Saturday.
        Assert.Equal(27, WeekCycle.After(26));
        Assert.Equal(WeekCycle.First, WeekCycle.After(31));
        Assert.True(WeekCycle.IsWeekScene(31));
        Assert.False(WeekCycle.IsWeekScene(32));

        // The last end of day leads back to the first period, and a career resumes there.
        host.Load(31).Frames(2);
        host.Get<LevelManager>().LoadNextLevel();
        host.Frames(1);
        Assert.Equal(WeekCycle.First, host.Engine.ActiveSceneIndex);
        Assert.Equal(WeekCycle.First, host.Store.GetInt("levelUnlocked"));
    }

    /// <summary>
    /// The index gives day and period: 29 - 2 = 27, which is day 5 with remainder 2, so Saturday's
    /// third period at 13.00. Index 2 reads English because the first two Friday lessons are
    /// swapped.
    /// </summary>
    [Theory]
    [InlineData(2, "Friday", "9.00", "English")]
    [InlineData(3, "Friday", "11.00", "Maths")]
    [InlineData(27, "Saturday", "9.00", "Geography")]
    [InlineData(29, "Saturday", "13.00", "Playground!")]
    [InlineData(30, "Saturday", "15.00", "PEHideAndSeek")]
    public void The_day_panel_follows_the_plan(int buildIndex, string day, string time, string subject)
    {
        var host = TestHost.ForWeek(SixDays()).WithNewCareer().Load(buildIndex).Frames(1);
        Assert.Equal(day, host.TextOf(DayframeNames.PanelDay));
        Assert.Equal(time, host.TextOf(DayframeNames.PanelTime));
        Assert.Equal(subject, host.TextOf(DayframeNames.PanelSubject));
    }

    [Fact]
    public void A_plan_the_game_cannot_build_fails_when_it_is_made()
    {
        // Each plan below has one fault and is otherwise well formed, so the exception can be put
        // down to that fault: an unknown kind, a fifth period, a day given twice, an unknown
        // subject.
        var days = WeekPlan.Standard.Days.ToArray();
        var unknown = days[0] with { Periods = new[] { new PlannedPeriod((PeriodKind)99), WeekPlan.Playground, WeekPlan.Playground, WeekPlan.HideAndSeek } };
        Assert.Throws<ArgumentException>(() => new WeekPlan(unknown));
        var fivePeriods = days[0] with { Periods = days[0].Periods.Append(WeekPlan.Playground).ToArray() };
        Assert.Throws<ArgumentException>(() => new WeekPlan(fivePeriods));
        Assert.Throws<ArgumentException>(() => new WeekPlan(days[0], days[0]));
        var noSuchSubject = days[0] with { Periods = new[] { WeekPlan.Lesson("history"), WeekPlan.Playground, WeekPlan.Playground, WeekPlan.HideAndSeek } };
        Assert.Throws<ArgumentException>(() => new WeekPlan(noSuchSubject));
        // Assert.Throws wants the exact type, so this derived exception would not satisfy the
        // ArgumentException checks above, nor the reverse.
        Assert.Throws<ArgumentOutOfRangeException>(() => GameScenes.BuilderOf((PeriodKind)99));
    }
}
