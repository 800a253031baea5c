using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// Where an object stands. Positions and scales are in world units (the camera shows 10 units
/// from bottom to top); a child's world position is its parent's position plus the parent's
/// scale times its local position. Rotation turns only the object's own drawing.
/// </summary>
public sealed class Transform
{
    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Turn in degrees about the x, y and z axes; z turns the drawing in the picture plane.</summary>
    public Vector3 LocalEulerAngles { get; set; }

    public Transform? Parent => GameObject.Parent?.Transform;

    public Vector3 Position
    {
        get
        {
            var parent = Parent;
            if (parent is null) return LocalPosition;
            parent.WorldPositionAndScale(out var position, out var scale);
            return position + scale * LocalPosition;
        }
        set
        {
            var parent = Parent;
            if (parent is null) { LocalPosition = value; return; }
            parent.WorldPositionAndScale(out var position, out var s);
            var d = value - position;
            LocalPosition = new Vector3(Div(d.X, s.X), Div(d.Y, s.Y), Div(d.Z, s.Z));
        }
    }

    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    /// <summary>
    /// The world position and scale together in one walk up the parents, each the same sum and
    /// product as Position and LossyScale work out one by one.
    /// </summary>
    internal void WorldPositionAndScale(out Vector3 position, out Vector3 scale)
    {
        var parent = Parent;
        if (parent is null)
        {
            position = LocalPosition;
            scale = LocalScale;
            return;
        }
        parent.WorldPositionAndScale(out var parentPosition, out var parentScale);
        position = parentPosition + parentScale * LocalPosition;
        scale = parentScale * LocalScale;
    }

    public int ChildCount => GameObject.Children.Count;
    public Transform GetChild(int index) => GameObject.Children[index].Transform;

    private static float Div(float a, float b) => b == 0 ? 0 : a / b;
}
