using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The end of an inspection lesson. The verdict is fixed at the bell; a career that goes on
/// hears the verdict on a notice that waits for the player, while a won or lost career goes
/// straight to its ending, which is a verdict of its own.
/// </summary>
public sealed class InspectionVerdict : Component
{
    public Inspection? inspection;
    public reloj? clock;
    public GameObject? notice;
    public UiText? headline;
    public UiText? story;

    public bool IsShown { get; private set; }

    protected override void Start() => notice?.SetActive(false);

    /// <summary>Called by the inspection clock's animation once the bell has rung and given the verdict.</summary>
    public void InspectionEnds()
    {
        if (inspection is not { doContinueNormal: true })
        {
            clock?.StartFadeOutLevel();
            clock?.loadLevelFromClip();
            return;
        }
        IsShown = true;
        if (headline is not null) headline.Text = inspection.isPositiveInspection ? InspectorRemarks.PositiveContinues : InspectorRemarks.NegativeContinues;
        if (story is not null) story.Text = inspection.isPositiveInspection ? InspectorRemarks.PositiveContinuesMore : InspectorRemarks.NegativeContinuesMore;
        notice?.SetActive(true);
    }

    /// <summary>The notice's button: the career goes on.</summary>
    public void CarryOn()
    {
        if (!IsShown) return;
        IsShown = false;
        clock?.LoadNextLevel();
    }
}
