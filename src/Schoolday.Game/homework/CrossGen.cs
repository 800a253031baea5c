/*
 * Marks a general sheet's answer as wrong, with a step of 0.2 against the 0.1 of BienGen, and
 * finds its sheet and its tick by position in the object tree.
 */
namespace Schoolday.Game;

/// <summary>The cross of a general sheet's answer.</summary>
public sealed class CrossGen : HomeworkMark
{
    public BienGen? bienPegado;
    public HomeWorkGen? homeworkDeEsteBien;

    protected override bool IsTick => false;
    protected override float Delta => 0.2f;
    public override HomeworkSheet? Sheet => homeworkDeEsteBien;
    public override HomeworkMark? Partner => bienPegado;

    protected override void FindPartners()
    {
        homeworkDeEsteBien = GeneralMarkTree.SheetOf(GameObject);
        bienPegado = GeneralMarkTree.PartnerOf<BienGen>(GameObject, HomeworkNames.Ticks);
    }
}
