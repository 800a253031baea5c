/*
 * Times a fixed load of triangles drawn through SDL3 and prints the figures to standard output.
 * The top-level code turns name and value pairs into four numbers and hands them to Bare.Run,
 * whose return value becomes the exit code: 0 after a finished run, 2 when the arguments or the
 * display fail. Run builds the geometry once, then Frame draws that same array every time, so the
 * loop measures submission and drawing rather than building. Native textures, renderer and window
 * belong to Run, which releases them in that order.
 */
using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

// The bare SDL3 renderer the game's window is measured against: one window, a render target at
// the picture's size times the supersampling, and every frame the given number of triangles and
// glyph quads (sampling one small texture) sent in one call, averaged down and shown, as the
// game's window does, with no game, no layout and no fonts. Prints the mean frame time, the
// time from process start to the first drawn frame and the peak memory.
// usage: Schoolday.WindowBare --triangles N --glyphs N [--supersample 1|2] [--frames N]
var triangles = 3000;
var glyphs = 400;
var supersample = 2;
var frames = 300;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    // The value is parsed before the name is looked at, so a negative or non-numeric value ends in
    // the usage text whatever option it follows. A repeated option keeps its last value.
    if (!int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) || n < 0)
        return Usage();
    switch (args[i])
    {
        case "--triangles": triangles = n; break;
        case "--glyphs": glyphs = n; break;
        case "--supersample": supersample = Math.Clamp(n, 1, 3); break;
        // At least one frame, because the mean divides by this count.
        case "--frames": frames = Math.Max(1, n); break;
        default: return Usage();
    }
}
// The loop steps over whole pairs only, so a lone last argument is caught here.
if (args.Length % 2 != 0) return Usage();

return Bare.Run(triangles, glyphs, supersample, frames);

static int Usage()
{
    Console.Error.WriteLine("usage: Schoolday.WindowBare --triangles N --glyphs N [--supersample 1|2|3] [--frames N]");
    return 2;
}

internal static unsafe class Bare
{
    private const int Width = 1280, Height = 720;

    public static int Run(int triangles, int glyphs, int supersample, int frames)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"bare: no display ({SDL_GetError()})");
            return 2;
        }
        var window = SDL_CreateWindow("Schoolday bare", Width, Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var renderer = SDL_CreateRenderer(window, (Utf8String)(string?)null);
        // With vertical sync off, presenting does not wait for the display's refresh, which would
        // otherwise hide the cost of a frame.
        SDL_SetRenderVSync(renderer, 0);
        var large = Target(renderer, Width * supersample, Height * supersample);
        // At 1x both names point to one texture; Frame then skips the scaling step, and the
        // cleanup must not destroy it twice.
        var picture = supersample > 1 ? Target(renderer, Width, Height) : large;
        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 64, 64);
        var pixels = new byte[64 * 64 * 4];
        for (var i = 0; i < 64 * 64; i++)
        {
            pixels[4 * i] = pixels[4 * i + 1] = pixels[4 * i + 2] = 255;
            // 37 is odd, so the alpha runs through all 256 values in every 256 texels (four rows).
            pixels[4 * i + 3] = (byte)(i * 37 % 256);
        }
        fixed (byte* p = pixels) SDL_UpdateTexture(texture, null, (IntPtr)p, 64 * 4);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);

        // The same shapes every frame, as a still screen of the game is: the triangles tile the
        // picture twice over (a background and what stands on it), and glyph-sized quads in rows.
        var random = new Random(1);
        var vertices = new List<SDL_Vertex>();
        var indices = new List<int>();
        var white = new SDL_FPoint { x = 1 / 128f, y = 1 / 128f };
        // A glyph quad takes two triangles of the requested total: 3000 with 400 glyphs leaves
        // 2200. When the glyphs alone exceed the total, no other shapes are made and the quads are
        // still all drawn.
        var shapes = Math.Max(0, triangles - 2 * glyphs);
        // Four triangles per cell, two in each of two layers, rounded up: 2200 shapes give 550
        // cells.
        var cellsPerLayer = Math.Max(1, (shapes + 3) / 4);
        // Columns follow the 16:9 picture to keep cells nearly square: 550 cells give 31 columns
        // and, rounded up, 18 rows, so 558 places hold them all.
        var columns = Math.Max(1, (int)MathF.Round(MathF.Sqrt(cellsPerLayer * 16f / 9f)));
        var rows = Math.Max(1, (cellsPerLayer + columns - 1) / columns);
        var cellW = (float)Width / columns;
        var cellH = (float)Height / rows;
        for (var t = 0; t < shapes; t++)
        {
            // Consecutive triangles share a cell, and the modulo starts the second layer: with 550
            // cells, triangle 1100 is back at cell 0.
            var cell = t / 2 % cellsPerLayer;
            var x = cell % columns * cellW;
            var y = cell / columns * cellH;
            var colour = new SDL_FColor { r = (float)random.NextDouble(), g = (float)random.NextDouble(), b = (float)random.NextDouble(), a = 0.9f };
            // Even triangles take the upper left half of the cell, odd ones the lower right.
            var corners = t % 2 == 0 ? new[] { (0f, 0f), (cellW, 0f), (0f, cellH) } : new[] { (cellW, 0f), (cellW, cellH), (0f, cellH) };
            var first = vertices.Count;
            foreach (var (dx, dy) in corners)
                vertices.Add(new SDL_Vertex { position = new SDL_FPoint { x = (x + dx) * supersample, y = (y + dy) * supersample }, color = colour, tex_coord = white });
            indices.AddRange(new[] { first, first + 1, first + 2 });
        }
        for (var g = 0; g < glyphs; g++)
        {
            var x = 40 + g % 60 * 20f;
            var y = 40 + g / 60 * 30f;
            var colour = new SDL_FColor { r = 0.2f, g = 0.2f, b = 0.3f, a = 1 };
            var first = vertices.Count;
            // 0.2 by 0.3 of a 64-texel texture is about 13 by 19 texels, close to the quad's 12 by
            // 18 units.
            foreach (var (dx, dy, u, v) in new[] { (0f, 0f, 0f, 0f), (12f, 0f, 0.2f, 0f), (12f, 18f, 0.2f, 0.3f), (0f, 18f, 0f, 0.3f) })
                vertices.Add(new SDL_Vertex { position = new SDL_FPoint { x = (x + dx) * supersample, y = (y + dy) * supersample }, color = colour, tex_coord = new SDL_FPoint { x = u, y = v } });
            // Four vertices serve both triangles, which share the diagonal from the first corner
            // to the third.
            indices.AddRange(new[] { first, first + 1, first + 2, first, first + 2, first + 3 });
        }
        var vertexArray = vertices.ToArray();
        var indexArray = indices.ToArray();

        Frame(renderer, large, picture, texture, vertexArray, indexArray, supersample);
        var startToFirst = DateTime.Now - Process.GetCurrentProcess().StartTime;
        // Thirty untimed frames keep first-use costs out of the mean.
        for (var i = 0; i < 30; i++) Frame(renderer, large, picture, texture, vertexArray, indexArray, supersample);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            SDL_Event e;
            // Events are drained and dropped, so closing the window does not end the run.
            while (SDL_PollEvent(&e)) { }
            Frame(renderer, large, picture, texture, vertexArray, indexArray, supersample);
        }
        var mean = clock.Elapsed.TotalMilliseconds / frames;
        var c = CultureInfo.InvariantCulture;
        // The count comes from the indices actually built, so it can differ from the number asked
        // for.
        Console.WriteLine(string.Create(c, $"bare: SDL renderer {SDL_GetRendererName(renderer)}, {indexArray.Length / 3} triangles of which {glyphs} glyph quads, at {supersample}x"));
        Console.WriteLine(string.Create(c, $"bare: process start to first drawn frame: {startToFirst.TotalMilliseconds:F0} ms"));
        Console.WriteLine(string.Create(c, $"bare: mean frame {mean:F3} ms over {frames} frames"));
        Console.WriteLine(string.Create(c, $"bare: peak memory {PeakMegabytes():F1} MB"));
        SDL_DestroyTexture(texture);
        if (picture != large) SDL_DestroyTexture(picture);
        SDL_DestroyTexture(large);
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    private static void Frame(SDL_Renderer* renderer, SDL_Texture* large, SDL_Texture* picture, SDL_Texture* texture, SDL_Vertex[] vertices, int[] indices, int supersample)
    {
        SDL_SetRenderTarget(renderer, large);
        SDL_SetRenderDrawColorFloat(renderer, 0.5f, 0.5f, 0.5f, 1);
        SDL_RenderClear(renderer);
        // The arrays stay pinned while native code reads them through raw pointers.
        fixed (SDL_Vertex* v = vertices)
        fixed (int* i = indices)
            SDL_RenderGeometry(renderer, texture, v, vertices.Length, i, indices.Length);
        if (supersample > 1)
        {
            SDL_SetRenderTarget(renderer, picture);
            // At 2x, linear filtering samples midway between four texels, so each picture pixel is
            // their average.
            SDL_RenderTexture(renderer, large, null, null);
        }
        SDL_SetRenderTarget(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 1);
        SDL_RenderClear(renderer);
        // Null rectangles stretch the whole picture over the window, whatever size it has been
        // given.
        SDL_RenderTexture(renderer, picture, null, null);
        SDL_RenderPresent(renderer);
    }

    private static SDL_Texture* Target(SDL_Renderer* renderer, int w, int h)
    {
        var t = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, w, h);
        // Without blending, copying a target replaces what lies beneath, whatever alpha the
        // drawing left in it.
        SDL_SetTextureBlendMode(t, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(t, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return t;
    }

    private static double PeakMegabytes()
    {
        // VmHWM is the kernel's peak resident size in kB, so 153600 kB gives 150 MB. The process
        // counter below, in bytes, answers when no line matches.
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        return Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
    }
}
