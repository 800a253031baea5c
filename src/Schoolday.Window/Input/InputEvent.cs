using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Window;

public enum InputEventKind { Move, Press, Release, FingerDown, FingerMove, FingerUp, KeyDown, KeyUp, Text }

/// <summary>
/// One thing the player did, as the window received it: the pointer (mouse or first finger) in
/// the 1280x720 picture's pixels, another finger, a key, or typed text.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, int Finger = 0, Key Key = default, string? Text = null)
{
    public static InputEvent Move(Vector2 at) => new(InputEventKind.Move, at);
    public static InputEvent Press(Vector2 at) => new(InputEventKind.Press, at);
    public static InputEvent Release(Vector2 at) => new(InputEventKind.Release, at);
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);
    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);
    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);
}
