namespace Schoolday.Game;

/// <summary>
/// The tick of a general sheet's answer. Completing a sheet with a tick moves the student by 0.1,
/// half of what the other marks move.
/// </summary>
public sealed class BienGen : HomeworkMark
{
    public CrossGen? crossPegado;
    public HomeWorkGen? homeworkDeEsteBien;

    protected override bool IsTick => true;
    protected override float Delta => 0.1f;
    public override HomeworkSheet? Sheet => homeworkDeEsteBien;
    public override HomeworkMark? Partner => crossPegado;

    protected override void FindPartners()
    {
        homeworkDeEsteBien = GeneralMarkTree.SheetOf(GameObject);
        crossPegado = GeneralMarkTree.PartnerOf<CrossGen>(GameObject, HomeworkNames.Crosses);
    }
}
