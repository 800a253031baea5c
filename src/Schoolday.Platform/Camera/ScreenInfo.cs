namespace Schoolday.Platform;

/// <summary>
/// The screen as the game sees it and wants it: the drawing area in pixels (the window backend
/// keeps it current), whether the game asks for full screen (the backend honours the request,
/// and its own full-screen key changes it), and the scale of every text.
/// </summary>
public sealed class ScreenInfo
{
    /// <summary>The text scale of the large text setting.</summary>
    public const float LargeText = 1.2f;
    private float _textScale = 1f;

    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;

    public bool FullScreen { get; set; }

    /// <summary>Multiplies the size of every text of the widgets and pictures (0.5..2); backends shrink a text back towards its own size where it would not fit its box.</summary>
    public float TextScale
    {
        get => _textScale;
        set => _textScale = float.IsFinite(value) ? Math.Clamp(value, 0.5f, 2f) : 1f;
    }
}
