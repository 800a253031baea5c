using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// What the calendar's average is measured against: a bar of the career's average so far with
/// the two lines an inspection looks at, and the next day that can call one, in words.
/// </summary>
public sealed class CalendarStakes : Component
{
    public Days? days;
    public UiImage? averageBar;
    public UiText? line;

    /// <summary>The day the line was last written for; it is written again only when the day changes (not every frame).</summary>
    private int _lineDay = -1;

    protected override void Update()
    {
        if (days is null) return;
        if (averageBar is not null) averageBar.FillAmount = Math.Clamp(days.averageGradesOfTheMonth, 0f, 1f);
        var today = Calendar.dayOfTheMonth;
        if (line is null || today == _lineDay) return;
        _lineDay = today;
        line.Text = Line(today);
    }

    /// <summary>"Inspection after day 6: average below 0.3 sends the inspector in, 0.9 or more invites him", for the day the calendar shows.</summary>
    public static string Line(int today)
    {
        if (Calendar.NextInspectionDay(today) is not { } day) return "No more inspections: the career goes on, whatever the average";
        var when = day == today ? $"today, day {day}" : $"day {day}";
        return $"Inspection after {when}: average below {Number(CareerReport.LowLine)} sends the inspector in, {Number(CareerReport.HighLine)} or more invites him";
    }

    private static string Number(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}
