using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

/// <summary>The cards of a lesson's pause menu tell the class as it is now, not as it was saved.</summary>
public class PauseCardsTests
{
    [Fact]
    public void The_cards_show_the_lesson_s_students_and_follow_a_type_changed_in_the_lesson()
    {
        var host = LessonHost.Create();
        // 0.6 is the top of "Unreliable" for the class; read back in double precision it would be "Flanky".
        PlayerPrefsManager._SetStudentGradeLight(3, 0.6f);
        Assert.Equal("Flanky", new StudentFichas().GradeToType(PlayerPrefsManager._GetStudentGradeLight(3)));
        host.Lesson("clase maths Friday").Begin();
        var student = host.Student(3);
        Assert.Equal("Unreliable", student.tipoEstudiante);

        host.Press(Key.Escape);
        var card = host.Object("Card3");
        string Field(string name) => card.FindChild(name)!.GetComponent<UiText>()!.Text;
        Assert.Equal("Unreliable", Field("Type"));
        Assert.Equal(student.nombre, Field("Name"));

        host.Press(Key.Escape);
        student.With(grade: 0.95f, friendship: 0.1f);
        host.Press(Key.Escape);
        Assert.Equal("Brainy", Field("Type"));
        Assert.Equal(StudentFichas.DisplayGradeWithSwitch(0.95f), Field("Grade"));
        Assert.Equal(StudentFichas.DisplayGradeWithSwitch(0.1f), Field("Attitude"));
        Assert.Equal(0.6f, PlayerPrefsManager._GetStudentGradeLight(3));
    }
}
