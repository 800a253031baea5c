using Raylib_cs;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Clips drawing to a rectangle of the 1280x720 picture. The picture may be drawn larger than
/// that for smoother edges, so the rectangle is scaled to the render target's real pixels.
/// </summary>
public sealed class Clipper
{
    private readonly float _pixelScale;

    public Clipper(float pixelScale) => _pixelScale = pixelScale;

    public void Begin(RectF rect)
    {
        var x = Math.Max(0f, rect.X);
        var y = Math.Max(0f, rect.Y);
        var right = Math.Min(Letterbox.VirtualWidth, rect.X + Math.Min(rect.Width, 1e6f));
        var bottom = Math.Min(Letterbox.VirtualHeight, rect.Y + Math.Min(rect.Height, 1e6f));
        var w = Math.Max(0f, right - x);
        var h = Math.Max(0f, bottom - y);
        Raylib.BeginScissorMode((int)MathF.Floor(x * _pixelScale), (int)MathF.Floor(y * _pixelScale),
            (int)MathF.Ceiling(w * _pixelScale), (int)MathF.Ceiling(h * _pixelScale));
    }

    public void End() => Raylib.EndScissorMode();
}
