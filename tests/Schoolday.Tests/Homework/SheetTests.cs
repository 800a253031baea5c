/*
 * Checks what a homework sheet shows and how its student's values are kept, for the maths, English
 * and general kinds. Sheets are filled when first shown, so tests that look at all four call
 * ShowAll first. The flags in correctosDeEsteHw say which answers are right, and the tests compare
 * them with the texts on show. The later tests cover text widths, the clamping in UpdateStudent
 * and the floats.
 */
using System.Globalization;
using Schoolday.Game;
using Xunit;

namespace Schoolday.Tests.Homework;

public class SheetTests
{
    /// <summary>
    /// Splitting "7 + 5 = " at the spaces puts the operands at 0 and 2 and the sign at 1, giving
    /// 12. A sign other than + or - is treated as multiplication.
    /// </summary>
    private static int Evaluate(string question)
    {
        var parts = question.Split(' ');
        var (a, b) = (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture));
        return parts[1] switch { "+" => a + b, "-" => a - b, _ => a * b };
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_maths_sheet_at_grade_0_shows_only_wrong_answers_and_none_equals_its_result(int seed)
    {
        var host = HomeworkHost.Homework(HomeworkHost.Maths, seed, gradeDigit: 0).ShowAll();
        // The type is written in full because, inside this namespace, plain Homework means the
        // namespace itself.
        foreach (var sheet in host.Sheets().Cast<Schoolday.Game.Homework>())
        {
            Assert.All(sheet.correctosDeEsteHw, Assert.False);
            var lines = new[] { (sheet.pregunta1, sheet.respuesta1), (sheet.pregunta2, sheet.respuesta2), (sheet.pregunta3, sheet.respuesta3), (sheet.pregunta4, sheet.respuesta4) };
            foreach (var (question, answer) in lines)
            {
                Assert.EndsWith(" = ", question!.Text);
                var shown = int.Parse(answer!.Text, CultureInfo.InvariantCulture);
                var distance = Math.Abs(shown - Evaluate(question.Text));
                // The pattern reads as 1 to 4 or 6 to 9, since "and" binds tighter than "or". A
                // distance of 0 would be a right answer, and 5 or anything over 9 fails as well.
                Assert.True(distance is >= 1 and <= 4 or >= 6 and <= 9, $"{question.Text}{answer.Text}");
            }
        }
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// For maths the chance equals the grade. For the other two kinds it is (grade + 0.5) / 1.5, so
    /// grade 0 still gives one in three and 0.6 gives 1.1 / 1.5, about 0.73.
    /// </summary>
    [Theory]
    [InlineData(HomeworkHost.Maths, 0.3f, 0.3f)]
    [InlineData(HomeworkHost.Maths, 0.9f, 0.9f)]
    [InlineData(HomeworkHost.English, 0f, 1f / 3f)]
    [InlineData(HomeworkHost.English, 0.6f, 1.1f / 1.5f)]
    [InlineData(HomeworkHost.General, 0f, 1f / 3f)]
    [InlineData(HomeworkHost.General, 0.9f, 1.4f / 1.5f)]
    public void The_chance_of_a_right_answer_follows_the_grade_by_kind(string scene, float grade, float expected)
    {
        var host = HomeworkHost.Homework(scene);
        var sheet = host.Shown();
        var right = 0;
        const int sheets = 1500;
        for (var i = 0; i < sheets; i++)
        {
            // Each kind is refilled by its own method, which takes the grade as an argument, so
            // one sheet can be drawn again and again without touching the student.
            switch (sheet)
            {
                case Schoolday.Game.Homework maths: maths.CreaPreguntas(grade); break;
                case HomeworkEnglish english: english.ShowAnswers(grade); break;
                case HomeWorkGen general: general.ShowAnswers(grade); break;
            }
            right += new[] { sheet.correcto1, sheet.correcto2, sheet.correcto3, sheet.correcto4 }.Count(c => c);
        }
        // With 1500 sheets there are 6000 answers, and the standard deviation of the share is at
        // most about 0.0065. A margin of 0.025 is nearly four times that, so chance alone should
        // seldom break the test.
        Assert.InRange(right / (4f * sheets), expected - 0.025f, expected + 0.025f);
    }

    [Fact]
    public void English_and_general_lines_show_the_right_form_or_another_entry_as_their_flags_say()
    {
        var host = HomeworkHost.Homework(HomeworkHost.English).ShowAll();
        foreach (var sheet in host.Sheets().Cast<HomeworkEnglish>())
        {
            var words = new[] { sheet.pregunta1, sheet.pregunta2, sheet.pregunta3, sheet.pregunta4 }.Select(t => t!.Text).ToArray();
            for (var k = 0; k < 4; k++)
            {
                // Palabras holds its words in pairs: the drawn index points at the right form, and
                // the entry after it is the wrong one.
                var pair = sheet.OrdenacionRandom[k];
                Assert.Equal(sheet.Palabras[sheet.correctosDeEsteHw[k] ? pair : pair + 1], words[k]);
            }
        }

        host = HomeworkHost.Homework(HomeworkHost.General).ShowAll();
        foreach (var sheet in host.Sheets().Cast<HomeWorkGen>())
        {
            var questions = new[] { sheet.pregunta1, sheet.pregunta2, sheet.pregunta3, sheet.pregunta4 }.Select(t => t!.Text).ToArray();
            var answers = new[] { sheet.respuesta1, sheet.respuesta2, sheet.respuesta3, sheet.respuesta4 }.Select(t => t!.Text).ToArray();
            for (var k = 0; k < 4; k++)
            {
                var q = sheet.OrdenacionRandom[k];
                Assert.Equal(sheet.preguntas[q] + " :", questions[k]);
                // OrdenacionRandom has two parts here: the first four entries choose the
                // questions, and the next four supply the answer shown when line k is wrong.
                Assert.Equal(sheet.respuestas[sheet.correctosDeEsteHw[k] ? q : sheet.OrdenacionRandom[k + 4]], answers[k]);
            }
        }
    }

    [Fact]
    public void Each_student_has_one_sheet_named_for_them_with_their_recorded_values()
    {
        var host = HomeworkHost.Homework(HomeworkHost.General, seed: 4).ShowAll();
        var chosen = host.Browser().studentsElegidos;
        Assert.Equal(4, chosen.Distinct().Count());
        Assert.All(chosen, slot => Assert.InRange(slot, 1, 6));
        for (var i = 0; i < 4; i++)
        {
            var sheet = host.Sheets()[i];
            Assert.Equal(chosen[i], sheet.studentIndex);
            Assert.Equal(ClassList.NameOf(chosen[i]), sheet.nombre!.Text);
            // Nothing has been marked yet, so the working grade must still equal the recorded one
            // exactly.
            Assert.Equal(PlayerPrefsManager._GetStudentGradeLight(chosen[i]), sheet.studentGrade);
        }
    }

    /// <summary>A generous width for a text as drawn: half the font size a character (a little more in bold).</summary>
    private static float Width(string text, Schoolday.Platform.UiText line) => text.Length * line.FontSize * (line.Bold ? 0.56f : 0.5f);

    [Fact]
    public void Every_text_a_sheet_or_its_note_can_show_fits_its_line()
    {
        // One line widget is measured for each group of texts, against the full source lists and
        // not just the texts drawn this time. A text too long for its line is therefore caught
        // whatever the seed.
        var texts = new List<(Schoolday.Platform.UiText Line, IEnumerable<string> Candidates)>();
        var english = HomeworkHost.Homework(HomeworkHost.English).Shown();
        texts.Add((english.pregunta1!, WordPairs.English));
        var general = (HomeWorkGen)HomeworkHost.Homework(HomeworkHost.General).Shown();
        texts.Add((general.pregunta1!, HomeworkContent.Science.Select(q => q.Question + " :")));
        texts.Add((general.respuesta1!, HomeworkContent.Science.Select(q => q.Answer)));
        var line = general.CommentLines()[0].GetComponent<Schoolday.Platform.UiText>()!;
        texts.Add((line, HomeworkContent.PositiveComments.Concat(HomeworkContent.NegativeComments)));
        Assert.True(HomeworkContent.Science.Length >= 20);
        foreach (var (widget, candidates) in texts)
            Assert.All(candidates, text => Assert.True(Width(text, widget) <= widget.Size.X, $"'{text}' is too wide for {widget.GameObject.Name}"));
    }

    /// <summary>
    /// In the last row 0.85 + 0.1 would be 0.95 and is held at 0.9; in the second, 0.05 - 0.1 is
    /// held at 0.
    /// </summary>
    [Theory]
    // working grade and friendship, the change, what the working copy holds after
    [InlineData(0.85f, 0.5f, 0.1f, 0f, 0.9f, 0.5f)]
    [InlineData(0.05f, 0.5f, -0.1f, 0f, 0f, 0.5f)]
    [InlineData(0.5f, 0.85f, 0f, 0.1f, 0.5f, 0.9f)]   // the friendship too stops at 0.9, not 1
    public void UpdateStudent_clamps_the_working_copy_to_0_0_9(float grade, float friend, float dg, float df, float gradeAfter, float friendAfter)
    {
        var sheet = HomeworkHost.Homework(HomeworkHost.General).Shown();
        (sheet.studentGrade, sheet.studentFriend) = (grade, friend);
        // UpdateStudent changes the working copy and writes the record in one call, so both are
        // checked afterwards.
        sheet.UpdateStudent(dg, df);
        Assert.Equal((gradeAfter, friendAfter), (sheet.studentGrade, sheet.studentFriend));
        Assert.Equal(gradeAfter, PlayerPrefsManager._GetStudentGradeLight(sheet.studentIndex), 4);
    }

    /// <summary>
    /// The floats stand in the order grade up, grade down, friendship up, friendship down, with one
    /// of each pair active. Changes of 0.1 and -0.1 therefore show the first and the last.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, new[] { false, true, true, false })]   // a change of 0 counts as down
    [InlineData(0.1f, -0.1f, new[] { true, false, false, true })]
    public void The_sheets_floats_show_which_way_each_value_went(float grade, float friend, bool[] shown)
    {
        var sheet = HomeworkHost.Homework(HomeworkHost.Maths).Shown();
        sheet.cambiarFlotadores(grade, friend);
        Assert.Equal(shown, sheet.flotadores.Select(f => f!.ActiveSelf));
    }
}
