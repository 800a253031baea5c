/*
 * Checks how a student's grade, mood and bars become the words and pictures the player sees. The
 * grade bands and bar rounding are tested as plain functions; the rest loads a maths lesson
 * through LessonHost and reads the scene's objects. Stored grades have to be set before the lesson
 * is loaded, because the student's type is read from the loaded scene.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class StudentTests
{
    /// <summary>The classroom compares in single precision, the card in double: 0.3 and 0.6 are a band apart.</summary>
    [Theory]
    [InlineData(-0.1f, "Violent", "Violent")]
    [InlineData(0.15f, "Violent", "Naughty")]
    [InlineData(0.16f, "Naughty", "Naughty")]
    [InlineData(0.3f, "Naughty", "Lazy")]
    [InlineData(0.45f, "Lazy", "Lazy")]
    [InlineData(0.6f, "Unreliable", "Flanky")]
    [InlineData(0.9f, "Flanky", "Flanky")]
    [InlineData(0.91f, "Brainy", "Brainy")]
    public void Grade_bands_decide_the_type_in_class_and_on_the_card(float grade, string inClass, string onCard)
    {
        Assert.Equal(inClass, StudentTypes.Names[StudentTypes.BandOf(grade)]);
        Assert.Equal(onCard, new StudentFichas().GradeToType(grade));
    }

    /// <summary>
    /// Ties go to the even hundredth: 0.125 is 12.5 hundredths and gives 0.12, while 0.375 is 37.5
    /// and gives 0.38. Both inputs are exact in binary, so they are true ties.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.12f)]
    [InlineData(0.375f, 0.38f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    public void Bars_show_the_value_to_the_even_hundredth(float value, float fill) => Assert.Equal(fill, Student.BarFill(value));

    [Fact]
    public void Floats_change_only_with_a_change()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday");
        var student = host.Student(1);
        student.cambiarFlotadores(0.2f, -0.2f);
        // The 0 must leave the smile from the first call in place, while 0.2 turns the book green.
        student.cambiarFlotadores(0f, 0.2f);
        Assert.Equal("SmileMINE", student.happyFace!.Sprite!.Name);
        Assert.Equal("bookGREEN", student.libro!.Sprite!.Name);
    }

    [Fact]
    public void The_pause_menu_shows_the_class_register_with_the_type_each_student_asks_as()
    {
        var host = LessonHost.Create();
        // 0.3 sits on a band edge: the class says Naughty, GradeToType says Lazy. The register has
        // to show the class's answer.
        PlayerPrefsManager._SetStudentGradeLight(2, 0.3f);
        host.Lesson("clase maths Friday").Begin();
        Assert.Equal("Naughty", host.Student(2).tipoEstudiante);

        host.Press(Key.Escape);
        var card = host.Object("Card2");
        string Field(string name) => card.FindChild(name)!.GetComponent<UiText>()!.Text;
        Assert.True(card.ActiveInHierarchy);
        Assert.Equal("Mateo", Field("Name"));
        Assert.Equal("Naughty", Field("Type"));
        Assert.Equal("D", Field("Grade"));
        Assert.Equal("B+", Field("Attitude"));
        Assert.Equal("A+", host.Object("Card1").FindChild("Attitude")!.GetComponent<UiText>()!.Text);
        Assert.Equal(BoardsAns.nuevaNotaClase, host.Object("ClassGradeSlider").GetComponent<UiSlider>()!.Value);
        Assert.Equal(new[] { "Lucia", "Mateo", "Sofia", "Hugo", "Carmen", "Diego" }, Enumerable.Range(1, 6).Select(PlayerPrefsManager._GetStudentName));
        Assert.Empty(host.Log.Errors);
    }
}
