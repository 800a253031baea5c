using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The inspection scenes' plain panel: holds the game still until it is tapped, then plays its animation.</summary>
public sealed class DayPanelInspection : Component, IHoldsTheGame
{
    public Animator? dayPanelAnim;
    private bool _released;

    public bool HoldsTheGame => !_released;

    protected override void Start()
    {
        dayPanelAnim = GetComponent<Animator>();
        if (dayPanelAnim is not null) dayPanelAnim.Enabled = false;
        Pause.paused = true;
    }

    protected override void OnTap()
    {
        _released = true;
        Pause.paused = false;
        if (dayPanelAnim is not null) dayPanelAnim.Enabled = true;
    }
}
