namespace Schoolday.Game;

/// <summary>
/// What each authored comment does, by its place in its list: whether the grade and the
/// friendship go up for a strong student (working grade above 0.5) and for a weak one.
/// </summary>
public static class CommentConsequences
{
    public readonly record struct Row(bool GradeUpClever, bool FriendUpClever, bool GradeUpLow, bool FriendUpLow);

    public static readonly Row[] Positive =
    {
        new(false, true, true, true),
        new(false, true, true, true),
        new(false, true, false, true),
        new(true, true, true, false),
        new(false, false, true, true),
        new(false, false, true, false),
    };

    public static readonly Row[] Negative =
    {
        new(true, false, true, false),
        new(true, false, false, true),
        new(true, false, false, false),
        new(false, false, true, false),
        new(true, false, true, false),
        new(true, false, false, true),
        new(false, true, true, false),
    };

    /// <summary>The row of a comment's text: the first equal positive entry, then the first equal negative one; none for any other text.</summary>
    public static Row? Of(string text, IReadOnlyList<string> positive, IReadOnlyList<string> negative)
    {
        for (var i = 0; i < Positive.Length && i < positive.Count; i++)
            if (string.Equals(positive[i], text, StringComparison.Ordinal)) return Positive[i];
        for (var i = 0; i < Negative.Length && i < negative.Count; i++)
            if (string.Equals(negative[i], text, StringComparison.Ordinal)) return Negative[i];
        return null;
    }
}
