using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The inspection's own animations: the inspector at his desk, and the lesson clock that ends in a verdict.</summary>
public static class InspectionAnimations
{
    public const float RemarkEvery = 9f;

    private static Keyframe K(float t, float v) => new(t, v);

    /// <summary>He writes his notes, bobbing over the desk, and every few seconds says something for a while.</summary>
    public static AnimatorController Inspector(float y)
    {
        var c = new AnimatorController("inspector");
        c.State("Watching", new AnimationClip("watching", RemarkEvery, loop: true)
            .Track("", AnimatedProperty.PositionY, K(0, y), K(1.5f, y - 0.04f), K(3f, y), K(4.5f, y - 0.04f), K(6f, y), K(7.5f, y - 0.04f), K(RemarkEvery, y))
            .Event(2f, nameof(Game.Inspector.ActivarBocataYCambiandoFrase))
            .Event(6.5f, nameof(Game.Inspector.DeactivateBocata)));
        return c;
    }

    /// <summary>
    /// The lesson clock of an inspection: the verdict at the bell, and at the end, instead of
    /// the next scene straight away, the inspection's end, which may hold for the verdict notice.
    /// </summary>
    public static AnimatorController InspectionClock()
    {
        var c = DayframeAnimations.LessonClock();
        var clip = c.States.Values.First().Clip!;
        clip.Events.RemoveAll(e => e.Operation is nameof(reloj.StartFadeOutLevel) or nameof(reloj.loadLevelFromClip));
        clip.Event(DayframeAnimations.BellAt, nameof(reloj.callDetermineLessonsResults));
        clip.Event(DayframeAnimations.FadeAt, nameof(InspectionVerdict.InspectionEnds));
        return c;
    }
}
