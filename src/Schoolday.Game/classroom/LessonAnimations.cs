using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The animations of a lesson, built in code: the students' floats and type changes, the
/// whiteboard's reactions to answers, the classroom's murmur, the teacher's breathing and the
/// tutorial arrows' bobbing.
/// </summary>
public static class LessonAnimations
{
    /// <summary>Where the floats rise from, over the student.</summary>
    public static readonly Vector2 FriendFloatAt = new(-0.35f, 1.0f);
    public static readonly Vector2 GradeFloatAt = new(0.35f, 1.0f);
    public const float FloatSeconds = 1.6f;

    /// <summary>Length of the whiteboard's reactions in clip time; at the board's speed of 3 they play in 0.8 s.</summary>
    public const float BoardClipLength = 2.4f;
    public const float NextQuestionAt = 2.1f;

    private static Keyframe K(float t, float v) => new(t, v);

    /// <summary>An object shown from the start of a clip and hidden at its end (a step track needs its last key inside the clip).</summary>
    private static Keyframe[] ShownUntil(float end) => new[] { K(0, 1), K(end - 0.06f, 1), K(end - 0.04f, 0), K(end, 0) };

    private static Keyframe[] HiddenUntil(float showAt, float end) => new[] { K(0, 0), K(showAt, 0), K(showAt + 0.02f, 1), K(end, 1) };

    // ---- students ----

    /// <summary>
    /// "isFloating" plays the floats from any state; "Upped" or "Downed", fired just after it by a
    /// reply that changed the type, plays the floats with the mark of the change.
    /// </summary>
    public static AnimatorController Student()
    {
        var c = new AnimatorController("student");
        c.State("Idle");
        c.State("Floating", Floats("Floating").Event(0, nameof(Game.Student.PlayCling)))
            .On(ClassroomNames.TypeUpTrigger, "FloatingUpped").On(ClassroomNames.TypeDownTrigger, "FloatingDowned").ThenAtEnd("Idle");
        c.State("FloatingUpped", TypeChange(Floats("FloatingUpped"), ClassroomNames.TypeUpMark, up: true)).ThenAtEnd("Idle");
        c.State("FloatingDowned", TypeChange(Floats("FloatingDowned"), ClassroomNames.TypeDownMark, up: false)).ThenAtEnd("Idle");
        c.AnyState(ClassroomNames.FloatTrigger, "Floating");
        return c;
    }

    private static AnimationClip Floats(string name)
    {
        var clip = new AnimationClip(name, FloatSeconds);
        foreach (var (path, at, delay) in new[] { (ClassroomNames.FriendFloat, FriendFloatAt, 0f), (ClassroomNames.GradeFloat, GradeFloatAt, 0.12f) })
        {
            clip.Track(path, AnimatedProperty.Active, ShownUntil(FloatSeconds));
            clip.Track(path, AnimatedProperty.PositionY, K(0, at.Y), K(delay, at.Y), K(FloatSeconds - 0.1f, at.Y + 1.1f));
            clip.Track(path, AnimatedProperty.Alpha, K(0, 1), K(1.0f, 1), K(FloatSeconds - 0.1f, 0));
            clip.Track(path, AnimatedProperty.Scale, K(0, 0.6f), K(0.25f, 1.15f), K(0.45f, 1f));
        }
        return clip;
    }

    private static AnimationClip TypeChange(AnimationClip clip, string mark, bool up)
    {
        var from = up ? 0.1f : 0.9f;
        var to = up ? 1.0f : 0.0f;
        clip.Track(mark, AnimatedProperty.Active, ShownUntil(FloatSeconds));
        clip.Track(mark, AnimatedProperty.PositionY, K(0, from), K(FloatSeconds - 0.1f, to));
        clip.Track(mark, AnimatedProperty.Alpha, K(0, 1), K(1.1f, 1), K(FloatSeconds - 0.1f, 0));
        var pulse = up ? 1.15f : 0.87f;
        clip.Track("", AnimatedProperty.Scale, K(0, 1), K(0.2f, pulse), K(0.45f, 1), K(0.65f, pulse), K(0.9f, 1));
        return clip;
    }

    // ---- whiteboard ----

    /// <summary>
    /// One reaction per tapped board and per answer: a right answer lifts the board with a tick,
    /// hides the question and puts up the next one at the end; a wrong answer shakes the board
    /// with a cross and leaves the question up, so the class can try again.
    /// </summary>
    /// <param name="hide">The operation of <see cref="WhiteboardEvents"/> that hides the question.</param>
    /// <param name="next">The operation of <see cref="WhiteboardEvents"/> that puts up the next question.</param>
    /// <param name="boards">The answer boards by name, with their places on the whiteboard.</param>
    /// <param name="sizeOf">The size of an answer board: the tick or the cross goes on its top right corner.</param>
    public static AnimatorController Whiteboard(string hide, string next, IReadOnlyDictionary<string, Vector2> boards, Func<string, Vector2> sizeOf)
    {
        var c = new AnimatorController("whiteboard");
        var idle = c.State("Idle");
        foreach (var (board, at) in boards)
        {
            var trigger = AnswerBoard.TriggerFor(board) ?? board;
            var right = trigger + "Right";
            var wrong = trigger + "Wrong";
            var corner = at + sizeOf(board) / 2;
            c.State(right, RightAnswer(right, board, corner, hide, next)).ThenAtEnd("Idle");
            c.State(wrong, WrongAnswer(wrong, board, at, corner)).ThenAtEnd("Idle");
            idle.When(right, AnimatorCondition.Trigger(trigger), AnimatorCondition.IsTrue(ClassroomNames.RightAnswerBool));
            idle.When(wrong, AnimatorCondition.Trigger(trigger), AnimatorCondition.IsFalse(ClassroomNames.RightAnswerBool));
        }
        return c;
    }

    private static AnimationClip RightAnswer(string name, string board, Vector2 corner, string hide, string next)
    {
        var L = BoardClipLength;
        return new AnimationClip(name, L)
            .Event(0, hide)
            .Event(0, nameof(WhiteboardEvents.PlayRightSound))
            .Event(NextQuestionAt, next)
            .Track(ClassroomNames.Question, AnimatedProperty.Active, HiddenUntil(NextQuestionAt + 0.02f, L))
            .Track(board, AnimatedProperty.Scale, K(0, 1), K(0.5f, 1.18f), K(1.5f, 1.18f), K(2.0f, 1))
            .Track(ClassroomNames.Tick, AnimatedProperty.Active, ShownUntil(2.0f))
            .Track(ClassroomNames.Tick, AnimatedProperty.PositionX, K(0, corner.X - 0.1f))
            .Track(ClassroomNames.Tick, AnimatedProperty.PositionY, K(0, corner.Y - 0.25f), K(0.6f, corner.Y))
            .Track(ClassroomNames.Tick, AnimatedProperty.Scale, K(0, 0.4f), K(0.4f, 1.3f), K(0.7f, 1.1f));
    }

    private static AnimationClip WrongAnswer(string name, string board, Vector2 at, Vector2 corner)
    {
        var shake = new[] { 0f, -0.2f, 0.2f, -0.16f, 0.16f, -0.08f, 0.08f, 0f };
        var track = shake.Select((dx, i) => K(i * 0.2f, at.X + dx)).ToArray();
        return new AnimationClip(name, BoardClipLength)
            .Event(0, nameof(WhiteboardEvents.PlayWrongSound))
            .Track(board, AnimatedProperty.PositionX, track)
            .Track(ClassroomNames.Cross, AnimatedProperty.Active, ShownUntil(2.0f))
            .Track(ClassroomNames.Cross, AnimatedProperty.PositionX, K(0, corner.X - 0.1f))
            .Track(ClassroomNames.Cross, AnimatedProperty.PositionY, K(0, corner.Y - 0.05f))
            .Track(ClassroomNames.Cross, AnimatedProperty.Scale, K(0, 0.4f), K(0.3f, 1.3f), K(0.6f, 1.0f));
    }

    // ---- small loops ----

    /// <summary>The classroom's murmur, checked against the class grade every few seconds.</summary>
    public static AnimatorController ClassroomMurmur()
    {
        var c = new AnimatorController("classroom murmur");
        c.State("Murmur", new AnimationClip("murmur", 8f, loop: true).Event(0.5f, nameof(Classroom.CheckMusicGrade)));
        return c;
    }

    public static AnimatorController Breathing() => Breathing(1f);

    /// <summary>Breathing for a figure drawn at a scale; a breath of its own length keeps a row of figures out of step.</summary>
    public static AnimatorController Breathing(float scale, float seconds = 2.4f)
    {
        var c = new AnimatorController("breathing");
        c.State("Idle", new AnimationClip("breathe", seconds, loop: true).Track("", AnimatedProperty.ScaleY, K(0, scale), K(seconds / 2, scale * 1.025f), K(seconds, scale)));
        return c;
    }

    /// <summary>A tutorial arrow nudging towards what it points at, around its place (x, y).</summary>
    public static AnimatorController Bobbing(ArrowPointing pointing, float x, float y)
    {
        var (property, from, sign) = pointing switch
        {
            ArrowPointing.Right => (AnimatedProperty.PositionX, x, 1f),
            ArrowPointing.Left => (AnimatedProperty.PositionX, x, -1f),
            ArrowPointing.Up => (AnimatedProperty.PositionY, y, 1f),
            _ => (AnimatedProperty.PositionY, y, -1f),
        };
        var c = new AnimatorController("tutorial arrow");
        c.State("Bob", new AnimationClip("bob", 0.9f, loop: true).Track("", property, K(0, from), K(0.45f, from + 0.18f * sign), K(0.9f, from)));
        return c;
    }
}
