using System.Numerics;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class PhysicsTests
{
    private sealed class ContactLog : Component
    {
        public List<string> Heard { get; } = new();
        protected override void OnTriggerEnter2D(Collider2D other) => Heard.Add($"enter {other.GameObject.Name}");
        protected override void OnTriggerExit2D(Collider2D other) => Heard.Add($"exit {other.GameObject.Name}");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(144)]
    public void A_body_moves_by_its_velocity_whatever_the_frame_rate(int framesPerSecond)
    {
        var host = TestScenes.Play(s => s.CreateObject("Ball").AddComponent<Rigidbody2D>().Velocity = new Vector2(2, 0));

        for (var i = 0; i < framesPerSecond; i++) host.Engine.Step(1f / framesPerSecond);

        Assert.Equal(2, host.Object("Ball").Transform.Position.X, 0.04f);
        Assert.Equal(0, host.Object("Ball").Transform.Position.Y);
    }

    [Fact]
    public void A_body_passing_through_a_trigger_enters_and_leaves_it_once()
    {
        var host = TestScenes.Play(s =>
        {
            var pupil = TestScenes.CreateAt(s, "Pupil", -3, 0);
            pupil.AddComponent<Rigidbody2D>().Velocity = new Vector2(4, 0);
            pupil.AddComponent<CircleCollider2D>();
            pupil.AddComponent<ContactLog>();

            var door = TestScenes.CreateAt(s, "Door", 0, 0);
            door.AddComponent<BoxCollider2D>().IsTrigger = true;
            door.AddComponent<ContactLog>();

            // A plain collider with no body: it touches the door but neither is a moving trigger pair.
            TestScenes.CreateAt(s, "Plant", 0.5f, 0).AddComponent<BoxCollider2D>();
        });

        host.Seconds(2);

        Assert.Equal(5, host.Object("Pupil").Transform.Position.X, 0.01f);
        Assert.Equal(["enter Door", "exit Door"], host.Object("Pupil").GetComponent<ContactLog>()!.Heard);
        Assert.Equal(["enter Pupil", "exit Pupil"], host.Object("Door").GetComponent<ContactLog>()!.Heard);
    }
}
