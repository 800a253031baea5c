using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.EndOfDay;

/// <summary>The evening calendar says what the average is judged against and when; the career report's chart has its axes.</summary>
public class CalendarStakesTests
{
    private const string Stakes = ": average below 0.3 sends the inspector in, 0.9 or more invites him";

    [Theory]
    [InlineData(1, "Inspection after day 6" + Stakes)]
    [InlineData(5, "Inspection after day 6" + Stakes)]
    [InlineData(6, "Inspection after today, day 6" + Stakes)]
    [InlineData(7, "Inspection after day 11" + Stakes)]
    [InlineData(16, "Inspection after today, day 16" + Stakes)]
    [InlineData(21, "Inspection after today, day 21" + Stakes)]
    [InlineData(22, "No more inspections: the career goes on, whatever the average")]
    public void The_line_names_the_next_day_whose_end_can_call_an_inspection(int today, string line) =>
        Assert.Equal(line, CalendarStakes.Line(today));

    [Fact]
    public void The_days_the_line_names_are_the_days_the_calendar_checks()
    {
        for (var stored = 0; stored < 30; stored++)
        {
            var host = EveningHost.Career(storedDays: stored).Evening();
            Assert.Equal(Calendar.isFridayPreInspection, Calendar.NextInspectionDay(stored + 1) == stored + 1);
        }
    }

    [Fact]
    public void The_evening_calendar_shows_the_average_against_the_two_lines_and_the_next_inspection()
    {
        var host = EveningHost.Career(storedDays: 2, earlierGrade: 0.4f, classGrade: 0.7f).Evening(16).UntilCalendarIsUp().Frames(1);
        Assert.Equal("Inspection after day 6" + Stakes, host.Object(EndOfDayNames.Stakes).GetComponent<UiText>()!.Text);
        Assert.Equal(0.5f, host.Object("AverageFill").GetComponent<UiImage>()!.FillAmount, 4);
        Assert.Equal("0.3", host.Object("LowLineLabel").GetComponent<UiText>()!.Text);
        Assert.Equal("0.9", host.Object("HighLineLabel").GetComponent<UiText>()!.Text);
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1 })]
    [InlineData(6, new[] { 1, 6 })]
    [InlineData(13, new[] { 1, 6, 11, 13 })]
    [InlineData(40, new[] { 1, 6, 11, 16, 21, 40 })]
    [InlineData(23, new[] { 1, 6, 11, 16, 23 })]
    [InlineData(10000, new[] { 1, 10000 })]
    public void The_chart_numbers_the_first_day_the_check_days_and_the_last(int days, int[] ticks) =>
        Assert.Equal(ticks, CareerReportView.DayTicks(days));

    [Fact]
    public void The_career_report_chart_labels_its_grades_and_days()
    {
        var host = EveningHost.Career(storedDays: 13, earlierGrade: 0.5f);
        var view = host.Load(CareerNames.Lose).Frames(2).Get<CareerReportView>();
        Assert.Equal(new[] { "G", "D", "B", "A+" }, view.gradeAxis.Select(t => t.Text));
        var shown = view.dayAxis.Where(t => t.GameObject.ActiveSelf).ToList();
        Assert.Equal(new[] { "day 1", "6", "11", "13" }, shown.Select(t => t.Text));
        // Left to right along the chart's foot, the letters up its side from the foot.
        Assert.True(shown.Zip(shown.Skip(1)).All(p => p.First.Transform.Position.X < p.Second.Transform.Position.X));
        Assert.True(view.gradeAxis.Zip(view.gradeAxis.Skip(1)).All(p => p.First.Transform.Position.Y < p.Second.Transform.Position.Y));
        Assert.All(shown, t => Assert.True(t.Transform.Position.Y < view.chart!.Transform.Position.Y - 1.4f));
    }
}
