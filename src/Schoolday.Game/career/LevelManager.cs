using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Moves the career from scene to scene: saves the career record at every change, sends the
/// career to an inspection when the calendar asks for one, and turns an inspection's verdict
/// into going on, winning or losing. Every career scene holds one.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>Starts before the scene's other components, so the class grade is loaded before they read or clamp it.</summary>
    protected override int StartOrder => -1;

    public bool autoLoadNext;
    public float timer = 5f;
    public MusicManagerTeach? musicManager;
    public bool isInspectionScene;
    public Inspection? inspection;
    public bool isInspectionDue;

    protected override void Start()
    {
        BoardsAns.nuevaNotaClase = PlayerPrefsManager.GetClassGrade();
        musicManager = FindObjectOfType<MusicManagerTeach>();
        if (isInspectionScene) inspection = FindObjectOfType<Inspection>();
        if (autoLoadNext) Invoke(nameof(LoadIntroNextLevels), timer);
    }

    /// <summary>
    /// Brings the class grade back within 0..1. Within a scene, word-board answers may take it
    /// past either end; a scene change clamps it before anything stores it (the first step of
    /// <see cref="LoadNextLevel"/>, and the pause menu's way out), so only clamped values are ever
    /// saved. Besides the scene change, only the lesson clock's bell (its last moments count from
    /// a clamped grade) and a lesson's students when their scene starts clamp it.
    /// </summary>
    public static void ClampClassGrade() => BoardsAns.nuevaNotaClase = Math.Clamp(BoardsAns.nuevaNotaClase, 0f, 1f);

    /// <summary>Ends this scene and goes on, saving the career on the way.</summary>
    public void LoadNextLevel()
    {
        var b = Engine.ActiveSceneIndex;
        ClampClassGrade();
        PlayerPrefsManager._SaveAllStudentsGradesLight();
        PlayerPrefsManager.SetClassGrade();
        // After an inspection the career goes on in the week cycle (or ends), so that is where it resumes.
        PlayerPrefsManager._SetLevelUnlocked(isInspectionScene ? WeekCycle.First : WeekCycle.After(b));
        PlayerPrefsManager.SetDayOfTheMonth();

        var days = FindObjectOfType<Days>();
        if (days is not null)
        {
            // Today and the inspection check count even if the player never tapped the calendar.
            days.FillBeforeLeaving();
            PlayerPrefsManager.SaveDayGradesList(Days.gradesOnCalendar ?? new List<float>());
            PlayerPrefsManager.SaveDayGradesListString(Days.dayGrades ?? new List<string>());
        }
        // One flush after everything, the calendar lists included, so no part of the day is left unsaved.
        PlayerPrefsManager.Flush();

        if (days is not null)
        {
            if (days.isPositiveInspectionDue)
            {
                isInspectionDue = true;
                Engine.LoadScene(CareerNames.PositiveInspection);
            }
            if (days.isNegativeInspectionDue)
            {
                Log.Info("loading negative inspeccion");
                isInspectionDue = true;
                Engine.LoadScene(CareerNames.NegativeInspection);
            }
        }

        if (isInspectionScene)
        {
            // The verdict was given at the lesson's bell and stands; an inspection left before
            // its bell is judged here, on the grade it has now.
            inspection ??= FindObjectOfType<Inspection>();
            inspection?.DetermineLessonsResults();
            if (inspection is null || inspection.doContinueNormal) Engine.LoadScene(WeekCycle.First);
            else if (inspection.doWinTheGame) Engine.LoadScene(CareerNames.Win);
            else if (inspection.doLooseTheGame) Engine.LoadScene(CareerNames.Lose);
            return;
        }

        if (!isInspectionDue) Engine.LoadScene(WeekCycle.After(b));
    }

    public void LoadNextLevelIn(float seconds) => Invoke(nameof(LoadNextLevel), seconds);

    public void LoadIntroNextLevels() => Engine.LoadScene(Engine.ActiveSceneIndex + 1);

    public void LoadLevelInt(int level) => Engine.LoadScene(level);

    public void LoadLevel(string level)
    {
        ClampClassGrade();
        Engine.LoadScene(level);
    }

    public void ReloadLevel() => Engine.LoadScene(Engine.ActiveSceneName);

    /// <summary>The confirmed new career: reset, store class grade 0.2 and resume scene 2, go.</summary>
    public void StartCareer()
    {
        CareerStart.New();
        Engine.LoadScene(WeekCycle.First);
    }

    /// <summary>Continues the saved career where it left off (the opening scene when nothing is saved).</summary>
    public void LoadCarreer() => Engine.LoadScene(CareerStart.Continue());

    public void ResetGradesLight() => PlayerPrefsManager._ResetToDefaultLight();
    public void ResetGrades() => PlayerPrefsManager._ResetToDefault();

    /// <summary>A period of the week (not its evening, not a menu, not an inspection): leaving one keeps what it changed.</summary>
    public bool IsPeriod =>
        WeekCycle.IsWeekScene(Engine.ActiveSceneIndex) && FindObjectOfType<Days>() is null && FindObjectOfType<Calendar>() is null;

    /// <summary>
    /// Keeps what this period has changed so far, for a player who leaves it before its end: the
    /// class grade (clamped, as at every scene change), the lesson's students both as the next
    /// scene reads them and in their own keys, and this period as the place to resume, so
    /// Continue starts it again from those values. Nothing gained is lost, and a period cannot
    /// be replayed from its old values to gain twice.
    /// </summary>
    public void KeepThePeriodSoFar()
    {
        BoardsAns.nuevaNotaClase = Math.Clamp(BoardsAns.nuevaNotaClase, 0f, 1f);
        PlayerPrefsManager._SaveAllStudentsGradesLight();
        PlayerPrefsManager._SaveEverything();
    }

    /// <summary>
    /// Saves what quitting keeps and ends the application; every quit goes through here (the
    /// pause menu's and the main menu's buttons, the window's close, the end of a timed run, a
    /// termination signal). In a period, what the period changed so far is kept
    /// (<see cref="KeepThePeriodSoFar"/>) with the day count and the calendar. In the opening and
    /// the menus nothing of the career has been loaded yet (the day count there is not the
    /// career's), so nothing of it is stored. In an end-of-day scene the day count and the
    /// calendar already hold today, which the scene change has not recorded yet: storing them
    /// would count the same day twice when the career continues there, so they are left as stored.
    /// </summary>
    public void Quit()
    {
        if (IsPeriod)
        {
            KeepThePeriodSoFar();
            PlayerPrefsManager.SetDayOfTheMonth();
            if (Days.gradesOnCalendar is not null)
            {
                PlayerPrefsManager.SaveDayGradesList(Days.gradesOnCalendar);
                PlayerPrefsManager.SaveDayGradesListString(Days.dayGrades ?? new List<string>());
            }
        }
        PlayerPrefsManager.Flush();
        Engine.Quit();
    }
}
