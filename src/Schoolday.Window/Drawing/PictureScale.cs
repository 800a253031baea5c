namespace Schoolday.Window;

/// <summary>
/// How large the 1280x720 picture is drawn for a window: at the size it takes on the screen in
/// real pixels (never below 1280x720, so a screenshot keeps every detail), and for smooth edges
/// at least <c>supersample</c> times the picture, which a high-density screen of twice the
/// pixels or more already is.
/// </summary>
public readonly record struct PictureScale(float Shown, float Drawn)
{
    public static PictureScale For(int outputWidth, int outputHeight, int supersample)
    {
        var d = Letterbox.Destination(outputWidth, outputHeight);
        // Whole hundredths: a window dragged by a pixel need not remake the picture.
        var shown = MathF.Max(1f, MathF.Floor(d.Width / Letterbox.VirtualWidth * 100f) / 100f);
        return new PictureScale(shown, shown >= 2f ? shown : MathF.Max(shown, supersample));
    }

    public int Width => (int)MathF.Round(Letterbox.VirtualWidth * Shown);
    public int Height => (int)MathF.Round(Letterbox.VirtualHeight * Shown);
}
