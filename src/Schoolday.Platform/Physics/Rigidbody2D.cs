using System.Numerics;

namespace Schoolday.Platform;

/// <summary>A 2D body; it moves by its velocity in every physics step (there is no gravity in this game).</summary>
public sealed class Rigidbody2D : Component
{
    public BodyType BodyType { get; set; } = BodyType.Kinematic;
    public Vector2 Velocity { get; set; }
}
