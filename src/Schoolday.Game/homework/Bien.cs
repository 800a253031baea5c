/*
 * Supplies the shared HomeworkMark code with a right-answer mark worth 0.2, reading its sheet and
 * cross from two typed public fields.
 */
namespace Schoolday.Game;

/// <summary>The tick of a maths sheet's answer.</summary>
public sealed class Bien : HomeworkMark
{
    public Cross? crossPegado;
    public Homework? homeworkDeEsteBien;

    protected override bool IsTick => true;
    protected override float Delta => 0.2f;
    public override HomeworkSheet? Sheet => homeworkDeEsteBien;
    public override HomeworkMark? Partner => crossPegado;
}
