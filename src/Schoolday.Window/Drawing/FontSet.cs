using System.Diagnostics;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// The game's typefaces: DejaVu Sans and its bold, shipped with the game in the fonts folder
/// beside the executable (or in a macOS bundle's Resources), so the text looks the same on every
/// system. Should that folder be missing, the system's DejaVu Sans through fontconfig or the
/// usual paths, else whatever sans-serif face fontconfig offers. With no face at all the game
/// says so once and draws no text.
/// </summary>
public sealed class FontSet : IDisposable
{
    public FontSet(GameLog log)
    {
        var shipped = Shipped("DejaVuSans.ttf");
        if (shipped is null) log.Info("window: the game's own fonts folder is missing; looking for the system's fonts");
        var regular = shipped ?? Find("DejaVu Sans", "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf", "/usr/share/fonts/dejavu/DejaVuSans.ttf");
        var bold = Shipped("DejaVuSans-Bold.ttf") ?? Find("DejaVu Sans:bold", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf", "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf");
        Regular = (regular ?? FontConfig("sans-serif")) is { } path ? TrueTypeFace.Load(path) : null;
        if (Regular is null)
        {
            log.Error("window: no TrueType font found (install fonts-dejavu-core); the game's text is not drawn");
            return;
        }
        Bold = bold is not null && bold != Regular.Path ? TrueTypeFace.Load(bold) : null;
        if (!Regular.Path.Contains("DejaVuSans", StringComparison.Ordinal))
            log.Info($"window: DejaVu Sans not found (install fonts-dejavu-core); using {Regular.Path}");
    }

    /// <summary>The folders the game's own fonts are looked for in: beside the executable, then a macOS bundle's Resources.</summary>
    private static readonly string[] ShippedFolders =
    {
        Path.Combine(AppContext.BaseDirectory, "fonts"),
        Path.Combine(AppContext.BaseDirectory, "..", "Resources", "fonts"),
    };

    private static string? Shipped(string file) =>
        ShippedFolders.Select(folder => Path.GetFullPath(Path.Combine(folder, file))).FirstOrDefault(File.Exists);

    public TrueTypeFace? Regular { get; }
    public TrueTypeFace? Bold { get; }

    public TrueTypeFace? For(bool bold) => bold ? Bold ?? Regular : Regular;

    public float Measure(bool bold, ReadOnlySpan<char> text, float size) =>
        text.Length == 0 || For(bold) is not { } face ? 0 : face.Measure(text, size);

    public void Dispose()
    {
        Regular?.Dispose();
        Bold?.Dispose();
    }

    private static string? Find(string pattern, params string[] usualPaths)
    {
        var matched = FontConfig(pattern);
        if (matched is not null && Path.GetFileName(matched).StartsWith("DejaVuSans", StringComparison.Ordinal))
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
            var file = p.WaitForExit(3000) && p.ExitCode == 0 ? output.Trim() : null;
            return file is not null && File.Exists(file) && file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
