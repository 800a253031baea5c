using System.Numerics;

namespace Schoolday.Window;

/// <summary>The area of the part of a triangle that lies inside an axis-aligned rectangle.</summary>
public static class TriangleInRect
{
    public static float Area(Vector2 a, Vector2 b, Vector2 c, float left, float top, float right, float bottom)
    {
        // The triangle cut by each of the rectangle's four sides in turn; each cut adds at most one corner.
        Span<Vector2> first = stackalloc Vector2[8];
        Span<Vector2> second = stackalloc Vector2[8];
        first[0] = a;
        first[1] = b;
        first[2] = c;
        var n = 3;
        n = Cut(first[..n], second, 0, 1, left);
        n = Cut(second[..n], first, 0, -1, right);
        n = Cut(first[..n], second, 1, 1, top);
        n = Cut(second[..n], first, 1, -1, bottom);
        var twice = 0f;
        for (var i = 0; i < n; i++)
        {
            var p = first[i];
            var q = first[(i + 1) % n];
            twice += p.X * q.Y - q.X * p.Y;
        }
        return MathF.Abs(twice) / 2;
    }

    /// <summary>Keeps the part of a polygon on the inner side of a line x = edge (axis 0) or y = edge (axis 1): beyond it for side 1, before it for side -1.</summary>
    private static int Cut(ReadOnlySpan<Vector2> polygon, Span<Vector2> into, int axis, float side, float edge)
    {
        float Inside(Vector2 p) => side * ((axis == 0 ? p.X : p.Y) - edge);
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            var dp = Inside(p);
            var dq = Inside(q);
            if (dp >= 0) into[count++] = p;
            if (dp >= 0 != dq >= 0) into[count++] = p + (q - p) * (dp / (dp - dq));
        }
        return count;
    }
}
