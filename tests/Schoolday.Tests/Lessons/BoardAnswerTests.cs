using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Lessons;

public class BoardAnswerTests
{
    public static TheoryData<string, float, bool, float, float, string> Scoring => new()
    {
        // lesson, class grade before, right answer?, class grade after, wrong answers counted, letter shown after
        { "clase maths Friday", 0.99f, true, 1f, 0, "E" },
        { "clase maths Friday", 0.05f, false, 0f, 1, "G" },
        { "clase maths Friday", 0.5f, true, 0.525f, 0, "E" },
        { "clase english Friday", 0.99f, true, 1.015f, 0, "A+" },
        { "clase english Friday", 0.05f, false, -0.05f, 1, "G" },
        { "clase english Friday", -0.05f, false, -0.05f, 0, "G" },
        { "clase foreign Monday", 0.99f, true, 1.015f, 0, "A+" },
        { "clase geography Monday", 0.05f, false, -0.05f, 1, "G" },
        { "clase geography Monday", 0.4f, true, 0.425f, 0, "C" },
    };

    /// <summary>Maths keeps the class grade within 0..1 and shows a new letter after wrong answers only; the word and geography boards do neither.</summary>
    [Theory]
    [MemberData(nameof(Scoring))]
    public void Answers_move_the_class_grade_by_subject(string lesson, float before, bool right, float after, float wrongCounted, string letter)
    {
        var host = LessonHost.Create();
        host.Lesson(lesson).Begin();
        BoardsAns.nuevaNotaClase = before;

        host.Tap(right ? host.RightBoard() : host.WrongBoard());

        Assert.Equal(after, BoardsAns.nuevaNotaClase, 4);
        Assert.Equal(right ? 1f : 0f, Classroom.aciertos);
        Assert.Equal(wrongCounted, Classroom.errores);
        Assert.Equal(letter, host.TextOf("grade"));
    }

    [Theory]
    [InlineData("clase maths Friday")]
    [InlineData("clase english Friday")]
    [InlineData("clase geography Monday")]
    public void A_wrong_answer_keeps_the_question_and_a_right_one_brings_the_next(string lesson)
    {
        var host = LessonHost.Create();
        host.Lesson(lesson).Begin();
        var boardAnim = host.Object("Whiteboard").GetComponent<Animator>()!;
        var question = host.Object("Question");
        var shown = host.Boards().ToList();

        host.Tap(host.WrongBoard());
        Assert.EndsWith("Wrong", boardAnim.CurrentStateName);
        host.Seconds(1f);
        Assert.Equal(shown.Select(b => b.Answer), host.Boards().Select(b => b.Answer));
        Assert.True(question.ActiveSelf);
        Assert.Equal("Idle", boardAnim.CurrentStateName);

        var questionsBefore = QuestionsAsked(host);
        host.Tap(host.RightBoard());
        Assert.False(question.ActiveSelf);
        host.Seconds(1f);
        Assert.True(question.ActiveSelf);
        Assert.True(question.GetComponent<UiText>()!.Enabled);
        Assert.NotEqual(questionsBefore, QuestionsAsked(host));
        Assert.Equal("Idle", boardAnim.CurrentStateName);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Two_fingers_on_the_right_board_in_one_frame_count_twice()
    {
        var host = LessonHost.Create();
        host.Lesson("clase maths Friday").Begin();
        BoardsAns.nuevaNotaClase = 0.5f;
        var at = host.ToScreen(host.RightBoard().GetComponent<Collider2D>()!.WorldCenter);
        host.Engine.Input.FeedTouch(1, TouchPhase.Began, at);
        host.Engine.Input.FeedTouch(2, TouchPhase.Began, at);
        host.Frames(1);

        Assert.Equal(2f, Classroom.aciertos);
        Assert.Equal(0.55f, BoardsAns.nuevaNotaClase, 4);
    }

    /// <summary>
    /// The word and geography boards take "the scene's first sound source" for the classroom's
    /// sound. The tune that follows the player is not the scene's: were it taken, a board would
    /// put classroom noise in place of the music.
    /// </summary>
    [Theory]
    [InlineData("clase english Friday")]
    [InlineData("clase geography Monday")]
    public void The_boards_sound_is_the_classrooms_not_the_music(string lesson)
    {
        var host = LessonHost.Create();
        host.Load(WeekCycle.MainMenu).Frames(1);
        var music = host.Get<MusicManagerTeach>().musica!;
        var tune = music.Clip;
        host.Lesson(lesson).Begin();
        var board = host.Engine.FindObjectOfType<AnswerBoard>()!;

        Assert.Same(host.Object("classroom").GetComponent<AudioSource>(), board.musicaClase);
        Assert.Same(board.musicaClase, host.Student(1).audioStudent);
        board.GameObject.SendMessage("CheckMusicGrade");
        Assert.Equal(tune, music.Clip);
        Assert.Equal(Sounds.ClassroomNoise, board.musicaClase!.Clip);
    }

    /// <summary>What tells one question from the next: the maths board draws a new list of candidates for each, the others count them.</summary>
    private static int QuestionsAsked(TestHost host) =>
        host.Engine.FindObjectOfType<whiteboard>() is { } maths ? System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(maths.resultados)
        : host.Engine.FindObjectOfType<WhiteboardEnglish>()?.count ?? host.Get<WhiteboardGeography>().count;
}
