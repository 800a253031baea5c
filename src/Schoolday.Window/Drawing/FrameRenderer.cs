using SDL;
using Schoolday.Platform;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// Draws a frame of the game into the 1280x720 picture, made as large as the window shows it in
/// real pixels (so a high-density screen gets sharp text, not a blown-up picture), and shows it
/// letterboxed in the window. Below twice the picture's size it is drawn at <c>supersample</c>
/// times that and averaged down, which smooths every edge; drawn at its own size, shapes get
/// soft edges instead.
/// </summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    private readonly SDL_Renderer* _renderer;
    private readonly int _supersample;
    private readonly SDL_Texture* _large;
    private readonly SDL_Texture* _picture;
    private readonly GeometryBatch _batch;
    private readonly Painter _painter;
    private readonly SpritePainter _sprites;
    private readonly WidgetPainter _widgets;
    private readonly GuiPainter _gui;
    private readonly List<DrawItem> _items = new();
    private readonly PictureCache _cache;
    private readonly StillLayer _layer;
    private readonly bool _keepStill;
    private readonly ChangedAreas _changed;
    private readonly VeilPicture _veil = new();
    private ulong[] _itemPrints = new ulong[256];

    /// <summary>Whether the picture holds the whole of the last frame (no debug overlay drawn over it), so a frame may redraw just what changed.</summary>
    private bool _lastWhole;

    /// <summary>Whether the changed areas know where every item of this frame lies, so items wholly outside the picture are left out.</summary>
    private bool _cull;

    /// <summary>The print of the whole list as the picture shows it now (null when that is not known).</summary>
    private ulong? _shown;

    /// <summary>The size of the texture the picture is drawn into (the kept picture's size too).</summary>
    private readonly int _largeWidth, _largeHeight;

    /// <summary>The supersampling asked for; <see cref="Scale"/> says what is drawn.</summary>
    public int Supersample => _supersample;
    public PictureScale Scale { get; }
    public GeometryBatch Batch => _batch;
    public PictureCache Cache => _cache;
    public StillLayer Layer => _layer;

    /// <summary>The bytes of the textures this renderer draws into: the picture, the larger drawing and the kept pictures.</summary>
    public long TextureBytes
    {
        get
        {
            long picture = Scale.Width * (long)Scale.Height * 4;
            var large = _largeWidth * (long)_largeHeight * 4;
            var kept = (_cache.Texture is not null ? large : 0) + (_layer.Cache.Texture is not null ? large : 0);
            return picture + (_large != _picture ? large : 0) + kept;
        }
    }

    /// <param name="output">The window's size in real pixels; 1280x720 when not given.</param>
    /// <param name="keepStill">Whether the still bottom of the picture is kept and drawn from the kept copy (off only to check that it looks the same).</param>
    public FrameRenderer(SDL_Renderer* renderer, FontSet fonts, GlyphAtlas atlas, int supersample, (int Width, int Height)? output = null, bool keepStill = true)
    {
        _keepStill = keepStill;
        _renderer = renderer;
        _supersample = Math.Clamp(supersample, 1, 3);
        var (w, h) = output ?? (Letterbox.VirtualWidth, Letterbox.VirtualHeight);
        Scale = PictureScale.For(w, h, _supersample);
        var large = Scale.Drawn > Scale.Shown;
        _batch = new GeometryBatch(renderer) { Texture = atlas.Texture, White = GlyphAtlas.White, Scale = Scale.Drawn };
        // Without the larger drawing, a soft edge one real pixel wide does the smoothing instead.
        _painter = new Painter(_batch) { Feather = large ? 0f : 1f / Scale.Drawn };
        var text = new TextPainter(fonts, atlas, _batch);
        var clipper = new Clipper(_batch);
        _sprites = new SpritePainter(_painter, text);
        _widgets = new WidgetPainter(_painter, text, _sprites, clipper);
        _gui = new GuiPainter(_painter, text, clipper);
        _changed = new ChangedAreas(new WidgetBounds(text));
        _cache = new PictureCache(renderer);
        _layer = new StillLayer(renderer);
        _picture = Target(renderer, Scale.Width, Scale.Height);
        (_largeWidth, _largeHeight) = large
            ? ((int)MathF.Round(Letterbox.VirtualWidth * Scale.Drawn), (int)MathF.Round(Letterbox.VirtualHeight * Scale.Drawn))
            : (Scale.Width, Scale.Height);
        _large = large ? Target(renderer, _largeWidth, _largeHeight) : _picture;
    }

    /// <summary>Draws what the engine shows now: the world through the main camera, the canvases, the debug overlay.</summary>
    public void Render(GameEngine engine, double seconds)
    {
        var camera = Camera.Main(engine);
        var world = camera is null ? ScreenView.Default : ScreenView.World(camera);
        var overlay = camera is null ? ScreenView.Default : ScreenView.Overlay(camera);
        var viewport = camera?.PixelRect ?? new RectF(0, 0, 0, 0);
        var fullView = viewport.Width >= Letterbox.VirtualWidth && viewport.Height >= Letterbox.VirtualHeight;
        var background = camera?.Background ?? Platform.Color.Black;
        _widgets.PointerAt = engine.Input.PointerPosition;
        _widgets.Seconds = seconds;
        DrawList.Collect(engine, _items);
        _cull = false;

        // A picture that would come out as the one shown now is not drawn at all. Otherwise the
        // still bottom of the list is drawn from the kept picture while it stays as it was: the
        // static backdrops there, or everything under the topmost mark that freezes what lies
        // below it. A still card above that, over something that moves, is copied in from a
        // picture of its own, and what lies under it is drawn only round it.
        Span<int> ends = stackalloc int[3];
        Span<ulong?> prints = stackalloc ulong?[3];
        var parts = 0;
        if (_itemPrints.Length < _items.Count) _itemPrints = new ulong[Math.Max(_items.Count, _itemPrints.Length * 2)];
        var itemPrints = _itemPrints.AsSpan(0, _items.Count);
        var view = 0UL;
        if (_keepStill)
        {
            var backdrops = StaticCount(_items);
            var frozen = FrozenCount(_items, backdrops);
            if (backdrops > 0) ends[parts++] = backdrops;
            if (frozen > backdrops) ends[parts++] = frozen;
            ends[parts] = _items.Count;
            view = StillPrint.View(engine, world, overlay, viewport, background);
            StillPrint.Items(_items, itemPrints);
            StillPrint.Prefixes(view, itemPrints, ends[..(parts + 1)], prints[..(parts + 1)]);
            // The debug overlay is drawn over the list every frame, outside what the prints hold.
            var whole = engine.Gui.Commands.Count == 0 ? prints[parts] : null;
            if (whole is not null && whole == _shown) return;
            _shown = whole;
        }
        var bottom = _cache.Choose(ends[..parts], prints[..parts], _largeWidth, _largeHeight);
        var layer = _keepStill
            ? _layer.Choose(_items, itemPrints, view, bottom == CacheUse.None ? 0 : _cache.End, world, Scale.Drawn, _largeWidth, _largeHeight)
            : CacheUse.None;
        if (layer == CacheUse.Redraw)
        {
            // Only the card's inside is ever copied out, and nothing under the card shows there.
            SDL_SetRenderTarget(_renderer, _layer.Cache.Texture);
            DrawItems(_layer.From, _layer.To, world, overlay);
            _batch.Flush();
        }
        Span<SDL_Rect> patches = stackalloc SDL_Rect[GeometryBatch.MostPatches];
        var patchCount = _keepStill
            ? _changed.Find(_items, itemPrints, view, world, overlay, Scale.Drawn, _largeWidth, _largeHeight, patches, layer == CacheUse.None ? -1 : _layer.From, _layer.Hole)
            : -1;
        _cull = _keepStill;
        var first = 0;
        // Something changed all over (night falling), what lies under it only here and there.
        var veil = _keepStill && patchCount < 0 && layer == CacheUse.None && bottom == CacheUse.Show ? _changed.Veil : -1;
        var underVeil = veil > 0 && veil >= _cache.End;
        if (underVeil)
        {
            first = DrawUnderVeil(veil, patches[.._changed.UnderVeil], _changed.VeilPatches, world, overlay);
        }
        else if (patchCount >= 0 && bottom == CacheUse.Show && _lastWhole)
        {
            // Only a few sprites or widgets changed: the last picture is right but where they were and are.
            SDL_SetRenderTarget(_renderer, _large);
            for (var k = 0; k < patchCount; k++) Copy(_cache.Texture, patches[k]);
            _batch.SetPatches(patches[..patchCount]);
            DrawItems(_cache.End, _items.Count, world, overlay);
            _widgets.DrawOverlays();
            _batch.ClearPatches();
            first = _items.Count;
        }
        else
        {
            first = DrawKept(bottom, layer, world, overlay, camera is not null && fullView, background, viewport);
        }
        if (!underVeil) _veil.Forget();
        DrawItems(first, _items.Count, world, overlay);
        _widgets.DrawOverlays();
        _gui.Draw(engine.Gui.Commands, engine.Input.PointerPosition);
        _batch.Flush();
        _lastWhole = _keepStill && engine.Gui.Commands.Count == 0;

        if (_large != _picture)
        {
            SDL_SetRenderTarget(_renderer, _picture);
            SDL_RenderTexture(_renderer, _large, null, null);
        }
        SDL_SetRenderTarget(_renderer, null);
    }

    /// <summary>
    /// Starts the picture from the kept pictures that hold: the bottom of the list, then a still
    /// card above something that moves, with what lies under the card drawn only round it.
    /// Returns the first item still to draw.
    /// </summary>
    private int DrawKept(CacheUse bottom, CacheUse layer, ScreenView world, ScreenView overlay, bool clearToBackground, Platform.Color background, RectF viewport)
    {
        var first = 0;
        switch (bottom)
        {
            case CacheUse.Redraw:
                Begin(_cache.Texture, clearToBackground, background, viewport);
                DrawItems(0, _cache.End, world, overlay);
                _batch.Flush();
                goto case CacheUse.Show;
            case CacheUse.Show:
                SDL_SetRenderTarget(_renderer, _large);
                if (layer == CacheUse.None)
                {
                    SDL_RenderTexture(_renderer, _cache.Texture, null, null);
                    _batch.CoverWhole();
                }
                else CopyAround(_cache.Texture, _layer.Hole);
                first = _cache.End;
                break;
            default:
                Begin(_large, clearToBackground, background, viewport);
                break;
        }
        if (layer != CacheUse.None)
        {
            Span<SDL_Rect> bands = stackalloc SDL_Rect[4];
            GeometryBatch.BandsAround(_layer.Hole, _largeWidth, _largeHeight, bands);
            _batch.SetPatches(bands);
            DrawItems(first, _layer.To, world, overlay);
            _batch.ClearPatches();
            Copy(_layer.Cache.Texture, _layer.Hole);
            first = _layer.To;
        }
        return first;
    }

    /// <summary>
    /// Draws the frame from the kept picture of everything under a veil that changed all over:
    /// that picture mended where things under the veil changed since the last frame (when it
    /// holds that frame; drawn from the kept bottom of the list otherwise), then copied where
    /// anything changed and the veil and what lies over it drawn there. Returns the first item
    /// still to draw.
    /// </summary>
    private int DrawUnderVeil(int veil, ReadOnlySpan<SDL_Rect> under, ReadOnlySpan<SDL_Rect> changed, ScreenView world, ScreenView overlay)
    {
        var kept = _layer.Cache.Lend(_largeWidth, _largeHeight);
        SDL_SetRenderTarget(_renderer, kept);
        if (_veil.Holds(veil, _items.Count))
        {
            for (var k = 0; k < under.Length; k++) Copy(_cache.Texture, under[k]);
            _batch.SetPatches(under);
            if (under.Length > 0) DrawItems(_cache.End, veil, world, overlay);
            _batch.ClearPatches();
        }
        else
        {
            SDL_RenderTexture(_renderer, _cache.Texture, null, null);
            _batch.CoverWhole();
            DrawItems(_cache.End, veil, world, overlay);
        }
        _batch.Flush();
        _veil.Keep(veil, _items.Count);
        SDL_SetRenderTarget(_renderer, _large);
        if (!_lastWhole || changed.Length == 0)
        {
            SDL_RenderTexture(_renderer, kept, null, null);
            _batch.CoverWhole();
            return veil;
        }
        for (var k = 0; k < changed.Length; k++) Copy(kept, changed[k]);
        _batch.SetPatches(changed);
        DrawItems(veil, _items.Count, world, overlay);
        _widgets.DrawOverlays();
        _batch.ClearPatches();
        return _items.Count;
    }

    /// <summary>Copies the kept picture into the picture round a rectangle of it.</summary>
    private void CopyAround(SDL_Texture* texture, SDL_Rect hole)
    {
        Span<SDL_Rect> bands = stackalloc SDL_Rect[4];
        GeometryBatch.BandsAround(hole, _largeWidth, _largeHeight, bands);
        foreach (var band in bands)
            if (band.w > 0 && band.h > 0) Copy(texture, band);
    }

    /// <summary>Copies a rectangle of a kept picture to the same place in the picture.</summary>
    private void Copy(SDL_Texture* texture, SDL_Rect r)
    {
        var rect = new SDL_FRect { x = r.x, y = r.y, w = r.w, h = r.h };
        SDL_RenderTexture(_renderer, texture, &rect, &rect);
        _batch.Cover(r);
    }

    /// <summary>How many items at the bottom of the list are static backdrops.</summary>
    public static int StaticCount(List<DrawItem> items)
    {
        var still = 0;
        while (still < items.Count && items[still].Drawable is SpriteRenderer { Static: true }) still++;
        return still;
    }

    /// <summary>How many items lie under the topmost item that freezes what lies below it (0 with none above <paramref name="from"/>).</summary>
    public static int FrozenCount(List<DrawItem> items, int from)
    {
        for (var i = items.Count - 1; i > from; i--)
            if (items[i].FreezesBelow) return i;
        return 0;
    }

    /// <summary>Starts a picture on a target: the camera's background (cleared, far cheaper than painting a rectangle on software renderers) or black with the camera's viewport filled.</summary>
    private void Begin(SDL_Texture* target, bool clearToBackground, Platform.Color background, RectF viewport)
    {
        SDL_SetRenderTarget(_renderer, target);
        var clear = clearToBackground ? background : Platform.Color.Black;
        SDL_SetRenderDrawColorFloat(_renderer, clear.R, clear.G, clear.B, 1);
        SDL_RenderClear(_renderer);
        _batch.CoverWhole();
        if (!clearToBackground && viewport.Width > 0 && viewport.Height > 0)
            _painter.FillRoundedRect(viewport.X, viewport.Y, viewport.Width, viewport.Height, 0, background);
    }

    private void DrawItems(int from, int to, ScreenView world, ScreenView overlay)
    {
        for (var i = from; i < to; i++)
        {
            var item = _items[i];
            if (item.Key.Group >= FocusRing.DrawGroup) _widgets.DrawOverlays();
            if (_cull && _changed.Outside(i)) continue;
            if (item.Drawable is SpriteRenderer sprite)
            {
                // A sprite wholly outside the patches being drawn (or inside a kept card) is not even laid out.
                if (_batch.Patched && !_batch.Shows(SpriteBounds.Of(sprite, world) ?? default)) continue;
                _sprites.Draw(sprite, world);
            }
            else if (item.Drawable is UiElement widget) _widgets.Draw(widget, item.Canvas?.Mode == CanvasMode.World ? world : overlay);
        }
    }

    /// <summary>Shows the last picture in the window, letterboxed to 16:9 with black bands.</summary>
    public void Present()
    {
        SDL_SetRenderTarget(_renderer, null);
        SDL_SetRenderDrawColorFloat(_renderer, 0, 0, 0, 1);
        SDL_RenderClear(_renderer);
        int w, h;
        SDL_GetRenderOutputSize(_renderer, &w, &h);
        var d = Letterbox.Destination(w, h);
        var dest = new SDL_FRect { x = d.X, y = d.Y, w = d.Width, h = d.Height };
        SDL_RenderTexture(_renderer, _picture, null, &dest);
        SDL_RenderPresent(_renderer);
    }

    /// <summary>Writes the last picture (1280x720, or as large as a larger window shows it) as a PNG; false (with the reason logged) when it cannot.</summary>
    public bool SaveScreenshot(string path, GameLog log)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"window: cannot make the folder for screenshot {path}: {e.Message}");
            return false;
        }
        var ok = SavePng(_renderer, _picture, path);
        if (ok) log.Info($"window: screenshot written to {path}");
        else log.Error($"window: could not write screenshot {path}: {SDL_GetError()}");
        return ok;
    }

    /// <summary>Reads a render target back and writes it as an opaque PNG.</summary>
    public static bool SavePng(SDL_Renderer* renderer, SDL_Texture* target, string path)
    {
        SDL_SetRenderTarget(renderer, target);
        var surface = SDL_RenderReadPixels(renderer, null);
        SDL_SetRenderTarget(renderer, null);
        if (surface is null) return false;
        var rgb = SDL_ConvertSurface(surface, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        SDL_DestroySurface(surface);
        if (rgb is null) return false;
        var ok = SDL_SavePNG(rgb, path);
        SDL_DestroySurface(rgb);
        return ok;
    }

    public void Dispose()
    {
        _cache.Dispose();
        _layer.Dispose();
        if (_large != _picture) SDL_DestroyTexture(_large);
        SDL_DestroyTexture(_picture);
    }

    /// <summary>A texture to draw into, copied as it is (not blended) when it is shown.</summary>
    public static SDL_Texture* Target(SDL_Renderer* renderer, int w, int h)
    {
        var t = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, w, h);
        if (t is null) throw new InvalidOperationException($"cannot make a {w}x{h} render target: {SDL_GetError()}");
        SDL_SetTextureBlendMode(t, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(t, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return t;
    }
}
