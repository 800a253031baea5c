namespace Schoolday.Game;

/// <summary>
/// Starting and continuing a career: what the main menu's buttons do, and what a run that starts
/// past the main menu does first.
/// </summary>
public static class CareerStart
{
    /// <summary>A new career, saved at once: the default class, class grade 0.2, an empty calendar, resuming at the first period.</summary>
    public static void New()
    {
        PlayerPrefsManager._ResetToDefaultLight();
        PlayerPrefsManager.SetClassGrade();
        PlayerPrefsManager._SetLevelUnlocked(WeekCycle.First);
        PlayerPrefsManager.Flush();
    }

    /// <summary>Whether the main menu can offer Continue: a career is saved, at a scene of the week or an inspection (a won or lost career is no longer saved).</summary>
    public static bool CanContinue() => PlayerPrefsManager.isGameSaved() && PlayerPrefsManager._GetLevelUnlocked() >= WeekCycle.First;

    /// <summary>Brings the saved career's class grade and day count into the run; returns the scene it resumes at.</summary>
    public static int Continue()
    {
        BoardsAns.nuevaNotaClase = PlayerPrefsManager.GetClassGrade();
        Calendar.dayOfTheMonth = PlayerPrefsManager.GetDayOfTheMonth();
        return PlayerPrefsManager._GetLevelUnlocked();
    }
}
