using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.HideAndSeek;
using Schoolday.Tests.Lessons;
using Schoolday.Tests.Playground;
using Xunit;

namespace Schoolday.Tests.Dayframe;

/// <summary>Every move of the class grade says its amount and why beside the grade, in every activity that has one.</summary>
public class WhyItChangedTests
{
    private static IReadOnlyList<string> Lines(TestHost host) => host.Get<WhyItChanged>().Lines;

    /// <summary>What the rows on the screen say, top first.</summary>
    private static IEnumerable<string> Shown(TestHost host) =>
        host.Get<WhyItChanged>().rows.Where(r => r.ActiveSelf).Select(r => r.GetChild(0).GetComponent<UiText>()!.Text);

    [Fact]
    public void Lesson_replies_and_board_answers_say_their_amount_and_cause_and_stack_newest_first()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        BoardsAns.nuevaNotaClase = 0.5f;

        host.Tap(host.RightBoard());
        Assert.Equal(new[] { "+0.03 the right answer" }, Lines(host));
        Assert.Equal(Lines(host), Shown(host));

        var lucia = host.Student(1).With(0.8f, 0.5f);
        host.Reply(lucia, 3);
        var step = ReplyTable.Row(lucia.tipoEstudiante, 3)!.ClassGrade;
        var reply = step < 0 ? "\u22120.20 a reply that does not fit Lucia" : "+0.20 a reply that fits Lucia";
        Assert.Equal(new[] { reply, "+0.03 the right answer" }, Shown(host));

        host.Seconds(WhyItChanged.ShowSeconds + 0.1f);
        Assert.Empty(Shown(host));
        host.Tap(host.WrongBoard());
        Assert.Equal(new[] { "\u22120.10 a wrong answer" }, Shown(host));
    }

    [Fact]
    public void A_change_that_rounds_to_nothing_shows_nothing_and_a_steady_drain_is_one_growing_line()
    {
        var host = LessonHost.Create();
        host.Lesson(LessonScene.TypedMathsLesson).Begin();
        BoardsAns.nuevaNotaClase = 1f;
        host.Tap("PadKey " + NumberPad.Enter);
        host.Get<pizarra>().intento!.Text = host.Get<pizarra>().resultado.ToString(System.Globalization.CultureInfo.InvariantCulture);
        host.Tap("PadKey " + NumberPad.Enter);
        Assert.Empty(Shown(host));

        host.Seconds(10f + 5f);
        var line = Assert.Single(Shown(host));
        Assert.StartsWith("\u22120.01 " + ChangeCauses.SumLeftWaiting, line);
    }

    [Fact]
    public void A_playground_choice_says_whose_incident_and_the_yard_shows_the_class_grade()
    {
        var host = PlaygroundHost.Yard("PlayGround Thursday").Begin();
        Assert.Equal("E", host.Object(DayframeNames.ClassGradeLetter).GetComponent<UiText>()!.Text);
        host.Document().ordenIncidentes = new List<int> { 0, 0, 0 };
        host.IncidentOf(PlaygroundNames.Bully);
        var first = host.Duo(PlaygroundNames.Bully).student1!.studentName;
        host.Choose("C");
        Assert.Equal(new[] { $"+0.10 {first}'s incident handled well" }, Shown(host));
        host.Frames(1);
        Assert.Equal(GradeScale.LetterOrNull(0.3f), host.Object(DayframeNames.ClassGradeLetter).GetComponent<UiText>()!.Text);
        Assert.NotEqual("E", GradeScale.LetterOrNull(0.3f));
    }

    [Theory]
    [InlineData(true, "+0.10 the match won in hide and seek")]
    [InlineData(false, "\u22120.10 caught in hide and seek")]
    public void The_try_that_ends_a_match_says_so(bool teacherHides, string line)
    {
        var first = teacherHides ? -1 : HideAndSeekHost.FirstVisit(seed: 2);
        var hs = new HideAndSeekHost(seed: 2, hidden: 1, caught: 1);
        if (teacherHides) hs.HideBehindPupil();
        else hs.HideWhereSheLooksFirst(first);
        hs.UntilTryEnds();
        hs.Host.Frames(2);
        Assert.Equal(new[] { line }, Shown(hs.Host));
    }

    [Fact]
    public void The_student_being_answered_is_outlined_until_the_reply_and_the_list_asks_for_one_first()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        var responses = host.Get<Responses>();
        Assert.Equal(new[] { Responses.NoStudentHint }, responses.dropdown!.Options);
        BoardsAns.nuevaNotaClase = 0.5f;
        responses.dropdown.Pick(0);
        Assert.Equal(0.5f, BoardsAns.nuevaNotaClase);

        var hugo = host.Student(4);
        var outline = hugo.GameObject.FindChild(ClassroomNames.SelectionOutline)!;
        hugo.activateBocata(true);
        host.Frames(1);
        Assert.False(outline.ActiveSelf);
        host.Tap(hugo.GameObject);
        Assert.True(outline.ActiveSelf);
        Assert.NotEqual(new[] { Responses.NoStudentHint }, responses.dropdown.Options);
        host.Tap("ReplyBubble1").Frames(1);
        Assert.False(outline.ActiveSelf);
    }
}
