using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The main menu's Continue: greyed out, with a word why, when there is no career to continue.</summary>
public sealed class ContinueOffer : Component
{
    public const string NothingSaved = "No career to continue yet";
    public const string CareerOver = "Your last career has ended: start a new one";
    public UiButton? button;
    public UiText? note;

    protected override void Start()
    {
        var can = CareerStart.CanContinue();
        if (button is not null) button.Interactable = can;
        // A career that reached its ending keeps its days in the record (for its report).
        if (note is not null) note.Text = can ? "" : PlayerPrefsManager.GetDayOfTheMonth() > 0 ? CareerOver : NothingSaved;
    }
}
