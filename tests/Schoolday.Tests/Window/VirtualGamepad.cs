using SDL;
using Schoolday.Platform;
using Schoolday.Window;
using Xunit;
using static SDL.SDL3;

namespace Schoolday.Tests.Window;

/// <summary>
/// SDL's own virtual gamepad, plugged into a window on the dummy video driver while the game
/// plays: its buttons and sticks go through SDL's events, the window's translation and its input
/// queue into the game, exactly as a real pad's do.
/// </summary>
public sealed unsafe class VirtualGamepad : IDisposable
{
    private readonly TestHost _host;
    private readonly SdlWindow _window;
    private readonly SdlEvents _events;
    private readonly InputQueue _queue = new();
    private SDL_Joystick* _stick;

    public VirtualGamepad(TestHost host)
    {
        _host = host;
        SdlFactAttribute.UseDummyVideo();
        _window = SdlWindow.Open(host.Log, "Schoolday test", vsync: false) ?? throw new Xunit.Sdk.XunitException("SDL's dummy window did not open");
        _events = new SdlEvents(host.Log);
    }

    public int PadsTaken => _events.Gamepads.Count;

    public SdlEvents Events => _events;
    public SdlWindow Window => _window;

    /// <summary>Plugs the pad in, as a player would while the game runs.</summary>
    public VirtualGamepad PlugIn()
    {
        var desc = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&desc);
        Assert.True(id != 0, $"no virtual gamepad: {SDL_GetError()}");
        _stick = SDL_OpenJoystick(id);
        Assert.True(_stick is not null, $"the virtual gamepad does not open: {SDL_GetError()}");
        return Frames(1);
    }

    /// <summary>Presses a button for a frame and lets it go for the next.</summary>
    public VirtualGamepad Press(SDL_GamepadButton button)
    {
        SDL_SetJoystickVirtualButton(_stick, (int)button, true);
        Frames(1);
        SDL_SetJoystickVirtualButton(_stick, (int)button, false);
        return Frames(1);
    }

    /// <summary>Pushes a stick axis (-1..1) and keeps it there for the given frames, then lets it go.</summary>
    public VirtualGamepad Push(SDL_GamepadAxis axis, float amount, int frames = 1)
    {
        SDL_SetJoystickVirtualAxis(_stick, (int)axis, (short)(amount * 32767));
        Frames(frames);
        SDL_SetJoystickVirtualAxis(_stick, (int)axis, 0);
        return Frames(1);
    }

    /// <summary>Plays frames, each taking what SDL has for it first, as the window does.</summary>
    public VirtualGamepad Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _events.Poll(_window, _queue);
            _queue.Deliver(_host.Engine.Input);
            _host.Engine.Step(TestHost.Frame);
        }
        return this;
    }

    public void Dispose()
    {
        if (_stick is not null) SDL_CloseJoystick(_stick);
        _events.Dispose();
        _window.Dispose();
    }
}
