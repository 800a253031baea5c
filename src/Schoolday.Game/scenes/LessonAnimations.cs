using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The animations of a lesson, built in code: the students' floats and type changes, the
/// whiteboard's reactions to answers, the lesson clock, the day panel, the fade at the end, the
/// classroom's murmur and the tutorial arrows' bobbing.
/// </summary>
public static class LessonAnimations
{
    /// <summary>Game seconds of a lesson, from the tap on the day panel to the next scene.</summary>
    public const float LessonSeconds = 90f;
    public const float BellAt = LessonSeconds - 6f;
    public const float GoodbyeAt = LessonSeconds - 5.5f;

    /// <summary>The fade and the last bell take as long as the bell rings, so the scene changes at the clip's end.</summary>
    public static float FadeAt => LessonSeconds - Sounds.Bell.Length;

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
        c.State("Floating", Floats("Floating").Event(0, "PlayCling"))
            .On("Upped", "FloatingUpped").On("Downed", "FloatingDowned").ThenAtEnd("Idle");
        c.State("FloatingUpped", TypeChange(Floats("FloatingUpped"), "UpMark", up: true)).ThenAtEnd("Idle");
        c.State("FloatingDowned", TypeChange(Floats("FloatingDowned"), "DownMark", up: false)).ThenAtEnd("Idle");
        c.AnyState("isFloating", "Floating");
        return c;
    }

    private static AnimationClip Floats(string name)
    {
        var clip = new AnimationClip(name, FloatSeconds);
        foreach (var (path, at, delay) in new[] { ("HappyFace", FriendFloatAt, 0f), ("Libro", GradeFloatAt, 0.12f) })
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
    /// <param name="hide">The operation that hides the question ("principioAnimacionCorrecta" in maths).</param>
    /// <param name="next">The operation that puts up the next question ("finalAnimacionCorrecta" in maths).</param>
    /// <param name="boards">The answer boards by name, with their places on the whiteboard.</param>
    /// <param name="sizeOf">The size of an answer board: the tick or the cross goes on its top right corner.</param>
    public static AnimatorController Whiteboard(string hide, string next, string question, IReadOnlyDictionary<string, Vector2> boards, Func<string, Vector2> sizeOf)
    {
        var c = new AnimatorController("whiteboard");
        var idle = c.State("Idle");
        foreach (var (board, at) in boards)
        {
            var trigger = AnswerBoard.TriggerFor(board) ?? board;
            var right = trigger + "Right";
            var wrong = trigger + "Wrong";
            var corner = at + sizeOf(board) / 2;
            c.State(right, RightAnswer(right, board, corner, hide, next, question)).ThenAtEnd("Idle");
            c.State(wrong, WrongAnswer(wrong, board, at, corner)).ThenAtEnd("Idle");
            idle.When(right, AnimatorCondition.Trigger(trigger), AnimatorCondition.IsTrue("respuestaCorrecta"));
            idle.When(wrong, AnimatorCondition.Trigger(trigger), AnimatorCondition.IsFalse("respuestaCorrecta"));
        }
        return c;
    }

    private static AnimationClip RightAnswer(string name, string board, Vector2 corner, string hide, string next, string question)
    {
        var L = BoardClipLength;
        return new AnimationClip(name, L)
            .Event(0, hide)
            .Event(0, "PlayRightSound")
            .Event(NextQuestionAt, next)
            .Track(question, AnimatedProperty.Active, HiddenUntil(NextQuestionAt + 0.02f, L))
            .Track(board, AnimatedProperty.Scale, K(0, 1), K(0.5f, 1.18f), K(1.5f, 1.18f), K(2.0f, 1))
            .Track("Tick", AnimatedProperty.Active, ShownUntil(2.0f))
            .Track("Tick", AnimatedProperty.PositionX, K(0, corner.X - 0.1f))
            .Track("Tick", AnimatedProperty.PositionY, K(0, corner.Y - 0.25f), K(0.6f, corner.Y))
            .Track("Tick", AnimatedProperty.Scale, K(0, 0.4f), K(0.4f, 1.3f), K(0.7f, 1.1f));
    }

    private static AnimationClip WrongAnswer(string name, string board, Vector2 at, Vector2 corner)
    {
        var shake = new[] { 0f, -0.2f, 0.2f, -0.16f, 0.16f, -0.08f, 0.08f, 0f };
        var track = shake.Select((dx, i) => K(i * 0.2f, at.X + dx)).ToArray();
        return new AnimationClip(name, BoardClipLength)
            .Event(0, "PlayWrongSound")
            .Track(board, AnimatedProperty.PositionX, track)
            .Track("Cross", AnimatedProperty.Active, ShownUntil(2.0f))
            .Track("Cross", AnimatedProperty.PositionX, K(0, corner.X - 0.1f))
            .Track("Cross", AnimatedProperty.PositionY, K(0, corner.Y - 0.05f))
            .Track("Cross", AnimatedProperty.Scale, K(0, 0.4f), K(0.3f, 1.3f), K(0.6f, 1.0f));
    }

    // ---- lesson clock ----

    /// <summary>
    /// The lesson: the hand goes once round the clock; then the bell rings, the teacher says
    /// goodbye, the screen fades as the bell rings out, and the next scene loads.
    /// </summary>
    public static AnimatorController LessonClock()
    {
        var c = new AnimatorController("lesson clock");
        var clip = new AnimationClip("lesson", LessonSeconds)
            .Track("Hand", AnimatedProperty.RotationZ, K(0, 0), K(BellAt, -360))
            .Track("", AnimatedProperty.RotationZ, K(0, 0), K(BellAt, 0), K(BellAt + 0.15f, 12), K(BellAt + 0.3f, -12),
                K(BellAt + 0.45f, 12), K(BellAt + 0.6f, -12), K(BellAt + 0.75f, 10), K(BellAt + 0.9f, -10), K(BellAt + 1.1f, 0))
            .Event(BellAt, "PlayBell")
            .Event(GoodbyeAt, "TeacherFinishesLesson")
            .Event(FadeAt, "StartFadeOutLevel")
            .Event(FadeAt, "loadLevelFromClip");
        c.State("Lesson", clip);
        return c;
    }

    /// <summary>The dark panel that closes the lesson, fading in over the last ring of the bell.</summary>
    public static AnimatorController FadeOut()
    {
        var c = new AnimatorController("fade out");
        c.State("Fade", new AnimationClip("fade", Sounds.Bell.Length).Track("", AnimatedProperty.Alpha, K(0, 0), K(Sounds.Bell.Length, 1)));
        return c;
    }

    // ---- day panel ----

    /// <summary>The panel sways gently while it waits (on unscaled time, as the game stands still); "PanelClicked" sends it up and away.</summary>
    public static AnimatorController DayPanel()
    {
        var c = new AnimatorController("day panel");
        var wait = new AnimationClip("waiting", 3f, loop: true)
            .Track("Board", AnimatedProperty.RotationZ, K(0, 0), K(0.75f, 0.8f), K(2.25f, -0.8f), K(3f, 0));
        var leave = new AnimationClip("clicked", 0.9f)
            .Track("Board", AnimatedProperty.RotationZ, K(0, 0), K(0.2f, -4f), K(0.9f, 3f))
            .Track("", AnimatedProperty.PositionY, K(0, 0), K(0.15f, -0.4f), K(0.9f, 11f))
            .Track("", AnimatedProperty.Alpha, K(0, 0.55f), K(0.6f, 0));
        c.State("Waiting", wait).On("PanelClicked", "Clicked");
        c.State("Clicked", leave);
        return c;
    }

    // ---- small loops ----

    /// <summary>The classroom's murmur, checked against the class grade every few seconds.</summary>
    public static AnimatorController ClassroomMurmur()
    {
        var c = new AnimatorController("classroom murmur");
        c.State("Murmur", new AnimationClip("murmur", 8f, loop: true).Event(0.5f, "CheckMusicGrade"));
        return c;
    }

    public static AnimatorController Breathing()
    {
        var c = new AnimatorController("breathing");
        c.State("Idle", new AnimationClip("breathe", 2.4f, loop: true).Track("", AnimatedProperty.ScaleY, K(0, 1), K(1.2f, 1.025f), K(2.4f, 1)));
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
