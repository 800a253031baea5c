using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// An orthographic camera. <see cref="OrthographicSize"/> is half the height it shows, in world
/// units. <see cref="Viewport"/> is the share of the screen it draws into (x and y from the lower
/// left, 0..1). Screen points are pixels with the origin at the top left.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5f;
    public RectF Viewport { get; set; } = new(0, 0, 1, 1);
    public Color Background { get; set; } = new(0.15f, 0.15f, 0.2f);

    /// <summary>The camera tagged "MainCamera", else the first camera found.</summary>
    public static Camera? Main(GameEngine engine)
    {
        Camera? first = null;
        // Read straight from the engine's list of cameras: asked several times a frame, it copies nothing.
        foreach (var component in engine.Lifecycle.OfType<Camera>())
        {
            var c = (Camera)component;
            if (!c.IsActiveAndEnabled) continue;
            if (c.GameObject.Tag == "MainCamera") return c;
            first ??= c;
        }
        return first;
    }

    /// <summary>The viewport in screen pixels (top-left origin).</summary>
    public RectF PixelRect
    {
        get
        {
            var s = Engine.Screen;
            return new RectF(Viewport.X * s.Width, (1 - Viewport.Y - Viewport.Height) * s.Height, Viewport.Width * s.Width, Viewport.Height * s.Height);
        }
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height > 0 ? r.Width / r.Height : 16f / 9f;
        }
    }

    public Vector2 HalfExtents => new(OrthographicSize * Aspect, OrthographicSize);

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        var r = PixelRect;
        var nx = r.Width > 0 ? (screen.X - r.X) / r.Width : 0.5f;
        var ny = r.Height > 0 ? 1 - (screen.Y - r.Y) / r.Height : 0.5f;
        var p = Transform.Position;
        var h = HalfExtents;
        return new Vector2(p.X + (nx - 0.5f) * 2 * h.X, p.Y + (ny - 0.5f) * 2 * h.Y);
    }

    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        var r = PixelRect;
        var p = Transform.Position;
        var h = HalfExtents;
        var nx = (world.X - p.X) / (2 * h.X) + 0.5f;
        var ny = (world.Y - p.Y) / (2 * h.Y) + 0.5f;
        return new Vector2(r.X + nx * r.Width, r.Y + (1 - ny) * r.Height);
    }

    /// <summary>A ray into the scene through a screen point, along +z (towards the objects).</summary>
    public Ray3 ScreenPointToRay(Vector2 screen)
    {
        var w = ScreenToWorldPoint(screen);
        return new Ray3(new Vector3(w, Transform.Position.Z - 1000f), Vector3.UnitZ);
    }
}
