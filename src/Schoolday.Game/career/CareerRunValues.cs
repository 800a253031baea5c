namespace Schoolday.Game;

/// <summary>The career's values for a run: the class grade, the day count and the calendar's two day lists.</summary>
public sealed class CareerRunValues
{
    /// <summary>The class grade, nominally 0..1 (forwarded by <see cref="BoardsAns.nuevaNotaClase"/>).</summary>
    public float nuevaNotaClase;

    /// <summary>End-of-day scenes passed (forwarded by <see cref="Calendar.dayOfTheMonth"/>).</summary>
    public int dayOfTheMonth;

    /// <summary>Forwarded by <see cref="Calendar.isFridayPreInspection"/>.</summary>
    public bool isFridayPreInspection;

    /// <summary>The calendar's letters and grades (forwarded by <see cref="Days.dayGrades"/> and <see cref="Days.gradesOnCalendar"/>).</summary>
    public List<string>? dayGrades;
    public List<float>? gradesOnCalendar;
}
