using System.Diagnostics;
using Raylib_cs;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// The game's typefaces: DejaVu Sans and its bold, found through fontconfig or the usual paths,
/// rendered large and mipmapped so text stays crisp at every size. Without them the game falls
/// back to raylib's built-in font (and says so once).
/// </summary>
public sealed class FontSet : IDisposable
{
    /// <summary>Glyphs are rasterised at this height in pixels; text is drawn at or below it.</summary>
    private const int AtlasSize = 112;

    private static readonly int[] ExtraMarks =
    {
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC,
        0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665, 0x2713, 0x2717,
    };

    private readonly bool _ownsRegular;
    private readonly bool _ownsBold;

    public FontSet(GameLog log)
    {
        var regular = Find("DejaVu Sans", "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf", "/usr/share/fonts/dejavu/DejaVuSans.ttf");
        var bold = Find("DejaVu Sans:bold", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf", "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf");
        if (regular is null)
        {
            log.Info("window: no DejaVu Sans font found (install fonts-dejavu-core); using raylib's built-in font");
            Regular = Bold = Raylib.GetFontDefault();
            IsTrueType = false;
            return;
        }
        Regular = Load(regular);
        _ownsRegular = true;
        if (bold is not null && bold != regular)
        {
            Bold = Load(bold);
            _ownsBold = true;
        }
        else Bold = Regular;
        IsTrueType = true;
    }

    public Font Regular { get; }
    public Font Bold { get; }
    public bool IsTrueType { get; }

    public Font For(bool bold) => bold ? Bold : Regular;

    /// <summary>Letter spacing for a size: none for the TrueType faces, the usual tenth for the bitmap fallback.</summary>
    public float Spacing(float size) => IsTrueType ? 0 : size / 10f;

    public float Measure(bool bold, string text, float size) =>
        text.Length == 0 ? 0 : Raylib.MeasureTextEx(For(bold), text, size, Spacing(size)).X;

    public void Dispose()
    {
        if (_ownsRegular) Raylib.UnloadFont(Regular);
        if (_ownsBold) Raylib.UnloadFont(Bold);
    }

    private static Font Load(string path)
    {
        var codepoints = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) codepoints.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) codepoints.Add(c);
        codepoints.AddRange(ExtraMarks);
        var cps = codepoints.ToArray();
        var font = Raylib.LoadFontEx(path, AtlasSize, cps, cps.Length);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    private static string? Find(string pattern, params string[] usualPaths)
    {
        var matched = FontConfig(pattern);
        if (matched is not null && File.Exists(matched) && Path.GetFileName(matched).StartsWith("DejaVuSans", StringComparison.Ordinal))
            return matched;
        return usualPaths.FirstOrDefault(File.Exists);
    }

    private static string? FontConfig(string pattern)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("fc-match", new[] { "-f", "%{file}", pattern })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (p is null) return null;
            var output = p.StandardOutput.ReadToEnd();
            return p.WaitForExit(3000) && p.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
