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
        if (o.GetComponent<BoardsAns>() is not null) return Board(o, whiteboard.resultado.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (o.GetComponent<BoardAnsEnglish>() is not null) return Board(o, WhiteboardEnglish.palabraRight);
        if (o.GetComponent<BoardAnsGeo>() is not null) return Board(o, WhiteboardGeography.ciudadRight);
        if (o.GetComponent<teacherBubble>() is { } bubble) return ReplyScore(bubble.textBocataProfe?.Text);
        return 0f;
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
