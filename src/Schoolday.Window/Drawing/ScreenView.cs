using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// How world units land on the 1280x720 picture for one frame: where the world origin falls and
/// how many pixels a unit spans. Worked out once from the main camera, then applied to every point.
/// </summary>
public readonly record struct ScreenView(Vector2 Origin, float PixelsPerUnit)
{
    /// <summary>The view when a scene has no camera: the origin in the middle, 10 units top to bottom.</summary>
    public static ScreenView Default => new(new Vector2(Letterbox.VirtualWidth / 2f, Letterbox.VirtualHeight / 2f), Letterbox.VirtualHeight / 10f);

    /// <summary>The camera's view of the world.</summary>
    public static ScreenView World(Camera camera)
    {
        var origin = camera.WorldToScreenPoint(Vector2.Zero);
        var unit = camera.WorldToScreenPoint(Vector2.UnitX);
        return new ScreenView(origin, unit.X - origin.X);
    }

    /// <summary>A screen overlay: placed as the world would be if the camera stood at the origin.</summary>
    public static ScreenView Overlay(Camera camera)
    {
        var p = camera.Transform.Position;
        var world = World(camera);
        return world with { Origin = world.ToScreen(new Vector2(p.X, p.Y)) };
    }

    public Vector2 ToScreen(Vector2 world) => new(Origin.X + world.X * PixelsPerUnit, Origin.Y - world.Y * PixelsPerUnit);

    /// <summary>A world rectangle (lower-left corner) as a screen rectangle (upper-left corner).</summary>
    public RectF ToScreen(RectF world)
    {
        var topLeft = ToScreen(new Vector2(world.X, world.Top));
        return new RectF(topLeft.X, topLeft.Y, world.Width * PixelsPerUnit, world.Height * PixelsPerUnit);
    }
}
