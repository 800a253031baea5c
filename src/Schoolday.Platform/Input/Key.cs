namespace Schoolday.Platform;

/// <summary>
/// The keys the game knows. Escape is the device's back key; Tab (with Shift) moves the keyboard
/// focus. The gamepad's buttons come as keys of their own: its D-pad (and left stick) moves the
/// focus ring, A taps, and B and Start read as Escape too, the back key.
/// </summary>
public enum Key
{
    Escape, Enter, Backspace, Space,
    Left, Right, Up, Down,
    A, D, E, R, S, W,
    F11,
    Tab, Shift,
    PadUp, PadDown, PadLeft, PadRight, PadA, PadB, PadStart,
}
