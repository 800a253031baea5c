using System.Numerics;

namespace Schoolday.Window;

/// <summary>A 2D affine map (turn, scale, mirror, move): x' = A x + C y + X, y' = B x + D y + Y.</summary>
public readonly record struct Affine(float A, float B, float C, float D, float X, float Y)
{
    public static Affine Identity => new(1, 0, 0, 1, 0, 0);

    public Vector2 Apply(Vector2 p) => new(A * p.X + C * p.Y + X, B * p.X + D * p.Y + Y);

    /// <summary>How much the map enlarges lengths, on average over directions.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(A * D - B * C));

    /// <summary>
    /// A picture's map: sprite units (y up) are mirrored, scaled, turned by <paramref name="degrees"/>
    /// counter-clockwise about the centre, then placed at <paramref name="center"/> on the screen (y down).
    /// </summary>
    public static Affine ForSprite(Vector2 center, Vector2 scale, float degrees, float pixelsPerUnit)
    {
        var r = degrees * MathF.PI / 180f;
        var cos = MathF.Cos(r);
        var sin = MathF.Sin(r);
        // Rotate in world space (y up), then flip y for the screen.
        return new Affine(
            cos * scale.X * pixelsPerUnit, -sin * scale.X * pixelsPerUnit,
            -sin * scale.Y * pixelsPerUnit, -cos * scale.Y * pixelsPerUnit,
            center.X, center.Y);
    }
}
