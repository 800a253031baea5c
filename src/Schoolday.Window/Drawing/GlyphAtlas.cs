using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// One texture holding every glyph drawn so far, each rasterised at the exact pixel size it is
/// drawn at, packed in shelves; its top-left corner is a white block that shapes are drawn with.
/// When it fills up, it starts again empty (the caller sends what it has gathered first).
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>
    /// A busy screen at twice the picture's size needs a few hundred glyphs, well under a quarter
    /// of this; at 2048 the texture alone held 16 MB of the window's memory for nothing.
    /// </summary>
    public const int Size = 1024;
    private const int WhiteBlock = 4;
    private const int Padding = 1;

    private readonly SDL_Texture* _texture;
    // Sized for a full atlas and for a large heading's letters, so a glyph first drawn in
    // mid-play (a line the teacher thinks) does not grow them then.
    private readonly Dictionary<GlyphKey, AtlasGlyph> _glyphs = new(2048);
    private byte[] _rgba = new byte[128 * 128 * 4];
    private byte[] _coverage = new byte[128 * 128];
    private int _shelfX, _shelfY, _shelfHeight;

    private readonly record struct GlyphKey(TrueTypeFace Face, int Glyph, int PixelSize);

    public GlyphAtlas(SDL_Renderer* renderer)
    {
        _texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Size, Size);
        if (_texture is null) throw new InvalidOperationException($"cannot make the glyph texture: {SDL_GetError()}");
        SDL_SetTextureBlendMode(_texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetTextureScaleMode(_texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        // Nothing of the texture is ever read before it is written but this block and the glyphs.
        var white = new byte[WhiteBlock * WhiteBlock * 4];
        Array.Fill(white, (byte)255);
        Upload(0, 0, WhiteBlock, WhiteBlock, white);
        Clear();
    }

    public SDL_Texture* Texture => _texture;

    /// <summary>The middle of the white block, in texture coordinates.</summary>
    public static Vector2 White => new(WhiteBlock / 2f / Size, WhiteBlock / 2f / Size);

    /// <summary>Forgets every glyph but the white block.</summary>
    public void Clear()
    {
        _glyphs.Clear();
        _shelfX = WhiteBlock + Padding;
        _shelfY = 0;
        _shelfHeight = WhiteBlock;
    }

    /// <summary>A glyph at a pixel size, rasterised now if it is new; null when the atlas is full.</summary>
    public AtlasGlyph? Get(TrueTypeFace face, int glyph, int pixelSize)
    {
        var key = new GlyphKey(face, glyph, pixelSize);
        if (_glyphs.TryGetValue(key, out var found)) return found;
        var scale = face.Scale(pixelSize);
        var (x0, y0, x1, y1) = face.Box(glyph, scale);
        var w = Math.Max(0, x1 - x0);
        var h = Math.Max(0, y1 - y0);
        if (w == 0 || h == 0)
        {
            var blank = new AtlasGlyph(0, 0, 0, 0, Vector2.Zero, Vector2.Zero);
            _glyphs[key] = blank;
            return blank;
        }
        if (w + Padding > Size || h + Padding > Size) return null;
        if (_shelfX + w + Padding > Size)
        {
            _shelfY += _shelfHeight + Padding;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (_shelfY + h + Padding > Size) return null;
        var x = _shelfX;
        var y = _shelfY;
        _shelfX += w + Padding;
        _shelfHeight = Math.Max(_shelfHeight, h);

        if (_coverage.Length < w * h) _coverage = new byte[w * h * 2];
        if (_rgba.Length < w * h * 4) _rgba = new byte[w * h * 8];
        var coverage = _coverage.AsSpan(0, w * h);
        coverage.Clear();
        face.Rasterize(glyph, scale, coverage, w, h);
        for (var i = 0; i < coverage.Length; i++)
        {
            _rgba[4 * i] = _rgba[4 * i + 1] = _rgba[4 * i + 2] = 255;
            _rgba[4 * i + 3] = coverage[i];
        }
        Upload(x, y, w, h, _rgba);
        var made = new AtlasGlyph(x0, y0, w, h, new Vector2((float)x / Size, (float)y / Size), new Vector2((float)(x + w) / Size, (float)(y + h) / Size));
        _glyphs[key] = made;
        return made;
    }

    private void Upload(int x, int y, int w, int h, byte[] rgba)
    {
        var rect = new SDL_Rect { x = x, y = y, w = w, h = h };
        fixed (byte* p = rgba) SDL_UpdateTexture(_texture, &rect, (IntPtr)p, w * 4);
    }

    public void Dispose() => SDL_DestroyTexture(_texture);
}
