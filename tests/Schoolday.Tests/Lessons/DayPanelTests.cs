/*
 * Checks the panel that covers a lesson before it starts: the weekday, time, subject and
 * instruction it shows, and how it holds the lesson still until it is tapped. The first two tests
 * work without a lesson, through the panel's conversions and a registry with a single bare scene.
 * The others load lessons through LessonHost and watch Pause.paused, the engine's time scale and
 * the clock animator together. While the panel is up all three must show a stopped lesson, and the
 * tap on the panel is what sets them going.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class DayPanelTests
{
    /// <summary>
    /// From index 7 on, a step of six in these rows moves one day and one period further: 7 is
    /// Monday 9.00, 13 is Tuesday 11.00, 19 is Wednesday 13.00. Indices 1, 6 and 26 have no period
    /// and still come out as Monday, so only the time text escenaAtemporal tells them from a real
    /// Monday.
    /// </summary>
    [Theory]
    [InlineData(2, "Friday", "9.00")]
    [InlineData(5, "Friday", "15.00")]
    [InlineData(7, "Monday", "9.00")]
    [InlineData(13, "Tuesday", "11.00")]
    [InlineData(19, "Wednesday", "13.00")]
    [InlineData(25, "Thursday", "15.00")]
    [InlineData(6, "Monday", "escenaAtemporal")]
    [InlineData(26, "Monday", "escenaAtemporal")]
    [InlineData(1, "Monday", "escenaAtemporal")]
    public void Weekday_and_time_follow_the_build_index(int buildIndex, string day, string time)
    {
        var panel = new DayPanel();
        Assert.Equal(day, panel.weekDays[DayPanel.ConvertSceneToWeekDay(buildIndex)]);
        Assert.Equal(time, DayPanel.ConvertSceneToTime(buildIndex));
    }

    /// <summary>
    /// Each row is loaded as build index 0, so the texts can only come from the scene's name. Names
    /// that plan no period, such as "Staff room", must leave both texts untouched.
    /// </summary>
    [Theory]
    [InlineData("clase english Friday", "English", "Answer questions on the board")]
    [InlineData("clase foreign Monday", "  Foreign Language", "Answer questions on the board")]
    [InlineData("Homework maths Friday", "HomeWork", "Lessons finished")]
    [InlineData("PlayGround Tuesday", "Playground!", "Playground duty")]
    [InlineData("HideAndSeek Monday", "PEHideAndSeek", "Hide from the pupil")]
    [InlineData("EndOfDay Monday", "as built", "as built")]
    [InlineData("Staff room", "as built", "as built")]
    public void Subject_and_instruction_follow_the_period_the_scene_name_plans(string sceneName, string subject, string instructionStart)
    {
        var scenes = new SceneRegistry();
        scenes.Add(sceneName, scene =>
        {
            SceneFrame.Camera(scene, Palette.Sky);
            DayPanelObject.Build(scene, lesson: false);
            // The marker text makes "left alone" visible: a panel that cleared or overwrote the
            // text for an unplanned scene would fail the "as built" rows.
            scene.Engine.FindIncludingInactive("Subject")!.GetComponent<UiText>()!.Text = "as built";
            scene.Engine.FindIncludingInactive("Tutorial")!.GetComponent<UiText>()!.Text = "as built";
        });
        var host = LessonHost.Create(scenes);
        host.Load(0).Frames(1);

        Assert.Equal(subject, host.TextOf("Subject"));
        Assert.StartsWith(instructionStart, host.TextOf("Tutorial"));
        Assert.True(Pause.paused);
    }

    [Fact]
    public void The_lesson_stands_still_until_the_panel_is_tapped_once()
    {
        var host = LessonHost.Create();
        // The wait outlasts the time a running lesson needs for its first student request, which
        // RequestAndReplyTests sees about ten seconds after the tap. A lesson running behind the
        // panel would therefore show a raised request as well as a moved clock.
        host.Lesson("clase maths Friday").Seconds(15);
        var clock = host.Object("Clock").GetComponent<Animator>()!;
        Assert.True(Pause.paused);
        Assert.Equal(0f, host.Engine.Time.TimeScale);
        Assert.True(clock.CurrentStateTime < 0.1f);
        Assert.DoesNotContain(Enumerable.Range(1, 6), slot => host.Student(slot).isBocataActive);
        Assert.Equal("Maths", host.TextOf("Subject"));
        Assert.StartsWith("Answer questions on the board to  explain to \n", host.TextOf("Tutorial"));

        // The panel covers the whole board: the tap that releases it (over an answer board) is no answer.
        host.TapWorld(new System.Numerics.Vector2(0, 4.3f));
        Assert.False(Pause.paused);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        var speech = host.Object("ReplyBubble2");
        Assert.True(speech.ActiveSelf);
        Assert.Equal("Morning  Weaklings", speech.GetChild(0).GetComponent<UiText>()!.Text);
        // The teacher's greeting borrows the second reply bubble. Its collider is off while the
        // greeting shows, so a tap there cannot be taken for a reply, and it has to come back on
        // afterwards or the second reply could not be tapped.
        Assert.False(speech.GetComponent<CircleCollider2D>()!.Enabled);
        Assert.Equal(0f, Classroom.aciertos + Classroom.errores);

        // A second tap while the panel leaves starts nothing again.
        host.TapWorld(new System.Numerics.Vector2(0, -1f));
        host.Seconds(1f);
        Assert.False(host.Object("DayPanel").ActiveSelf);
        Assert.Equal(0f, Classroom.aciertos + Classroom.errores);
        host.Seconds(2.5f);
        Assert.False(speech.ActiveSelf);
        Assert.True(speech.GetComponent<CircleCollider2D>()!.Enabled);
        // The waits after the tap add up to 3.5 seconds (1 + 2.5), and the rest of the range
        // leaves room for the frames the taps take.
        Assert.InRange(clock.CurrentStateTime, 3.5f, 4.5f);
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// Both fingers land in the same frame, so the panel receives two releases at once. It must
    /// still end in the single "Clicked" state and leave without logging an error.
    /// </summary>
    [Fact]
    public void A_finger_on_the_panel_releases_it_through_the_classroom()
    {
        var host = LessonHost.Create();
        host.Lesson("clase english Friday");
        var screen = host.ToScreen(new System.Numerics.Vector2(2, 1));
        host.Engine.Input.FeedTouch(1, TouchPhase.Began, screen);
        host.Engine.Input.FeedTouch(2, TouchPhase.Began, screen);
        host.Frames(1);
        host.Engine.Input.FeedTouch(1, TouchPhase.Ended, screen);
        host.Engine.Input.FeedTouch(2, TouchPhase.Ended, screen);
        host.Frames(1);

        Assert.False(Pause.paused);
        Assert.Equal("Clicked", host.Object("DayPanel").GetComponent<Animator>()!.CurrentStateName);
        host.Seconds(1.1f);
        Assert.False(host.Object("DayPanel").ActiveSelf);
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// Two stops overlap here, the pause menu's and the panel's, and closing the menu may only undo
    /// its own. Both ways of closing it, the key and the button, have to keep that rule.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_over_the_panel_pauses_without_lifting_the_panel_s_stop(bool resumeByKey)
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday");
        var clock = host.Object("Clock").GetComponent<Animator>()!;
        var menu = host.Object("PauseMenu");

        host.Press(Key.Escape);
        Assert.True(menu.ActiveSelf);
        host.Seconds(10);
        if (resumeByKey) host.Press(Key.Escape);
        else host.Tap("ResumeButton");
        // This second wait is the one that matters: had closing the menu restarted time, the clock
        // would now stand near 10 seconds instead of below 0.1.
        host.Seconds(10);

        Assert.False(menu.ActiveSelf);
        Assert.True(Pause.paused);
        Assert.Equal(0f, host.Engine.Time.TimeScale);
        Assert.True(clock.CurrentStateTime < 0.1f);
        Assert.True(host.Object("DayPanel").ActiveSelf);
        Assert.DoesNotContain(Enumerable.Range(1, 6), slot => host.Student(slot).isBocataActive);

        // Tapping the panel must still work after the detour through the menu, and it alone brings
        // the time scale back to 1.
        host.Begin();
        Assert.False(Pause.paused);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
    }
}
