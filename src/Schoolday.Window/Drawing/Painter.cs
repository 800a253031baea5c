using System.Numerics;
using Color = Schoolday.Platform.Color;

namespace Schoolday.Window;

/// <summary>
/// Flat shapes in picture pixels, drawn as raw triangles: convex fills, outline rings, capsules
/// for thick lines, rounded rectangles and ellipses. Curves get as many segments as their size
/// on screen needs.
/// </summary>
public sealed class Painter
{
    private readonly GeometryBatch _batch;
    // Working lists with room for the largest outline the game draws (a thought bubble's cloud),
    // so a shape first drawn in mid-play does not grow them then.
    private const int Room = 1024;
    private readonly List<Vector2> _scratch = new(Room);
    private readonly List<Vector2> _ring = new(Room);
    private readonly List<Vector2> _unique = new(Room);
    private readonly List<Vector2> _miters = new(Room);
    private Vector2[] _buffer = new Vector2[Room];

    public Painter(GeometryBatch batch) => _batch = batch;

    /// <summary>
    /// Width in pixels of a soft edge that fades from each shape's colour to nothing, smoothing
    /// edges when the picture is not drawn larger (0: hard edges).
    /// </summary>
    public float Feather { get; set; }

    /// <summary>Fills a convex polygon; <paramref name="soft"/> feathers its edge (off when an outline will cover it).</summary>
    public void FillConvex(IReadOnlyList<Vector2> outline, Color color, bool soft = true)
    {
        if (color.A <= 0) return;
        var points = Unique(outline);
        var n = points.Count;
        if (n < 3) return;
        // A convex polygon as one triangle strip zigzagging between its two sides.
        var buffer = Buffer(n);
        int lo = 0, hi = n - 1;
        for (var k = 0; k < n; k++) buffer[k] = k % 2 == 0 ? points[lo++] : points[hi--];
        _batch.Strip(buffer.AsSpan(0, n), color);
        if (Feather <= 0 || !soft) return;
        Miters(points);
        FeatherStrip(points, 1, 0, Feather, color);
    }

    /// <summary>A ring of <paramref name="width"/> pixels centred on the outline of a convex polygon.</summary>
    public void StrokeClosed(IReadOnlyList<Vector2> outline, float width, Color color)
    {
        if (width <= 0 || color.A <= 0) return;
        var points = Unique(outline);
        var n = points.Count;
        if (n < 2) return;
        Miters(points);
        var half = width / 2;
        _ring.Clear();
        for (var i = 0; i < n; i++)
        {
            _ring.Add(points[i] + _miters[i] * half);
            _ring.Add(points[i] - _miters[i] * half);
        }
        // One strip round the ring, closed by repeating its first pair.
        var buffer = Buffer(2 * n + 2);
        _ring.CopyTo(buffer);
        buffer[2 * n] = _ring[0];
        buffer[2 * n + 1] = _ring[1];
        _batch.Strip(buffer.AsSpan(0, 2 * n + 2), color);
        if (Feather > 0) FeatherStrip(_ring, 2, 0, Feather, color);
    }

    private Vector2[] Buffer(int count)
    {
        if (_buffer.Length < count) _buffer = new Vector2[Math.Max(count, _buffer.Length * 2)];
        return _buffer;
    }

    /// <summary>
    /// Fades outward (or inward for a negative <paramref name="width"/>) from an edge: every
    /// <paramref name="stride"/>-th point of <paramref name="edge"/> from <paramref name="first"/>,
    /// moved along the outline's miters, which <see cref="Miters"/> has just worked out.
    /// </summary>
    private void FeatherStrip(List<Vector2> edge, int stride, int first, float width, Color color)
    {
        var n = _miters.Count;
        var clear = color with { A = 0 };
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            var a = edge[first + stride * i];
            var b = edge[first + stride * j];
            var a2 = a + _miters[i] * width;
            var b2 = b + _miters[j] * width;
            _batch.Triangle(a, color, b, color, a2, clear);
            _batch.Triangle(a2, clear, b, color, b2, clear);
        }
    }

    /// <summary>The outline without repeated points: corners that meet with no straight edge between them repeat one, and a repeated point has no direction.</summary>
    private List<Vector2> Unique(IReadOnlyList<Vector2> outline)
    {
        _unique.Clear();
        // Indexed, not enumerated: an enumerator through the interface would be allocated for every shape.
        for (var i = 0; i < outline.Count; i++)
        {
            var p = outline[i];
            if (_unique.Count == 0 || Vector2.DistanceSquared(_unique[^1], p) > 1e-4f) _unique.Add(p);
        }
        while (_unique.Count > 1 && Vector2.DistanceSquared(_unique[0], _unique[^1]) <= 1e-4f) _unique.RemoveAt(_unique.Count - 1);
        return _unique;
    }

    /// <summary>
    /// For each point, the outward direction that moves both its edges out by one pixel (a miter),
    /// cut short at sharp corners so they do not grow spikes.
    /// </summary>
    private void Miters(List<Vector2> points)
    {
        var n = points.Count;
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            area += a.X * b.Y - b.X * a.Y;
        }
        var outward = area >= 0 ? -1f : 1f;
        _miters.Clear();
        for (var i = 0; i < n; i++)
        {
            var n1 = Normal(points[(i + n - 1) % n], points[i]) * outward;
            var n2 = Normal(points[i], points[(i + 1) % n]) * outward;
            var m = n1 + n2;
            var len = m.Length();
            m = len < 1e-4f ? n1 : m / len;
            _miters.Add(m / Math.Max(Vector2.Dot(m, n1), 0.34f));
        }
    }

    /// <summary>A thick line with round ends (one convex capsule, so see-through lines do not darken at the joins).</summary>
    public void Line(Vector2 a, Vector2 b, float width, Color color)
    {
        var r = width / 2;
        if (r <= 0) return;
        var d = b - a;
        var angle = d.LengthSquared() < 1e-6f ? 0 : MathF.Atan2(d.Y, d.X);
        var segments = ArcSegments(r, MathF.PI);
        _scratch.Clear();
        for (var i = 0; i <= segments; i++)
        {
            var t = angle - MathF.PI / 2 + MathF.PI * i / segments;
            _scratch.Add(b + new Vector2(MathF.Cos(t), MathF.Sin(t)) * r);
        }
        for (var i = 0; i <= segments; i++)
        {
            var t = angle + MathF.PI / 2 + MathF.PI * i / segments;
            _scratch.Add(a + new Vector2(MathF.Cos(t), MathF.Sin(t)) * r);
        }
        FillConvex(_scratch, color);
    }

    public void FillRoundedRect(float x, float y, float w, float h, float radius, Color color)
    {
        RoundedRect(_scratch, x, y, w, h, radius, Affine.Identity);
        FillConvex(_scratch, color);
    }

    public void StrokeRoundedRect(float x, float y, float w, float h, float radius, float width, Color color)
    {
        RoundedRect(_scratch, x, y, w, h, radius, Affine.Identity);
        StrokeClosed(_scratch, width, color);
    }

    public void FillEllipse(Vector2 center, float rx, float ry, Color color)
    {
        Ellipse(_scratch, Vector2.Zero, rx, ry, Affine.Identity with { X = center.X, Y = center.Y });
        FillConvex(_scratch, color);
    }

    /// <summary>The points of a rounded rectangle (x, y its corner, w, h its size) through a map.</summary>
    public static void RoundedRect(List<Vector2> into, float x, float y, float w, float h, float radius, Affine map)
    {
        into.Clear();
        w = MathF.Abs(w);
        h = MathF.Abs(h);
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2);
        var pixelRadius = radius * map.Scale;
        if (pixelRadius < 0.5f)
        {
            into.Add(map.Apply(new Vector2(x, y)));
            into.Add(map.Apply(new Vector2(x + w, y)));
            into.Add(map.Apply(new Vector2(x + w, y + h)));
            into.Add(map.Apply(new Vector2(x, y + h)));
            return;
        }
        var segments = ArcSegments(pixelRadius, MathF.PI / 2);
        Span<Vector2> centres = stackalloc Vector2[]
        {
            new(x + w - radius, y + radius), new(x + w - radius, y + h - radius),
            new(x + radius, y + h - radius), new(x + radius, y + radius),
        };
        for (var corner = 0; corner < 4; corner++)
        {
            var start = -MathF.PI / 2 + corner * MathF.PI / 2;
            for (var i = 0; i <= segments; i++)
            {
                var t = start + MathF.PI / 2 * i / segments;
                into.Add(map.Apply(centres[corner] + new Vector2(MathF.Cos(t), MathF.Sin(t)) * radius));
            }
        }
    }

    public static void Ellipse(List<Vector2> into, Vector2 center, float rx, float ry, Affine map)
    {
        into.Clear();
        var pixelRadius = Math.Max(MathF.Abs(rx), MathF.Abs(ry)) * map.Scale;
        var segments = ArcSegments(pixelRadius, 2 * MathF.PI);
        for (var i = 0; i < segments; i++)
        {
            var t = 2 * MathF.PI * i / segments;
            into.Add(map.Apply(center + new Vector2(MathF.Cos(t) * rx, MathF.Sin(t) * ry)));
        }
    }

    /// <summary>Enough segments that a curve of this radius in pixels looks round, and no more.</summary>
    public static int ArcSegments(float pixelRadius, float angle)
    {
        var full = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(Math.Max(pixelRadius, 0)) * 5), 12, 80);
        return Math.Max(2, (int)MathF.Ceiling(full * angle / (2 * MathF.PI)));
    }

    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var len = d.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(-d.Y, d.X) / len;
    }
}
