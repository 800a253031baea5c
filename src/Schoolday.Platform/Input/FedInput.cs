using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// One piece of input as it was fed to the game: a pointer move, press or release (screen pixels),
/// a touch of a finger, a key going down or up, typed text, or the window losing the player's attention. Only the fields of its kind count.
/// </summary>
public readonly record struct FedInput(
    FedInputKind Kind,
    Vector2 Position = default,
    Key Key = default,
    int Finger = 0,
    TouchPhase Phase = default,
    string? Text = null);
