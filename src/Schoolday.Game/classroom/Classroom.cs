using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Runs a lesson: registers its six students, raises a student request at random every 10
/// seconds of game time, and turns the teacher's taps into actions (selecting a student with a
/// request, dismissing the day panel, answering the board). Keeps the counts of right and wrong
/// board answers for the whole game and moves the class grade on each answer.
/// The students are the children of this object's first child.
/// </summary>
public sealed class Classroom : Component
{
    /// <summary>The resource of the tutorial arrow that points at the answer boards.</summary>
    public const string ArrowTapBoardPath = ResourceNames.ArrowTapBoard;
    public const float RightAnswerStep = 0.025f;
    public const float WrongAnswerStep = 0.1f;

    public readonly int secsForInterruptions = 10;
    public int numberOfStudents;
    public List<Student> gos = new();
    public Student[] studentsInScene = Array.Empty<Student>();
    public static float aciertos { get => RunState.Current.Classroom.aciertos; set => RunState.Current.Classroom.aciertos = value; }
    public static float errores { get => RunState.Current.Classroom.errores; set => RunState.Current.Classroom.errores = value; }
    public GameObject? clase;
    public AudioSource? musicaClase;
    public AudioClip? musicaTranki;
    public AudioClip? ruido;
    public Camera? camarita;
    public BocatasTeacher? bocatasTeacher;
    public Responses? responses;
    public DayPanel? dayPanel;

    protected override void Start()
    {
        gos = FindObjectsOfType<Student>().ToList();
        PlayerPrefsManager._SetStudentNames(studentsInScene);
        numberOfStudents = gos.Count;
        InvokeRepeating(nameof(activateNewStudentBocata), secsForInterruptions, secsForInterruptions);
        clase = Engine.Find(ClassroomNames.Classroom);
        musicaClase = clase?.GetComponent<AudioSource>();
        if (Engine.Resources.LoadTemplate(ArrowTapBoardPath) is { } arrow) Instantiate(arrow);
        else Log.Error($"No template {ArrowTapBoardPath} for the lesson's tutorial arrow");
        camarita = Camera.Main(Engine);
        bocatasTeacher = FindObjectOfType<BocatasTeacher>();
        responses = FindObjectOfType<Responses>();
        dayPanel = FindObjectOfType<DayPanel>();
    }

    /// <summary>The request draw: one student at random raises a request, unless theirs is already up.</summary>
    public void activateNewStudentBocata()
    {
        if (numberOfStudents <= 0 || GameObject.ChildCount == 0) return;
        var position = Random.Range(0, numberOfStudents);
        var row = GameObject.GetChild(ClassroomNames.StudentsRowChild);
        if (position >= row.ChildCount) return;
        var student = row.GetChild(position).GetComponent<Student>();
        if (student is not null && student.bocata is { ActiveSelf: false }) student.activateBocata(true);
    }

    public void MoveCanvasUpDayPanel() => dayPanel?.GameObject.SetActive(false);

    protected override void Update()
    {
        if (Input.TouchCount == 0) return; // most frames: no touch to walk
        // Indexed: an enumerator through the list's interface would be allocated in every frame with a touch.
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase != TouchPhase.Began) continue;
            if (SceneSearch.WorldPointForObjects(Engine, camarita, touch) is not { } world) continue;
            var hit = Engine.Physics.OverlapPoint(world);
            if (hit is null) continue;
            var o = hit.GameObject;
            if (o.GetComponent<Student>() is { } student) SelectStudent(student);
            if (o.GetComponent<DayPanel>() is { } panel && panel.ReleaseOnce()) ReleaseDayPanel(panel);
            if (o.GetComponent<BoardsAns>() is { } maths) AnswerMaths(maths);
            if (o.GetComponent<BoardAnsEnglish>() is { } english) AnswerWords(english, english.getAnswer() == english.RightAnswer);
            if (o.GetComponent<BoardAnsGeo>() is { } geography) AnswerWords(geography, geography.getAnswer() == geography.RightAnswer);
        }
    }

    private void SelectStudent(Student student)
    {
        if (student.tipoBocata is not null) student.tipoBocata.SortingOrder = 3;
        if (student.bocata is not { ActiveSelf: true }) return;
        bocatasTeacher?.ActivateBocatasTeacher(true);
        Student.selectedStudent = student;
        responses?.changeValuesResponse(student.tipoEstudiante);
        student.arrowTapTutorial?.SetActive(false);
    }

    private void ReleaseDayPanel(DayPanel panel)
    {
        Pause.paused = false;
        panel.anim?.SetTrigger(DayframeNames.PanelClicked);
        dayPanel ??= panel;
        Invoke(nameof(MoveCanvasUpDayPanel), 1f);
    }

    /// <summary>Maths: the class grade stays within 0..1; the letter is refreshed after a wrong answer.</summary>
    private void AnswerMaths(BoardsAns board)
    {
        var right = board.getAnswerInt() == whiteboard.resultado;
        var before = BoardsAns.nuevaNotaClase;
        React(board, right);
        if (right) CountRightMathsAnswer();
        else if (CountWrongAnswer())
        {
            BoardsAns.nuevaNotaClase = Math.Clamp(BoardsAns.nuevaNotaClase - WrongAnswerStep, 0f, 1f);
            RefreshGrade();
        }
        TellWhy(before, right);
    }

    private void TellWhy(float before, bool right) => WhyItChanged.Tell(Engine, before, right ? ChangeCauses.RightAnswer : ChangeCauses.WrongAnswer);

    /// <summary>A right maths answer, on any maths board: counted, and the class grade up a step within 0..1.</summary>
    public static void CountRightMathsAnswer()
    {
        aciertos += 1;
        BoardsAns.nuevaNotaClase = Math.Clamp(BoardsAns.nuevaNotaClase + RightAnswerStep, 0f, 1f);
    }

    /// <summary>
    /// Counts a wrong answer, on any board, while the class grade is not below 0; true when it
    /// counted, and then the board takes its step off the class grade in its own way.
    /// </summary>
    public static bool CountWrongAnswer()
    {
        if (BoardsAns.nuevaNotaClase < 0f) return false;
        errores += 1;
        return true;
    }

    /// <summary>
    /// English and geography: the class grade is not clamped here (it may pass 1, or dip to −0.1,
    /// until the lesson ends); the letter is refreshed after every answer.
    /// </summary>
    private void AnswerWords(AnswerBoard board, bool right)
    {
        var before = BoardsAns.nuevaNotaClase;
        React(board, right);
        if (right)
        {
            BoardsAns.nuevaNotaClase += RightAnswerStep;
            aciertos += 1;
        }
        else if (CountWrongAnswer()) BoardsAns.nuevaNotaClase -= WrongAnswerStep;
        RefreshGrade();
        TellWhy(before, right);
    }

    private static void React(AnswerBoard board, bool right)
    {
        board.anim?.SetBool(ClassroomNames.RightAnswerBool, right);
        board.TriggerClickedBoard();
    }

    private void RefreshGrade() => FindObjectOfType<GradeDisplayed>()?.DisplayGradeWithSwitch();

    /// <summary>The classroom's sound: calm music at a class grade of 1 or more, else a murmur of noise; the level music is left alone.</summary>
    public void CheckMusicGrade() => ClassroomSound.Choose(musicaClase, musicaTranki, ruido, switchesLevelMusic: false, calmVolume: 1f, noiseVolume: 0.01f);
}
