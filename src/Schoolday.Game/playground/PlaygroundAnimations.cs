using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The playground's animations, built in code: the feedback floats rising over a student, the
/// incident report sliding up into view and away again, and the students' restless sway.
/// </summary>
public static class PlaygroundAnimations
{
    public const float FloatSeconds = 1.8f;
    public const float OpenSeconds = 0.55f;
    public const float CloseSeconds = 0.8f;
    public const float ShoutSeconds = 0.45f;

    private static Keyframe K(float t, float v) => new(t, v);

    /// <summary>
    /// A float rests invisible at its place; "isFloating" shows it popping up and rising as it
    /// fades. The object stays active, so its controller always hears the trigger.
    /// </summary>
    public static AnimatorController Float(float restY)
    {
        var c = new AnimatorController("float");
        c.State("Resting", new AnimationClip("resting", 0.1f).Track("", AnimatedProperty.Alpha, K(0, 0)).Track("", AnimatedProperty.PositionY, K(0, restY)));
        c.State("Floating", new AnimationClip("floating", FloatSeconds)
            .Track("", AnimatedProperty.Alpha, K(0, 0), K(0.12f, 1), K(1.2f, 1), K(FloatSeconds, 0))
            .Track("", AnimatedProperty.PositionY, K(0, restY), K(FloatSeconds, restY + PlaygroundLayout.FloatRise))
            .Track("", AnimatedProperty.Scale, K(0, 0.5f), K(0.25f, 1.2f), K(0.45f, 1f)))
            .ThenAtEnd("Resting");
        c.AnyState(PlaygroundNames.Floating, "Floating");
        return c;
    }

    /// <summary>The report waits below the yard; "startIncident" brings it up with a little bounce, "finishIncident" drops it away.</summary>
    public static AnimatorController Document()
    {
        var rest = PlaygroundLayout.Document.Y;
        var away = PlaygroundLayout.DocumentAwayY;
        var c = new AnimatorController("incident document");
        c.State("Away", new AnimationClip("away", 0.1f).Track("", AnimatedProperty.PositionY, K(0, away)));
        c.State("Opening", new AnimationClip("opening", OpenSeconds)
            .Track("", AnimatedProperty.PositionY, K(0, away), K(OpenSeconds * 0.75f, rest + 0.25f), K(OpenSeconds, rest))
            .Track("", AnimatedProperty.RotationZ, K(0, -5), K(OpenSeconds * 0.75f, 1), K(OpenSeconds, 0)));
        c.State("Closing", new AnimationClip("closing", CloseSeconds)
            .Track("", AnimatedProperty.PositionY, K(0, rest), K(0.15f, rest + 0.3f), K(CloseSeconds, away))
            .Track("", AnimatedProperty.RotationZ, K(0, 0), K(CloseSeconds, 7)))
            .ThenAtEnd("Away");
        c.AnyState(PlaygroundNames.StartIncident, "Opening");
        c.AnyState(PlaygroundNames.FinishIncident, "Closing");
        return c;
    }

    /// <summary>
    /// A student shifting from foot to foot, each at a pace of their own so the yard never moves
    /// in step; "isShouting" makes them stamp and shake as they shout.
    /// </summary>
    public static AnimatorController Sway(float seconds)
    {
        var c = new AnimatorController("sway");
        c.State("Sway", new AnimationClip("sway", seconds, loop: true)
            .Track("", AnimatedProperty.RotationZ, K(0, 0), K(seconds * 0.25f, 1.6f), K(seconds * 0.75f, -1.6f), K(seconds, 0)));
        c.State("Shouting", new AnimationClip("shouting", ShoutSeconds)
            .Track("", AnimatedProperty.PositionY, K(0, 0), K(0.1f, 0.16f), K(0.22f, 0), K(0.32f, 0.08f), K(0.42f, 0))
            .Track("", AnimatedProperty.ScaleY, K(0, 1), K(0.1f, 1.06f), K(0.22f, 0.95f), K(0.32f, 1.03f), K(0.42f, 1))
            .Track("", AnimatedProperty.RotationZ, K(0, 0), K(0.08f, -4), K(0.18f, 4), K(0.28f, -3), K(0.38f, 2), K(ShoutSeconds, 0)))
            .ThenAtEnd("Sway");
        c.AnyState(PlaygroundNames.Shouting, "Shouting");
        return c;
    }
}
