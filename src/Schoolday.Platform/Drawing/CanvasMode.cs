namespace Schoolday.Platform;

public enum CanvasMode
{
    /// <summary>Drawn over everything in the world, fixed to the screen.</summary>
    ScreenOverlay,
    /// <summary>Drawn in the world among the sprites, by its sorting layer and order.</summary>
    World,
}
