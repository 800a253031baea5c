/*
 * Each Advance adds to the elapsed time, eases it into a share of the path's length and places the
 * target there, until time runs out or the target is destroyed.
 */
using System.Numerics;

namespace Schoolday.Platform;

/// <summary>One object moving along a path of points at constant speed along the path, eased in time.</summary>
internal sealed class Tween(GameObject target, Vector3[] points, float duration, Func<float, float> ease)
{
    private float _elapsed;

    public GameObject Target { get; } = target;
    public bool Done { get; private set; }

    public void Advance(float dt)
    {
        if (Done || Target.IsDestroyed) { Done = true; return; }
        _elapsed += dt;
        // A duration of zero or less finishes on the first call instead of dividing by it.
        var t = duration <= 0 ? 1 : Math.Clamp(_elapsed / duration, 0, 1);
        Target.Transform.Position = PointAt(ease(t));
        if (t >= 1) Done = true;
    }

    private Vector3 PointAt(float share)
    {
        if (points.Length == 1) return points[0];
        var total = 0f;
        for (var i = 1; i < points.Length; i++) total += Vector3.Distance(points[i - 1], points[i]);
        if (total <= 0) return points[^1];
        // With segments of 2 and 6, a share of 0.5 wants 4: the first uses up 2, leaving 2/6 of
        // the second.
        var want = Math.Clamp(share, 0, 1) * total;
        for (var i = 1; i < points.Length; i++)
        {
            var seg = Vector3.Distance(points[i - 1], points[i]);
            if (want <= seg || i == points.Length - 1)
                return Vector3.Lerp(points[i - 1], points[i], seg <= 0 ? 1 : Math.Clamp(want / seg, 0, 1));
            want -= seg;
        }
        return points[^1];
    }
}
