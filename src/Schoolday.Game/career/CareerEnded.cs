using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>On the outcome screens: the career is over, so the main menu no longer offers to continue it.</summary>
public sealed class CareerEnded : Component
{
    protected override void Start() => PlayerPrefsManager.EndCareer();
}
