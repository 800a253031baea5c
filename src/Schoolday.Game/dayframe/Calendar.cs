using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Counts the days of the career in the end-of-day scene.</summary>
public sealed class Calendar : Component
{
    /// <summary>End-of-day scenes passed in this career; during one, the stored count + 1.</summary>
    public static int dayOfTheMonth { get => RunState.Current.Career.dayOfTheMonth; set => RunState.Current.Career.dayOfTheMonth = value; }

    /// <summary>True during the end of days 6, 11, 16 and 21, when an inspection may be called.</summary>
    public static bool isFridayPreInspection { get => RunState.Current.Career.isFridayPreInspection; set => RunState.Current.Career.isFridayPreInspection = value; }

    public Animator? teacherAnim;
    public Days? daysOfMonth;

    protected override void Awake()
    {
        var c = PlayerPrefsManager.GetDayOfTheMonth();
        dayOfTheMonth = c + 1;
        isFridayPreInspection = CareerReport.CheckDays.Contains(c + 1);
    }

    /// <summary>The first day from <paramref name="today"/> on whose end can call an inspection; null once the last has passed.</summary>
    public static int? NextInspectionDay(int today)
    {
        foreach (var day in CareerReport.CheckDays)
            if (day >= today) return day;
        return null;
    }

    /// <summary>Called from the scene's animations: the teacher walks while the game's time stands still.</summary>
    public void TeacherStartsWalking()
    {
        if (teacherAnim is null) return;
        teacherAnim.Enabled = true;
        teacherAnim.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }
}
