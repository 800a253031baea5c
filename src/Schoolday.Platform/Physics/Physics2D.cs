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
    // Kept from step to step so a physics step allocates nothing.
    private readonly List<Shape> _shapes = new();
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Shape> _active = new();
    // Indices into _active, ascending: the colliders with a body, with a trigger, with both.
    private readonly List<int> _withBody = new();
    private readonly List<int> _withTrigger = new();
    private readonly List<int> _withBoth = new();
    private Placed[] _placed = [];
    private bool[] _isPlaced = [];
    private readonly HashSet<(Collider2D, Collider2D)> _now = new();
    private readonly List<(Collider2D, Collider2D)> _ended = new();
    private int _shapeVersion = -1;

    internal Physics2D(GameEngine engine) => _engine = engine;

    /// <summary>The collider at a world point that is drawn on top, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 world)
    {
        Collider2D? best = null;
        DrawKey bestKey = default;
        foreach (var (c, o, sequence) in _engine.PointerTargets())
        {
            if (c is not Collider2D col || !col.Enabled || col.IsDestroyed || !o.ActiveInHierarchy || !col.Contains(world)) continue;
            var key = DrawList.KeyOf(_engine, o, sequence);
            if (best is null || key.CompareTo(bestKey) >= 0) { best = col; bestKey = key; }
        }
        return best;
    }

    /// <summary>A 3D ray against the box colliders: the nearest hit, or null.</summary>
    public BoxCollider3D? Raycast(Ray3 ray)
    {
        BoxCollider3D? best = null;
        var bestDistance = float.MaxValue;
        // Straight from the engine's list, in creation order: a ray cast on every tap makes no list.
        foreach (var component in _engine.Lifecycle.OfType<BoxCollider3D>())
        {
            if (!component.IsActiveAndEnabled) continue;
            var c = (BoxCollider3D)component;
            if (c.Intersect(ray) is { } d && d < bestDistance) { best = c; bestDistance = d; }
        }
        return best;
    }

    internal void Step(float dt)
    {
        if (_shapeVersion != _engine.HierarchyVersion) GatherShapes();

        foreach (var body in _bodies)
            if (body is { Enabled: true, IsDestroyed: false, BodyType: not BodyType.Static } && body.Velocity != Vector2.Zero
                && body.GameObject.ActiveInHierarchy)
                body.Transform.LocalPosition += new Vector3(body.Velocity * dt, 0);

        _now.Clear();
        // A contact needs a body on one side: with no body among the active colliders (most
        // screens) there is nothing to place or pair.
        var anyBody = false;
        foreach (var shape in _shapes)
            if (shape.HasBody && IsActive(shape.Collider)) { anyBody = true; break; }
        if (anyBody) FindContacts();

        _ended.Clear();
        foreach (var pair in _contacts)
            if (!_now.Contains(pair)) _ended.Add(pair);
        foreach (var pair in _ended)
        {
            _contacts.Remove(pair);
            Tell(pair, enter: false);
        }
        foreach (var pair in _now)
            if (_contacts.Add(pair)) Tell(pair, enter: true);
    }

    private static bool IsActive(Collider2D c) => c is { Enabled: true, IsDestroyed: false } && c.GameObject.ActiveInHierarchy;

    /// <summary>
    /// The overlapping pairs, in the order of the active colliders (each with those after it), so
    /// contacts begin in the same order however the pairs are found. A pair needs a trigger and a
    /// body between its two sides, so each collider is tested only against the later ones that
    /// make up what it lacks, and a collider is placed only when a test needs it.
    /// </summary>
    private void FindContacts()
    {
        _active.Clear();
        _withBody.Clear();
        _withTrigger.Clear();
        _withBoth.Clear();
        foreach (var shape in _shapes)
        {
            if (!IsActive(shape.Collider)) continue;
            var trigger = shape.Collider.IsTrigger;
            if (shape.HasBody) _withBody.Add(_active.Count);
            if (trigger) _withTrigger.Add(_active.Count);
            if (trigger && shape.HasBody) _withBoth.Add(_active.Count);
            _active.Add(shape);
        }
        if (_withTrigger.Count == 0) return;
        if (_placed.Length < _active.Count)
        {
            _placed = new Placed[_active.Count * 2];
            _isPlaced = new bool[_active.Count * 2];
        }
        Array.Clear(_isPlaced, 0, _active.Count);

        for (var i = 0; i < _active.Count; i++)
        {
            var a = _active[i];
            var trigger = a.Collider.IsTrigger;
            if (trigger && a.HasBody)
                for (var j = i + 1; j < _active.Count; j++) TryPair(i, j);
            else
                PairWithLater(i, trigger ? _withBody : a.HasBody ? _withTrigger : _withBoth);
        }
    }

    // Pairs i with each index after it in an ascending list of indices.
    private void PairWithLater(int i, List<int> indices)
    {
        var from = indices.BinarySearch(i + 1);
        for (var k = from < 0 ? ~from : from; k < indices.Count; k++) TryPair(i, indices[k]);
    }

    private void TryPair(int i, int j)
    {
        var (a, b) = (_active[i].Collider, _active[j].Collider);
        if (a.GameObject == b.GameObject) return;
        if (Overlap(Place(i), Place(j))) _now.Add(Ordered(a, b));
    }

    private ref readonly Placed Place(int i)
    {
        if (!_isPlaced[i])
        {
            _placed[i] = Placed.Of(_active[i]);
            _isPlaced[i] = true;
        }
        return ref _placed[i];
    }

    /// <summary>
    /// The colliders and bodies in scene order (the loaded scene's, then the kept ones, depth first),
    /// gathered again only when objects or their colliders and bodies have come or gone or moved in
    /// the hierarchy; whether each collider has a body above it is worked out here too.
    /// </summary>
    private void GatherShapes()
    {
        _shapes.Clear();
        _bodies.Clear();
        foreach (var o in _engine.ObjectsInOrder())
            for (var i = 0; i < o.Components.Count; i++)
            {
                // Indexed: an enumerator through the list's interface would be allocated for every object.
                var c = o.Components[i];
                if (c is Rigidbody2D body) _bodies.Add(body);
                if (c is Collider2D col) _shapes.Add(new Shape(col, HasBody(col)));
            }
        _shapeVersion = _engine.HierarchyVersion;
    }

    internal void Forget(Func<Collider2D, bool> gone) => _contacts.RemoveWhere(p => gone(p.Item1) || gone(p.Item2));

    private static bool HasBody(Collider2D c) => c.GameObject.GetComponentInParent<Rigidbody2D>() is not null;

    private static (Collider2D, Collider2D) Ordered(Collider2D a, Collider2D b) =>
        a.GameObject.Serial <= b.GameObject.Serial ? (a, b) : (b, a);

    private static bool Overlap(in Placed a, in Placed b)
    {
        if (a.IsCircle && b.IsCircle)
        {
            var r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Center, b.Center) <= r * r;
        }
        if (a.IsCircle && b.Collider is BoxCollider2D) return CircleBox(a, b.Bounds);
        if (b.IsCircle && a.Collider is BoxCollider2D) return CircleBox(b, a.Bounds);
        var ra = a.Bounds;
        var rb = b.Bounds;
        return ra.X <= rb.Right && rb.X <= ra.Right && ra.Y <= rb.Top && rb.Y <= ra.Top;
    }

    private static bool CircleBox(in Placed c, RectF box)
    {
        var p = c.Center;
        var nearest = new Vector2(Math.Clamp(p.X, box.X, box.Right), Math.Clamp(p.Y, box.Y, box.Top));
        return Vector2.DistanceSquared(p, nearest) <= c.Radius * c.Radius;
    }

    private static void Tell((Collider2D A, Collider2D B) pair, bool enter)
    {
        Tell(pair.A, pair.B, enter);
        Tell(pair.B, pair.A, enter);
    }

    private static void Tell(Collider2D self, Collider2D other, bool enter)
    {
        if (self.IsDestroyed) return;
        foreach (var comp in self.GameObject.Components.ToArray())
        {
            if (!comp.IsActiveAndEnabled) continue;
            if (enter) comp.RunTriggerEnter(other);
            else comp.RunTriggerExit(other);
        }
    }

    private readonly record struct Shape(Collider2D Collider, bool HasBody);

    /// <summary>A collider where it stands in this step, worked out once for all its pair tests.</summary>
    private readonly record struct Placed(Collider2D Collider, bool HasBody, RectF Bounds, bool IsCircle, Vector2 Center, float Radius)
    {
        // One walk up the parents gives the world position and scale that the collider's own
        // center, radius and bounds would each work out again; the values are the same.
        public static Placed Of(Shape shape)
        {
            var collider = shape.Collider;
            collider.Transform.WorldPositionAndScale(out var p, out var s);
            var offset = collider.Offset;
            var center = new Vector2(p.X + offset.X * s.X, p.Y + offset.Y * s.Y);
            switch (collider)
            {
                case CircleCollider2D circle:
                    var radius = circle.Radius * Math.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
                    return new Placed(circle, shape.HasBody, RectF.FromCenter(center, new Vector2(radius * 2, radius * 2)), true, center, radius);
                case BoxCollider2D box:
                    var size = box.Size;
                    return new Placed(box, shape.HasBody, RectF.FromCenter(center, new Vector2(size.X * MathF.Abs(s.X), size.Y * MathF.Abs(s.Y))), false, default, 0);
                default:
                    return new Placed(collider, shape.HasBody, collider.Bounds, false, default, 0);
            }
        }
    }
}
