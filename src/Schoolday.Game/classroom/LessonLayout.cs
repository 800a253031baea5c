using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Where things stand in a lesson, in world units (the view is 17.78 by 10, origin at its
/// centre): the whiteboard and its answer boards in the middle, the clock and the class grade on
/// the left, the teacher and her reply bubbles on the right, the six students along the front.
/// </summary>
public static class LessonLayout
{
    public static readonly Vector2 Whiteboard = new(0, 2.35f);
    public static readonly Vector2 WhiteboardSize = new(6.4f, 2.9f);

    /// <summary>The answer boards' places on the whiteboard (relative to it) and their sizes.</summary>
    public static readonly Vector2 TopBoard = new(0, 1.95f);
    public static readonly Vector2 BottomBoard = new(0, -1.95f);
    public static readonly Vector2 LeftBoard = new(-4.55f, 0);
    public static readonly Vector2 RightBoard = new(4.55f, 0);
    public static readonly Vector2 SideBoardSize = new(2.45f, 1.0f);
    public static readonly Vector2 MathsBoardSize = new(2.6f, 0.95f);
    public static readonly Vector2 WordBoardSize = new(3.6f, 0.95f);

    /// <summary>The typed board's number pad: one row between the whiteboard and the students' bubbles.</summary>
    public const float NumberPadY = 0.3f;
    public const float NumberPadKeyHeight = 0.8f;

    public static readonly Vector2 Clock = new(-7.6f, 3.95f);
    public static readonly Vector2 GradeLetter = new(-7.6f, 2.35f);
    /// <summary>Why the class grade moved: beside the clock and the grade, above the left answer board.</summary>
    public static readonly Vector2 WhyItChanged = new(-6.6f, 4.6f);
    public static readonly Vector2 ReplyList = new(-7.35f, 1.0f);

    public static readonly float StudentsY = -2.35f;
    public static readonly float[] StudentsX = { -7.3f, -4.85f, -2.4f, 0.05f, 2.5f, 4.95f };
    public static readonly Vector2 Bubble = new(0.7f, 1.45f);
    public const float BarsY = -4.25f;

    public static readonly Vector2 Teacher = new(7.55f, -1.7f);

    /// <summary>
    /// Where the teacher's middle may go: her feet on the floor from the back wall, behind the
    /// class, to just before the name labels, the width of the room less half her own.
    /// </summary>
    public static readonly RectF TeacherFloor = new(-8.15f, -2.35f, 16.3f, 0.9f);
    public const float TeacherFeetBelow = 1.3f;
    public const float DeskY = -3.2f;
    public const float DeskHeight = 0.75f;
    public static readonly float ReplyBubblesX = 7.3f;
    public static readonly float[] ReplyBubblesY = { 4.1f, 2.65f, 1.2f };
    public static readonly Vector2 ReplyBubbleSize = new(2.9f, 1.3f);
    public const float ReplyBubbleRadius = 0.7f;
}
