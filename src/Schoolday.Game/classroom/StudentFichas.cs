using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// One field of a student card: its object's name says which ("Name", "Type", "Grade" or
/// "Attitude"); an object with another name shows nothing. In a lesson the card shows the
/// student as the class has them now (the values the lesson will save, and the type the student
/// asks as); elsewhere it shows the career record. It follows the class while it is shown.
/// </summary>
public sealed class StudentFichas : Component
{
    public UiText? text;
    public int studentIndex;
    public List<string> studentType = new(StudentTypes.Names);

    protected override void Start() => Fill(studentIndex);

    protected override void Update() => Fill(studentIndex);

    /// <summary>Fills the field for another student; the argument counts from 0.</summary>
    public void CambiaContenido(int studentIndex)
    {
        this.studentIndex = studentIndex + 1;
        Fill(this.studentIndex);
    }

    private void Fill(int slot)
    {
        text ??= GetComponent<UiText>();
        if (text is null) return;
        var live = InClass(slot);
        switch (GameObject.Name)
        {
            case ClassroomNames.CardAttitude: text.Text = DisplayGradeWithSwitch(live?.studentFriendship ?? PlayerPrefsManager._GetStudentFriendLight(slot)); break;
            case ClassroomNames.CardGrade: text.Text = DisplayGradeWithSwitch(live?.studentGrade ?? PlayerPrefsManager._GetStudentGradeLight(slot)); break;
            case ClassroomNames.CardName: text.Text = live is { nombre.Length: > 0 } ? live.nombre : PlayerPrefsManager._GetStudentName(slot); break;
            case ClassroomNames.CardType: text.Text = live is { tipoEstudiante.Length: > 0 } ? live.tipoEstudiante : GradeToType(PlayerPrefsManager._GetStudentGradeLight(slot)); break;
        }
    }

    /// <summary>The lesson's student in that slot, when the scene is a lesson.</summary>
    private Student? InClass(int slot) => Engine.FindObjectOfType<Student, int>(slot, static (s, wanted) => s.studentIndex == wanted);

    /// <summary>The card's letter of a value: clamped to 0..0.9 first, so 1 shows as 0.9 does.</summary>
    public static string DisplayGradeWithSwitch(float grade)
    {
        if (float.IsNaN(grade)) return "F*";
        var n = GradeScale.IndexOf(Math.Clamp(grade, 0f, 0.9f));
        return GradeScale.Letters[Math.Clamp(n, 0, GradeScale.Letters.Length - 1)];
    }

    /// <summary>
    /// The card's type of a grade: the bands of the classroom, but compared in double precision,
    /// so a grade stored as 0.3 or 0.6 (just above those bounds in single precision) shows the
    /// next type up from the one the classroom gives it.
    /// </summary>
    public string GradeToType(float grade)
    {
        double g = grade;
        var band = g <= 0.15 ? 0 : g <= 0.3 ? 1 : g <= 0.45 ? 2 : g <= 0.6 ? 3 : g <= 0.9 ? 4 : double.IsNaN(g) ? 0 : 5;
        return band < studentType.Count ? studentType[band] : StudentTypes.Names[band];
    }
}
