using System.Runtime.InteropServices;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Schoolday.Window;

/// <summary>
/// One TrueType typeface read from its file: measures text and rasterises glyphs at any pixel
/// size. A size is the height from the highest ascender to the lowest descender, in pixels.
/// </summary>
public sealed unsafe class TrueTypeFace : IDisposable
{
    private readonly byte* _data;
    private readonly stbtt_fontinfo _info;
    // Room for every letter the game's texts use, so a letter first met in mid-play adds nothing.
    private readonly Dictionary<int, int> _advances = new(512);
    private readonly Dictionary<int, int> _glyphs = new(512);
    private readonly int _ascent;
    private readonly int _descent;

    public string Path { get; private init; } = "";

    /// <summary>The face in a font file, or null when the file cannot be read as one.</summary>
    public static TrueTypeFace? Load(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        // The rasteriser reads the file's tables in place for as long as the face lives.
        var data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data, bytes.Length));
        var info = new stbtt_fontinfo();
        if (stbtt_InitFont(info, data, 0) == 0)
        {
            NativeMemory.Free(data);
            return null;
        }
        return new TrueTypeFace(data, info) { Path = path };
    }

    private TrueTypeFace(byte* data, stbtt_fontinfo info)
    {
        _data = data;
        _info = info;
        int ascent, descent, gap;
        stbtt_GetFontVMetrics(_info, &ascent, &descent, &gap);
        _ascent = ascent;
        _descent = descent;
    }

    public float Scale(float pixelSize) => pixelSize / Math.Max(1, _ascent - _descent);

    /// <summary>From the top of a line to its baseline, in pixels.</summary>
    public float Ascent(float pixelSize) => _ascent * Scale(pixelSize);

    /// <summary>The glyph for a character, or the question mark's when the face has none.</summary>
    public int Glyph(int codepoint)
    {
        if (_glyphs.TryGetValue(codepoint, out var g)) return g;
        g = stbtt_FindGlyphIndex(_info, codepoint);
        if (g == 0 && codepoint != '?') g = stbtt_FindGlyphIndex(_info, '?');
        _glyphs[codepoint] = g;
        return g;
    }

    /// <summary>How far the pen moves after a glyph, in font units.</summary>
    public int Advance(int glyph)
    {
        if (_advances.TryGetValue(glyph, out var a)) return a;
        int advance, bearing;
        stbtt_GetGlyphHMetrics(_info, glyph, &advance, &bearing);
        _advances[glyph] = advance;
        return advance;
    }

    public int Kern(int left, int right) => stbtt_GetGlyphKernAdvance(_info, left, right);

    /// <summary>The width of a line of text at a size, in pixels.</summary>
    public float Measure(ReadOnlySpan<char> text, float pixelSize)
    {
        var units = 0;
        var previous = -1;
        foreach (var c in text)
        {
            var g = Glyph(c);
            if (previous >= 0) units += Kern(previous, g);
            units += Advance(g);
            previous = g;
        }
        return units * Scale(pixelSize);
    }

    /// <summary>The box a glyph's bitmap covers at a scale, relative to the pen on the baseline.</summary>
    public (int X0, int Y0, int X1, int Y1) Box(int glyph, float scale)
    {
        int x0, y0, x1, y1;
        stbtt_GetGlyphBitmapBox(_info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        return (x0, y0, x1, y1);
    }

    /// <summary>Rasterises a glyph's coverage (0..255) into <paramref name="into"/>, <paramref name="width"/> by <paramref name="height"/>.</summary>
    public void Rasterize(int glyph, float scale, Span<byte> into, int width, int height)
    {
        fixed (byte* p = into) stbtt_MakeGlyphBitmap(_info, p, width, height, width, scale, scale, glyph);
    }

    public void Dispose() => NativeMemory.Free(_data);
}
