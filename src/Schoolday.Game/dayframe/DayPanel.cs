using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The board that opens every period: weekday, time, subject and instruction, with the game
/// standing still until the player taps it. All four come from the week plan: the weekday and
/// the time from the period at the scene's build index, the subject and the instruction from the
/// period of the scene's name.
/// </summary>
public sealed class DayPanel : Component, IHoldsTheGame
{
    public const string Greeting = "Morning  Weaklings";
    public const string Timeless = "escenaAtemporal";
    public static readonly string[] Times = { "9.00", "11.00", "13.00", "15.00" };

    public Animator? anim;
    public UiText? day;
    public UiText? subject;
    public UiText? tutorial;
    public UiText? timeDay;
    public string tutorialClass = "";
    public string tutorialTypedSums = "";
    public string tutorialHw = "";
    public string tutorialBreak = "";
    public string tutorialHideAndSeek = "";
    public readonly string[] weekDays = (string[])WeekDays.Clone();
    public int sceneNumber;
    public Camera? camarita;
    public GameObject? bocataTeacher;
    private bool _released;

    protected override void Start()
    {
        anim = GetComponent<Animator>();
        WriteTutorials();
        sceneNumber = Engine.ActiveSceneIndex;
        day = ChildText(DayframeNames.PanelDay);
        CheckDayOnSceneIndex();
        subject = ChildText(DayframeNames.PanelSubject);
        CheckSubjectSceneName();
        tutorial = ChildText(DayframeNames.PanelTutorial);
        CheckTutorialSceneName();
        timeDay = ChildText(DayframeNames.PanelTime);
        CheckTimeOnSceneIndex();
        Pause.paused = true;
        camarita = Camera.Main(Engine);
    }

    /// <summary>The weekday of a period as an index into <see cref="weekDays"/>; 0 for every other build index (and a day not among them).</summary>
    public static int ConvertSceneToWeekDay(int numberScene) => PeriodOf(numberScene) is { } p ? Math.Max(0, Array.IndexOf(WeekDays, p.Day)) : 0;

    /// <summary>"9.00", "11.00", "13.00", "15.00" for the four periods of a day; "escenaAtemporal" otherwise.</summary>
    public static string ConvertSceneToTime(int numberScene) => PeriodOf(numberScene) is { } p ? Times[p.Period] : Timeless;

    private static readonly string[] WeekDays = { "Monday", "Tuesday", "Wednesday", "Thursday", "Friday" };

    /// <summary>The period of the week at a build index, if it is one.</summary>
    private static PlannedScene? PeriodOf(int numberScene) => WeekPlan.Current.At(numberScene) is { IsPeriod: true } p ? p : null;

    /// <summary>The planned period this scene is, found by its name; null for a scene the week does not plan as a period.</summary>
    private PlannedScene? ThisPeriod() => WeekPlan.Current.Named(Engine.ActiveSceneName) is { IsPeriod: true } p ? p : null;

    /// <summary>The weekday of the period; a day the panel has no name for shows the week plan's own.</summary>
    public void CheckDayOnSceneIndex()
    {
        if (day is null) return;
        var plannedDay = PeriodOf(sceneNumber)?.Day;
        day.Text = plannedDay is not null && Array.IndexOf(weekDays, plannedDay) < 0 ? plannedDay : weekDays[ConvertSceneToWeekDay(sceneNumber)];
    }

    public void CheckTimeOnSceneIndex()
    {
        if (timeDay is not null) timeDay.Text = ConvertSceneToTime(sceneNumber);
    }

    /// <summary>The subject of the period this scene is; a scene that is not a planned period keeps the text it was built with.</summary>
    public void CheckSubjectSceneName()
    {
        if (subject is not null && ThisPeriod() is { } p && SubjectTitle(p) is { } title) subject.Text = title;
    }

    /// <summary>What the panel calls a period's subject: the lesson's subject, or the kind of period.</summary>
    public static string? SubjectTitle(PlannedScene period) => period.Kind switch
    {
        PeriodKind.Lesson => period.Subject switch
        {
            CareerNames.Maths => "Maths",
            CareerNames.Geography => "Geography",
            CareerNames.English => "English",
            CareerNames.Foreign => "  Foreign Language",
            _ => null,
        },
        PeriodKind.Homework => "HomeWork",
        PeriodKind.Playground => "Playground!",
        PeriodKind.HideAndSeek => "PEHideAndSeek",
        _ => null,
    };

    public void CheckTutorialSceneName()
    {
        if (tutorial is null || ThisPeriod() is not { } p) return;
        var text = p.Kind switch
        {
            PeriodKind.Lesson => p.TypedAnswers ? tutorialTypedSums : tutorialClass,
            PeriodKind.Homework => tutorialHw,
            PeriodKind.Playground => tutorialBreak,
            PeriodKind.HideAndSeek => tutorialHideAndSeek,
            _ => null,
        };
        if (text is not null) tutorial.Text = text;
    }

    public void WriteTutorials()
    {
        tutorialClass = "Answer questions on the board to  explain to \n the class while replying  to the students \n enquiries. Check student status  \n  on the pause menu. \n \nPRESS ANYWHERE TO START";
        // The typed sums have no answer boards to tap: the panel says how their answers go in.
        tutorialTypedSums = "Work out the sum on the board: tap its answer on the \n number keys below it (or type it) and then Enter, \n while replying to the students' enquiries. \n Check student status on the pause menu. \n \nPRESS ANYWHERE TO START";
        tutorialHw = "Lessons finished, time to have a break... \n oh wait, there is homework to mark, dont forget \n to comment it so that your students will be happy \n \n PRESS ANYWHERE TO START";
        tutorialBreak = "Playground duty, time to enjoy and solve more \n problems although this time they are \n not subject related \n\nPRESS ANYWHERE TO START";
        tutorialHideAndSeek = "Hide from the pupil while you play hide \n and seek to release your stress for a sec  \n\n PRESS ANYWHERE TO START";
    }

    public void MoveCanvasUpHw() => GameObject.SetActive(false);

    /// <summary>The tap that starts the period.</summary>
    protected override void OnTap()
    {
        if (!ReleaseOnce()) return;
        Pause.paused = false;
        FindObjectOfType<BocatasTeacher>()?.TeacherSaysNoInt(Greeting);
        anim?.SetTrigger(DayframeNames.PanelClicked);
        Invoke(nameof(MoveCanvasUpHw), 1f);
    }

    public bool HoldsTheGame => !_released;

    /// <summary>
    /// Takes the one release of the panel: true the first time, false after. The classroom also
    /// sees the touch on the panel, and the player may tap again while the panel moves away;
    /// neither starts the period a second time. The panel keeps its collider until it is gone,
    /// so the tap that releases it does not reach what lies under it.
    /// </summary>
    public bool ReleaseOnce()
    {
        if (_released) return false;
        _released = true;
        return true;
    }

    private UiText? ChildText(string name) => GameObject.FindChild(name)?.GetComponent<UiText>() ?? FindNamed(name);

    private UiText? FindNamed(string name)
    {
        foreach (var t in GameObject.GetComponentsInChildren<UiText>(includeInactive: true))
            if (t.GameObject.Name == name) return t;
        return null;
    }
}
