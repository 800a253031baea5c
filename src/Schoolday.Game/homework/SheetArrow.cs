using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// An arrow beside the homework sheet: a tap shows the previous or the next of the four sheets,
/// wrapping round, and turns the card panel to that sheet's student.
/// </summary>
public abstract class SheetArrow : Component
{
    public HwParent? hwParent;
    public FichaGramps? fichaGramps;
    public bool isEnglish;
    public bool isMaths;
    public bool isGen;

    /// <summary>The sheet number (1..4) that follows the given one in this arrow's direction.</summary>
    protected abstract int Next(int shown);

    protected override void Start()
    {
        hwParent = FindObjectOfType<HwParent>();
        fichaGramps = FindObjectOfType<FichaGramps>();
        // Sheets other than the one shown are hidden, so the browser's arrays tell the kinds.
        isEnglish = hwParent is { homeworksEnglish.Length: > 0 } || FindObjectOfType<HomeworkEnglish>() is not null;
        isMaths = hwParent is { homeworks.Length: > 0 } || FindObjectOfType<Homework>() is not null;
        isGen = hwParent is { homeworksGen.Length: > 0 } || FindObjectOfType<HomeWorkGen>() is not null;
    }

    /// <summary>Tells the arrow's animation whether the sheet shown is done while another is not.</summary>
    protected override void Update()
    {
        if (hwParent is null || GetComponent<Animator>() is not { } animator) return;
        var waits = hwParent.ShownSheet is { IsCommented: true } && hwParent.Sheets.Any(s => !s.IsCommented);
        animator.SetBool(HomeworkNames.NextSheetWaits, waits);
        if (!waits && animator.CurrentStateName == "Still") Transform.LocalScale = System.Numerics.Vector3.One;
    }

    protected override void OnTap()
    {
        if (hwParent is null) return;
        HwParent.hwShowed = Next(HwParent.hwShowed);
        if (isMaths) hwParent.ShowHW(HwParent.hwShowed);
        if (isEnglish) hwParent.ShowHWEnglish(HwParent.hwShowed);
        if (isGen) hwParent.ShowHWGen(HwParent.hwShowed);
        fichaGramps?.ShowFicha(hwParent.ShownStudent);
    }
}
