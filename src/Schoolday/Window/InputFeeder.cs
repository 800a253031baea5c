using System.Numerics;
using Raylib_cs;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Passes the window's mouse and keyboard to the game each frame: the left button as the primary
/// touch, the game's keys, typed characters. Mouse points are mapped into the 1280x720 picture.
/// F11 and Alt+Enter switch full screen and are not passed on.
/// </summary>
public sealed class InputFeeder
{
    private static readonly (KeyboardKey Raylib, Key Game)[] Keys =
    {
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.E, Key.E), (KeyboardKey.R, Key.R),
        (KeyboardKey.S, Key.S), (KeyboardKey.W, Key.W), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
    };

    private Vector2 _last = new(float.NaN, float.NaN);

    /// <summary>Set when the player asked for full screen or back this frame.</summary>
    public bool FullscreenToggled { get; private set; }

    public void Feed(InputState input)
    {
        var dest = Letterbox.Destination(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var pointer = Letterbox.ToVirtual(Raylib.GetMousePosition(), dest);
        if (pointer != _last)
        {
            input.MovePointer(pointer);
            _last = pointer;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PressPrimary(pointer);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.ReleasePrimary(pointer);

        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        FullscreenToggled = Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter));
        foreach (var (rl, key) in Keys)
        {
            if (alt && key == Key.Enter) continue;
            if (Raylib.IsKeyPressed(rl)) input.PressKey(key);
            if (Raylib.IsKeyReleased(rl)) input.ReleaseKey(key);
        }

        // Input fields take Backspace and Enter as characters; holding Backspace repeats.
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.TypeText("\b");
        if (!alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))) input.TypeText("\n");
        int c;
        while ((c = Raylib.GetCharPressed()) != 0)
            if (c is >= 0x20 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) input.TypeText(char.ConvertFromUtf32(c));
    }
}
