using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The animations of a homework scene, built in code: the period's clock (with its early bell
/// once everything is marked), the floats of a sheet and of its note, the note coming up and
/// taking its comment, and the verdict stamped on the sheet.
/// </summary>
public static class HomeworkAnimations
{
    /// <summary>Game seconds of a homework period, from the tap on the day panel to the next scene.</summary>
    public const float PeriodSeconds = 150f;

    /// <summary>The bell rings and the screen fades for as long as the bell rings, then the next scene loads.</summary>
    public static float FadeAt => PeriodSeconds - Sounds.Bell.Length;

    public const string PeriodState = "Period";
    public const float FloatSeconds = 2.6f;
    public const float EarlyBellSeconds = 0.8f;

    private static Keyframe K(float t, float v) => new(t, v);

    /// <summary>
    /// The hand goes once round; the bell rings as the screen fades and the next scene loads when
    /// it has rung out. "allMarked" brings the end forward: the hand hurries to twelve and the bell rings.
    /// </summary>
    public static AnimatorController Clock()
    {
        var c = new AnimatorController("homework clock");
        var period = new AnimationClip("homework", PeriodSeconds)
            .Track("Hand", AnimatedProperty.RotationZ, K(0, 0), K(FadeAt, -360))
            .Track("", AnimatedProperty.RotationZ, Ring(FadeAt))
            .Event(FadeAt, "StartFadeOutLevel")
            .Event(FadeAt, "loadLevelFromClip");
        var early = new AnimationClip("early bell", EarlyBellSeconds + Sounds.Bell.Length)
            .Track("Hand", AnimatedProperty.RotationZ, K(0, -300), K(EarlyBellSeconds, -360))
            .Track("", AnimatedProperty.RotationZ, Ring(EarlyBellSeconds))
            .Event(EarlyBellSeconds, "StartFadeOutLevel")
            .Event(EarlyBellSeconds, "loadLevelFromClip");
        c.State(PeriodState, period).On(HomeworkNames.BellNow, "EarlyBell");
        c.State("EarlyBell", early);
        return c;
    }

    private static Keyframe[] Ring(float at) => new[]
    {
        K(0, 0), K(at, 0), K(at + 0.15f, 12), K(at + 0.3f, -12), K(at + 0.45f, 12), K(at + 0.6f, -12), K(at + 0.8f, 0),
    };

    /// <summary>"isFloating" sends the shown floats up from their places (relative to their holder) and fades them out.</summary>
    public static AnimatorController Floats(string holderPath, (string Name, float X, float Y)[] floats)
    {
        var c = new AnimatorController("floats");
        c.State("Idle");
        var clip = new AnimationClip("floating", FloatSeconds);
        AddFloats(clip, holderPath, floats, 0);
        c.State("Floating", clip).ThenAtEnd("Idle");
        c.AnyState(HomeworkNames.Floating, "Floating");
        return c;
    }

    private static void AddFloats(AnimationClip clip, string holderPath, (string Name, float X, float Y)[] floats, float start)
    {
        foreach (var (name, _, y) in floats)
        {
            var path = holderPath.Length == 0 ? name : holderPath + "/" + name;
            clip.Track(path, AnimatedProperty.PositionY, K(0, y), K(start, y), K(start + FloatSeconds - 0.1f, y + HomeworkLayout.FloatRise));
            clip.Track(path, AnimatedProperty.Alpha, K(0, 1), K(start + 1.8f, 1), K(start + FloatSeconds - 0.1f, 0));
            clip.Track(path, AnimatedProperty.Scale, K(0, 0.7f), K(start + 0.25f, 1.6f), K(start + 0.45f, 1.3f));
        }
    }

    /// <summary>The note pops up when the sheet is done; "commentPressed" bumps it, hides its prompt and sends its floats up.</summary>
    public static AnimatorController Note((string Name, float X, float Y)[] floats)
    {
        var c = new AnimatorController("sticky note");
        var appear = new AnimationClip("appear", 0.45f)
            .Track("", AnimatedProperty.Scale, K(0, 0.5f), K(0.3f, 1.06f), K(0.45f, 1f))
            .Track("", AnimatedProperty.RotationZ, K(0, -8), K(0.3f, 2), K(0.45f, 1.5f));
        // The prompt goes with the comments not chosen: what stays is the teacher's comment.
        var chosen = new AnimationClip("chosen", FloatSeconds)
            .Track("", AnimatedProperty.Scale, K(0, 1f), K(0.15f, 1.05f), K(0.35f, 1f))
            .Track(HomeworkNames.NotePrompt, AnimatedProperty.Active, K(0, 0), K(FloatSeconds, 0));
        AddFloats(chosen, HomeworkNames.NoteFloats, floats, 0);
        c.State("Appear", appear).ThenAtEnd("Waiting");
        c.State("Waiting").On(HomeworkNames.CommentPressed, "Chosen");
        c.State("Chosen", chosen);
        return c;
    }

    /// <summary>The big tick or cross, stamped onto the sheet when it appears.</summary>
    public static AnimatorController Stamp(float size)
    {
        var c = new AnimatorController("verdict");
        c.State("Stamp", new AnimationClip("stamp", 0.4f).Track("", AnimatedProperty.Scale, K(0, size * 2f), K(0.25f, size * 0.9f), K(0.4f, size)));
        return c;
    }

    /// <summary>An arrow pulses while the sheet shown is done and another still waits, so the teacher knows to turn it.</summary>
    public static AnimatorController ArrowNudge()
    {
        var c = new AnimatorController("sheet arrow");
        c.State("Still").When("Nudging", AnimatorCondition.IsTrue(HomeworkNames.NextSheetWaits));
        c.State("Nudging", new AnimationClip("nudge", 1.0f, loop: true).Track("", AnimatedProperty.Scale, K(0, 1), K(0.5f, 1.18f), K(1.0f, 1)))
            .When("Still", AnimatorCondition.IsFalse(HomeworkNames.NextSheetWaits));
        return c;
    }
}
