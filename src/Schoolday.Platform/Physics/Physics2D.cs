using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// Point queries over the 2D colliders, body movement and trigger contacts. A contact between two
/// colliders counts when they overlap, at least one is a trigger and at least one belongs to an
/// object with a body; both objects hear of it when it begins and when it ends.
/// </summary>
public sealed class Physics2D
{
    private readonly GameEngine _engine;
    private readonly HashSet<(Collider2D, Collider2D)> _contacts = new();

    internal Physics2D(GameEngine engine) => _engine = engine;

    /// <summary>The collider at a world point that is drawn on top, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 world)
    {
        Collider2D? best = null;
        DrawKey bestKey = default;
        var sequence = 0;
        foreach (var o in _engine.AllObjects())
        {
            sequence++;
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
            {
                if (c is not Collider2D col || !col.Enabled || col.IsDestroyed || !col.Contains(world)) continue;
                var key = DrawList.KeyOf(_engine, o, sequence);
                if (best is null || key.CompareTo(bestKey) >= 0) { best = col; bestKey = key; }
            }
        }
        return best;
    }

    /// <summary>A 3D ray against the box colliders: the nearest hit, or null.</summary>
    public BoxCollider3D? Raycast(Ray3 ray)
    {
        BoxCollider3D? best = null;
        var bestDistance = float.MaxValue;
        foreach (var c in _engine.FindObjectsOfType<BoxCollider3D>())
        {
            if (!c.IsActiveAndEnabled) continue;
            if (c.Intersect(ray) is { } d && d < bestDistance) { best = c; bestDistance = d; }
        }
        return best;
    }

    internal void Step(float dt)
    {
        var colliders = new List<Collider2D>();
        foreach (var o in _engine.AllObjects())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
            {
                if (c is Rigidbody2D { Enabled: true, BodyType: not BodyType.Static } body && body.Velocity != Vector2.Zero)
                    o.Transform.LocalPosition += new Vector3(body.Velocity * dt, 0);
                if (c is Collider2D { Enabled: true, IsDestroyed: false } col) colliders.Add(col);
            }
        }

        var now = new HashSet<(Collider2D, Collider2D)>();
        for (var i = 0; i < colliders.Count; i++)
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var a = colliders[i];
                var b = colliders[j];
                if (a.GameObject == b.GameObject || !(a.IsTrigger || b.IsTrigger)) continue;
                if (!HasBody(a) && !HasBody(b)) continue;
                if (Overlap(a, b)) now.Add(Ordered(a, b));
            }

        foreach (var pair in _contacts.ToArray())
            if (!now.Contains(pair))
            {
                _contacts.Remove(pair);
                Tell(pair, enter: false);
            }
        foreach (var pair in now)
            if (_contacts.Add(pair)) Tell(pair, enter: true);
    }

    internal void Forget(Func<Collider2D, bool> gone) => _contacts.RemoveWhere(p => gone(p.Item1) || gone(p.Item2));

    private static bool HasBody(Collider2D c) => c.GameObject.GetComponentInParent<Rigidbody2D>() is not null;

    private static (Collider2D, Collider2D) Ordered(Collider2D a, Collider2D b) =>
        a.GameObject.Serial <= b.GameObject.Serial ? (a, b) : (b, a);

    private static bool Overlap(Collider2D a, Collider2D b)
    {
        if (a is CircleCollider2D ca && b is CircleCollider2D cb)
        {
            var r = ca.WorldRadius + cb.WorldRadius;
            return Vector2.DistanceSquared(ca.WorldCenter, cb.WorldCenter) <= r * r;
        }
        if (a is CircleCollider2D c1 && b is BoxCollider2D b1) return CircleBox(c1, b1.Bounds);
        if (b is CircleCollider2D c2 && a is BoxCollider2D b2) return CircleBox(c2, b2.Bounds);
        var ra = a.Bounds;
        var rb = b.Bounds;
        return ra.X <= rb.Right && rb.X <= ra.Right && ra.Y <= rb.Top && rb.Y <= ra.Top;
    }

    private static bool CircleBox(CircleCollider2D c, RectF box)
    {
        var p = c.WorldCenter;
        var nearest = new Vector2(Math.Clamp(p.X, box.X, box.Right), Math.Clamp(p.Y, box.Y, box.Top));
        return Vector2.DistanceSquared(p, nearest) <= c.WorldRadius * c.WorldRadius;
    }

    private static void Tell((Collider2D A, Collider2D B) pair, bool enter)
    {
        foreach (var (self, other) in new[] { (pair.A, pair.B), (pair.B, pair.A) })
        {
            if (self.IsDestroyed) continue;
            foreach (var comp in self.GameObject.Components.ToArray())
            {
                if (!comp.IsActiveAndEnabled) continue;
                if (enter) comp.RunTriggerEnter(other);
                else comp.RunTriggerExit(other);
            }
        }
    }
}
