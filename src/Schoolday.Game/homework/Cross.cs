/*
 * Supplies the shared HomeworkMark code with a wrong-answer mark worth 0.2, reading its sheet and
 * tick from two typed public fields.
 */
namespace Schoolday.Game;

/// <summary>The cross of a maths sheet's answer.</summary>
public sealed class Cross : HomeworkMark
{
    public Bien? bienPegado;
    public Homework? homeworkDeEsteBien;

    protected override bool IsTick => false;
    protected override float Delta => 0.2f;
    public override HomeworkSheet? Sheet => homeworkDeEsteBien;
    public override HomeworkMark? Partner => bienPegado;
}
