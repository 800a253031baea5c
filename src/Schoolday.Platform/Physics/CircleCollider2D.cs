/*
 * A circle that stays round under uneven scale, tested by taps and trigger contacts.
 */
using System.Numerics;

namespace Schoolday.Platform;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            // The larger axis counts, sign dropped: 0.5 at scale (-4, 2) gives 2. Placed.Of in
            // Physics2D repeats this formula, so change both together.
            return Radius * Math.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override RectF Bounds => RectF.FromCenter(WorldCenter, new Vector2(WorldRadius * 2, WorldRadius * 2));

    public override bool Contains(Vector2 world) => Vector2.DistanceSquared(world, WorldCenter) <= WorldRadius * WorldRadius;
}
