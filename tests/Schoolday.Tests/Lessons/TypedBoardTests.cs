/*
 * Plays the maths lesson whose answers are typed, by keyboard and by the on-screen number pad. The
 * tests read the expected answer from the board's resultado, enter it, and watch the class grade,
 * the counters and the text field. The grade and the counters are static, so tests that need a
 * known grade set it after Begin. Waiting is tested too, since an unanswered sum slowly lowers the
 * grade.
 */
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
        // A middle grade leaves room to fall and to rise without meeting the cap at 1.
        BoardsAns.nuevaNotaClase = 0.5f;

        // Adding 3 makes the answer wrong whatever the sum is.
        var wrong = (board.resultado + 3).ToString(CultureInfo.InvariantCulture);
        host.Engine.Input.TypeText(wrong);
        host.Frames(1);
        Assert.Equal(wrong, host.TextOf("Typed"));
        var sum = host.TextOf("Question");
        host.Press(Key.Enter);
        // A wrong answer costs 0.1, so 0.5 becomes 0.4. The same sum stays up for another try,
        // with the field emptied.
        Assert.Equal(0.4f, BoardsAns.nuevaNotaClase, 4);
        Assert.Equal(1f, Classroom.errores);
        Assert.Equal(sum, host.TextOf("Question"));
        Assert.Equal("", board.intento!.Text);

        var before = board.resultado;
        // The line break submits the answer just as the Enter key does.
        host.Engine.Input.TypeText(board.resultado.ToString(CultureInfo.InvariantCulture) + "\n");
        host.Frames(2);
        // A right answer earns 0.025, a quarter of what a wrong one costs: 0.4 becomes 0.425.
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
        // Text that is no number counts as 0, so "x" is right only when the sum comes to 0.
        Assert.Equal(board.resultado == 0, board.isIntentoRight());
        BoardsAns.nuevaNotaClase = 0.5f;

        host.Seconds(8f);
        // The first 8 seconds are free of charge.
        Assert.Equal(0.5f, BoardsAns.nuevaNotaClase);
        host.Seconds(10f);
        // The loss is about 0.002 a second over 9 to 10 seconds, so the grade ends between 0.478
        // and 0.4838.
        Assert.InRange(BoardsAns.nuevaNotaClase, 0.5f - 0.0022f * 10, 0.5f - 0.0018f * 9);
    }

    /// <summary>Taps the pad's keys for a number, then Enter.</summary>
    private static void TapAnswer(TestHost host, int answer)
    {
        // A negative answer's '-' is looked up by the pad's own label for minus; digits are their
        // own labels.
        foreach (var key in answer.ToString(CultureInfo.InvariantCulture)) host.Tap("PadKey " + (key == '-' ? NumberPad.Minus : key));
        host.Tap("PadKey " + NumberPad.Enter);
    }

    [Fact]
    public void The_lesson_is_played_to_its_bell_by_taps_on_the_pad()
    {
        var host = LessonHost.Create();
        host.Lesson(LessonScene.TypedMathsLesson);
        Assert.Contains("number keys", host.TextOf("Tutorial"));
        host.Begin();
        var board = host.Get<pizarra>();
        var answered = 0;
        // The count of 5000 only keeps the loop from running on if the bell does not come.
        while (host.Engine.ActiveSceneName == LessonScene.TypedMathsLesson && answered < 5000)
        {
            var grade = BoardsAns.nuevaNotaClase;
            TapAnswer(host, board.resultado);
            // The bell may ring during the taps. Once the scene has changed or the fade has begun,
            // that answer may not have scored, so it is neither checked nor counted.
            if (host.Engine.ActiveSceneName != LessonScene.TypedMathsLesson || host.Object("FadeOutPanel").GetComponent<UiImage>()!.Color.A > 0) break;
            // The grade stops at 1, so from 0.99 a right answer gives 1 and not 1.015.
            Assert.Equal(Math.Min(1f, grade + Classroom.RightAnswerStep), BoardsAns.nuevaNotaClase, 4);
            answered++;
        }
        host.Until(() => host.Engine.ActiveSceneName != LessonScene.TypedMathsLesson, 120);
        // 0.2 to 1 is 32 right answers; the class waits only for the bell's few seconds after the last one.
        Assert.True(answered > 32, $"only {answered} sums answered");
        Assert.InRange(PlayerPrefsManager.GetClassGrade(), 0.97f, 1f);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_pads_minus_and_delete_edit_the_answer()
    {
        var host = LessonHost.Create();
        host.Lesson(LessonScene.TypedMathsLesson).Begin();
        var field = host.Get<pizarra>().intento!;
        foreach (var key in new[] { "1", "2", NumberPad.Minus, "3", "4" }) host.Tap("PadKey " + key);
        // Minus puts the sign in front wherever it is tapped, and the 4 is refused because three
        // digits are already there.
        Assert.Equal("-123", field.Text);
        Assert.Equal("-123", host.TextOf("Typed"));
        // A second minus takes the sign away, leaving 123, and delete then drops the 3.
        host.Tap("PadKey " + NumberPad.Minus).Tap("PadKey " + NumberPad.Delete);
        Assert.Equal("12", field.Text);
        // Two digits remain for three deletes, so the last one falls on an empty field and must do
        // nothing.
        host.Tap("PadKey " + NumberPad.Delete).Tap("PadKey " + NumberPad.Delete).Tap("PadKey " + NumberPad.Delete);
        Assert.Equal("", field.Text);
        // The pad's keys must also be reachable through the engine's focus, not only by tapping.
        var keys = host.Engine.Focus.Targets().Select(t => t.Target).OfType<UiButton>().Select(b => b.Label).ToArray();
        Assert.Contains(NumberPad.Enter, keys);
        Assert.Contains("0", keys);
    }

    [Fact]
    public void The_tutorial_arrow_of_a_typed_lesson_stands_clear_of_the_number_pad()
    {
        var host = LessonHost.Create();
        host.Lesson(LessonScene.TypedMathsLesson).Begin();
        var arrow = host.Engine.AllObjects().First(o => o.Name.StartsWith(ResourceNames.ArrowTapBoard, StringComparison.Ordinal) && o.ActiveInHierarchy);
        var at = new System.Numerics.Vector2(arrow.Transform.Position.X, arrow.Transform.Position.Y);
        var keys = host.Engine.AllObjects().Where(o => o.Name.StartsWith("PadKey ", StringComparison.Ordinal)).Select(o => o.GetComponent<UiButton>()!.WorldRect).ToList();
        Assert.NotEmpty(keys);
        Assert.DoesNotContain(keys, k => k.Contains(at));
        // The arrow has to line up with the middle of some key across the screen, yet lie outside
        // the keys' rectangles.
        Assert.Contains(keys, k => MathF.Abs(k.X + k.Width / 2 - at.X) < 0.01f);
    }
}
