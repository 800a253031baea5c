using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Holds a period whose activity is not in the game yet: it ends the period after a while.</summary>
public sealed class PeriodStandIn : Component
{
    public float seconds = 20f;

    protected override void Start() => FindObjectOfType<LevelManager>()?.LoadNextLevelIn(seconds);
}
