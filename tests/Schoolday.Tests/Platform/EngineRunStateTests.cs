/*
 * Checks that an engine calls the factory given to RunState on first use and hands back that same
 * state later, that a new engine starts its own and becomes GameEngine.Current, and that asking
 * for another type throws.
 */
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public class EngineRunStateTests
{
    private sealed class Values { public int Count; }

    [Fact]
    public void Each_engine_makes_its_run_state_once_and_keeps_one_kind()
    {
        var first = new GameEngine(new SceneRegistry(), new MemoryKeyValueStore());
        var made = 0;
        Values Make(GameEngine _) { made++; return new Values(); }

        first.RunState(Make).Count = 3;
        Assert.Equal(3, first.RunState(Make).Count);
        Assert.Equal(1, made);

        var second = new GameEngine(new SceneRegistry(), new MemoryKeyValueStore());
        Assert.Equal(0, second.RunState(Make).Count);
        Assert.Same(second, GameEngine.Current);
        Assert.Throws<InvalidOperationException>(() => first.RunState(_ => "another kind"));
    }
}
