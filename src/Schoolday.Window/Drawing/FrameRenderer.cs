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

    /// <summary>The supersampling asked for; <see cref="Scale"/> says what is drawn.</summary>
    public int Supersample => _supersample;
    public PictureScale Scale { get; }
    public GeometryBatch Batch => _batch;

    /// <param name="output">The window's size in real pixels; 1280x720 when not given.</param>
    public FrameRenderer(SDL_Renderer* renderer, FontSet fonts, GlyphAtlas atlas, int supersample, (int Width, int Height)? output = null)
    {
        _renderer = renderer;
        _supersample = Math.Clamp(supersample, 1, 3);
        var (w, h) = output ?? (Letterbox.VirtualWidth, Letterbox.VirtualHeight);
        Scale = PictureScale.For(w, h, _supersample);
        var large = Scale.Drawn > Scale.Shown;
        _batch = new GeometryBatch(renderer) { Texture = atlas.Texture, White = GlyphAtlas.White, Scale = Scale.Drawn };
        // Without the larger drawing, a soft edge one real pixel wide does the smoothing instead.
        _painter = new Painter(_batch) { Feather = large ? 0f : 1f / Scale.Drawn };
        var text = new TextPainter(fonts, atlas, _batch);
        var clipper = new Clipper(renderer, _batch);
        _sprites = new SpritePainter(_painter, text);
        _widgets = new WidgetPainter(_painter, text, _sprites, clipper);
        _gui = new GuiPainter(_painter, text, clipper);
        _picture = Target(renderer, Scale.Width, Scale.Height);
        _large = large
            ? Target(renderer, (int)MathF.Round(Letterbox.VirtualWidth * Scale.Drawn), (int)MathF.Round(Letterbox.VirtualHeight * Scale.Drawn))
            : _picture;
    }

    /// <summary>Draws what the engine shows now: the world through the main camera, the canvases, the debug overlay.</summary>
    public void Render(GameEngine engine, double seconds)
    {
        SDL_SetRenderTarget(_renderer, _large);
        var camera = Camera.Main(engine);
        var world = camera is null ? ScreenView.Default : ScreenView.World(camera);
        var overlay = camera is null ? ScreenView.Default : ScreenView.Overlay(camera);
        var viewport = camera?.PixelRect ?? new RectF(0, 0, 0, 0);
        var fullView = viewport.Width >= Letterbox.VirtualWidth && viewport.Height >= Letterbox.VirtualHeight;
        // Clearing is far cheaper than painting a rectangle, which counts on software renderers.
        var clear = camera is not null && fullView ? camera.Background : Platform.Color.Black;
        SDL_SetRenderDrawColorFloat(_renderer, clear.R, clear.G, clear.B, 1);
        SDL_RenderClear(_renderer);
        if (camera is not null && !fullView)
            _painter.FillRoundedRect(viewport.X, viewport.Y, viewport.Width, viewport.Height, 0, camera.Background);
        _widgets.PointerAt = engine.Input.PointerPosition;
        _widgets.Seconds = seconds;
        foreach (var item in DrawList.Collect(engine))
        {
            if (item.Key.Group >= FocusRing.DrawGroup) _widgets.DrawOverlays();
            if (item.Drawable is SpriteRenderer sprite) _sprites.Draw(sprite, world);
            else if (item.Drawable is UiElement widget) _widgets.Draw(widget, item.Canvas?.Mode == CanvasMode.World ? world : overlay);
        }
        _widgets.DrawOverlays();
        _gui.Draw(engine.Gui.Commands, engine.Input.PointerPosition);
        _batch.Flush();

        if (_large != _picture)
        {
            SDL_SetRenderTarget(_renderer, _picture);
            SDL_RenderTexture(_renderer, _large, null, null);
        }
        SDL_SetRenderTarget(_renderer, null);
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
