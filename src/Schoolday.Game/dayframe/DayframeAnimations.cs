using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The animations of the school day frame, built in code: the lesson clock that ends a lesson,
/// the fade at its end and the day panel that opens a period.
/// </summary>
public static class DayframeAnimations
{
    /// <summary>Game seconds of a lesson, from the tap on the day panel to the next scene.</summary>
    public const float LessonSeconds = 90f;
    public const float BellAt = LessonSeconds - 6f;
    public const float GoodbyeAt = LessonSeconds - 5.5f;

    /// <summary>The fade and the last bell take as long as the bell rings, so the scene changes at the clip's end.</summary>
    public static float FadeAt => LessonSeconds - Sounds.Bell.Length;

    private static Keyframe K(float t, float v) => new(t, v);

    // ---- lesson clock ----

    /// <summary>
    /// The lesson: the hand goes once round the clock; then the bell rings, the teacher says
    /// goodbye, the screen fades as the bell rings out, and the next scene loads.
    /// </summary>
    public static AnimatorController LessonClock()
    {
        var c = new AnimatorController("lesson clock");
        var clip = new AnimationClip("lesson", LessonSeconds)
            .Track(DayframeNames.ClockHand, AnimatedProperty.RotationZ, K(0, 0), K(BellAt, -360))
            .Track("", AnimatedProperty.RotationZ, K(0, 0), K(BellAt, 0), K(BellAt + 0.15f, 12), K(BellAt + 0.3f, -12),
                K(BellAt + 0.45f, 12), K(BellAt + 0.6f, -12), K(BellAt + 0.75f, 10), K(BellAt + 0.9f, -10), K(BellAt + 1.1f, 0))
            .Event(BellAt, nameof(reloj.PlayBell))
            .Event(GoodbyeAt, nameof(reloj.TeacherFinishesLesson))
            .Event(FadeAt, nameof(reloj.StartFadeOutLevel))
            .Event(FadeAt, nameof(reloj.loadLevelFromClip));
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

    /// <summary>The panel sways gently while it waits (on unscaled time, as the game stands still); <see cref="DayframeNames.PanelClicked"/> sends it up and away.</summary>
    public static AnimatorController DayPanel()
    {
        var c = new AnimatorController("day panel");
        var wait = new AnimationClip("waiting", 3f, loop: true)
            .Track(DayframeNames.PanelBoard, AnimatedProperty.RotationZ, K(0, 0), K(0.75f, 0.8f), K(2.25f, -0.8f), K(3f, 0));
        var leave = new AnimationClip("clicked", 0.9f)
            .Track(DayframeNames.PanelBoard, AnimatedProperty.RotationZ, K(0, 0), K(0.2f, -4f), K(0.9f, 3f))
            .Track("", AnimatedProperty.PositionY, K(0, 0), K(0.15f, -0.4f), K(0.9f, 11f))
            .Track("", AnimatedProperty.Alpha, K(0, 0.55f), K(0.6f, 0));
        c.State("Waiting", wait).On(DayframeNames.PanelClicked, "Clicked");
        c.State("Clicked", leave);
        return c;
    }
}
