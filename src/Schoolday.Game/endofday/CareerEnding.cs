using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>On the "Win" and "Lose" screens: the career has ended, so it is no longer offered to continue.</summary>
public sealed class CareerEnding : Component
{
    protected override void Start() => PlayerPrefsManager._EndCareer();
}
