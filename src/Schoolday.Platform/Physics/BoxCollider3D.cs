using System.Numerics;

namespace Schoolday.Platform;

/// <summary>A box collider for camera rays (objects tapped on touch screens through a 3D ray).</summary>
public sealed class BoxCollider3D : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The distance along the ray to the box, or null when the ray misses it.</summary>
    public float? Intersect(Ray3 ray)
    {
        var s = Transform.LossyScale;
        var c = Transform.Position + Center * s;
        var half = Vector3.Abs(Size * s) / 2;
        var min = c - half;
        var max = c + half;
        float tmin = float.NegativeInfinity, tmax = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = ray.Origin[axis];
            var d = ray.Direction[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < min[axis] || o > max[axis]) return null;
                continue;
            }
            var t1 = (min[axis] - o) / d;
            var t2 = (max[axis] - o) / d;
            tmin = Math.Max(tmin, Math.Min(t1, t2));
            tmax = Math.Min(tmax, Math.Max(t1, t2));
        }
        return tmax >= Math.Max(tmin, 0) ? Math.Max(tmin, 0) : null;
    }
}
