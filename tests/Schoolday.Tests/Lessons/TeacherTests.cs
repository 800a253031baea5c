/*
 * Drives the teacher with held keys and checks her speed, her limits and her place in the drawing
 * order. Both tests begin a Thursday maths lesson, hold two keys while time runs, then read her
 * position or body. Keys stay down until released, so the first test releases them before it
 * measures the stop.
 */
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
        host.Engine.Input.PressKey(Key.Down);
        host.Seconds(0.1f);
        var body = teacher.GetComponent<Rigidbody2D>()!;
        // Each axis keeps its full 5 units a second, so the diagonal is about 7.07 rather than 5.
        Assert.Equal(new System.Numerics.Vector2(-5, -5), body.Velocity);
        host.Engine.Input.ReleaseKey(Key.Left);
        host.Engine.Input.ReleaseKey(Key.Down);
        host.Frames(2);
        var moved = teacher.Transform.Position - start;

        Assert.Equal(System.Numerics.Vector2.Zero, body.Velocity);
        // 0.1 seconds at 5 units a second is 0.5; the margin of 0.1 allows for whole frames.
        Assert.InRange(moved.X, -0.6f, -0.4f);
        Assert.InRange(moved.Y, -0.6f, -0.4f);
    }

    [Theory]
    [InlineData(Key.Right, Key.Up)]
    [InlineData(Key.Left, Key.Down)]
    public void The_floor_s_walls_stop_the_teacher_and_she_stands_behind_or_before_the_class(Key across, Key along)
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Thursday").Begin();
        var teacher = host.Object("Teacher");
        host.Engine.Input.PressKey(across);
        host.Engine.Input.PressKey(along);
        // At 5 units a second this is time for 30 units, so she reaches the walls and keeps
        // pushing against them.
        host.Seconds(6f);

        var p = teacher.Transform.Position;
        var floor = LessonLayout.TeacherFloor;
        Assert.Equal(across == Key.Right ? floor.Right : floor.X, p.X, 3);
        Assert.Equal(along == Key.Up ? floor.Top : floor.Y, p.Y, 3);
        // Up at the back wall she stands behind the class; down at the front, before the desks.
        var order = teacher.GetComponent<SpriteRenderer>()!.SortingOrder;
        var pupil = host.Student(1).GetComponent<SpriteRenderer>()!.SortingOrder;
        var desk = host.Object("Desk1").GetComponent<SpriteRenderer>()!.SortingOrder;
        // A lower sorting order is drawn first, and so lies behind.
        Assert.True(along == Key.Up ? order < pupil : order > desk);
    }
}
