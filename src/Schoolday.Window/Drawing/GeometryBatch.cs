using System.Numerics;
using SDL;
using Schoolday.Platform;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// Gathers the frame's triangles, shapes and glyphs alike, and hands them to SDL's renderer in as
/// few calls as it can: every triangle samples the one glyph atlas (shapes its white corner), so
/// a batch ends only when the clip changes, the atlas fills or the frame ends. Points are given
/// in the 1280x720 picture's pixels and scaled to the render target's. While patches are set,
/// only they are drawn: triangles that reach none are dropped, the rest are clipped to each patch
/// they reach.
/// </summary>
public sealed unsafe class GeometryBatch
{
    private readonly SDL_Renderer* _renderer;
    private SDL_Vertex[] _vertices = new SDL_Vertex[16384];
    private int[] _indices = new int[32768];
    private int[] _bandIndices = new int[32768];
    private int _vertexCount;
    private int _indexCount;
    private SDL_Rect? _clip;
    private readonly SDL_Rect[] _patches = new SDL_Rect[MostPatches];
    private int _patchCount;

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

    /// <summary>Counts a copy of a rectangle of the target (in target pixels) into the covered area.</summary>
    public void Cover(SDL_Rect r) => CoveredPixels += r.w * (double)r.h / (Scale * Scale);

    /// <summary>Clips what is drawn from here on to a rectangle of the target (null: no clip); what was gathered before is sent first.</summary>
    public void SetClip(SDL_Rect? clip)
    {
        Flush();
        _clip = clip;
        ApplyClip(clip);
    }

    /// <summary>How many patches <see cref="SetPatches"/> takes.</summary>
    public const int MostPatches = 16;

    /// <summary>
    /// Draws from here on only inside these rectangles of the target (in target pixels, not
    /// overlapping), each clipped to the clip; none: draw everywhere again.
    /// </summary>
    public void SetPatches(ReadOnlySpan<SDL_Rect> patches)
    {
        Flush();
        _patchCount = 0;
        foreach (var p in patches)
            if (p.w > 0 && p.h > 0) _patches[_patchCount++] = p;
    }

    public void ClearPatches() => SetPatches(ReadOnlySpan<SDL_Rect>.Empty);

    /// <summary>Whether patches are set.</summary>
    public bool Patched => _patchCount > 0;

    /// <summary>Whether anything drawn inside this rectangle of the picture (in its pixels) would show: always, unless patches are set and it reaches none.</summary>
    public bool Shows(RectF r)
    {
        if (_patchCount == 0) return true;
        float left = r.X * Scale, top = r.Y * Scale, right = (r.X + r.Width) * Scale, bottom = (r.Y + r.Height) * Scale;
        for (var k = 0; k < _patchCount; k++)
        {
            var p = _patches[k];
            if (right > p.x && left < p.x + p.w && bottom > p.y && top < p.y + p.h) return true;
        }
        return false;
    }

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
        if (_patchCount > 0)
        {
            for (var k = 0; k < n - 2; k++) IndexInPatches(first + k, first + k + 1, first + k + 2);
            return;
        }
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
        if (_patchCount > 0)
        {
            IndexInPatches(first, first + 1, first + 2);
            return;
        }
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
        if (_patchCount > 0)
        {
            if (IndexInPatches(first, first + 1, first + 2) | IndexInPatches(first, first + 2, first + 3)) Glyphs++;
            return;
        }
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
        if (_patchCount > 0) FlushPatches();
        else
        {
            fixed (SDL_Vertex* v = _vertices)
            fixed (int* i = _indices)
                SDL_RenderGeometry(_renderer, Texture, v, _vertexCount, i, _indexCount);
        }
        _vertexCount = 0;
        _indexCount = 0;
    }

    /// <summary>
    /// Sends the gathered triangles patch by patch, each patch clipped to itself and to the clip,
    /// and each triangle only to the patches it reaches. A pixel lies in one patch only, so it is
    /// painted in the list's order as without the patches.
    /// </summary>
    private void FlushPatches()
    {
        if (_bandIndices.Length < _indexCount) _bandIndices = new int[Math.Max(_indexCount, _bandIndices.Length * 2)];
        for (var k = 0; k < _patchCount; k++)
        {
            var patch = _patches[k];
            if (_clip is { } clip && !Intersect(patch, clip, out patch)) continue;
            var count = 0;
            for (var t = 0; t < _indexCount; t += 3)
            {
                if (!Reaches(_indices[t], _indices[t + 1], _indices[t + 2], patch)) continue;
                _bandIndices[count++] = _indices[t];
                _bandIndices[count++] = _indices[t + 1];
                _bandIndices[count++] = _indices[t + 2];
            }
            if (count == 0) continue;
            ApplyClip(patch);
            fixed (SDL_Vertex* v = _vertices)
            fixed (int* i = _bandIndices)
                SDL_RenderGeometry(_renderer, Texture, v, _vertexCount, i, count);
        }
        ApplyClip(_clip);
    }

    /// <summary>The four rectangles round a hole in a target of this size: above it, below it, left and right of it (some may be empty).</summary>
    public static void BandsAround(SDL_Rect hole, int width, int height, Span<SDL_Rect> into)
    {
        into[0] = new SDL_Rect { x = 0, y = 0, w = width, h = hole.y };
        into[1] = new SDL_Rect { x = 0, y = hole.y + hole.h, w = width, h = height - hole.y - hole.h };
        into[2] = new SDL_Rect { x = 0, y = hole.y, w = hole.x, h = hole.h };
        into[3] = new SDL_Rect { x = hole.x + hole.w, y = hole.y, w = width - hole.x - hole.w, h = hole.h };
    }

    private void ApplyClip(SDL_Rect? clip)
    {
        if (clip is { } c) SDL_SetRenderClipRect(_renderer, &c);
        else SDL_SetRenderClipRect(_renderer, null);
    }

    private static bool Intersect(SDL_Rect a, SDL_Rect b, out SDL_Rect both)
    {
        var x = Math.Max(a.x, b.x);
        var y = Math.Max(a.y, b.y);
        var right = Math.Min(a.x + a.w, b.x + b.w);
        var bottom = Math.Min(a.y + a.h, b.y + b.h);
        both = new SDL_Rect { x = x, y = y, w = right - x, h = bottom - y };
        return both.w > 0 && both.h > 0;
    }

    /// <summary>Whether the triangle's bounds (in target pixels) reach into the rectangle.</summary>
    private bool Reaches(int a, int b, int c, SDL_Rect r)
    {
        var pa = _vertices[a].position;
        var pb = _vertices[b].position;
        var pc = _vertices[c].position;
        return MathF.Max(pa.x, MathF.Max(pb.x, pc.x)) > r.x && MathF.Min(pa.x, MathF.Min(pb.x, pc.x)) < r.x + r.w
            && MathF.Max(pa.y, MathF.Max(pb.y, pc.y)) > r.y && MathF.Min(pa.y, MathF.Min(pb.y, pc.y)) < r.y + r.h;
    }

    /// <summary>Gathers a triangle of vertices already put when it reaches a patch, counting only its area inside the patches; true when gathered.</summary>
    private bool IndexInPatches(int a, int b, int c)
    {
        var pa = _vertices[a].position;
        var pb = _vertices[b].position;
        var pc = _vertices[c].position;
        Vector2 va = new(pa.x, pa.y), vb = new(pb.x, pb.y), vc = new(pc.x, pc.y);
        var min = Vector2.Min(va, Vector2.Min(vb, vc));
        var max = Vector2.Max(va, Vector2.Max(vb, vc));
        var area = 0f;
        var reached = false;
        for (var k = 0; k < _patchCount; k++)
        {
            var p = _patches[k];
            if (max.X <= p.x || min.X >= p.x + p.w || max.Y <= p.y || min.Y >= p.y + p.h) continue;
            reached = true;
            area += min.X >= p.x && min.Y >= p.y && max.X <= p.x + p.w && max.Y <= p.y + p.h
                ? Area(va, vb, vc)
                : TriangleInRect.Area(va, vb, vc, p.x, p.y, p.x + p.w, p.y + p.h);
        }
        if (!reached) return false;
        Index(a, b, c);
        CoveredPixels += area / (Scale * Scale);
        Triangles++;
        return true;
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
