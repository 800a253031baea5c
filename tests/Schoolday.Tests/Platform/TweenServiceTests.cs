using System.Numerics;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class TweenServiceTests
{
    /// <summary>A hall of length 6: four units right, then two up.</summary>
    private static (TestHost Host, GameObject Mover) PlayHall()
    {
        var host = TestScenes.Play(s =>
        {
            TestScenes.CreateAt(s, "Mover", 7, 7);
            s.Engine.Tweens.DefinePath("hall", Vector3.Zero, new Vector3(4, 0, 0), new Vector3(4, 2, 0));
        });
        return (host, host.Object("Mover"));
    }

    private static void AssertAt(GameObject o, float x, float y)
    {
        Assert.Equal(x, o.Transform.Position.X, 0.01f);
        Assert.Equal(y, o.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("linear", false, 30, 1.5f, 0f)]
    [InlineData("linear", true, 30, 4f, 0.5f)]
    [InlineData("easeOutSine", false, 60, 4f, 0.2426f)]
    [InlineData("linear", false, 120, 4f, 2f)]
    [InlineData("linear", true, 150, 0f, 0f)]
    public void An_object_moves_along_a_path_at_even_speed_under_its_ease(string ease, bool reversed, int frames, float x, float y)
    {
        var (host, mover) = PlayHall();

        host.Engine.Tweens.MoveAlongPath(mover, "hall", 2, ease, reversed);
        host.Frames(frames);

        AssertAt(mover, x, y);
    }

    [Fact]
    public void Going_back_along_a_path_leaves_the_path_as_it_was()
    {
        var (host, mover) = PlayHall();
        host.Engine.Tweens.MoveAlongPath(mover, "hall", 2, reversed: true);
        host.Frames(30);

        host.Engine.Tweens.MoveAlongPath(mover, "hall", 2);
        host.Frames(30);

        AssertAt(mover, 1.5f, 0);
    }

    [Fact]
    public void Stopping_all_tweens_leaves_objects_where_they_are()
    {
        var (host, mover) = PlayHall();
        host.Engine.Tweens.MoveAlongPath(mover, "hall", 2);
        host.Frames(30);

        host.Engine.Tweens.StopAll();
        host.Frames(60);

        AssertAt(mover, 1.5f, 0);
        Assert.Equal(0, host.Engine.Tweens.RunningCount);
    }

    [Theory]
    [InlineData("corridor", "linear")]
    [InlineData("hall", "bounce")]
    public void An_unknown_path_or_ease_is_logged_and_nothing_moves(string path, string ease)
    {
        var (host, mover) = PlayHall();

        host.Engine.Tweens.MoveAlongPath(mover, path, 1, ease);
        host.Frames(30);

        AssertAt(mover, 7, 7);
        Assert.Single(host.Log.Errors);
    }
}
