using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.HideAndSeek;

/// <summary>Hide and seek played with the keyboard alone: Enter starts, Tab and Enter hide and move the teacher.</summary>
public class KeyboardHideAndSeekTests
{
    private static string[] Ringed(TestHost host) =>
        host.Engine.Focus.Targets().Select(t => t.Target.GameObject.Name).Order().ToArray();

    private static string[] Places(IEnumerable<int> numbers) => numbers.Select(HideAndSeekNames.Position).Order().ToArray();

    private static TestHost StartByKeyboard(out double start)
    {
        var host = TestHost.ForGame().WithNewCareer();
        FuncionesStatics.teacherHiddenHideAndSeek = 0;
        FuncionesStatics.teacherCaughtHideAndSeek = 0;
        host.Load(HideAndSeekHost.SceneName).Frames(1);
        host.Press(Key.Enter);
        start = host.Engine.Time.Time;
        return host;
    }

    [Fact]
    public void The_ring_visits_only_places_a_tap_acts_on_so_Tab_Enter_hides_her_before_the_seeker_sets_off()
    {
        var host = StartByKeyboard(out var start);
        var t0 = start;
        double Now() => host.Engine.Time.Time - t0;
        var positions = host.Get<Positions>();

        // While the pupils hide, the ring visits only the glowing free places, never the seeker or a
        // pupil's place; Enter there chooses the place, and she hides in it once the pupils have.
        host.Until(() => Now() >= 1.5);
        var free = Enumerable.Range(0, 6).Except(positions.spawnPositions).ToArray();
        Assert.Equal(Places(free), Ringed(host));
        host.Press(Key.Tab);
        var chosen = Array.IndexOf(Enumerable.Range(0, 6).Select(HideAndSeekNames.Position).ToArray(), host.Engine.Focus.Current?.Target.GameObject.Name);
        Assert.Contains(chosen, free);
        host.Press(Key.Enter);
        Assert.False(FuncionesStatics.isTeacherHidden);

        host.Until(() => Now() >= 3.1);
        Assert.True(Now() < Hunter.FirstVisitAt);
        Assert.True(FuncionesStatics.isTeacherHidden);
        Assert.Equal(chosen, FuncionesStatics.teacherHiddenPosition);

        // Hidden, every place is a move; the walking teacher and the seeker never take the ring.
        for (var i = 0; i < 6 && host.Engine.Focus.Current?.Target.GameObject.Name != HideAndSeekNames.Position(positions.spawnPositions[0]); i++)
            host.Press(Key.Tab);
        host.Press(Key.Enter);
        Assert.Equal(positions.spawnPositions[0], FuncionesStatics.teacherHiddenPosition);
        host.Seconds(2f);
        Assert.True(host.Get<TeacherHideAndSeek>().IsWalking);
        Assert.Equal(Places(Enumerable.Range(0, 6)), Ringed(host));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_whole_match_by_keyboard_alone_ends_the_period()
    {
        var host = StartByKeyboard(out var start);
        var tries = 0;
        while (host.Engine.ActiveSceneName == HideAndSeekHost.SceneName && tries < 3)
        {
            var scene = host.Scene;
            host.Until(() => host.Engine.Time.Time - start >= 3.2);
            host.Press(Key.Tab).Press(Key.Enter);
            Assert.True(FuncionesStatics.isTeacherHidden);
            host.Until(() => host.Scene != scene, 80);
            start = host.Engine.Time.Time;
            tries++;
        }
        Assert.Equal("EndOfDay Monday", host.Engine.ActiveSceneName);
    }
}
