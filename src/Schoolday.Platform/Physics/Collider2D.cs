using System.Numerics;

namespace Schoolday.Platform;

/// <summary>A 2D collider in world units; taps and trigger contacts find objects by it.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; }

    /// <summary>
    /// False for an area that only meets other areas (a figure's trigger): taps pass through it to
    /// what lies beneath, and the focus ring passes it by.
    /// </summary>
    public bool TakesTaps { get; set; } = true;

    public Vector2 WorldCenter
    {
        get
        {
            var p = Transform.Position;
            var s = Transform.LossyScale;
            return new Vector2(p.X + Offset.X * s.X, p.Y + Offset.Y * s.Y);
        }
    }

    public abstract bool Contains(Vector2 world);

    /// <summary>The collider's bounds, for overlap tests.</summary>
    public abstract RectF Bounds { get; }
}
