using System.Numerics;
using Raylib_cs;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Draws a frame of the game into a 1280x720 picture and shows it letterboxed in the window.
/// The picture is drawn at <c>supersample</c> times its size and averaged down, which smooths
/// every edge (raylib's render textures have no multisampling of their own); drawn at its own
/// size, shapes get soft edges instead.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    // OpenGL blend factors: colours blend as usual, while alpha adds up to stay opaque, so the
    // picture keeps no see-through spots when it is shown or saved.
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly int _supersample;
    private readonly RenderTexture2D _large;
    private readonly RenderTexture2D _picture;
    private readonly Painter _painter = new();
    private readonly SpritePainter _sprites;
    private readonly WidgetPainter _widgets;
    private readonly GuiPainter _gui;

    public int Supersample => _supersample;

    public FrameRenderer(FontSet fonts, int supersample)
    {
        _supersample = Math.Clamp(supersample, 1, 3);
        // Without the larger drawing, a soft pixel-wide edge does the smoothing instead.
        _painter.Feather = _supersample == 1 ? 1f : 0f;
        var text = new TextPainter(fonts);
        var clipper = new Clipper(_supersample);
        _sprites = new SpritePainter(_painter, text);
        _widgets = new WidgetPainter(_painter, text, _sprites, clipper);
        _gui = new GuiPainter(_painter, text, clipper);
        _picture = Raylib.LoadRenderTexture(Letterbox.VirtualWidth, Letterbox.VirtualHeight);
        Raylib.SetTextureFilter(_picture.Texture, TextureFilter.Bilinear);
        if (_supersample > 1)
        {
            _large = Raylib.LoadRenderTexture(Letterbox.VirtualWidth * _supersample, Letterbox.VirtualHeight * _supersample);
            Raylib.SetTextureFilter(_large.Texture, TextureFilter.Bilinear);
        }
        else _large = _picture;
    }

    /// <summary>Draws what the engine shows now: the world through the main camera, the canvases, the debug overlay.</summary>
    public void Render(GameEngine engine, double seconds)
    {
        Raylib.BeginTextureMode(_large);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var camera = Camera.Main(engine);
        var world = camera is null ? ScreenView.Default : ScreenView.World(camera);
        var overlay = camera is null ? ScreenView.Default : ScreenView.Overlay(camera);
        var viewport = camera?.PixelRect ?? new RectF(0, 0, 0, 0);
        var fullView = viewport.Width >= Letterbox.VirtualWidth && viewport.Height >= Letterbox.VirtualHeight;
        // Clearing is far cheaper than painting a rectangle, which counts on software renderers.
        Raylib.ClearBackground(camera is not null && fullView ? Colors.ToRaylib(camera.Background with { A = 1 }) : Raylib_cs.Color.Black);
        // Drawn larger, every point is scaled up on the way (at its own size, no matrix is needed).
        if (_supersample > 1)
        {
            Rlgl.PushMatrix();
            Rlgl.Scalef(_supersample, _supersample, 1);
        }
        if (camera is not null && !fullView)
            _painter.FillRoundedRect(viewport.X, viewport.Y, viewport.Width, viewport.Height, 0, Colors.ToRaylib(camera.Background));
        _widgets.Pointer = engine.Input.PointerPosition;
        _widgets.Seconds = seconds;
        foreach (var item in DrawList.Collect(engine))
        {
            if (item.Key.Group >= FocusRing.DrawGroup) _widgets.DrawOverlays();
            if (item.Drawable is SpriteRenderer sprite) _sprites.Draw(sprite, world);
            else if (item.Drawable is UiElement widget) _widgets.Draw(widget, item.Canvas?.Mode == CanvasMode.World ? world : overlay);
        }
        _widgets.DrawOverlays();
        _gui.Draw(engine.Gui.Commands, engine.Input.PointerPosition);

        if (_supersample > 1) Rlgl.PopMatrix();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        if (_supersample > 1)
        {
            Raylib.BeginTextureMode(_picture);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.DrawTexturePro(_large.Texture, FlippedSource(_large), new Rectangle(0, 0, Letterbox.VirtualWidth, Letterbox.VirtualHeight), Vector2.Zero, 0, Raylib_cs.Color.White);
            Raylib.EndTextureMode();
        }
    }

    /// <summary>Shows the last picture in the window, letterboxed to 16:9.</summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var dest = Letterbox.Destination(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // A window larger than the picture gets the sharper large drawing directly.
        var source = dest.Width > Letterbox.VirtualWidth ? _large : _picture;
        Raylib.DrawTexturePro(source.Texture, FlippedSource(source), new Rectangle(dest.X, dest.Y, dest.Width, dest.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>Writes the last 1280x720 picture as a PNG; false (with the reason logged) when it cannot.</summary>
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
        var image = Raylib.LoadImageFromTexture(_picture.Texture);
        Raylib.ImageFlipVertical(ref image);
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (ok) log.Info($"window: screenshot written to {path}");
        else log.Error($"window: could not write screenshot {path}");
        return ok;
    }

    public void Dispose()
    {
        if (_supersample > 1) Raylib.UnloadRenderTexture(_large);
        Raylib.UnloadRenderTexture(_picture);
    }

    // Render textures are stored bottom-up: a negative source height turns them the right way.
    private static Rectangle FlippedSource(RenderTexture2D t) => new(0, 0, t.Texture.Width, -t.Texture.Height);
}
