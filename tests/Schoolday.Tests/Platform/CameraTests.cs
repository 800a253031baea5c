/*
 * Checks the camera's conversion between world units and screen pixels in both directions, with
 * the same pairs of points for each. World Y grows upwards and screen Y downwards, and the
 * viewport may fill only part of the screen.
 */
using System.Numerics;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class CameraTests
{
    /// <summary>
    /// On 1280 × 960 a viewport of 0.125 and 0.75 covers pixels 120 to 840. Those 720 pixels show
    /// 10 world units, or 72 each. With the camera at (3, -2), the point (4, -1) is one unit right
    /// and up: 640 + 72 = 712 and 480 - 72 = 408.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 1f, 0f, 0f, 0f, 0f, 640f, 360f)]
    [InlineData(1280, 720, 0f, 1f, 0f, 0f, 0f, 5f, 640f, 0f)]
    [InlineData(1280, 960, 0.125f, 0.75f, 0f, 0f, 0f, 5f, 640f, 120f)]
    [InlineData(1280, 960, 0.125f, 0.75f, 0f, 0f, 0f, -5f, 640f, 840f)]
    [InlineData(1280, 960, 0.125f, 0.75f, 0f, 0f, -8.888889f, 0f, 0f, 480f)]
    [InlineData(1280, 960, 0.125f, 0.75f, 3f, -2f, 3f, -2f, 640f, 480f)]
    [InlineData(1280, 960, 0.125f, 0.75f, 3f, -2f, 4f, -1f, 712f, 408f)]
    public void World_and_screen_points_map_both_ways_through_the_viewport(
        int width, int height, float viewportY, float viewportHeight, float cameraX, float cameraY,
        float worldX, float worldY, float screenX, float screenY)
    {
        Camera camera = null!;
        var host = TestScenes.Play(s => camera = TestScenes.AddCamera(s, cameraX, cameraY));
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;
        camera.Viewport = new RectF(0, viewportY, 1, viewportHeight);

        var screen = camera.WorldToScreenPoint(new Vector2(worldX, worldY));
        var world = camera.ScreenToWorldPoint(new Vector2(screenX, screenY));

        Assert.Equal(screenX, screen.X, 0.01f);
        Assert.Equal(screenY, screen.Y, 0.01f);
        Assert.Equal(worldX, world.X, 0.001f);
        Assert.Equal(worldY, world.Y, 0.001f);
    }
}
