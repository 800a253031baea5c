/*
 * Supplies the shared HomeworkMark code with the wrong-word mark of an English sheet, worth 0.2,
 * typed to HomeworkEnglish and BienEnglish.
 */
namespace Schoolday.Game;

/// <summary>The cross of an English sheet's word.</summary>
public sealed class CrossEnglish : HomeworkMark
{
    public BienEnglish? bienPegado;
    public HomeworkEnglish? homeworkDeEsteBien;

    protected override bool IsTick => false;
    protected override float Delta => 0.2f;
    public override HomeworkSheet? Sheet => homeworkDeEsteBien;
    public override HomeworkMark? Partner => bienPegado;
}
