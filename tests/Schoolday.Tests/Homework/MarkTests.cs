using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Homework;

public class MarkTests
{
    /// <summary>A known truth for the shown sheet: answers 1, 3 and 4 right, answer 2 wrong.</summary>
    private static HomeworkSheet WithTruth(TestHost host)
    {
        var sheet = host.Shown();
        sheet.correctosDeEsteHw = new[] { true, false, true, true };
        return sheet;
    }

    [Theory]
    // scene, answer marked last, the answer marked wrongly (0: none), grade change, friendship change
    [InlineData(HomeworkHost.Maths, 4, 0, 0.2f, 0.2f)]
    [InlineData(HomeworkHost.Maths, 4, 3, -0.2f, 0.2f)]
    [InlineData(HomeworkHost.English, 4, 0, 0.2f, 0.2f)]
    [InlineData(HomeworkHost.English, 2, 1, -0.2f, 0.2f)]
    [InlineData(HomeworkHost.General, 4, 0, 0.1f, 0.1f)]   // last mark a tick
    [InlineData(HomeworkHost.General, 2, 0, 0.2f, 0.2f)]   // last mark a cross
    [InlineData(HomeworkHost.General, 4, 2, -0.1f, 0.1f)]  // wrongly ticked answer 2, last mark a tick
    public void Completing_a_sheet_gives_its_verdict_and_moves_the_student_by_the_last_marks_size(
        string scene, int last, int wrongly, float gradeChange, float friendChange)
    {
        var host = HomeworkHost.Homework(scene, gradeDigit: 4, friendDigit: 4);
        var sheet = WithTruth(host);
        var order = new[] { 1, 2, 3, 4 }.Where(k => k != last).Append(last).ToArray();
        host.MarkSheet(sheet, order, wrongly == 0 ? Array.Empty<int>() : new[] { wrongly });

        Assert.True(sheet.IsCompleted);
        Assert.Equal(4, sheet.intentosProfe);
        Assert.Equal(wrongly == 0 ? 4 : 3, sheet.aciertosProfe);
        var good = wrongly == 0;
        Assert.Equal(good, sheet.GameObject.FindChild(HomeworkNames.BigTick)!.Shows());
        Assert.Equal(!good, sheet.GameObject.FindChild(HomeworkNames.BigCross)!.Shows());
        Assert.Equal(0.4f + gradeChange, sheet.studentGrade, 4);
        Assert.Equal(0.4f + friendChange, sheet.studentFriend, 4);
        var floats = sheet.flotadores.Select(f => f!.ActiveSelf).ToArray();
        Assert.Equal(new[] { good, !good, true, false }, floats);
        Assert.True(sheet.GameObject.FindChild(HomeworkNames.StickyNote)!.Shows());
    }

    [Fact]
    public void Three_marks_change_only_the_counters_and_play_three_sounds()
    {
        var host = HomeworkHost.Homework(HomeworkHost.Maths, gradeDigit: 4, friendDigit: 4);
        var sheet = WithTruth(host);
        host.Engine.Audio.Keep = true;
        host.Engine.Audio.Drain();
        host.MarkSheet(sheet, new[] { 1, 2, 3 }, 2);
        Assert.Equal((3, 2), (sheet.intentosProfe, sheet.aciertosProfe));
        Assert.Equal(0.4f, sheet.studentGrade);
        Assert.False(sheet.GameObject.FindChild(HomeworkNames.StickyNote)!.ActiveSelf);
        Assert.Equal(new[] { "cling", "wrong", "cling" }, host.Engine.Audio.Drain().Where(c => c.Kind == AudioCommandKind.PlayOnce).Select(c => c.Clip!.Name));
    }

    [Theory]
    [InlineData(HomeworkHost.Maths)]
    [InlineData(HomeworkHost.General)]
    public void A_big_tick_takes_the_working_copy_past_0_9_while_the_record_keeps_its_bounds(string scene)
    {
        var host = HomeworkHost.Homework(scene, gradeDigit: 9, friendDigit: 9);
        var sheet = WithTruth(host);
        host.MarkSheet(sheet, new[] { 4, 3, 1, 2 });
        var slot = sheet.studentIndex;
        // The last mark is the cross of answer 2, so the change is 0.2 on every kind of sheet.
        Assert.Equal(1.1f, sheet.studentGrade, 4);
        if (scene == HomeworkHost.Maths)
        {
            // The per-student keys: the grade stored up to 0.9, the friendship up to 1.
            Assert.Equal(0.9f, host.Store.GetFloat($"student{slot}grade"));
            Assert.Equal(1.0f, host.Store.GetFloat($"student{slot}friend"));
        }
        else
        {
            // One digit of the packed values, 9 at most.
            Assert.Equal(0.9f, PlayerPrefsManager._GetStudentGradeLight(slot));
            Assert.Equal(0.9f, PlayerPrefsManager._GetStudentFriendLight(slot));
        }
    }

    [Fact]
    public void A_marked_answer_and_a_complete_sheet_take_no_second_mark()
    {
        var host = HomeworkHost.Homework(HomeworkHost.General, gradeDigit: 4, friendDigit: 4);
        var sheet = WithTruth(host);
        var tick = sheet.Mark(1, tick: true);
        var cross = sheet.Mark(1, tick: false);
        host.Tap(tick);
        Assert.False(cross.ActiveSelf);
        // Whatever reaches the marks again (a second tap, the hidden partner through a keyboard's tap) counts nothing.
        host.Tap(tick);
        HomeworkHost.RunTapHandler(cross);
        HomeworkHost.RunTapHandler(tick);
        Assert.Equal((1, 1), (sheet.intentosProfe, sheet.aciertosProfe));

        host.MarkSheet(sheet, new[] { 2, 3, 4 });
        var grade = sheet.studentGrade;
        foreach (var k in new[] { 1, 2, 3, 4 })
        {
            HomeworkHost.RunTapHandler(sheet.Mark(k, tick: true));
            HomeworkHost.RunTapHandler(sheet.Mark(k, tick: false));
        }
        Assert.Equal(4, sheet.intentosProfe);
        Assert.Equal(grade, sheet.studentGrade);
    }
}
