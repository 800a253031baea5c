using SDL;
using Schoolday.Platform;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// Writes the game's icon as PNG pictures of the given sizes (icon-SIZE.png), drawn exactly as
/// the window draws it, for the packages' desktop entries, .ico and .icns files. Needs no display:
/// it draws in SDL's offscreen video driver with the software renderer.
/// </summary>
public static unsafe class IconFiles
{
    public static int Write(Sprite icon, string folder, IReadOnlyList<int> sizes, TextWriter errors)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            errors.WriteLine($"schoolday: cannot draw the icon: {SDL_GetError()}");
            return 1;
        }
        var window = SDL_CreateWindow("icon", 64, 64, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = window is null ? null : SDL_CreateRenderer(window, (Utf8String)(string?)null);
        try
        {
            if (renderer is null)
            {
                errors.WriteLine($"schoolday: cannot draw the icon: {SDL_GetError()}");
                return 1;
            }
            Directory.CreateDirectory(folder);
            using var fonts = new FontSet(new GameLog { Echo = false });
            using var atlas = new GlyphAtlas(renderer);
            foreach (var size in sizes)
            {
                var path = Path.Combine(folder, $"icon-{size}.png");
                var surface = WindowIcon.Render(renderer, icon, fonts, atlas, size);
                var ok = surface is not null && SDL_SavePNG(surface, path);
                if (surface is not null) SDL_DestroySurface(surface);
                if (!ok)
                {
                    errors.WriteLine($"schoolday: cannot write {path}: {SDL_GetError()}");
                    return 1;
                }
            }
            return 0;
        }
        finally
        {
            if (renderer is not null) SDL_DestroyRenderer(renderer);
            if (window is not null) SDL_DestroyWindow(window);
            SDL_Quit();
        }
    }
}
