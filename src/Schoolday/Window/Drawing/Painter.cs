/*
 * Turns simple shapes into lists of points and sends them to raylib's batch as triangles. The fill
 * and stroke methods for shapes build an outline in a shared scratch list, then hand it to
 * FillConvex, which fans it into triangles, or to StrokeClosed, which lays a ring along it. The
 * static outline builders write into a list the caller owns and draw nothing. Since the lists are
 * reused from call to call, one instance can serve only one drawing call at a time. Triangle
 * winding follows the outline, so callers turn back-face culling off first, as FrameRenderer and
 * WindowIcon do.
 */
using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Schoolday.Window;

/// <summary>
/// Flat shapes in picture pixels, drawn as raw triangles: convex fills, outline rings, capsules
/// for thick lines, rounded rectangles and ellipses. Curves get as many segments as their size
/// on screen needs.
/// </summary>
public sealed class Painter
{
    /// <summary>
    /// The outline being built. StrokeRoundedRect passes this list to StrokeClosed, which therefore
    /// must not write to it and works in the two lists below.
    /// </summary>
    private readonly List<Vector2> _scratch = new();
    /// <summary>
    /// Outer and inner points in turn: corner i has its outer point at 2i and its inner one at 2i +
    /// 1.
    /// </summary>
    private readonly List<Vector2> _ring = new();
    private readonly List<Vector2> _unique = new();

    /// <summary>
    /// Fans triangles out from the first point, so the outline must be convex and its points in
    /// order around the edge: 5 points give 3 triangles, 9 vertices. Fewer than 3 points or zero
    /// alpha draws nothing.
    /// </summary>
    public void FillConvex(IReadOnlyList<Vector2> points, RlColor color)
    {
        var n = points.Count;
        if (n < 3 || color.A == 0) return;
        // Room is checked before Begin, so that a nearly full batch is flushed between shapes and
        // not inside one.
        Rlgl.CheckRenderBatchLimit(3 * (n - 2));
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var p0 = points[0];
        for (var i = 1; i < n - 1; i++)
        {
            Rlgl.Vertex2f(p0.X, p0.Y);
            Rlgl.Vertex2f(points[i].X, points[i].Y);
            Rlgl.Vertex2f(points[i + 1].X, points[i + 1].Y);
        }
        Rlgl.End();
    }

    /// <summary>A ring of <paramref name="width"/> pixels centred on the outline of a convex polygon.</summary>
    public void StrokeClosed(IReadOnlyList<Vector2> outline, float width, RlColor color)
    {
        // Corners that meet with no straight edge between them repeat a point; a repeated point has no direction.
        _unique.Clear();
        foreach (var p in outline)
            if (_unique.Count == 0 || Vector2.DistanceSquared(_unique[^1], p) > 1e-4f) _unique.Add(p);
        while (_unique.Count > 1 && Vector2.DistanceSquared(_unique[0], _unique[^1]) <= 1e-4f) _unique.RemoveAt(_unique.Count - 1);
        var points = _unique;
        var n = points.Count;
        if (n < 2 || width <= 0 || color.A == 0) return;
        // This sums to twice the signed area, of which only the sign is used. The square (0,0),
        // (10,0), (10,10), (0,10) gives 200; there Normal points inwards, so outward is -1 to turn
        // it round.
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            area += a.X * b.Y - b.X * a.Y;
        }
        var outward = area >= 0 ? -1f : 1f;
        var half = width / 2;
        _ring.Clear();
        for (var i = 0; i < n; i++)
        {
            var prev = points[(i + n - 1) % n];
            var p = points[i];
            var next = points[(i + 1) % n];
            var n1 = Normal(prev, p) * outward;
            var n2 = Normal(p, next) * outward;
            var m = n1 + n2;
            var len = m.Length();
            // Where the outline doubles back, the two normals cancel and leave no direction
            // between them, so the first edge's normal is used.
            m = len < 1e-4f ? n1 : m / len;
            // Dividing by this cosine keeps the ring at full width along both edges: at a right
            // angle it is 0.707, so the corner moves 1.41 half-widths. The floor of 0.34 limits
            // that to about 2.9.
            var cos = Vector2.Dot(m, n1);
            var miter = half / Math.Max(cos, 0.34f); // long spikes on sharp corners are cut short
            _ring.Add(p + m * miter);
            _ring.Add(p - m * miter);
        }
        Rlgl.CheckRenderBatchLimit(6 * n);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < n; i++)
        {
            var o1 = _ring[2 * i];
            var i1 = _ring[2 * i + 1];
            // The remainder wraps the last corner round to the first and so closes the ring.
            var o2 = _ring[(2 * i + 2) % (2 * n)];
            var i2 = _ring[(2 * i + 3) % (2 * n)];
            Tri(o1, i1, o2);
            Tri(o2, i1, i2);
        }
        Rlgl.End();
    }

    /// <summary>A thick line with round ends (one convex capsule, so see-through lines do not darken at the joins).</summary>
    public void Line(Vector2 a, Vector2 b, float width, RlColor color)
    {
        var r = width / 2;
        if (r <= 0) return;
        var d = b - a;
        // A line with no length has no direction; with angle 0 its two half circles meet as a
        // round dot.
        var angle = d.LengthSquared() < 1e-6f ? 0 : MathF.Atan2(d.Y, d.X);
        // Width 8 gives radius 4 and 6 segments for each end, so 14 points in all.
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

    public void FillRoundedRect(float x, float y, float w, float h, float radius, RlColor color)
    {
        RoundedRect(_scratch, x, y, w, h, radius, Affine.Identity);
        FillConvex(_scratch, color);
    }

    public void StrokeRoundedRect(float x, float y, float w, float h, float radius, float width, RlColor color)
    {
        RoundedRect(_scratch, x, y, w, h, radius, Affine.Identity);
        StrokeClosed(_scratch, width, color);
    }

    public void FillEllipse(Vector2 center, float rx, float ry, RlColor color)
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
        // A radius over half the shorter side would make the corner arcs cross: a 100 by 20
        // rectangle asked for radius 50 gets 10.
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2);
        var pixelRadius = radius * map.Scale;
        // A corner smaller than half a pixel after the map would not show, so four plain points
        // do.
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
        // Goes from the top right corner to the bottom right, bottom left and top left, a quarter
        // turn each, with both ends of each arc included. Where a side has no straight part, two
        // arcs share a point, which StrokeClosed drops.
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
        // Stops one short of the full turn, because the last point would repeat the first.
        for (var i = 0; i < segments; i++)
        {
            var t = 2 * MathF.PI * i / segments;
            into.Add(map.Apply(center + new Vector2(MathF.Cos(t) * rx, MathF.Sin(t) * ry)));
        }
    }

    /// <summary>Enough segments that a curve of this radius in pixels looks round, and no more.</summary>
    public static int ArcSegments(float pixelRadius, float angle)
    {
        // The count for a full circle grows with the square root of the radius: radius 10 gives
        // 19, radius 100 gives 60. A quarter turn at radius 10 needs 4.75 of them, rounded up to
        // 5.
        var full = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(Math.Max(pixelRadius, 0)) * 6), 12, 96);
        return Math.Max(2, (int)MathF.Ceiling(full * angle / (2 * MathF.PI)));
    }

    /// <summary>
    /// The edge's direction turned a quarter and made one long, or zero for points that coincide.
    /// Which side it faces depends on the outline's order, so StrokeClosed corrects the sign.
    /// </summary>
    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var len = d.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(-d.Y, d.X) / len;
    }

    private static void Tri(Vector2 a, Vector2 b, Vector2 c)
    {
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.Vertex2f(c.X, c.Y);
    }
}
