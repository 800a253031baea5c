using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The teacher's three reply bubbles: opened with a selected student's replies, tapped to reply.
/// The second bubble also carries the teacher's short speeches.
/// </summary>
public sealed class BocatasTeacher : Component
{
    /// <summary>How long a speech stays up.</summary>
    public const float SpeechSeconds = 3f;

    public List<teacherBubble> teacherBubble = new();
    public List<UiText> teacherBubbleText = new();
    public Responses? responses;
    public GameObject? arrowTapTeacher;
    public Camera? camarita;

    protected override void Start()
    {
        responses = FindObjectOfType<Responses>();
        camarita = Camera.Main(Engine);
    }

    public void ActivateBocatasTeacher(bool siono)
    {
        foreach (var bubble in teacherBubble) bubble.GameObject.SetActive(siono);
        arrowTapTeacher?.SetActive(siono);
    }

    /// <summary>Entry i of the replies into reply bubble i, unless the bubbles are to keep their texts.</summary>
    public void changeBocatasText(List<string> respuestas)
    {
        responses ??= FindObjectOfType<Responses>();
        if (responses is { canRenewOptions: false }) return;
        for (var i = 0; i < teacherBubbleText.Count && i < respuestas.Count; i++) teacherBubbleText[i].Text = respuestas[i];
    }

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
            var bubble = Engine.Physics.OverlapPoint(world)?.GetComponent<teacherBubble>();
            if (bubble is null) continue;
            var s = Student.selectedStudent;
            if (!SceneSearch.IsOfLoadedScene(s)) continue;
            Reply(bubble, s!);
        }
    }

    /// <summary>A tap on a reply bubble for the selected student.</summary>
    private static void Reply(teacherBubble bubble, Student s)
    {
        bubble.respuestaElegida = bubble.numeroRespuesta;
        bubble.selectedValue();
        Answered(bubble, s);
    }

    /// <summary>
    /// A request answered, by a reply bubble or the reply list: the student's request and the reply
    /// bubbles close, the bars show the new values and the student's type is decided again, so one
    /// request takes one reply.
    /// </summary>
    public static void Answered(teacherBubble bubble, Student s)
    {
        s.activateBocata(false);
        s.SetFriendAndGradeBars();
        bubble.studentAnim = s.GetComponent<Animator>();
        bubble.bocataTeacher?.ActivateBocatasTeacher(false);
        s.DecideStudentType();
        Student.tipoDespues = s.tipoEstudiante;
        bubble.setTriggerStudentChanged();
        bubble.arrowTapTeacher?.SetActive(false);
        s.Engine.FindObjectOfType<GradeDisplayed>()?.DisplayGradeWithSwitch();
    }

    /// <summary>The teacher says something in the second bubble for a while; the bubble can still be tapped.</summary>
    public void TeacherSays(string speech)
    {
        if (teacherBubble.Count < 2) return;
        teacherBubble[1].GameObject.SetActive(true);
        if (teacherBubbleText.Count > 1) teacherBubbleText[1].Text = speech;
        Invoke(nameof(TurnOffBocatas), SpeechSeconds);
    }

    /// <summary>As <see cref="TeacherSays"/>, but the speech cannot be tapped.</summary>
    public void TeacherSaysNoInt(string speech)
    {
        if (SecondCollider() is { } collider) collider.Enabled = false;
        TeacherSays(speech);
    }

    public void TurnOffBocatas()
    {
        if (SecondCollider() is { } collider) collider.Enabled = true;
        ActivateBocatasTeacher(false);
    }

    private CircleCollider2D? SecondCollider() => teacherBubble.Count > 1 ? teacherBubble[1].GetComponent<CircleCollider2D>() : null;
}
