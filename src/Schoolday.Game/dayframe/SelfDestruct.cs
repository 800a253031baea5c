using System.Collections;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Switches its object off after a time of game time.</summary>
public sealed class SelfDestruct : Component
{
    public float timeToDisable;

    protected override void Start() => StartRoutine(DisableLater(), nameof(DisableLater));

    private IEnumerator DisableLater()
    {
        yield return Wait.Seconds(timeToDisable);
        GameObject.SetActive(false);
    }
}
