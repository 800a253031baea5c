using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// One of the six students of a lesson: name, slot, grade, friendship and type for the length of
/// the scene. Loaded from the career record when created; saved back by the scene change. Shows
/// its values as two bars, its request in a speech bubble and the effect of a reply as floats.
/// Children, in order: the speech bubble, the friendship float, the grade float.
/// </summary>
public sealed class Student : Component
{
    public string nombre = "";
    public List<string> studentType = new(StudentTypes.Names);
    public List<Sprite?> questions = new();
    public GameObject? bocata;
    public float studentGrade;
    public float studentFriendship;
    public Responses? responses;
    public string tipoEstudiante = "";
    public static Student? selectedStudent { get => RunState.Current.Classroom.selectedStudent; set => RunState.Current.Classroom.selectedStudent = value; }
    public bool isBocataActive;
    public List<Sprite?> flotadores = new();
    public SpriteRenderer? libro;
    public SpriteRenderer? happyFace;
    public BocatasTeacher? bocatasTeacher;
    public SpriteRenderer? tipoBocata;
    public AudioClip? cling;
    public AudioSource? audioStudent;
    public int studentIndex;
    public static string tipoAntes { get => RunState.Current.Classroom.tipoAntes; set => RunState.Current.Classroom.tipoAntes = value; }
    public static string tipoDespues { get => RunState.Current.Classroom.tipoDespues; set => RunState.Current.Classroom.tipoDespues = value; }
    public GameObject? barNumber;
    public UiImage? gradeBar;
    public UiImage? friendBar;
    public GameObject? arrowTapTutorial;
    /// <summary>Outlines the student while the teacher is answering them: picked, their request not yet replied to.</summary>
    public GameObject? selectionOutline;

    protected override void Awake()
    {
        studentGrade = PlayerPrefsManager._GetStudentGradeLight(studentIndex);
        studentFriendship = PlayerPrefsManager._GetStudentFriendLight(studentIndex);
    }

    protected override void Update()
    {
        // The bubble first: most frames it is hidden, and the selected student need not be looked up.
        var answering = bocata is { ActiveSelf: true } && selectedStudent == this;
        if (selectionOutline is not null && selectionOutline.ActiveSelf != answering) selectionOutline.SetActive(answering);
    }

    protected override void Start()
    {
        responses = FindObjectOfType<Responses>();
        if (GameObject.ChildCount > 0)
        {
            bocata = GameObject.GetChild(ClassroomNames.BubbleChild);
            tipoBocata = bocata.GetComponent<SpriteRenderer>();
        }
        audioStudent = SceneSearch.FirstAudioSource(Engine);
        LevelManager.ClampClassGrade();
        bocata?.SetActive(false);
        if (GameObject.ChildCount > ClassroomNames.GradeFloatChild)
        {
            libro = GameObject.GetChild(ClassroomNames.GradeFloatChild).GetComponent<SpriteRenderer>();
            happyFace = GameObject.GetChild(ClassroomNames.FriendFloatChild).GetComponent<SpriteRenderer>();
        }
        bocatasTeacher = FindObjectOfType<BocatasTeacher>();
        DecideStudentType();
        if (GetComponent<Rigidbody2D>() is null) GameObject.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;

        var bars = FindObjectOfType<BarsStudents>();
        if (bars is not null && studentIndex >= 1 && studentIndex <= bars.barNumbers.Length) barNumber = bars.barNumbers[studentIndex - 1];
        if (FindObjectOfType<Classroom>() is not null && barNumber is not null)
        {
            gradeBar = barNumber.FindChild(ClassroomNames.GradeBar)?.GetComponent<UiImage>();
            friendBar = barNumber.FindChild(ClassroomNames.FriendBar)?.GetComponent<UiImage>();
        }
        SetFriendAndGradeBars();
    }

    /// <summary>The type from the grade band, and the request picture of that type in the bubble.</summary>
    public void DecideStudentType()
    {
        var band = StudentTypes.BandOf(studentGrade);
        tipoEstudiante = band < studentType.Count ? studentType[band] : StudentTypes.Names[band];
        if (tipoBocata is not null && band < questions.Count) tipoBocata.Sprite = questions[band];
    }

    public void SetFriendAndGradeBars()
    {
        if (gradeBar is not null) gradeBar.FillAmount = BarFill(studentGrade);
        if (friendBar is not null) friendBar.FillAmount = BarFill(studentFriendship);
    }

    /// <summary>A value shown on a bar: to the hundredth, halves to the even hundredth.</summary>
    public static float BarFill(float value) => MathF.Round(value * 100f, MidpointRounding.ToEven) / 100f;

    public void ShowAndSetFriendAndGradeBars()
    {
        ShowOrHideBars(true);
        SetFriendAndGradeBars();
    }

    public void ShowOrHideBars(bool siono)
    {
        gradeBar?.GameObject.SetActive(siono);
        friendBar?.GameObject.SetActive(siono);
    }

    public IEnumerator ShowOrHideTimedBars(float seconds, bool siono)
    {
        yield return Wait.Seconds(seconds);
        ShowOrHideBars(siono);
    }

    public void ShowOrHideTimedBarsFunction(float seconds, bool siono) => StartRoutine(ShowOrHideTimedBars(seconds, siono), nameof(ShowOrHideTimedBars));

    /// <summary>Shows or hides the request bubble, with its tutorial arrow.</summary>
    public void activateBocata(bool siono)
    {
        bocata?.SetActive(siono);
        arrowTapTutorial?.SetActive(siono);
        isBocataActive = bocata?.ActiveSelf ?? siono;
    }

    /// <summary>The float pictures for a change: up or down by its sign; a change of 0 keeps the picture.</summary>
    public void cambiarFlotadores(float friend, float grade)
    {
        if (happyFace is not null)
        {
            if (friend > 0) happyFace.Sprite = Float(0);
            else if (friend < 0) happyFace.Sprite = Float(1);
        }
        if (libro is not null)
        {
            if (grade > 0) libro.Sprite = Float(2);
            else if (grade < 0) libro.Sprite = Float(3);
        }
    }

    public void changeStudentGrade(float masomenos) => studentGrade += masomenos;

    public void changeStudenFriendship(float masomenos) => studentFriendship += masomenos;

    public void PlayCling() => audioStudent?.PlayOneShot(cling, 1f);

    /// <summary>Always the empty text; nothing in the game reads it.</summary>
    public string ConvertFloatToGrade(float grade) => "";

    private Sprite? Float(int i) => i < flotadores.Count ? flotadores[i] : null;
}
