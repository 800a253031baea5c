namespace Schoolday.Platform;

/// <summary>
/// The root of a group of UI widgets. Widgets use world units like everything else; a screen
/// overlay canvas ignores the camera's position and is drawn on top of the world. Within a canvas,
/// widgets are drawn in hierarchy order (later children on top).
/// </summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; set; } = CanvasMode.ScreenOverlay;
    public string SortingLayer { get; set; } = "UI";
    public int SortingOrder { get; set; }
}
