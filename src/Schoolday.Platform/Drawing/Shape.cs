using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// One piece of a drawing, in the sprite's own units: x to the right, y up, (0, 0) at the
/// sprite's centre. Fill and outline colours are multiplied by the renderer's tint.
/// </summary>
public abstract record Shape(Color Fill)
{
    public Color? Outline { get; init; }
    public float OutlineWidth { get; init; } = 0.04f;
}

/// <summary>A rectangle centred at <see cref="Center"/>, with rounded corners when <see cref="Radius"/> &gt; 0.</summary>
public sealed record RectShape(Vector2 Center, Vector2 Size, Color Fill, float Radius = 0) : Shape(Fill);

/// <summary>An ellipse (a circle when both radii are equal).</summary>
public sealed record EllipseShape(Vector2 Center, Vector2 Radii, Color Fill) : Shape(Fill);

/// <summary>A convex polygon, points in order.</summary>
public sealed record PolygonShape(IReadOnlyList<Vector2> Points, Color Fill) : Shape(Fill);

/// <summary>A thick line from A to B with round ends.</summary>
public sealed record LineShape(Vector2 A, Vector2 B, float Width, Color Fill) : Shape(Fill);

/// <summary>A short text drawn as part of a picture (a label on a board, a mark on a sheet).</summary>
public sealed record TextShape(string Text, Vector2 Center, float Size, Color Fill) : Shape(Fill);
