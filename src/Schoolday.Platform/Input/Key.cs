namespace Schoolday.Platform;

/// <summary>The keys the game knows. Escape is the device's back key; Tab (with Shift) moves the keyboard focus.</summary>
public enum Key
{
    Escape, Enter, Backspace, Space,
    Left, Right, Up, Down,
    A, D, E, R, S, W,
    F11,
    Tab, Shift,
}
