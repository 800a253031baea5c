namespace Schoolday.Platform;

/// <summary>Draws a sprite at its object's place, in its sorting layer and order.</summary>
public sealed class SpriteRenderer : Component, ITintable
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The material's colour, multiplied with the tint (a second, independent tint).</summary>
    public Color MaterialColor { get; set; } = Color.White;
    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>
    /// A backdrop that stays as it is for the whole scene (the room, the yard): a window may draw
    /// it once and keep the picture, as long as it and everything drawn under it stays unchanged.
    /// </summary>
    public bool Static { get; set; }
}
