/*
 * Plays through keys only, to show that whatever a tap can do in these scenes can be reached with
 * the focus ring. Tab moves the ring, Enter acts on the focused object, and the tests read
 * engine.Focus to see where the ring stands. The lesson tests first press Enter to send the day
 * panel away, since nothing beneath it can be answered before that.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

/// <summary>A lesson played with the keyboard alone: Enter starts the period, Tab and Enter answer and reply.</summary>
public class KeyboardPlayTests
{
    /// <summary>
    /// Presses Tab until the ring stands on the target, so callers need not know the ring's order.
    /// It presses nothing if the target already has focus, counts "no focus yet" as not there, and
    /// fails after 40 presses rather than looping for ever.
    /// </summary>
    private static TestHost TabTo(TestHost host, GameObject target)
    {
        for (var i = 0; i < 40 && host.Engine.Focus.Current?.Target.GameObject != target; i++) host.Press(Key.Tab);
        Assert.Same(target, host.Engine.Focus.Current?.Target.GameObject);
        return host;
    }

    [Fact]
    public void Enter_starts_the_period_and_Tab_Enter_answer_the_board_and_a_student()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday");
        Assert.True(Pause.paused);

        host.Press(Key.Enter).Seconds(1.1f);
        Assert.False(Pause.paused);
        Assert.False(host.Object("DayPanel").ActiveSelf);

        TabTo(host, host.RightBoard()).Press(Key.Enter).Frames(2);
        Assert.Equal(1f, Classroom.aciertos);

        var student = host.Student(2);
        // Raises the request directly instead of waiting for the classroom to draw one. Enter on
        // the student then selects it, which has to come before a reply bubble can be used.
        student.activateBocata(true);
        TabTo(host, student.GameObject).Press(Key.Enter).Frames(2);
        Assert.Same(student, Student.selectedStudent);
        TabTo(host, host.Object("ReplyBubble1")).Press(Key.Enter).Frames(2);
        Assert.False(student.isBocataActive);
    }

    [Fact]
    public void On_the_typed_board_typing_puts_the_ring_away_so_Enter_hands_in_the_sum()
    {
        var host = LessonHost.Create();
        host.Lesson(LessonScene.TypedMathsLesson).Press(Key.Enter).Seconds(1.1f);
        var board = host.Get<pizarra>();
        host.Press(Key.Tab);
        Assert.NotNull(host.Engine.Focus.Current);

        // Three more than the sum is wrong whatever the question, so exactly one counted error
        // proves that Enter reached the board and not the object the ring was on.
        host.Engine.Input.TypeText((board.resultado + 3).ToString(System.Globalization.CultureInfo.InvariantCulture));
        host.Frames(1);
        Assert.Null(host.Engine.Focus.Current);
        host.Press(Key.Enter);
        Assert.Equal(1f, Classroom.errores);
        Assert.Equal(0f, Classroom.aciertos);
    }

    [Fact]
    public void The_main_menu_and_its_settings_by_keyboard_alone()
    {
        // The host comes straight from TestHost.ForGame because LessonHost.Create starts a career,
        // and the expected ring depends on there being none.
        var host = TestHost.ForGame();
        host.Load(1).Frames(2);
        string? Focused() => host.Engine.Focus.Current?.Target.GameObject.Name;

        // Continue is greyed out with no career, so the ring passes it by.
        Assert.Equal(new[] { "NewCareerButton", "SettingsButton", "QuitButton", "AboutLink" },
            host.Engine.Focus.Targets().Select(t => t.Target.GameObject.Name));
        host.Press(Key.Tab).Press(Key.Down);
        Assert.Equal("SettingsButton", Focused());

        host.Press(Key.Enter).Frames(2);
        Assert.True(host.Object("SettingsMenu").ActiveSelf);
        Assert.Equal("VolumeSlider", Focused());
        // The expected values fit sliders that start at 1 and lose 0.1 a press: two presses leave
        // the master volume at 0.8, one leaves the music at 0.9.
        host.Press(Key.Left).Press(Key.Left);
        Assert.Equal(0.8f, host.Engine.Audio.MasterVolume, 3);
        host.Press(Key.Down).Press(Key.Left);
        Assert.Equal("MusicSlider", Focused());
        Assert.Equal(0.9f, host.Engine.Audio.MusicVolume, 3);

        host.Press(Key.Escape);
        Assert.False(host.Object("SettingsMenu").ActiveSelf);
        // Focus is read a frame after the menu closes; it must return to the button that opened
        // the menu.
        host.Frames(1);
        Assert.Equal("SettingsButton", Focused());
    }
}
