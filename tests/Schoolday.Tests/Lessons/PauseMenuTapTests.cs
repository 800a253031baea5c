using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

/// <summary>A tap on the pause menu belongs to the menu: it does not reach the board, the students or the replies under it.</summary>
public class PauseMenuTapTests
{
    [Fact]
    public void Taps_on_the_pause_menu_reach_nothing_below_it()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        var student = host.Student(3);
        student.activateBocata(true);
        host.Tap(student.GameObject);
        var classBefore = BoardsAns.nuevaNotaClase;
        var grade = student.studentGrade;

        host.Press(Key.Escape);
        host.Tap(host.RightBoard());
        host.Tap("ReplyBubble1");
        host.Tap(host.Student(5).GameObject);

        Assert.Equal(0f, Classroom.aciertos + Classroom.errores);
        Assert.Equal(classBefore, BoardsAns.nuevaNotaClase);
        Assert.Equal(grade, student.studentGrade);
        Assert.True(student.isBocataActive);
        Assert.Same(student, Student.selectedStudent);
    }
}
