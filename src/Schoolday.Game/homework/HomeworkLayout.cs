using System.Numerics;

namespace Schoolday.Game;

/// <summary>
/// Where things stand in a homework scene, in world units (the view is 17.78 by 10, origin at its
/// centre): the sheet in the middle with an arrow on each side, the card of its student on the
/// right, the clock and the hint on the left. Places on a sheet are relative to the sheet.
/// </summary>
public static class HomeworkLayout
{
    public static readonly Vector2 Sheet = new(-1.3f, -0.05f);
    public static readonly Vector2 SheetSize = new(7.6f, 9.2f);

    public static readonly Vector2 ArrowLeft = new(-5.95f, -0.3f);
    public static readonly Vector2 ArrowRight = new(3.35f, -0.3f);
    public const float ArrowRadius = 0.6f;

    public static readonly Vector2 CardPanel = new(6.4f, 1.55f);
    public static readonly Vector2 CardSize = new(3.9f, 3.3f);
    public static readonly Vector2 Clock = new(-7.6f, 3.95f);
    /// <summary>The hint's box stands between the clock and the left arrow, clear of both.</summary>
    public static readonly Vector2 Hint = new(-7.45f, 1.8f);
    public static readonly Vector2 HintSize = new(2.6f, 2.6f);

    // ---- on the sheet ----
    public static readonly Vector2 Title = new(-0.3f, 4.05f);
    public static readonly Vector2 NameLabel = new(-2.55f, 3.35f);
    public static readonly Vector2 Name = new(-0.75f, 3.4f);
    public static readonly Vector2 Page = new(3.15f, 4.2f);
    public static readonly Vector2 Instruction = new(0.3f, 2.7f);
    public static readonly float[] RowsY = { 1.75f, 0.6f, -0.55f, -1.7f };
    public const float RowNumberX = -3.0f;
    public const float TickX = 2.2f;
    public const float CrossX = 3.15f;
    public const float MarkSize = 0.8f;

    /// <summary>Maths: the sum, right-aligned up to its "=", then the student's answer.</summary>
    public const float SumRight = 0.0f;
    public const float SumWidth = 2.8f;
    public const float MathsAnswerX = 0.85f;
    public const float MathsAnswerWidth = 1.5f;

    /// <summary>English: the word; general: the question above its answer.</summary>
    public const float TextLeft = -2.65f;
    public const float TextWidth = 4.6f;

    public static readonly Vector2 Verdict = new(2.9f, 3.2f);
    // The sheet's change icons rise in the blank right of the name and below the page number, clear of the title.
    public static readonly Vector2 GradeFloat = new(2.45f, 2.3f);
    public static readonly Vector2 FriendFloat = new(3.15f, 2.3f);
    public const float FloatRise = 1.1f;

    public static readonly Vector2 Note = new(0.55f, -3.42f);
    public static readonly Vector2 NoteSize = new(6.0f, 2.3f);
    public const float NoteLineWidth = 5.5f;
    public static readonly float[] NoteLinesY = { 0.38f, -0.03f, -0.44f, -0.85f };
    public const float NoteTitleY = 0.8f;
    public static readonly Vector2 NoteGradeFloat = new(3.7f, 0.35f);
    public static readonly Vector2 NoteFriendFloat = new(3.7f, -0.35f);
}
