namespace Schoolday.Platform;

/// <summary>The size of the screen (the window's drawing area) in pixels; the window backend keeps it current.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
}
