using SDL;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Clips drawing to a rectangle of the 1280x720 picture. The picture may be drawn larger than
/// that for smoother edges, so the rectangle is scaled to the render target's real pixels. What
/// was gathered before is sent first, as the clip applies to whole batches.
/// </summary>
public sealed class Clipper
{
    private readonly GeometryBatch _batch;

    public Clipper(GeometryBatch batch) => _batch = batch;

    public void Begin(RectF rect)
    {
        var x = Math.Max(0f, rect.X);
        var y = Math.Max(0f, rect.Y);
        var right = Math.Min(Letterbox.VirtualWidth, rect.X + Math.Min(rect.Width, 1e6f));
        var bottom = Math.Min(Letterbox.VirtualHeight, rect.Y + Math.Min(rect.Height, 1e6f));
        var w = Math.Max(0f, right - x);
        var h = Math.Max(0f, bottom - y);
        var k = _batch.Scale;
#pragma warning disable format
        var clip = new SDL_Rect
        {
            x = (int)MathF.Floor(x * k), y = (int)MathF.Floor(y * k),
            w = (int)MathF.Ceiling(w * k), h = (int)MathF.Ceiling(h * k),
#pragma warning restore format
        };
        // An empty rectangle would mean no clip at all to SDL; one pixel off the picture shows nothing.
        if (clip.w <= 0 || clip.h <= 0) clip = new SDL_Rect { x = -10, y = -10, w = 1, h = 1 };
        _batch.SetClip(clip);
    }

    public void End() => _batch.SetClip(null);
}
