using System.Numerics;
using SDL;
using Schoolday.Platform;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>The window's icon: the game's own icon picture, drawn with the window's painters into a small image.</summary>
public static unsafe class WindowIcon
{
    private const int Size = 64;

    public static void Apply(SdlWindow window, Sprite? icon, FontSet fonts, GlyphAtlas atlas)
    {
        if (icon is null || icon.Size.X <= 0 || icon.Size.Y <= 0) return;
        var surface = Render(window.Renderer, icon, fonts, atlas, Size);
        if (surface is null) return;
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The icon as a square picture with a clear background, or null when SDL cannot read it back.</summary>
    public static SDL_Surface* Render(SDL_Renderer* renderer, Sprite icon, FontSet fonts, GlyphAtlas atlas, int size)
    {
        var target = FrameRenderer.Target(renderer, size, size);
        SDL_SetRenderTarget(renderer, target);
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 0);
        SDL_RenderClear(renderer);
        var batch = new GeometryBatch(renderer) { Texture = atlas.Texture, White = GlyphAtlas.White };
        var sprites = new SpritePainter(new Painter(batch) { Feather = 1f }, new TextPainter(fonts, atlas, batch));
        var unit = size / Math.Max(icon.Size.X, icon.Size.Y);
        sprites.Draw(icon, Affine.ForSprite(new Vector2(size / 2f, size / 2f), Vector2.One, 0, unit), Color.White);
        batch.Flush();
        var surface = SDL_RenderReadPixels(renderer, null);
        SDL_SetRenderTarget(renderer, null);
        SDL_DestroyTexture(target);
        return surface;
    }
}
