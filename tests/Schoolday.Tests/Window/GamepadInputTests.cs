/*
 * Feeds button and stick events to GamepadInput and checks which key presses and releases come out
 * of the input queue. Each test calls Button or Axis as the window would, then Keys empties the
 * queue into a list such as "+PadA", "-PadA". One GamepadInput serves every pad and remembers
 * which controls hold a key, so the order of the events matters. SDL gives only its types and
 * constants here and is never started.
 */
using SDL;
using Schoolday.Platform;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

/// <summary>A gamepad's buttons and sticks as the game's keys, without SDL: what reaches the input queue.</summary>
public class GamepadInputTests
{
    private static readonly SDL_JoystickID First = (SDL_JoystickID)1, Second = (SDL_JoystickID)2;

    /// <summary>
    /// Empties the queue and gives its keys in order, "+" for a press and "-" for a release. One
    /// delivery may leave events waiting for a later one, so it goes on until the count is zero.
    /// </summary>
    private static List<string> Keys(InputQueue queue)
    {
        var input = new InputState();
        queue.Deliver(input);
        var fed = queue.Delivered.Select(e => (e.Kind == FedInputKind.PressKey ? "+" : "-") + e.Key).ToList();
        while (queue.Count > 0)
        {
            queue.Deliver(input);
            fed.AddRange(queue.Delivered.Select(e => (e.Kind == FedInputKind.PressKey ? "+" : "-") + e.Key));
        }
        return fed;
    }

    [Fact]
    public void A_key_is_down_while_any_control_of_any_pad_holds_it()
    {
        var pads = new GamepadInput();
        var queue = new InputQueue();
        pads.Button(First, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT, true, queue);
        pads.Axis(First, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 30000, queue);
        // Three controls on two pads now hold the same key, but only the first of them sends a
        // press.
        pads.Axis(Second, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 30000, queue);
        pads.Button(First, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT, false, queue);
        pads.Axis(First, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0, queue);
        // The first pad has let go of both its controls, yet no release is sent while the second
        // pad's stick still holds the key.
        Assert.Equal(new[] { "+PadRight" }, Keys(queue));
        pads.Axis(Second, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0, queue);
        Assert.Equal(new[] { "-PadRight" }, Keys(queue));
    }

    [Theory]
    // a stick's travel in turn (-1..1), and the keys that reach the game
    [InlineData(new[] { 0.6f, 0.4f, 0.6f, 0.2f }, new[] { "+PadDown", "-PadDown" })] // held until well back
    [InlineData(new[] { 0.45f, 0f }, new string[0])] // not pushed far enough
    [InlineData(new[] { -1f, 1f, 0f }, new[] { "+PadUp", "-PadUp", "+PadDown", "-PadDown" })] // straight across
    public void A_stick_presses_past_half_its_travel_and_lets_go_below_a_third(float[] travel, string[] keys)
    {
        var pads = new GamepadInput();
        var queue = new InputQueue();
        // In the first case 0.6 becomes 19660 and presses the key. 0.4 becomes 13106, between a
        // third and a half, and so changes nothing; the second 0.6 finds the key already down, and
        // 0.2 lets it go.
        foreach (var t in travel) pads.Axis(First, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, (short)(t * 32767), queue);
        Assert.Equal(keys, Keys(queue));
    }

    [Fact]
    public void The_buttons_are_the_pads_keys_and_the_right_stick_and_shoulders_the_arrows()
    {
        var pads = new GamepadInput();
        var queue = new InputQueue();
        foreach (var b in new[] { SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST,
                     SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER,
                     SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST })
            pads.Button(First, b, true, queue);
        // Up is the negative direction, and -32768 is the far end of the axis. It has no positive
        // counterpart in a short, so it also tries the edge of the range.
        pads.Axis(First, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, -32768, queue);
        Assert.Equal(new[] { "+PadA", "+PadB", "+PadStart", "+Left", "+Up" }, Keys(queue));
    }
}
