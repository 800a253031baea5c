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
    /// <summary>The chart's axis labels: grade letters up its left side, day numbers along its foot.</summary>
    public List<UiText> gradeAxis = new();
    public List<UiText> dayAxis = new();

    /// <summary>The grades labelled up the chart's side: the foot, the trouble line, the middle and the star line.</summary>
    public static readonly float[] AxisGrades = { 0f, CareerReport.LowLine, 0.6f, CareerReport.HighLine };

    public CareerReport? Report { get; private set; }

    protected override void Start()
    {
        var report = Report = CareerReport.FromRecord();
        if (chart is not null)
        {
            var size = chart.Sprite?.Size ?? new System.Numerics.Vector2(6, 3);
            chart.Sprite = EveningArt.CareerChart(size.X, size.Y, report.Grades, report.InspectionDays, report.BestDay, report.WorstDay, PixelColumns(size.X));
            LabelAxes(chart.Transform.Position, size, report.DaysTaught);
        }
        if (daysTaught is not null)
            daysTaught.Text = report.DaysTaught == 1 ? "1 day taught" : $"{report.DaysTaught} days taught"
                + (report.InspectionDays.Count switch { 0 => "", 1 => ", 1 inspection", var n => $", {n} inspections" });
        if (bestAndWorst is not null)
            bestAndWorst.Text = report.DaysTaught == 0 ? "No day on the calendar yet"
                : $"<color=#4CAF6A>Best day: day {report.BestDay}, {Letter(report.Grades[report.BestDay - 1])}</color>  ·  <color=#E0524D>Worst day: day {report.WorstDay}, {Letter(report.Grades[report.WorstDay - 1])}</color>";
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

    /// <summary>Puts the letters beside the grades they stand for and numbers under a few days: the first, the last and the inspection check days between.</summary>
    private void LabelAxes(System.Numerics.Vector3 at, System.Numerics.Vector2 size, int days)
    {
        for (var i = 0; i < gradeAxis.Count; i++)
        {
            var label = gradeAxis[i];
            label.GameObject.SetActive(i < AxisGrades.Length);
            if (i >= AxisGrades.Length) continue;
            label.Text = Letter(AxisGrades[i]);
            label.Transform.Position = new(at.X - size.X / 2 - 0.3f, at.Y + EveningArt.ChartY(size.Y, AxisGrades[i]), 0);
        }
        var shown = DayTicks(days);
        for (var i = 0; i < dayAxis.Count; i++)
        {
            var label = dayAxis[i];
            label.GameObject.SetActive(i < shown.Count);
            if (i >= shown.Count) continue;
            label.Text = i == 0 ? $"day {shown[i]}" : shown[i].ToString(CultureInfo.InvariantCulture);
            label.Transform.Position = new(at.X + EveningArt.ChartX(size.X, days, shown[i]), at.Y - size.Y / 2 - 0.2f, 0);
        }
    }

    /// <summary>How close two numbered days may stand, as a share of the chart's width, before one gives way.</summary>
    private const float TickGap = 0.1f;

    /// <summary>
    /// The days numbered under the chart: the first, the check days within the career, and the last,
    /// leaving out a check day that would stand on its neighbour's number (a long career squeezes the
    /// check days into the chart's left edge; the first and the last day are always numbered).
    /// </summary>
    public static IReadOnlyList<int> DayTicks(int days)
    {
        if (days <= 0) return Array.Empty<int>();
        float Across(int day) => days <= 1 ? 0 : (day - 1) / (float)(days - 1);
        var ticks = new List<int> { 1 };
        foreach (var day in CareerReport.CheckDays.Where(d => d > 1 && d < days))
            if (Across(day) - Across(ticks[^1]) >= TickGap) ticks.Add(day);
        if (days == 1) return ticks;
        if (ticks.Count > 1 && Across(days) - Across(ticks[^1]) < TickGap) ticks.RemoveAt(ticks.Count - 1);
        ticks.Add(days);
        return ticks;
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
