using SDL;
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;
using Xunit;
using static SDL.SDL3;

namespace Schoolday.Tests.Window;

/// <summary>The game played with a gamepad alone, SDL's virtual one, through the window's own event reading.</summary>
[Collection(SdlCollection.Name)]
public unsafe class GamepadPlayTests
{
    private const SDL_GamepadButton A = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH;
    private const SDL_GamepadButton B = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST;
    private const SDL_GamepadButton Start = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START;
    private const SDL_GamepadButton Right = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT;
    private const SDL_GamepadButton Down = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN;

    private static void RingTo(VirtualGamepad pad, TestHost host, GameObject target, SDL_GamepadButton move)
    {
        for (var i = 0; i < 40 && host.Engine.Focus.Current?.Target.GameObject != target; i++) pad.Press(move);
        Assert.Same(target, host.Engine.Focus.Current?.Target.GameObject);
    }

    [SdlFact]
    public void From_the_main_menu_into_a_lesson_a_right_answer_and_the_pause_menu()
    {
        var host = TestHost.ForGame();
        host.Load(WeekCycle.MainMenu).Frames(2);
        lock (SdlCollection.Lock)
        {
            using var pad = new VirtualGamepad(host);
            // Plugged in while the game runs, and taken at once.
            pad.PlugIn().Frames(2);
            Assert.Equal(1, pad.PadsTaken);
            Assert.Null(host.Engine.Focus.Current);

            pad.Press(Down);
            Assert.NotNull(host.Engine.Focus.Current);
            RingTo(pad, host, host.Object("NewCareerButton"), Down);
            pad.Press(A).Frames(3);
            Assert.Equal(WeekCycle.First, host.Engine.ActiveSceneIndex);

            // The day panel is the only thing to tap: A starts the period.
            pad.Frames(5).Press(A).Frames(70);
            Assert.False(host.Object("DayPanel").ActiveSelf);
            Assert.False(Pause.paused);

            // In a lesson the D-pad walks the ring over everything that can be tapped, as Tab does.
            RingTo(pad, host, host.RightBoard(), Right);
            pad.Press(A).Frames(2);
            Assert.Equal(1f, Classroom.aciertos);

            pad.Press(Start);
            Assert.True(Pause.paused);
            Assert.True(host.Object("PauseMenu").ActiveSelf);
            // B goes back: the menu closes and the lesson goes on.
            pad.Press(B);
            Assert.False(host.Object("PauseMenu").ActiveSelf);
            Assert.False(Pause.paused);
        }
    }

    [SdlFact]
    public void The_left_stick_moves_the_ring_and_the_right_stick_and_shoulders_walk_the_teacher()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        lock (SdlCollection.Lock)
        {
            using var pad = new VirtualGamepad(host);
            pad.PlugIn();
            pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 1f);
            var first = host.Engine.Focus.Current;
            Assert.NotNull(first);
            // A stick held over several frames is one step, not one a frame.
            pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 1f, frames: 10);
            Assert.NotEqual(first, host.Engine.Focus.Current);
            Assert.Equal(host.Engine.Focus.Targets().ToList().IndexOf(first!.Value) + 1,
                host.Engine.Focus.Targets().ToList().IndexOf(host.Engine.Focus.Current!.Value));

            var teacher = host.Get<TeacherController>().Transform;
            var x = teacher.Position.X;
            pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, 1f, frames: 30);
            Assert.True(teacher.Position.X > x + 0.1f, $"the teacher stayed at {teacher.Position.X}");
            x = teacher.Position.X;
            pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, -1f, frames: 30);
            Assert.True(teacher.Position.X < x - 0.1f, $"the teacher stayed at {teacher.Position.X}");
        }
    }

    [SdlFact]
    public void Losing_the_focus_in_a_lesson_pauses_it_hushes_the_music_and_coming_back_keeps_the_pause()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        lock (SdlCollection.Lock)
        {
            using var pad = new VirtualGamepad(host);
            pad.Frames(2);
            Assert.False(Pause.paused);
            var music = host.Engine.FindObjectsOfType<AudioSource>().First(s => s.IsMusic);

            Focus(pad, SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
            Assert.True(Pause.paused);
            Assert.True(host.Object("PauseMenu").ActiveSelf);
            Assert.Equal(0f, host.Engine.Audio.ScaleFor(music));

            Focus(pad, SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED).Frames(30);
            Assert.True(Pause.paused);
            Assert.True(host.Object("PauseMenu").ActiveSelf);

            host.Tap("ResumeButton");
            Assert.False(Pause.paused);
            Assert.True(host.Engine.Audio.ScaleFor(music) > 0);
        }
    }

    /// <summary>Puts a window event on SDL's queue, as the system would, and plays a frame.</summary>
    private static VirtualGamepad Focus(VirtualGamepad pad, SDL_EventType type)
    {
        var e = new SDL_Event();
        e.window.type = type;
        e.window.windowID = SDL_GetWindowID(pad.Window.Handle);
        Assert.True(SDL_PushEvent(&e), SDL_GetError());
        return pad.Frames(1);
    }

    [SdlFact]
    public void A_display_of_another_scale_resizes_the_window_to_keep_its_picture()
    {
        var host = TestHost.ForGame();
        lock (SdlCollection.Lock)
        {
            using var pad = new VirtualGamepad(host);
            var window = pad.Window;
            var before = window.Size;
            var e = new SDL_Event();
            e.window.type = SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED;
            e.window.windowID = SDL_GetWindowID(window.Handle);
            Assert.True(SDL_PushEvent(&e), SDL_GetError());
            pad.Events.Poll(window, new Schoolday.Window.InputQueue());
            Assert.True(pad.Events.DisplayScaleChanged);

            // The dummy display reports no scale of its own; the one a real display would report is given.
            window.FollowDisplayScale(host.Log, 0.5f);
            Assert.Equal((before.Width / 2, before.Height / 2), window.Size);
            // Back at 1x it grows again, but no larger than the display (the dummy's is 1024x768).
            window.FollowDisplayScale(host.Log, 1f);
            var (w, h) = window.Size;
            Assert.InRange(w, before.Width / 2 + 1, before.Width);
            Assert.Equal(w * 9 / 16, h, tolerance: 1);
        }
    }
}
