using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Fits the game's fixed 16:9 picture into a window of any size, with black bands where the
/// shapes differ, and maps window points back into the picture so a click lands on what the
/// player sees.
/// </summary>
public static class Letterbox
{
    public const int VirtualWidth = 1280;
    public const int VirtualHeight = 720;

    /// <summary>Where the picture goes in a window of this size, in window pixels (top-left origin).</summary>
    public static RectF Destination(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new RectF(0, 0, 0, 0);
        var scale = MathF.Min((float)windowWidth / VirtualWidth, (float)windowHeight / VirtualHeight);
        var w = VirtualWidth * scale;
        var h = VirtualHeight * scale;
        return new RectF((windowWidth - w) * 0.5f, (windowHeight - h) * 0.5f, w, h);
    }

    /// <summary>
    /// A window point in the picture's 1280x720 pixels. Points in the bands map outside 0..1280
    /// or 0..720, where nothing can be hit.
    /// </summary>
    public static Vector2 ToVirtual(Vector2 window, RectF destination)
    {
        if (destination.Width <= 0 || destination.Height <= 0) return new Vector2(-1, -1);
        return new Vector2(
            (window.X - destination.X) * VirtualWidth / destination.Width,
            (window.Y - destination.Y) * VirtualHeight / destination.Height);
    }
}
