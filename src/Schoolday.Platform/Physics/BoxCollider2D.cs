/*
 * Works out a box's world rectangle afresh on each read and tests points against it.
 */
using System.Numerics;

namespace Schoolday.Platform;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override RectF Bounds
    {
        get
        {
            var s = Transform.LossyScale;
            // Mirrored objects keep a positive size: width 2 at scale -1.5 gives 3.
            return RectF.FromCenter(WorldCenter, new Vector2(Size.X * MathF.Abs(s.X), Size.Y * MathF.Abs(s.Y)));
        }
    }

    public override bool Contains(Vector2 world) => Bounds.Contains(world);
}
