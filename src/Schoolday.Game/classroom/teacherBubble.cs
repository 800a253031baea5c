using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>One of the teacher's three reply bubbles, carrying reply number 1, 2 or 3.</summary>
public sealed class teacherBubble : Component
{
    public UiText? textBocataProfe;
    public int numeroRespuesta;
    public int respuestaElegida;
    public BocatasTeacher? bocataTeacher;
    public Responses? responses;
    public List<string> studentType = new(StudentTypes.Names);
    public Animator? studentAnim;
    public GameObject? arrowTapTeacher;

    protected override void Start()
    {
        if (GameObject.ChildCount > 0) textBocataProfe = GameObject.GetChild(0).GetComponent<UiText>();
        responses = FindObjectOfType<Responses>();
    }

    /// <summary>Applies the chosen reply to the selected student by the reply table.</summary>
    public void selectedValue()
    {
        var s = Student.selectedStudent;
        if (s is null) return;
        Student.tipoAntes = s.tipoEstudiante;
        responses ??= FindObjectOfType<Responses>();
        if (responses is not null) responses.canRenewOptions = true;
        if (ReplyTable.Row(Student.tipoAntes, respuestaElegida) is { } row) UpdateStudent(row.Grade, row.Friend, row.ClassGrade);
    }

    /// <summary>
    /// Applies one reply from a bubble: the class grade is left unclamped until the lesson ends; the
    /// student's values are kept within 0..0.9 after the floats are chosen.
    /// </summary>
    public void UpdateStudent(float grado, float friend, float classroom)
    {
        var s = Student.selectedStudent;
        if (s is null) return;
        s.studentGrade += grado;
        s.studentFriendship += friend;
        var before = BoardsAns.nuevaNotaClase;
        BoardsAns.nuevaNotaClase += classroom;
        WhyItChanged.Tell(Engine, before, ChangeCauses.Reply(s.nombre, classroom));
        s.cambiarFlotadores(friend, grado);
        s.GetComponent<Animator>()?.SetTrigger(ClassroomNames.FloatTrigger);
        bocataTeacher?.ActivateBocatasTeacher(false);
        s.studentGrade = Math.Clamp(s.studentGrade, 0f, 0.9f);
        s.studentFriendship = Math.Clamp(s.studentFriendship, 0f, 0.9f);
    }

    public int convertTypeToInt(string tipo) => StudentTypes.RankIn(studentType, tipo);

    public bool hasStudentTypeUpped() => convertTypeToInt(Student.tipoAntes) < convertTypeToInt(Student.tipoDespues);

    public bool hasStudentTypeDowned() => convertTypeToInt(Student.tipoDespues) < convertTypeToInt(Student.tipoAntes);

    public void setTriggerStudentChanged()
    {
        if (hasStudentTypeUpped()) studentAnim?.SetTrigger(ClassroomNames.TypeUpTrigger);
        else if (hasStudentTypeDowned()) studentAnim?.SetTrigger(ClassroomNames.TypeDownTrigger);
    }
}
