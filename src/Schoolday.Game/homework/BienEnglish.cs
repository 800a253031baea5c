/*
 * Supplies the shared HomeworkMark code with the right-word mark of an English sheet, worth 0.2,
 * typed to HomeworkEnglish and CrossEnglish.
 */
namespace Schoolday.Game;

/// <summary>The tick of an English sheet's word.</summary>
public sealed class BienEnglish : HomeworkMark
{
    public CrossEnglish? crossPegado;
    public HomeworkEnglish? homeworkDeEsteBien;

    protected override bool IsTick => true;
    protected override float Delta => 0.2f;
    public override HomeworkSheet? Sheet => homeworkDeEsteBien;
    public override HomeworkMark? Partner => crossPegado;
}
