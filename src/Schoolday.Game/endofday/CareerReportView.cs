using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Writes a finished career's report on the outcome screen: the chart of its days, its best and worst day, and the class as it is now.</summary>
public sealed class CareerReportView : Component
{
    public SpriteRenderer? chart;
    public UiText? daysTaught;
    public UiText? bestAndWorst;
    public List<UiText> names = new();
    public List<UiText> grades = new();
    public List<UiText> friendships = new();

    public CareerReport? Report { get; private set; }

    protected override void Start()
    {
        var report = Report = CareerReport.FromRecord();
        if (chart is not null)
        {
            var size = chart.Sprite?.Size ?? new System.Numerics.Vector2(6, 3);
            chart.Sprite = EveningArt.CareerChart(size.X, size.Y, report.Grades, report.InspectionDays, report.BestDay, report.WorstDay, PixelColumns(size.X));
        }
        if (daysTaught is not null)
            daysTaught.Text = report.DaysTaught == 1 ? "1 day taught" : $"{report.DaysTaught} days taught"
                + (report.InspectionDays.Count switch { 0 => "", 1 => ", 1 inspection", var n => $", {n} inspections" });
        if (bestAndWorst is not null)
            bestAndWorst.Text = report.DaysTaught == 0 ? "No day on the calendar yet"
                : $"<color=#4CAF6A>Best day: day {report.BestDay}, {Letter(report.Grades[report.BestDay - 1])}</color>    <color=#E0524D>Worst day: day {report.WorstDay}, {Letter(report.Grades[report.WorstDay - 1])}</color>";
        for (var k = 0; k < report.Students.Count; k++)
        {
            var s = report.Students[k];
            if (k < names.Count) names[k].Text = s.Name;
            if (k < grades.Count) grades[k].Text = $"{Letter(s.Grade)}  {Change(s.GradeChange * 10, n => (n / 10f).ToString("0.0", CultureInfo.InvariantCulture))}";
            if (k < friendships.Count) friendships[k].Text = $"{Percent(s.Friendship)}%  {Change(s.FriendshipChange * 100, n => n.ToString(CultureInfo.InvariantCulture))}";
        }
    }

    /// <summary>How many of the picture's pixel columns a width in world units spans through the main camera (72 a unit in the 1280x720 picture).</summary>
    private int PixelColumns(float width)
    {
        var camera = Camera.Main(Engine);
        var pixelsPerUnit = camera is null || camera.OrthographicSize <= 0 ? 72f : camera.PixelRect.Height / (2 * camera.OrthographicSize);
        return Math.Max(1, (int)(width * pixelsPerUnit));
    }

    private static string Letter(float grade) => GradeScale.LetterOrNull(Math.Clamp(grade, 0f, 1f)) ?? "?";

    private static string Percent(float value) => MathF.Round(value * 100).ToString(CultureInfo.InvariantCulture);

    /// <summary>A signed change in whole steps, written by <paramref name="show"/> and coloured up or down; "=" for none.</summary>
    private static string Change(float steps, Func<int, string> show)
    {
        var n = (int)MathF.Round(steps);
        if (n == 0) return "<color=#8A8FA3>=</color>";
        return n > 0 ? $"<color=#4CAF6A>+{show(n)}</color>" : $"<color=#E0524D>{show(n)}</color>";
    }
}
