/*
 * Checks the share of right answers shown when the next lesson loads: 3 right and 1 wrong give
 * 75%, and no answers give dashes instead of a division by zero.
 */
using Schoolday.Game;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class SuccessBoardTests
{
    [Theory]
    [InlineData(3f, 1f, "Board Success 75%")]
    [InlineData(1f, 2f, "Board Success 33%")]
    [InlineData(0f, 4f, "Board Success 0%")]
    [InlineData(0f, 0f, "Board Success --")]
    public void The_next_lesson_tells_how_the_board_went_and_counts_again(float right, float wrong, string shown)
    {
        var host = LessonHost.Create();
        // The counters are static, so they must be set before the load that shows and clears them.
        Classroom.aciertos = right;
        Classroom.errores = wrong;
        host.Lesson("clase foreign Wednesday");

        Assert.Equal(shown, host.TextOf("BoardSuccess"));
        Assert.Equal(0f, Classroom.aciertos + Classroom.errores);
    }
}
