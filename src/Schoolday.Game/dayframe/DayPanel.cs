using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The board that opens every period: weekday, time, subject and instruction, with the game
/// standing still until the player taps it. Weekday and time follow from the build index, the
/// subject and the instruction from the scene's name.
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
    public readonly string[] weekDays = { "Monday", "Tuesday", "Wednesday", "Thursday", "Friday" };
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

    /// <summary>Friday for the first school day of the cycle (2..5), then Monday to Thursday; 0 for every other index.</summary>
    public static int ConvertSceneToWeekDay(int numberScene) => PeriodOf(numberScene) is { } p ? (p.Day == 0 ? 4 : p.Day - 1) : 0;

    /// <summary>"9.00", "11.00", "13.00", "15.00" for the four periods of a day; "escenaAtemporal" otherwise.</summary>
    public static string ConvertSceneToTime(int numberScene) => PeriodOf(numberScene) is { } p ? Times[p.Period] : Timeless;

    /// <summary>Which day (0..4) and period (0..3) of the week cycle a build index is, if it is a period.</summary>
    private static (int Day, int Period)? PeriodOf(int numberScene)
    {
        if (numberScene < 2 || numberScene > 25) return null;
        var day = (numberScene - 2) / 5;
        var period = (numberScene - 2) % 5;
        return period == 4 ? null : (day, period);
    }

    public void CheckDayOnSceneIndex()
    {
        if (day is not null) day.Text = weekDays[ConvertSceneToWeekDay(sceneNumber)];
    }

    public void CheckTimeOnSceneIndex()
    {
        if (timeDay is not null) timeDay.Text = ConvertSceneToTime(sceneNumber);
    }

    /// <summary>The subject from the scene's name; a later match overwrites an earlier one, no match keeps the text.</summary>
    public void CheckSubjectSceneName()
    {
        if (subject is null) return;
        var name = Engine.ActiveSceneName;
        var lesson = name.Contains(CareerNames.Lesson, StringComparison.Ordinal);
        if (lesson && name.Contains(CareerNames.Maths, StringComparison.Ordinal)) subject.Text = "Maths";
        if (lesson && name.Contains(CareerNames.Geography, StringComparison.Ordinal)) subject.Text = "Geography";
        if (lesson && name.Contains(CareerNames.English, StringComparison.Ordinal)) subject.Text = "English";
        if (lesson && name.Contains(CareerNames.Foreign, StringComparison.Ordinal)) subject.Text = "  Foreign Language";
        if (name.Contains(CareerNames.Homework, StringComparison.Ordinal)) subject.Text = "HomeWork";
        if (name.Contains(CareerNames.Playground, StringComparison.Ordinal)) subject.Text = "Playground!";
        if (name.Contains(CareerNames.HideAndSeek, StringComparison.Ordinal)) subject.Text = "PEHideAndSeek";
    }

    public void CheckTutorialSceneName()
    {
        if (tutorial is null) return;
        var name = Engine.ActiveSceneName;
        if (name.Contains(CareerNames.Lesson, StringComparison.Ordinal)) tutorial.Text = name == LessonScene.TypedMathsLesson ? tutorialTypedSums : tutorialClass;
        if (name.Contains(CareerNames.Homework, StringComparison.Ordinal)) tutorial.Text = tutorialHw;
        if (name.Contains(CareerNames.Playground, StringComparison.Ordinal)) tutorial.Text = tutorialBreak;
        if (name.Contains(CareerNames.HideAndSeek, StringComparison.Ordinal)) tutorial.Text = tutorialHideAndSeek;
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
