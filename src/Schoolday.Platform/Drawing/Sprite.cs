using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// A resolution-independent picture: a list of shapes over a box of <see cref="Size"/> world units
/// centred on the origin. The headless core needs no textures; the window draws the shapes.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Vector2 size, IEnumerable<Shape> shapes)
    {
        Name = name;
        Size = size;
        Shapes = shapes.ToArray();
    }

    public string Name { get; }
    public Vector2 Size { get; }
    public IReadOnlyList<Shape> Shapes { get; }

    public override string ToString() => Name;
}
