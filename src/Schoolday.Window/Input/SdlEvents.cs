using System.Numerics;
using SDL;
using Schoolday.Platform;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// Reads SDL's event queue and puts what the player did, in order, on the game's input queue:
/// the left mouse button and the first finger on a touch screen as the pointer, further
/// fingers as touches of their own, the game's keys, typed text, gamepads (as keys, through
/// <see cref="GamepadInput"/>) and the window losing the focus or being minimised. Points are
/// mapped into the 1280x720 picture. F11 and Alt+Enter switch full screen and are not passed on.
/// </summary>
public sealed unsafe class SdlEvents : IDisposable
{
#pragma warning disable format
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape, [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter, [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space, [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right, [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down, [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D, [SDL_Scancode.SDL_SCANCODE_E] = Key.E,
        [SDL_Scancode.SDL_SCANCODE_R] = Key.R, [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W, [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.Shift, [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.Shift,
    };
#pragma warning restore format

    private readonly Dictionary<SDL_FingerID, int> _fingers = new();
    private SDL_FingerID? _pointerFinger;
    private int _nextFinger = 1;
    private readonly GameLog _log;

    public SdlEvents(GameLog log) => _log = log;

    public GamepadInput Gamepads { get; } = new();

    /// <summary>The window had the keyboard focus, and has lost it or been minimised since; told to the game once.</summary>
    private bool _focused, _away, _awayTold;

    /// <summary>The display's scale changed (the window moved to another screen, or the system's scale was changed) in the last poll.</summary>
    public bool DisplayScaleChanged { get; private set; }

    /// <summary>The player closed the window (or the system asked the game to end).</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Times the player asked for full screen or back, in the last poll.</summary>
    public int FullscreenToggles { get; private set; }

    public void Poll(SdlWindow window, InputQueue queue)
    {
        FullscreenToggles = 0;
        DisplayScaleChanged = false;
        var (w, h) = window.Size;
        var dest = Letterbox.Destination(w, h);
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    (w, h) = window.Size;
                    dest = Letterbox.Destination(w, h);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    DisplayScaleChanged = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    _focused = true;
                    _away = _awayTold = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    // A window opened behind another has not been looked at yet.
                    _away = _focused || e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                    Gamepads.Added(e.gdevice.which, _log);
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                    Gamepads.Removed(e.gdevice.which, queue);
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
                case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                    Gamepads.Button(e.gbutton.which, (SDL_GamepadButton)e.gbutton.button, e.gbutton.down, queue);
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                    Gamepads.Axis(e.gaxis.which, (SDL_GamepadAxis)e.gaxis.axis, e.gaxis.value, queue);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                    queue.Add(FedInput.Move(Letterbox.ToVirtual(new Vector2(e.motion.x, e.motion.y), dest)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.button == SDL_BUTTON_LEFT && e.button.which != SDL_TOUCH_MOUSEID:
                    var at = Letterbox.ToVirtual(new Vector2(e.button.x, e.button.y), dest);
                    queue.Add(e.button.down ? FedInput.Press(at) : FedInput.Release(at));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                case SDL_EventType.SDL_EVENT_FINGER_UP:
                case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    Finger(e.Type, e.tfinger, Letterbox.ToVirtual(new Vector2(e.tfinger.x * w, e.tfinger.y * h), dest), queue);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    KeyEvent(e.key, queue);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    var text = Printable(e.text.GetText());
                    if (text.Length > 0) queue.Add(FedInput.Typed(text));
                    break;
            }
        }
        // Only a focus still lost when the events run out counts: some systems let it flicker
        // away and back while a window opens or changes size.
        if (_away && !_awayTold)
        {
            _awayTold = true;
            queue.Add(FedInput.LookedAway());
        }
    }

    private void KeyEvent(SDL_KeyboardEvent key, InputQueue queue)
    {
        var alt = (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        var enter = key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER;
        if (key.down && !key.repeat && (key.scancode == SDL_Scancode.SDL_SCANCODE_F11 || (alt && enter)))
        {
            FullscreenToggles++;
            return;
        }
        if (alt && enter) return;
        // Input fields take Backspace and Enter as characters; holding Backspace repeats.
        if (key.down && key.scancode == SDL_Scancode.SDL_SCANCODE_BACKSPACE) queue.Add(FedInput.Typed("\b"));
        if (key.down && !key.repeat && enter) queue.Add(FedInput.Typed("\n"));
        if (key.repeat || !Keys.TryGetValue(key.scancode, out var game)) return;
        queue.Add(key.down ? FedInput.KeyDown(game) : FedInput.KeyUp(game));
    }

    /// <summary>The first finger down is the pointer, so buttons answer a touch as they do a click; others are touches.</summary>
    private void Finger(SDL_EventType type, SDL_TouchFingerEvent finger, Vector2 at, InputQueue queue)
    {
        var id = finger.fingerID;
        var lifted = type is SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED;
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN && _pointerFinger is null)
            _pointerFinger = id;
        if (_pointerFinger == id)
        {
            queue.Add(type switch
            {
                SDL_EventType.SDL_EVENT_FINGER_DOWN => FedInput.Press(at),
                SDL_EventType.SDL_EVENT_FINGER_MOTION => FedInput.Move(at),
                _ => FedInput.Release(at),
            });
            if (lifted) _pointerFinger = null;
            return;
        }
        if (!_fingers.TryGetValue(id, out var number))
        {
            if (type != SDL_EventType.SDL_EVENT_FINGER_DOWN) return;
            number = _nextFinger++;
            _fingers[id] = number;
        }
        var phase = type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            _ => TouchPhase.Ended,
        };
        queue.Add(FedInput.Touch(number, phase, at));
        if (lifted) _fingers.Remove(id);
    }

    public void Dispose() => Gamepads.Dispose();

    private static string Printable(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var kept = new System.Text.StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 0x20 && rune.Value != 0x7F) kept.Append(rune.ToString());
        return kept.ToString();
    }
}
