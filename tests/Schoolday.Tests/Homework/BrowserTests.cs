/*
 * Checks how the homework scene moves between its four sheets, and how the student card, the
 * pause-menu register and the arrows keep in step. The tests tap or press keys through the host
 * extensions and compare the active objects with studentsElegidos, which holds the student number
 * for each sheet in sheet order. The sheet on show is the static, 1-based HwParent.hwShowed, so it
 * carries over from one homework scene to the next.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;
using Xunit;

namespace Schoolday.Tests.Homework;

public class BrowserTests
{
    /// <summary>
    /// Student numbers start at 1, so the zero-based list index is raised by one. With no active
    /// card FindIndex gives -1 and the result is 0, which matches no student.
    /// </summary>
    private static int ShownCard(TestHost host) => host.Get<FichaGramps>().fichasInScene.FindIndex(c => c.ActiveSelf) + 1;

    private static int ShownSheetNumber(TestHost host) => host.Sheets().ToList().FindIndex(s => s.GameObject.ActiveSelf) + 1;

    [Fact]
    public void The_arrows_wrap_round_the_four_sheets_and_the_card_follows_the_sheet()
    {
        var host = HomeworkHost.Homework(HomeworkHost.Maths);
        var chosen = host.Browser().studentsElegidos;
        Assert.Equal((1, chosen[0]), (ShownSheetNumber(host), ShownCard(host)));
        // Four taps to the right make a full turn, 2, 3, 4 and back to 1. The left tap after the
        // loop then wraps the other way, from 1 to 4.
        foreach (var expected in new[] { 2, 3, 4, 1 })
        {
            host.Tap(HomeworkNames.ArrowRight);
            Assert.Equal((expected, expected, chosen[expected - 1]), (HwParent.hwShowed, ShownSheetNumber(host), ShownCard(host)));
        }
        host.Tap(HomeworkNames.ArrowLeft);
        Assert.Equal((4, 4, chosen[3]), (HwParent.hwShowed, ShownSheetNumber(host), ShownCard(host)));
        Assert.Single(host.Sheets(), s => s.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_later_homework_scene_opens_on_the_sheet_last_shown_with_that_sheets_student_on_the_card()
    {
        var host = HomeworkHost.Homework(HomeworkHost.Maths);
        // Two taps to the left from sheet 1 go to 4 and then 3, so 3 is expected in the next
        // scene. The students are read again from the new scene's browser.
        host.Tap(HomeworkNames.ArrowLeft).Tap(HomeworkNames.ArrowLeft);
        host.Lesson(HomeworkHost.General).Begin();
        Assert.Equal((3, 3), (HwParent.hwShowed, ShownSheetNumber(host)));
        Assert.Equal(host.Browser().studentsElegidos[2], ShownCard(host));
        Assert.Equal(host.Browser().studentsElegidos[2], host.Shown().studentIndex);
    }

    [Fact]
    public void Four_different_students_are_chosen_and_two_have_no_sheet()
    {
        foreach (var seed in Enumerable.Range(1, 12))
        {
            // A sheet gets its student when it is first shown, so all four must be turned through
            // before studentIndex can be compared. Four distinct numbers from 1 to 6 leave two
            // students without a sheet.
            var host = HomeworkHost.Homework(HomeworkHost.General, seed).ShowAll();
            var chosen = host.Browser().studentsElegidos;
            Assert.Equal(4, chosen.Distinct().Count());
            Assert.All(chosen, s => Assert.InRange(s, 1, 6));
            Assert.Equal(chosen, host.Sheets().Select(s => s.studentIndex));
        }
    }

    [Fact]
    public void A_sheet_half_marked_left_and_shown_again_keeps_its_questions_and_marks()
    {
        var host = HomeworkHost.Homework(HomeworkHost.English);
        var sheet = host.Shown();
        var words = new[] { sheet.pregunta1, sheet.pregunta2, sheet.pregunta3, sheet.pregunta4 }.Select(t => t!.Text).ToArray();
        host.Tap(sheet.Mark(1, tick: true)).Tap(sheet.Mark(3, tick: false));
        // Two turns right and two left come back to the same sheet, having left and re-entered it.
        host.Tap(HomeworkNames.ArrowRight).Tap(HomeworkNames.ArrowRight).Tap(HomeworkNames.ArrowLeft).Tap(HomeworkNames.ArrowLeft);

        Assert.Same(sheet, host.Shown());
        Assert.Equal(words, new[] { sheet.pregunta1, sheet.pregunta2, sheet.pregunta3, sheet.pregunta4 }.Select(t => t!.Text));
        Assert.Equal(2, sheet.intentosProfe);
        // Marking one side hides its partner: the tick of answer 1 and the cross of answer 3 stay,
        // their opposites go, and both marks of the unmarked answer 2 remain.
        Assert.Equal(new[] { true, false, false, true, true, true },
            new[] { sheet.Mark(1, true), sheet.Mark(1, false), sheet.Mark(3, true), sheet.Mark(3, false), sheet.Mark(2, true), sheet.Mark(2, false) }.Select(m => m.ActiveSelf));
        // The marked ones no longer take taps; the open answers still do.
        host.Tap(sheet.Mark(1, tick: true)).Tap(sheet.Mark(2, tick: true));
        Assert.Equal(3, sheet.intentosProfe);
    }

    [Fact]
    public void The_register_card_in_the_pause_menu_turns_with_E_and_R()
    {
        var host = HomeworkHost.Homework(HomeworkHost.Maths);
        host.Press(Key.Escape);
        var register = host.Get<FichaHW>();
        var slots = register.studentsElegidos;
        Assert.Equal(4, slots.Distinct().Count());
        host.Press(Key.E);
        // This index is zero-based, unlike hwShowed. E steps back from 0 and wraps to 3, and R
        // steps forward from 3 to 0.
        Assert.Equal(3, register.index);
        Assert.Equal(PlayerPrefsManager._GetStudentName(slots[3]), host.Object(HomeworkNames.RegisterCard).FindChild(ClassroomNames.CardName)!.GetComponent<UiText>()!.Text);
        host.Press(Key.R);
        Assert.Equal(0, register.index);
        Assert.All(register.apartados, a => Assert.Equal(slots[0], a.studentIndex));
    }

    [Fact]
    public void The_arrows_pulse_while_the_shown_sheet_is_done_and_another_waits()
    {
        var host = HomeworkHost.Homework(HomeworkHost.Maths);
        var arrow = host.Object(HomeworkNames.ArrowRight).GetComponent<Animator>()!;
        var sheet = host.Shown();
        host.MarkSheet(sheet).Frames(2);
        // Four marks alone don't make a sheet done; the arrows start only once a comment is chosen
        // too. Turning to an unfinished sheet stops them again.
        Assert.Equal("Still", arrow.CurrentStateName);
        host.Comment(sheet).Frames(2);
        Assert.Equal("Nudging", arrow.CurrentStateName);
        host.Tap(HomeworkNames.ArrowRight).Frames(2);
        Assert.Equal("Still", arrow.CurrentStateName);
    }
}
