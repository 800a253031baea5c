/*
 * Covers a student's request from the draw that raises it to the reply that closes it. A request
 * must be raised before a tap on the student selects it, and that selection, kept in the static
 * Student.selectedStudent, decides whom a reply changes. Replies come by two routes, the bubbles
 * and the dropdown of Responses, which offer the same texts in the same order but treat the class
 * grade differently. The tests set grades with LessonHost's With, which also refreshes the student
 * type.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class RequestAndReplyTests
{
    [Fact]
    public void Requests_come_one_draw_at_a_time_and_never_twice_for_one_student()
    {
        // A fixed seed keeps the draws repeatable, which the count after 40 draws below depends
        // on.
        var host = LessonHost.Create(seed: 7);
        host.Lesson("clase maths Friday").Begin();
        var classroom = host.Get<Classroom>();
        int Raised() => Enumerable.Range(1, 6).Count(s => host.Student(s).isBocataActive);

        // The first request falls between 8.5 and 9.5 seconds after the panel has gone, and its
        // student carries the tutorial arrow.
        host.Seconds(8.5f);
        Assert.Equal(0, Raised());
        host.Seconds(1f);
        Assert.Equal(1, Raised());
        Assert.True(Enumerable.Range(1, 6).Select(host.Student).Single(s => s.isBocataActive).arrowTapTutorial!.ActiveSelf);

        // A draw may add nothing, which is why far more than six are made. No frames pass in the
        // loop, so the classroom's own timer cannot add a request between the two counts.
        for (var draw = 0; draw < 40; draw++)
        {
            var before = Raised();
            classroom.activateNewStudentBocata();
            Assert.InRange(Raised() - before, 0, 1);
        }
        Assert.Equal(6, Raised());
        // With all six requests up, a further draw must change nothing.
        classroom.activateNewStudentBocata();
        Assert.Equal(6, Raised());
    }

    /// <summary>
    /// The rows include the limits and the type borders. In the first, "STOP TALKING" takes 0.2
    /// from a friendship of 0.1, which stops at 0 instead of -0.1. In the fifth, a grade falling
    /// from 0.95 to 0.9 leaves Brainy for Flanky, hence "Downed". The class grade need not follow
    /// the student's: in the fourth row the student loses 0.2 while the class gains 0.2.
    /// </summary>
    public static TheoryData<float, float, int, string, float, float, float, string, string?, string> Rows => new()
    {
        // grade, friendship, reply, reply text, grade after, friendship after, class grade change, type after, type change,
        // floats shown (grade book, friendship face): the reply's own changes, whatever the clamping made of them
        { 0.8f, 0.1f, 3, "STOP TALKING", 0.9f, 0f, 0.2f, "Flanky", null, "bookGREEN SadMINE" },
        { 0.4f, 0.5f, 1, "NO", 0.6f, 0.3f, 0.2f, "Unreliable", "Upped", "bookGREEN SadMINE" },
        { 0.1f, 0.5f, 2, "I KNOW", 0f, 0.7f, -0.2f, "Violent", null, "bookRED SmileMINE" },
        { 0.5f, 0.5f, 3, "ASK YOUR FRIEND", 0.3f, 0.3f, 0.2f, "Naughty", "Downed", "bookRED SadMINE" },
        { 0.95f, 0.8f, 1, "HERE IS A HARDER ONE", 0.9f, 0.9f, -0.2f, "Flanky", "Downed", "bookGREEN SmileMINE" },
        { 0.2f, 0.4f, 2, "DONT BE A WEAKLING", 0.4f, 0.2f, 0.2f, "Lazy", "Upped", "bookGREEN SadMINE" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_reply_bubble_applies_its_row_of_the_table(float grade, float friendship, int reply, string text, float gradeAfter,
        float friendshipAfter, float classChange, string typeAfter, string? change, string floats)
    {
        var host = LessonHost.Create();
        // The extra wait lets the teacher's greeting leave ReplyBubble2, whose collider is off
        // until then; the rows that use reply 2 could not tap it sooner.
        host.Lesson("clase geography Monday").Begin().Seconds(2.5f);
        var student = host.Student(3).With(grade, friendship);
        var classBefore = BoardsAns.nuevaNotaClase;

        student.activateBocata(true);
        host.Tap(student.GameObject);
        Assert.Same(student, Student.selectedStudent);
        Assert.Equal(text, host.Object($"ReplyBubble{reply}").GetChild(0).GetComponent<UiText>()!.Text);
        // Bubbles count from 1 and dropdown options from 0, so bubble n matches option n - 1.
        Assert.Equal(host.Object($"ReplyBubble{reply}").GetChild(0).GetComponent<UiText>()!.Text,
            host.Get<Responses>().dropdown!.Options[reply - 1]);
        host.Tap($"ReplyBubble{reply}");

        Assert.Equal(gradeAfter, student.studentGrade, 4);
        Assert.Equal(friendshipAfter, student.studentFriendship, 4);
        Assert.Equal(classBefore + classChange, BoardsAns.nuevaNotaClase, 4);
        Assert.Equal(typeAfter, student.tipoEstudiante);
        Assert.False(student.isBocataActive);
        Assert.False(host.Object("ReplyBubble1").ActiveSelf);
        Assert.Equal(Student.BarFill(student.studentGrade), student.gradeBar!.FillAmount);
        Assert.Equal(floats, student.libro!.Sprite!.Name + " " + student.happyFace!.Sprite!.Name);
        var anim = student.GetComponent<Animator>()!;
        Assert.Equal(change is null ? "Floating" : "Floating" + change, anim.CurrentStateName);
        // The check is repeated after a frame because the student's own update must not replace
        // the animation that the reply started.
        host.Frames(1);
        Assert.Equal(change is null ? "Floating" : "Floating" + change, anim.CurrentStateName);
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// Both students start from the same grades and get the same reply, so only the route differs.
    /// From a class grade of 0.9 the reply adds 0.2: the bubble leaves 1.1, the dropdown stops at
    /// 1.
    /// </summary>
    [Fact]
    public void The_dropdown_clamps_the_class_grade_and_closes_the_request_so_it_counts_once()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        var bubbleStudent = host.Student(5).With(0.8f, 0.5f);
        BoardsAns.nuevaNotaClase = 0.9f;
        host.Reply(bubbleStudent, 3);
        Assert.Equal(1.1f, BoardsAns.nuevaNotaClase, 4);

        var listStudent = host.Student(2).With(0.8f, 0.5f);
        BoardsAns.nuevaNotaClase = 0.9f;
        listStudent.activateBocata(true);
        host.Tap(listStudent.GameObject);
        var dropdown = host.Get<Responses>().dropdown!;
        // Options count from 0, so this is the third reply, the same one the first student got
        // through bubble 3.
        dropdown.Pick(2);

        Assert.Equal(1f, BoardsAns.nuevaNotaClase);
        Assert.Equal(0.9f, listStudent.studentGrade, 4);
        Assert.Equal(0.3f, listStudent.studentFriendship, 4);
        Assert.False(listStudent.isBocataActive);
        Assert.False(host.Object("ReplyBubble1").ActiveInHierarchy);
        Assert.Equal("Flanky", listStudent.tipoEstudiante);
        // Once answered, the list falls back to its hint with nothing chosen, so no option of the
        // old request remains to be picked.
        Assert.Equal(new[] { Responses.NoStudentHint }, dropdown.Options);
        Assert.Equal(Responses.NoOption, dropdown.Value);
        host.Frames(1);
        Assert.StartsWith("Floating", listStudent.GetComponent<Animator>()!.CurrentStateName);

        // The answered request takes no second reply: a tap on the student opens nothing, and the
        // list holds only its hint.
        BoardsAns.nuevaNotaClase = 0.5f;
        host.Tap(listStudent.GameObject);
        Assert.Equal(new[] { Responses.NoStudentHint }, dropdown.Options);
        // Picking the hint itself must count as no reply, so the class grade stays at the 0.5 set
        // above.
        dropdown.Pick(0);
        Assert.Equal(0.5f, BoardsAns.nuevaNotaClase);
    }

    [Fact]
    public void The_brainy_list_ends_with_a_reply_that_does_nothing()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        var student = host.Student(6).With(0.95f, 0.5f);
        student.activateBocata(true);
        host.Tap(student.GameObject);
        var responses = host.Get<Responses>();
        Assert.Equal("response", responses.dropdown!.Options[3]);
        // Cleared by hand so that its return to true proves the pick was handled. Without that,
        // unchanged grades would look the same as a pick that was ignored.
        responses.canRenewOptions = false;
        var classBefore = BoardsAns.nuevaNotaClase;

        responses.dropdown.Pick(3);

        Assert.True(responses.canRenewOptions);
        Assert.Equal(0.95f, student.studentGrade);
        Assert.Equal(classBefore, BoardsAns.nuevaNotaClase);
    }

    /// <summary>
    /// The static selection outlives the scene it was made in, so a new lesson starts with a
    /// student of the old one still selected. A reply tapped then must reach neither that student's
    /// slot nor the class grade.
    /// </summary>
    [Fact]
    public void A_selection_left_over_from_an_earlier_lesson_takes_no_reply()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        host.Student(1).activateBocata(true);
        host.Tap(host.Student(1).GameObject);
        var earlier = Student.selectedStudent;

        host.Lesson("clase english Friday").Begin().Seconds(2.5f);
        var students = Enumerable.Range(1, 6).Select(s => (host.Student(s).studentGrade, host.Student(s).studentFriendship)).ToList();
        var classBefore = BoardsAns.nuevaNotaClase;
        // The farewell opens ReplyBubble2 with no student selected in this lesson, which gives the
        // tap below a bubble to hit while only the old selection exists.
        host.Get<BocatasTeacher>().TeacherSays("adios amigos");
        host.Tap("ReplyBubble2");

        // The old selection is still in place after the tap, so the unchanged grades come from the
        // reply being refused and not from a cleared selection.
        Assert.Same(earlier, Student.selectedStudent);
        Assert.Equal(students, Enumerable.Range(1, 6).Select(s => (host.Student(s).studentGrade, host.Student(s).studentFriendship)));
        Assert.Equal(classBefore, BoardsAns.nuevaNotaClase);
        Assert.Empty(host.Log.Errors);
    }
}
