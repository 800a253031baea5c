/*
 * Plays an inspection from its opening panel to the bell and checks which scene follows for a good
 * and a poor class grade. The lesson stays paused until the panel is tapped, then runs until the
 * scene changes or the verdict notice appears.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Career;

public class InspectionSceneTests
{
    private readonly TestHost _host = TestHost.ForGame();

    [Theory]
    [InlineData("PositiveInspection", 0.95f, "Win")]
    [InlineData("NegativeInspection", 0.95f, "clase maths Friday")]
    [InlineData("NegativeInspection", 0.05f, "Lose")]
    public void An_inspection_is_a_lesson_that_waits_for_its_panel_and_ends_in_its_verdict_at_the_bell(string name, float grade, string next)
    {
        _host.WithNewCareer(grade).Load(name).Frames(2);
        Assert.True(Pause.paused);
        // Two minutes pass without the scene ending, so the lesson's time stands still behind the
        // panel.
        _host.Seconds(120);
        Assert.Equal(name, _host.Engine.ActiveSceneName);

        _host.Tap("InspectionPanel").Seconds(1.5f);
        Assert.False(Pause.paused);
        Assert.False(_host.Object("InspectionPanel").ActiveSelf);
        var inspection = _host.Get<Inspection>();
        Assert.Equal(inspection.borderLineHeight, _host.Object("BorderLine").Transform.LocalPosition.Y);

        // A career that goes on hears the verdict first, on a notice that waits for the player.
        _host.Until(() => _host.Engine.ActiveSceneName != name || _host.Get<InspectionVerdict>().IsShown, maxSeconds: 120);
        // The tap is needed only if the notice ended the wait; once the scene has changed there is
        // no notice to close.
        if (_host.Engine.ActiveSceneName == name) _host.Tap("CarryOnButton").Frames(1);
        Assert.Equal(next, _host.Engine.ActiveSceneName);
        Assert.Equal(2, _host.Store.GetInt("levelUnlocked"));
        Assert.Empty(_host.Log.Errors);
    }
}
