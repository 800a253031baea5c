/*
 * Marks a whole maths sheet with only Tab and Enter, following the engine's focus from one
 * answer's tick to the next and then checking the marks left on the sheet.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Homework;

/// <summary>Marking by keyboard: the ring goes on from a mark placed to the next answer's, not back to the top of the screen.</summary>
public class KeyboardMarkingTests
{
    [Fact]
    public void Tab_to_the_first_tick_and_Enter_four_times_places_four_ticks()
    {
        var host = HomeworkHost.Homework(HomeworkHost.Maths);
        var sheet = host.Shown();
        var firstTick = sheet.Mark(1, tick: true);
        // The limit of 20 presses ends the search if the tick can't be reached, and the assertion
        // below then reports it.
        for (var i = 0; i < 20 && host.Engine.Focus.Current?.Target.GameObject != firstTick; i++) host.Press(Key.Tab);
        Assert.Equal(firstTick, host.Engine.Focus.Current?.Target.GameObject);

        for (var answer = 1; answer <= 4; answer++)
        {
            Assert.Equal(sheet.Mark(answer, tick: true), host.Engine.Focus.Current?.Target.GameObject);
            host.Press(Key.Enter).Frames(2);
        }
        for (var answer = 1; answer <= 4; answer++)
        {
            // A placed tick stays visible but loses its collider, while the unused cross is
            // hidden.
            Assert.False(sheet.Mark(answer, tick: true).GetComponent<Collider2D>()!.Enabled, $"answer {answer} has no tick");
            Assert.False(sheet.Mark(answer, tick: false).ActiveSelf, $"answer {answer} has a cross");
        }
        Assert.Empty(host.Log.Errors);
    }
}
