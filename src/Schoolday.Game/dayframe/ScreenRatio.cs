using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Keeps the camera's picture at 16:9 with bands above and below or left and right.</summary>
public sealed class ScreenRatio : Component
{
    private int _width, _height;

    protected override void Start() => Fit();

    /// <summary>The window can be resized at any time, so the fit follows the screen's size.</summary>
    protected override void Update()
    {
        if (Engine.Screen.Width != _width || Engine.Screen.Height != _height) Fit();
    }

    private void Fit()
    {
        _width = Engine.Screen.Width;
        _height = Engine.Screen.Height;
        var camera = GetComponent<Camera>();
        if (camera is null || _height <= 0) return;
        camera.Viewport = ViewportFor(_width, _height);
    }

    /// <summary>The viewport that shows a 16:9 picture on a screen of this size.</summary>
    public static RectF ViewportFor(int width, int height)
    {
        var r = width / (float)height / 1.7777778f;
        return r < 1
            ? new RectF(0, (1 - r) * 0.5f, 1, r)
            : new RectF((1 - 1 / r) * 0.5f, 0, 1 / r, 1);
    }
}
