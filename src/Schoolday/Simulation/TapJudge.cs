using Schoolday.Game;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// How good a tap would be for the class, judged from what the screen shows and what the game
/// knows to be true (the answer on the board, the reply table): above 0 helps, below 0 harms,
/// 0 is neutral (it moves the day on: a day panel, a student, a period the judge does not know),
/// and null is a tap a scripted teacher never makes (leaving the career, the settings, a link).
/// It only reads; the tap itself goes through the engine like a player's.
/// </summary>
public static class TapJudge
{
    public const float Right = 10f;

    private static readonly string[] NeverTapped = { "Continue", "Settings", "Quit", "Main menu", "About", "Debug", "Clear" };

    public static float? Score(Component target)
    {
        var o = target.GameObject;
        if (o.GetComponent<Url>() is not null) return null;
        if (target is UiButton button)
            return NeverTapped.Any(label => button.Label.Contains(label, StringComparison.OrdinalIgnoreCase)) ? null : 0f;
        if (target is UiElement) return 0f;
        if (o.GetComponent<AnswerBoard>() is { } board) return Board(o, board.RightAnswer);
        if (o.GetComponent<teacherBubble>() is { } bubble) return ReplyScore(bubble.textBocataProfe?.Text);
        if (o.GetComponent<HomeworkMark>() is { } mark) return MarkScore(mark);
        if (o.GetComponent<CommentLine>() is { } comment) return CommentScore(comment);
        if (o.GetComponent<Position>() is { } place) return HidingScore(place);
        if (o.GetComponentInParent<IncidentOptions>() is { } option) return IncidentScore(option);
        return 0f;
    }

    /// <summary>A tick or a cross by whether it agrees with the truth the sheet drew.</summary>
    private static float MarkScore(HomeworkMark mark)
    {
        var truths = mark.Sheet?.correctosDeEsteHw;
        var at = mark.indiceEnHw - 1;
        if (truths is null || at < 0 || at >= truths.Length) return 0f;
        var tick = mark is Bien or BienEnglish or BienGen;
        return tick == truths[at] ? Right : -Right;
    }

    /// <summary>A comment by what it does to this student's grade and friendship (strong and weak students differ).</summary>
    private static float CommentScore(CommentLine line)
    {
        if (line.stickyNote is not { } note || line.textoComentario is not { } text || line.Sheet is not { } sheet) return 0f;
        if (CommentConsequences.Of(text.Text, note.positiveComments, note.negativeComments) is not { } row) return 0f;
        var strong = sheet.studentGrade > CommentLine.StrongAbove;
        var gradeUp = strong ? row.GradeUpClever : row.GradeUpLow;
        var friendUp = strong ? row.FriendUpClever : row.FriendUpLow;
        return Right / 2 * ((gradeUp ? 1 : -1) + (friendUp ? 1 : -1));
    }

    /// <summary>An incident's option by its consequences: the class grade first, then both students' grades and friendships.</summary>
    private static float IncidentScore(IncidentOptions option)
    {
        var first = option.gradeFriendClassChange1;
        var second = option.gradeFriendClassChange2;
        return Right * first.Z + 2 * (first.X + first.Y + second.X + second.Y);
    }

    /// <summary>
    /// A hiding place by the seeker: the place she is heading for is the worst; while she heads for
    /// the teacher's place (or the teacher is not hidden yet) any other place is good.
    /// </summary>
    private static float HidingScore(Position place)
    {
        var heading = place.Engine.FindObjectOfType<Hunter>()?.Heading ?? -1;
        if (heading >= 0 && place.numeroPosicion == heading) return -Right;
        if (place.isTeacherHere) return 0f;
        var places = place.Engine.FindObjectOfType<Positions>()?.posiciones ?? [];
        var threatened = places.Any(p => p.isTeacherHere && p.numeroPosicion == heading);
        return threatened || !FuncionesStatics.isTeacherHidden ? Right / 2 : 0f;
    }

    /// <summary>The candidate written on a board against the right one.</summary>
    private static float Board(GameObject board, string right)
    {
        var shown = board.ChildCount > 0 && board.GetChild(0).GetComponent<UiText>() is { } text ? text.Text : "";
        return shown.Length > 0 && shown == right ? Right : -Right;
    }

    /// <summary>A reply by what it does to the class grade first, then to the student's grade and friendship.</summary>
    private static float ReplyScore(string? text)
    {
        if (string.IsNullOrEmpty(text)) return 0f;
        foreach (var replies in ReplyTable.ByType.Values)
            foreach (var reply in replies)
                if (reply.Text == text) return Right * reply.ClassGrade + 2 * (reply.Grade + reply.Friend);
        return 0f;
    }
}
