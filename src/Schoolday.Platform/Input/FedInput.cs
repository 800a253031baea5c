using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// One piece of input as it is fed to the game: a pointer move, press or release (screen pixels),
/// a touch of a finger, a key going down or up, typed text, or the window losing the player's
/// attention. Only the fields of its kind count.
/// </summary>
public readonly record struct FedInput(
    FedInputKind Kind,
    Vector2 Position = default,
    Key Key = default,
    int Finger = 0,
    TouchPhase Phase = default,
    string? Text = null)
{
    public static FedInput Move(Vector2 at) => new(FedInputKind.MovePointer, at);
    public static FedInput Press(Vector2 at) => new(FedInputKind.PressPrimary, at);
    public static FedInput Release(Vector2 at) => new(FedInputKind.ReleasePrimary, at);

    /// <summary>A finger of a touch screen other than the one that moves the pointer (finger ids from 1).</summary>
    public static FedInput Touch(int finger, TouchPhase phase, Vector2 at) => new(FedInputKind.Touch, at, Finger: finger, Phase: phase);

    public static FedInput KeyDown(Key key) => new(FedInputKind.PressKey, Key: key);
    public static FedInput KeyUp(Key key) => new(FedInputKind.ReleaseKey, Key: key);
    public static FedInput Typed(string text) => new(FedInputKind.TypeText, Text: text);
    public static FedInput LookedAway() => new(FedInputKind.LookAway);
}
