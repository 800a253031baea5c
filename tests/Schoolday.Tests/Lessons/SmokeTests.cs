/*
 * Lets a Friday maths lesson run with no answers given and expects the Friday English lesson next,
 * within 120 seconds and without logged errors.
 */
using Schoolday.Game;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class SmokeTests
{
    [Fact]
    public void A_maths_lesson_runs_to_the_next_scene()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        host.Until(() => host.Engine.ActiveSceneName != "clase maths Friday", 120);
        Assert.Equal("clase english Friday", host.Engine.ActiveSceneName);
        Assert.Empty(host.Log.Errors);
    }
}
