using SDL;
using Schoolday.Platform;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// Gamepads as the game's keys: the D-pad and the left stick move the focus ring (the pad's
/// direction keys), A taps, B goes back, Start pauses, and the right stick and the shoulder
/// buttons walk the teacher as the arrow keys do. Every gamepad is taken, also one plugged in
/// while playing. A key is down while any pad's control holds it, so a D-pad and a stick pushed
/// the same way press it once.
/// </summary>
public sealed unsafe class GamepadInput : IDisposable
{
    /// <summary>A stick counts as pushed past this share of its travel, and as let go below <see cref="Release"/>.</summary>
    public const float Push = 0.5f;
    public const float Release = 0.3f;

#pragma warning disable format
    private static readonly Dictionary<SDL_GamepadButton, Key> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = Key.PadUp,     [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = Key.PadDown,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = Key.PadLeft, [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = Key.PadRight,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = Key.PadA,        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = Key.PadB,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = Key.PadStart,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = Key.Left, [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = Key.Right,
    };

    /// <summary>Each stick axis: the key for its negative and its positive side (SDL's y grows downwards).</summary>
    private static readonly Dictionary<SDL_GamepadAxis, (Key Minus, Key Plus)> Axes = new()
    {
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX] = (Key.PadLeft, Key.PadRight), [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY] = (Key.PadUp, Key.PadDown),
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX] = (Key.Left, Key.Right),      [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY] = (Key.Up, Key.Down),
    };
#pragma warning restore format

    private readonly Dictionary<SDL_JoystickID, IntPtr> _pads = new();
    /// <summary>Which controls hold each key now: (pad, control) pairs, a control being a button or one side of an axis.</summary>
    private readonly Dictionary<Key, HashSet<(SDL_JoystickID Pad, int Control)>> _holding = new();

    public int Count => _pads.Count;

    /// <summary>Takes a gamepad the system found (at the start, or plugged in while playing).</summary>
    public void Added(SDL_JoystickID which, GameLog log)
    {
        if (_pads.ContainsKey(which)) return;
        var pad = SDL_OpenGamepad(which);
        if (pad is null)
        {
            log.Info($"window: a gamepad could not be opened: {SDL_GetError()}");
            return;
        }
        _pads[which] = (IntPtr)pad;
        log.Info($"window: gamepad \"{SDL_GetGamepadName(pad)}\" taken");
    }

    /// <summary>Lets a gamepad go; whatever it held is let go too, so no key stays down.</summary>
    public void Removed(SDL_JoystickID which, InputQueue queue)
    {
        if (!_pads.Remove(which, out var pad)) return;
        foreach (var (key, holders) in _holding)
            if (holders.RemoveWhere(h => h.Pad == which) > 0 && holders.Count == 0) queue.Add(FedInput.KeyUp(key));
        SDL_CloseGamepad((SDL_Gamepad*)pad);
    }

    public void Button(SDL_JoystickID which, SDL_GamepadButton button, bool down, InputQueue queue)
    {
        if (Buttons.TryGetValue(button, out var key)) Hold(key, (which, (int)button), down, queue);
    }

    /// <summary>A stick moved: each side of the axis presses its key past <see cref="Push"/> and lets go below <see cref="Release"/>.</summary>
    public void Axis(SDL_JoystickID which, SDL_GamepadAxis axis, short value, InputQueue queue)
    {
        if (!Axes.TryGetValue(axis, out var keys)) return;
        var v = value / 32767f;
        Side(keys.Minus, (which, 1000 + 2 * (int)axis), -v, queue);
        Side(keys.Plus, (which, 1001 + 2 * (int)axis), v, queue);
    }

    private void Side(Key key, (SDL_JoystickID, int) control, float amount, InputQueue queue)
    {
        var held = _holding.TryGetValue(key, out var holders) && holders.Contains(control);
        if (!held && amount >= Push) Hold(key, control, true, queue);
        else if (held && amount < Release) Hold(key, control, false, queue);
    }

    private void Hold(Key key, (SDL_JoystickID, int) control, bool down, InputQueue queue)
    {
        if (!_holding.TryGetValue(key, out var holders)) _holding[key] = holders = new();
        var wasHeld = holders.Count > 0;
        if (down) holders.Add(control);
        else holders.Remove(control);
        if (holders.Count > 0 != wasHeld) queue.Add(down ? FedInput.KeyDown(key) : FedInput.KeyUp(key));
    }

    public void Dispose()
    {
        foreach (var pad in _pads.Values) SDL_CloseGamepad((SDL_Gamepad*)pad);
        _pads.Clear();
    }
}
