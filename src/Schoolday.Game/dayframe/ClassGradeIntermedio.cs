using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>"Class grade " and the class grade's letter as the scene starts (by the student card's scale).</summary>
public sealed class ClassGradeIntermedio : Component
{
    public UiText? texto;

    protected override void Start()
    {
        texto ??= GetComponent<UiText>();
        if (texto is not null) texto.Text = "Class grade " + StudentFichas.DisplayGradeWithSwitch(BoardsAns.nuevaNotaClase);
    }
}
