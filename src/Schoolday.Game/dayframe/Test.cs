using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Moves its object along the path "0 to 5" in 5 seconds, easing out.</summary>
public sealed class Test : Component
{
    protected override void Start() => Engine.Tweens.MoveAlongPath(GameObject, "0 to 5", 5f, "easeOutSine");
}
