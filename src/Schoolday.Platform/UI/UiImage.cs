namespace Schoolday.Platform;

/// <summary>
/// A picture or a plain coloured box; with a fill method it shows only the share
/// <see cref="FillAmount"/> of itself (the grade bars).
/// </summary>
public sealed class UiImage : UiElement, ITintable
{
    private float _fill = 1f;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public FillMethod FillMethod { get; set; } = FillMethod.None;
    public float CornerRadius { get; set; }

    /// <summary>Share shown, 0..1 (values outside are clamped; not-a-number shows nothing).</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When true the image catches presses, so what lies under it is not tapped.</summary>
    public bool BlocksTaps { get; set; }
    public override bool ReceivesTaps => BlocksTaps;
}
