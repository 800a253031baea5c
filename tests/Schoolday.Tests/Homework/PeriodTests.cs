/*
 * Checks the two ways a homework period ends, by the clock running out or by the bell after all
 * four sheets are marked and commented. Both tests remember the scene index, coast until it
 * changes, and compare the elapsed time with the expected delay.
 */
using Schoolday.Game;
using Schoolday.Tests.Lessons;
using Xunit;

namespace Schoolday.Tests.Homework;

public class PeriodTests
{
    [Theory]
    [InlineData(HomeworkHost.Maths)]
    [InlineData(HomeworkHost.English)]
    [InlineData(HomeworkHost.General)]
    public void The_clock_ends_the_period_and_the_next_scene_of_the_week_follows(string scene)
    {
        var host = HomeworkHost.Homework(scene);
        var index = host.Engine.ActiveSceneIndex;
        Assert.Equal("HomeWork", host.TextOf("Subject"));
        var started = host.Engine.Time.Time;
        // The limit lies 5 seconds past the period, so a clock that fails to end it fails the test
        // instead of hanging.
        host.Coast(() => host.Engine.ActiveSceneIndex != index, HomeworkAnimations.PeriodSeconds + 5);
        Assert.InRange(host.Engine.Time.Time - started, HomeworkAnimations.PeriodSeconds - 1.5, HomeworkAnimations.PeriodSeconds + 0.5);
        Assert.Equal(index + 1, host.Engine.ActiveSceneIndex);
        Assert.Equal(index + 1, PlayerPrefsManager._GetLevelUnlocked());
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Four_sheets_marked_and_commented_bring_the_bell_and_the_record_keeps_the_changes()
    {
        var host = HomeworkHost.Homework(HomeworkHost.General, seed: 3);
        var index = host.Engine.ActiveSceneIndex;
        var changed = new List<(int Slot, float Grade, float Friend)>();
        for (var n = 0; n < 4; n++)
        {
            var sheet = host.Shown();
            // Using line n takes a different line on each sheet, so all four positions of the note
            // are exercised.
            host.MarkSheet(sheet).Comment(sheet, n);
            // The working values are copied now because the sheets are gone once the next scene
            // loads.
            changed.Add((sheet.studentIndex, sheet.studentGrade, sheet.studentFriend));
            host.Tap(HomeworkNames.ArrowRight);
        }
        var started = host.Engine.Time.Time;
        host.Coast(() => host.Engine.ActiveSceneIndex != index, 10);
        Assert.InRange(host.Engine.Time.Time - started, HomeworkBell.AfterLastComment, HomeworkBell.AfterLastComment + 5);

        foreach (var (slot, grade, friend) in changed)
        {
            // The record holds one digit per value, so the expected figure is clamped and cut to
            // tenths: 1.1 becomes 0.9. The added 1e-4 keeps a float just under a whole digit, such
            // as 5.99999, from being cut to 5.
            Assert.Equal(MathF.Floor(Math.Clamp(grade, 0, 0.9f) * 10 + 1e-4f) / 10, PlayerPrefsManager._GetStudentGradeLight(slot), 4);
            Assert.Equal(MathF.Floor(Math.Clamp(friend, 0, 0.9f) * 10 + 1e-4f) / 10, PlayerPrefsManager._GetStudentFriendLight(slot), 4);
        }
        Assert.Empty(host.Log.Errors);
    }
}
