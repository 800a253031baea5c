using System.Globalization;
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class TypedBoardTests
{
    [Fact]
    public void Typed_answers_score_from_the_keyboard()
    {
        var host = LessonHost.Create();
        host.Lesson(LessonScene.TypedMathsLesson).Begin();
        var board = host.Get<pizarra>();
        Assert.EndsWith(" =", host.TextOf("Question"));
        BoardsAns.nuevaNotaClase = 0.5f;

        var wrong = (board.resultado + 3).ToString(CultureInfo.InvariantCulture);
        host.Engine.Input.TypeText(wrong);
        host.Frames(1);
        Assert.Equal(wrong, host.TextOf("Typed"));
        var sum = host.TextOf("Question");
        host.Press(Key.Enter);
        Assert.Equal(0.4f, BoardsAns.nuevaNotaClase, 4);
        Assert.Equal(1f, Classroom.errores);
        Assert.Equal(sum, host.TextOf("Question"));
        Assert.Equal("", board.intento!.Text);

        var before = board.resultado;
        host.Engine.Input.TypeText(board.resultado.ToString(CultureInfo.InvariantCulture) + "\n");
        host.Frames(2);
        Assert.Equal(0.425f, BoardsAns.nuevaNotaClase, 4);
        Assert.Equal(1f, Classroom.aciertos);
        Assert.Equal("", board.intento.Text);
        Assert.Equal("C", host.TextOf("grade"));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_sum_left_waiting_makes_the_class_restless()
    {
        var host = LessonHost.Create();
        host.Lesson(LessonScene.TypedMathsLesson).Begin();
        var board = host.Get<pizarra>();
        board.intento!.Text = "x";
        Assert.Equal(board.resultado == 0, board.isIntentoRight());
        BoardsAns.nuevaNotaClase = 0.5f;

        host.Seconds(8f);
        Assert.Equal(0.5f, BoardsAns.nuevaNotaClase);
        host.Seconds(10f);
        Assert.InRange(BoardsAns.nuevaNotaClase, 0.5f - 0.0022f * 10, 0.5f - 0.0018f * 9);
    }
}
