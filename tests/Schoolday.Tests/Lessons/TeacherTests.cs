using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class TeacherTests
{
    [Fact]
    public void The_arrow_keys_walk_the_teacher_diagonally_faster()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Thursday").Begin();
        var teacher = host.Object("Teacher");
        var start = teacher.Transform.Position;

        host.Engine.Input.PressKey(Key.Left);
        host.Engine.Input.PressKey(Key.Up);
        host.Seconds(1f);
        var body = teacher.GetComponent<Rigidbody2D>()!;
        Assert.Equal(new System.Numerics.Vector2(-5, 5), body.Velocity);
        host.Engine.Input.ReleaseKey(Key.Left);
        host.Engine.Input.ReleaseKey(Key.Up);
        host.Frames(2);
        var moved = teacher.Transform.Position - start;

        Assert.Equal(System.Numerics.Vector2.Zero, body.Velocity);
        Assert.InRange(moved.X, -5.2f, -4.8f);
        Assert.InRange(moved.Y, 4.8f, 5.2f);
    }
}
