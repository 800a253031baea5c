using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The reply lists of the six student types and the reply dropdown: selecting a student puts that
/// type's replies into the three reply bubbles and the dropdown; a pick in the dropdown applies
/// the reply's amounts (clamped at once) and floats to the selected student and closes the request,
/// as a reply bubble does.
/// </summary>
public sealed class Responses : Component
{
    /// <summary>The dropdown's value after a reply: no option, so the next pick of any option counts.</summary>
    public const int NoOption = 4;

    /// <summary>What the list says while no student's question is being answered; picking it does nothing.</summary>
    public const string NoStudentHint = "Tap a student with a question first";

    public UiDropdown? dropdown;
    public List<string> respuestasEmpollon = ReplyTable.TextsOf("Brainy").Append("response").ToList();
    public List<string> respuestasPelota = ReplyTable.TextsOf("Flanky");
    public List<string> respuestasUnreliable = ReplyTable.TextsOf("Unreliable");
    public List<string> respuestasVago = ReplyTable.TextsOf("Lazy");
    public List<string> respuestasTravieso = ReplyTable.TextsOf("Naughty");
    public List<string> respuestasViolento = ReplyTable.TextsOf("Violent");
    public bool canRenewOptions = true;
    public BocatasTeacher? bocatasTeacher;

    protected override void Start()
    {
        bocatasTeacher = FindObjectOfType<BocatasTeacher>();
        dropdown = GetComponent<UiDropdown>();
        ShowHint();
    }

    /// <summary>True while the list holds only the hint, not a student's replies.</summary>
    public bool ShowsHint => dropdown is { Options: [NoStudentHint] };

    private void ShowHint()
    {
        if (dropdown is null) return;
        dropdown.ClearOptions();
        dropdown.AddOptions(new[] { NoStudentHint });
    }

    public void enableResponses(bool siono) => GameObject.SetActive(siono);

    /// <summary>The replies for the selected student's type, into the dropdown and the reply bubbles.</summary>
    public void changeValuesResponse(string Estudiante)
    {
        GameObject.SetActive(true);
        dropdown ??= GetComponent<UiDropdown>();
        bocatasTeacher ??= FindObjectOfType<BocatasTeacher>();
        dropdown?.ClearOptions();
        var list = ListOf(Estudiante);
        if (list is null) return;
        dropdown?.AddOptions(list);
        bocatasTeacher?.changeBocatasText(list);
    }

    public List<string>? ListOf(string type) => type switch
    {
        "Brainy" => respuestasEmpollon,
        "Flanky" => respuestasPelota,
        "Unreliable" => respuestasUnreliable,
        "Lazy" => respuestasVago,
        "Naughty" => respuestasTravieso,
        "Violent" => respuestasViolento,
        _ => null,
    };

    /// <summary>A pick in the dropdown: the reply at the picked position.</summary>
    public void selectedValue()
    {
        canRenewOptions = true;
        if (dropdown is null) return;
        if (ShowsHint)
        {
            dropdown.SetValueWithoutNotify(NoOption);
            return;
        }
        var s = Student.selectedStudent;
        if (!SceneSearch.IsOfLoadedScene(s)) return;
        if (ReplyTable.Row(s!.tipoEstudiante, dropdown.Value + 1) is not { } row) return;
        Student.tipoAntes = s.tipoEstudiante;
        UpdateStudent(row.Grade, row.Friend, row.ClassGrade);
        // The request closes as a bubble's reply closes it; left open, the same request could be
        // answered from the list again and again, each time moving the class grade.
        bocatasTeacher ??= FindObjectOfType<BocatasTeacher>();
        if (bocatasTeacher is { teacherBubble: [var bubble, ..] }) BocatasTeacher.Answered(bubble, s);
    }

    /// <summary>Applies one reply from the dropdown: student values and class grade clamped at once.</summary>
    public void UpdateStudent(float grado, float friend, float classroom)
    {
        var s = Student.selectedStudent;
        if (!SceneSearch.IsOfLoadedScene(s)) return;
        s!.studentGrade = Math.Clamp(s.studentGrade + grado, 0f, 0.9f);
        s.studentFriendship = Math.Clamp(s.studentFriendship + friend, 0f, 0.9f);
        var before = BoardsAns.nuevaNotaClase;
        BoardsAns.nuevaNotaClase = Math.Clamp(BoardsAns.nuevaNotaClase + classroom, 0f, 1f);
        WhyItChanged.Tell(Engine, before, ChangeCauses.Reply(s.nombre, classroom));
        s.cambiarFlotadores(friend, grado);
        s.GetComponent<Animator>()?.SetTrigger(ClassroomNames.FloatTrigger);
        if (dropdown is null) return;
        // The reset picks no reply: the value moves to "no option" without telling anyone.
        dropdown.SetValueWithoutNotify(NoOption);
        ShowHint();
    }
}
