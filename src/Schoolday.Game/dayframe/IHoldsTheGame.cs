namespace Schoolday.Game;

/// <summary>A panel that keeps the game standing still until the player taps it (the day panels).</summary>
public interface IHoldsTheGame
{
    /// <summary>True from the scene's start until the panel's own tap.</summary>
    bool HoldsTheGame { get; }
}
