using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The class grade letter of a lesson (on the object named <see cref="DayframeNames.ClassGradeLetter"/>).</summary>
public sealed class GradeDisplayed : Component
{
    public static readonly string[] rangeOfGrades = GradeScale.Letters;

    public UiText? grade;
    public int i;
    public pizarra? pizarra_;
    public AudioClip? musicaTranki;
    public float notaClase2;
    public GameObject? clase;
    /// <summary>Where no board refreshes it (the playground, the gym), the letter follows the class grade every frame.</summary>
    public bool followsEveryChange;

    protected override void Start()
    {
        grade ??= GetComponent<UiText>();
        i = 0;
        clase = Engine.Find(ClassroomNames.Classroom);
        DisplayGradeWithSwitch();
    }

    protected override void Update()
    {
        if (followsEveryChange) DisplayGradeWithSwitch();
    }

    /// <summary>Shows the letter of the class grade; outside the scale the text stays as it was.</summary>
    public void DisplayGradeWithSwitch()
    {
        if (grade is null) return;
        if (GradeScale.LetterOrNull(BoardsAns.nuevaNotaClase) is { } letter) grade.Text = letter;
    }
}
