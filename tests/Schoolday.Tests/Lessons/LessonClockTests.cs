/*
 * Follows a lesson's clock to its end, through the pause menu and into the saved record. The long
 * test runs a whole lesson: farewell, fade, saving, then the next scene. The class grade lives in
 * the static BoardsAns.nuevaNotaClase during play and reaches the store through
 * PlayerPrefsManager, from which the next day panel shows it.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class LessonClockTests
{
    [Theory]
    [InlineData(1.2f, 1.0f)]
    [InlineData(-0.1f, 0.0f)]
    public void The_clock_ends_the_lesson_and_the_record_keeps_the_class(float classGrade, float stored)
    {
        var host = LessonHost.Create();
        host.Lesson("clase english Tuesday").Begin();
        // Begin waits 1.1 seconds after its tap, so taking them off gives the moment the clock
        // started.
        var tapped = host.Engine.Time.Time - 1.1;
        host.Reply(host.Student(1).With(0.4f, 0.9f), 1);
        var fade = host.Object("FadeCanvas");
        Assert.False(fade.ActiveSelf);

        // The teacher speaks through this same bubble, so the wait relies on the reply above
        // having left it hidden; otherwise it would end at once on an older text.
        host.Until(() => host.Object("ReplyBubble2").ActiveSelf, DayframeAnimations.LessonSeconds);
        Assert.Equal("adios amigos", host.Object("ReplyBubble2").GetChild(0).GetComponent<UiText>()!.Text);
        host.Until(() => fade.ActiveSelf, 5);
        // Set only after the fade has begun, so the reply's own change to the class grade cannot
        // blur the result. Play may leave the value outside 0 to 1, but the stored one is clamped:
        // 1.2 becomes 1 and -0.1 becomes 0.
        BoardsAns.nuevaNotaClase = classGrade;
        host.Until(() => host.Engine.ActiveSceneName != "clase english Tuesday", 5);

        Assert.Equal(DayframeAnimations.LessonSeconds, host.Engine.Time.Time - tapped, 0.1);
        Assert.Equal("clase maths Tuesday", host.Engine.ActiveSceneName);
        Assert.Equal(stored, host.Store.GetFloat("classGrade"));
        Assert.Equal(13, host.Store.GetInt("levelUnlocked"));
        // Lucia (slot 1) got "NO": grade 0.4 to 0.6, friendship 0.9 to 0.7; the others are as they came.
        Assert.Equal(1655679, host.Store.GetInt("studentsGradesIntLight"));
        // In both numbers the digit after the leading 1 is slot 1 in tenths: 6 for a grade of 0.6,
        // 7 for a friendship of 0.7.
        Assert.Equal(1775321, host.Store.GetInt("studentsFriendsIntLight"));
        Assert.Equal(0.6f, host.Student(1).studentGrade);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_pause_menu_stops_the_clock()
    {
        var host = LessonHost.Create();
        host.Lesson("clase geography Monday").Begin();
        var clock = host.Object("Clock").GetComponent<Animator>()!;
        host.Seconds(5);
        var before = clock.CurrentStateTime;

        host.Press(Key.Escape).Seconds(20);
        Assert.True(host.Object("PauseMenu").ActiveSelf);
        // Measured against the time before the pause, so 20 paused seconds may add no more than a
        // frame or so.
        Assert.InRange(clock.CurrentStateTime - before, 0f, 0.05f);
        host.Tap("ResumeButton").Seconds(1);
        Assert.False(host.Object("PauseMenu").ActiveSelf);
        Assert.InRange(clock.CurrentStateTime - before, 0.9f, 1.2f);
    }

    [Theory]
    [InlineData(1.0f, "Class grade A+")]
    [InlineData(0.2f, "Class grade E")]
    public void The_day_panel_tells_the_class_grade(float classGrade, string shown)
    {
        var host = LessonHost.Create();
        BoardsAns.nuevaNotaClase = classGrade;
        PlayerPrefsManager.SetClassGrade();
        host.Lesson("clase maths Thursday");
        Assert.Equal(shown, host.TextOf("ClassGrade"));
    }
}
