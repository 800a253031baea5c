using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// Gathers the frame's triangles, shapes and glyphs alike, and hands them to SDL's renderer in as
/// few calls as it can: every triangle samples the one glyph atlas (shapes its white corner), so
/// a batch ends only when the clip changes, the atlas fills or the frame ends. Points are given
/// in the 1280x720 picture's pixels and scaled to the render target's.
/// </summary>
public sealed unsafe class GeometryBatch
{
    private readonly SDL_Renderer* _renderer;
    private SDL_Vertex[] _vertices = new SDL_Vertex[16384];
    private int[] _indices = new int[32768];
    private int _vertexCount;
    private int _indexCount;

    public GeometryBatch(SDL_Renderer* renderer) => _renderer = renderer;

    /// <summary>The texture every triangle samples; shapes use its white texel at <see cref="White"/>.</summary>
    public SDL_Texture* Texture { get; set; }
    public Vector2 White { get; set; }

    /// <summary>Picture pixels to target pixels (2 when the picture is drawn at twice its size).</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Triangles and glyphs sent since the counts were last reset (the benchmark reads them).</summary>
    public long Triangles { get; private set; }
    public long Glyphs { get; private set; }

    /// <summary>The area of everything drawn since the counts were reset, in picture pixels (a picture copied whole counts its whole area).</summary>
    public double CoveredPixels { get; private set; }

    /// <summary><see cref="CoveredPixels"/> in whole pictures: how many times the frame painted its target over.</summary>
    public double CoveredTargets => CoveredPixels / (Letterbox.VirtualWidth * (double)Letterbox.VirtualHeight);

    public void ResetCounts()
    {
        Triangles = Glyphs = 0;
        CoveredPixels = 0;
    }

    /// <summary>Counts a clear or a copy of a whole picture into the covered area.</summary>
    public void CoverWhole() => CoveredPixels += Letterbox.VirtualWidth * (double)Letterbox.VirtualHeight;

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;

    /// <summary>A triangle strip of one colour: each point after the second makes a triangle with the two before it.</summary>
    public void Strip(ReadOnlySpan<Vector2> points, Platform.Color color)
    {
        var n = points.Length;
        if (n < 3) return;
        Reserve(n, 3 * (n - 2));
        var first = _vertexCount;
        var c = Colors.ToSdl(color);
        foreach (var p in points) Put(p, c, White);
        var area = 0f;
        for (var k = 0; k < n - 2; k++)
        {
            Index(first + k, first + k + 1, first + k + 2);
            area += Area(points[k], points[k + 1], points[k + 2]);
        }
        CoveredPixels += area;
        Triangles += n - 2;
    }

    /// <summary>One triangle with a colour at each corner (soft edges fade to nothing this way).</summary>
    public void Triangle(Vector2 a, Platform.Color ca, Vector2 b, Platform.Color cb, Vector2 c, Platform.Color cc)
    {
        Reserve(3, 3);
        var first = _vertexCount;
        Put(a, Colors.ToSdl(ca), White);
        Put(b, Colors.ToSdl(cb), White);
        Put(c, Colors.ToSdl(cc), White);
        Index(first, first + 1, first + 2);
        CoveredPixels += Area(a, b, c);
        Triangles++;
    }

    /// <summary>A textured quad, corners in order round it, already in target pixels (glyphs are placed on the target's own pixels).</summary>
    public void Quad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 uv0, Vector2 uv2, Platform.Color color)
    {
        Reserve(4, 6);
        var first = _vertexCount;
        var c = Colors.ToSdl(color);
        PutRaw(p0, c, uv0);
        PutRaw(p1, c, new Vector2(uv2.X, uv0.Y));
        PutRaw(p2, c, uv2);
        PutRaw(p3, c, new Vector2(uv0.X, uv2.Y));
        Index(first, first + 1, first + 2);
        Index(first, first + 2, first + 3);
        CoveredPixels += (Area(p0, p1, p2) + Area(p0, p2, p3)) / (Scale * Scale);
        Triangles += 2;
        Glyphs++;
    }

    /// <summary>Sends what is gathered to the renderer.</summary>
    public void Flush()
    {
        if (_indexCount == 0) return;
        fixed (SDL_Vertex* v = _vertices)
        fixed (int* i = _indices)
            SDL_RenderGeometry(_renderer, Texture, v, _vertexCount, i, _indexCount);
        _vertexCount = 0;
        _indexCount = 0;
    }

    private void Reserve(int vertices, int indices)
    {
        if (_vertexCount + vertices > _vertices.Length) Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _vertexCount + vertices));
        if (_indexCount + indices > _indices.Length) Array.Resize(ref _indices, Math.Max(_indices.Length * 2, _indexCount + indices));
    }

    private void Put(Vector2 p, SDL_FColor c, Vector2 uv) => PutRaw(p * Scale, c, uv);

    private void PutRaw(Vector2 p, SDL_FColor c, Vector2 uv)
    {
        _vertices[_vertexCount++] = new SDL_Vertex
        {
            position = new SDL_FPoint { x = p.X, y = p.Y },
            color = c,
            tex_coord = new SDL_FPoint { x = uv.X, y = uv.Y },
        };
    }

    private void Index(int a, int b, int c)
    {
        _indices[_indexCount++] = a;
        _indices[_indexCount++] = b;
        _indices[_indexCount++] = c;
    }
}
