/*
 * Draws a small picture off screen, reads it back and sets it as the window's icon. The window
 * must already be open, since the render texture and the icon both depend on it.
 */
using System.Numerics;
using Raylib_cs;
using Schoolday.Game;

namespace Schoolday.Window;

/// <summary>The window's icon: the game's chalkboard with a gold star, drawn with the game's own painters.</summary>
public static class WindowIcon
{
    private const int Size = 64;
    /// <summary>
    /// With these factors, half-opaque paint on the clear background keeps alpha 0.5; ordinary
    /// blending would multiply it by itself and leave 0.25.
    /// </summary>
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    public static void Apply(FontSet fonts)
    {
        var target = Raylib.LoadRenderTexture(Size, Size);
        var painter = new Painter { Feather = 1f };
        var sprites = new SpritePainter(painter, new TextPainter(fonts));
        Raylib.BeginTextureMode(target);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // 2.2 units across the icon: a small board, and the star over its corner.
        var unit = Size / 2.2f;
        // One unit is about 29 pixels. The board is centred at (32, 35.2) and drawn first, so that
        // the star at (44.8, 19.2) lies over it.
        sprites.Draw(ArtKit.Chalkboard(2f, 1.6f), Affine.ForSprite(new Vector2(Size / 2f, Size * 0.55f), Vector2.One, 0, unit), Platform.Color.White);
        sprites.Draw(ArtKit.Star(0.5f, Palette.Sun), Affine.ForSprite(new Vector2(Size * 0.7f, Size * 0.3f), Vector2.One, 0, unit), Platform.Color.White);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        // Render textures are stored bottom-up, so the image is turned over; raylib also needs
        // icons as 32-bit RGBA.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
    }
}
