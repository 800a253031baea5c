using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// The animations of hide and seek, built in code: a free place glowing, the teacher walking and
/// crouching behind a place, the seeker walking, and the shoe stomping at the end of a try.
/// The figures' tracks drive their "Body" child, so that the tweens can move the figure itself.
/// </summary>
public static class HideAndSeekAnimations
{
    public const float StompLandsAt = 0.22f;

    private static Keyframe K(float t, float v) => new(t, v);

    /// <summary>"Presionar" set: the place's spot glows and pulses; cleared: the spot is gone.</summary>
    public static AnimatorController Place()
    {
        var c = new AnimatorController("hiding place");
        var spot = HideAndSeekNames.FreeSpot;
        c.State("Taken", new AnimationClip("taken", 0.5f, loop: true).Track(spot, AnimatedProperty.Active, K(0, 0), K(0.5f, 0)))
            .When("Free", AnimatorCondition.IsTrue(HideAndSeekNames.Presionar));
        c.State("Free", new AnimationClip("free", 1.2f, loop: true)
                .Track(spot, AnimatedProperty.Active, K(0, 1), K(1.2f, 1))
                .Track(spot, AnimatedProperty.Alpha, K(0, 0.55f), K(0.6f, 1f), K(1.2f, 0.55f))
                .Track(spot, AnimatedProperty.Scale, K(0, 0.94f), K(0.6f, 1.06f), K(1.2f, 0.94f)))
            .When("Taken", AnimatorCondition.IsFalse(HideAndSeekNames.Presionar));
        return c;
    }

    /// <summary>The teacher: crouched behind her place, or walking (leaning the way she goes) for the length of a walk.</summary>
    public static AnimatorController Teacher()
    {
        var body = HideAndSeekNames.Body;
        var c = new AnimatorController("hiding teacher");
        c.State("Hidden", new AnimationClip("hidden", 2.4f, loop: true)
            .Track(body, AnimatedProperty.PositionY, K(0, -0.22f), K(1.2f, -0.18f), K(2.4f, -0.22f))
            .Track(body, AnimatedProperty.RotationZ, K(0, 0)));
        foreach (var (name, lean) in new[] { (HideAndSeekNames.WalkRight, -7f), (HideAndSeekNames.WalkLeft, 7f) })
            c.State(name, Walk(name, TeacherHideAndSeek.WalkSeconds, lean)).ThenAtEnd("Hidden");
        c.AnyState(HideAndSeekNames.WalkRight, HideAndSeekNames.WalkRight);
        c.AnyState(HideAndSeekNames.WalkLeft, HideAndSeekNames.WalkLeft);
        c.AnyState(HideAndSeekNames.IsHidden, "Hidden");
        return c;
    }

    /// <summary>The seeker: bouncing on the spot while she counts or waits, walking for the length of a walk.</summary>
    public static AnimatorController Hunter(float walkingSpeed)
    {
        var body = HideAndSeekNames.Body;
        var c = new AnimatorController("seeker");
        c.State("Idle", new AnimationClip("idle", 0.8f, loop: true)
            .Track(body, AnimatedProperty.PositionY, K(0, 0), K(0.4f, 0.06f), K(0.8f, 0))
            .Track(body, AnimatedProperty.RotationZ, K(0, 0)));
        foreach (var (name, lean) in new[] { (HideAndSeekNames.WalkRight, -6f), (HideAndSeekNames.WalkLeft, 6f) })
            c.State(name, Walk(name, walkingSpeed, lean)).ThenAtEnd("Idle");
        c.AnyState(HideAndSeekNames.WalkRight, HideAndSeekNames.WalkRight);
        c.AnyState(HideAndSeekNames.WalkLeft, HideAndSeekNames.WalkLeft);
        return c;
    }

    /// <summary>Steps: a bob every half second and a sway about the lean.</summary>
    private static AnimationClip Walk(string name, float seconds, float lean)
    {
        var clip = new AnimationClip(name, seconds);
        var bob = new List<Keyframe>();
        var sway = new List<Keyframe>();
        for (var t = 0f; t < seconds; t += 0.5f)
        {
            bob.Add(K(t, 0));
            bob.Add(K(t + 0.25f, 0.1f));
            sway.Add(K(t, lean - 3));
            sway.Add(K(t + 0.25f, lean + 3));
        }
        bob.Add(K(seconds, 0));
        sway.Add(K(seconds, 0));
        return clip.Track(HideAndSeekNames.Body, AnimatedProperty.PositionY, bob.ToArray())
            .Track(HideAndSeekNames.Body, AnimatedProperty.RotationZ, sway.ToArray());
    }

    /// <summary>"Stomp": the shoe drops from above, lands with a thud and a squash, and lifts away.</summary>
    public static AnimatorController Stomp()
    {
        const string shoe = "Shoe";
        var c = new AnimatorController("gotcha shoe");
        c.State("Waiting", new AnimationClip("waiting", 0.5f, loop: true).Track(shoe, AnimatedProperty.Active, K(0, 0), K(0.5f, 0)))
            .On(HideAndSeekNames.Stomp, "Stomping");
        var L = 1.3f;
        c.State("Stomping", new AnimationClip("stomp", L)
                .Event(StompLandsAt, HideAndSeekNames.PlayStomp)
                .Track(shoe, AnimatedProperty.Active, K(0, 1), K(L - 0.06f, 1), K(L - 0.04f, 0), K(L, 0))
                .Track(shoe, AnimatedProperty.PositionY, K(0, 7.5f), K(StompLandsAt, -1.2f), K(0.7f, -1.2f), K(L - 0.06f, 8f))
                .Track(shoe, AnimatedProperty.ScaleY, K(0, 1), K(StompLandsAt, 1), K(0.3f, 0.8f), K(0.42f, 1.05f), K(0.55f, 1)))
            .ThenAtEnd("Waiting");
        return c;
    }
}
