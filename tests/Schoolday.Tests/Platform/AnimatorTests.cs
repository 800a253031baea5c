/*
 * Checks the animator: states, the conditions that move between them, and clips whose tracks and
 * events act on the animated object. Most tests share the Hero controller and read its Receiver to
 * see which events fired; others build a small controller for one rule. Changes to parameters are
 * seen only when frames run, so the tests set a value, step the host and then look at the state.
 */
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class AnimatorTests
{
    /// <summary>The operations the clips' events call on the animated object.</summary>
    private sealed class Receiver : Component
    {
        /// <summary>
        /// Keeps the calls in order, so that a missing, repeated or misplaced event shows. The
        /// methods below are private and are called by the names given in the clip's events, with
        /// the event's argument if it has one.
        /// </summary>
        public List<string> Heard { get; } = new();
        private void Waved() => Heard.Add("Waved");
        private void Say(string text) => Heard.Add($"Say {text}");
        private void Grow(float by) => Heard.Add($"Grow {by}");
    }

    private static AnimatorController HeroController()
    {
        var c = new AnimatorController("Hero");
        // Idle is the first state added, and the animator is found in it without a call to Play.
        c.State("Idle", new AnimationClip("Idle", 1, loop: true))
            .On("wave", "Wave")
            .When("Walk", AnimatorCondition.IsTrue("walking"));
        // Two events lie at 0.5, the very end of the clip, so they must fire before ThenAtEnd
        // leaves the state.
        c.State("Wave", new AnimationClip("Wave", 0.5f)
                .Track("", AnimatedProperty.PositionX, new Keyframe(0, 0), new Keyframe(0.5f, 5))
                .Event(0.25f, "Waved")
                .Event(0.5f, "Say", "hi")
                .Event(0.5f, "Grow", 2.5f))
            .ThenAtEnd("Idle");
        // Walk has no clip; it only holds until its condition is met.
        c.State("Walk").When("Idle", AnimatorCondition.IsFalse("walking"));
        // An empty path animates the object itself, while "Badge" names its child.
        c.State("Show", new AnimationClip("Show", 1)
            .Track("", AnimatedProperty.PositionY, new Keyframe(0, 0), new Keyframe(1, 2))
            .Track("", AnimatedProperty.Scale, new Keyframe(0, 1), new Keyframe(1, 3))
            .Track("", AnimatedProperty.Alpha, new Keyframe(0, 0), new Keyframe(1, 1))
            .Track("Badge", AnimatedProperty.Active, new Keyframe(0, 0), new Keyframe(0.5f, 1)));
        c.State("Slow", new AnimationClip("Slow", 4).Event(3, "Waved"));
        return c;
    }

    private static (TestHost Host, Animator Animator, Receiver Receiver) PlayHero()
    {
        var host = TestScenes.Play(s =>
        {
            var hero = s.CreateObject("Hero");
            hero.AddComponent<SpriteRenderer>();
            hero.AddComponent<Receiver>();
            hero.AddComponent<Animator>().Controller = HeroController();
            var badge = s.CreateObject("Badge", hero);
            // The badge starts hidden, so only the Active track can show it.
            badge.SetActive(false);
        });
        return (host, host.Get<Animator>(), host.Get<Receiver>());
    }

    [Fact]
    public void A_trigger_plays_a_one_shot_whose_events_fire_and_which_returns_to_idle()
    {
        var (host, animator, receiver) = PlayHero();
        animator.SetTrigger("wave");
        host.Frames(1);
        Assert.Equal("Wave", animator.CurrentStateName);
        // Taking the transition uses the trigger up; otherwise Wave would start again on the
        // return to Idle.
        Assert.False(animator.IsTriggerSet("wave"));

        // With the frame before it this stays short of 0.5 seconds, so only the event at 0.25 has
        // fired.
        host.Seconds(0.45f);
        Assert.Equal("Wave", animator.CurrentStateName);
        Assert.Equal(["Waved"], receiver.Heard);

        host.Until(() => animator.CurrentStateName == "Idle", maxSeconds: 0.2f).Seconds(2);
        // Two more seconds in Idle add no calls, so the events fired once only.
        Assert.Equal(["Waved", "Say hi", "Grow 2.5"], receiver.Heard);
        // Idle has no tracks, so the hero stays where Wave's last key put it.
        Assert.Equal(5, animator.Transform.Position.X, 3);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void Bool_conditions_move_between_states_while_they_hold()
    {
        var (host, animator, _) = PlayHero();
        animator.SetBool("walking", true);
        host.Seconds(1);
        Assert.Equal("Walk", animator.CurrentStateName);

        animator.SetBool("walking", false);
        host.Frames(1);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Theory]
    [InlineData("bool")]
    [InlineData("float")]
    [InlineData("trigger")]
    public void A_parameter_set_after_quiet_frames_still_moves_the_state_on(string parameter)
    {
        var c = new AnimatorController("Door");
        // There are three ways to the same state, one for each kind of parameter, so a case below
        // can use one alone.
        c.State("Shut", new AnimationClip("Shut", 1, loop: true))
            .When("Open", AnimatorCondition.IsTrue("push"))
            .When("Open", AnimatorCondition.Above("force", 0.5f))
            .On("kick", "Open");
        c.State("Open");
        var host = TestScenes.Play(s => s.CreateObject("Door").AddComponent<Animator>().Controller = c);
        var animator = host.Get<Animator>();
        animator.SetFloat("force", 0.2f);
        // A second without a transition comes first: a value set later must still be noticed on
        // the very next frame. The force of 0.2 is below 0.5 and must not open the door.
        host.Seconds(1);
        Assert.Equal("Shut", animator.CurrentStateName);

        switch (parameter)
        {
            case "bool": animator.SetBool("push", true); break;
            case "float": animator.SetFloat("force", 0.9f); break;
            default: animator.SetTrigger("kick"); break;
        }
        host.Frames(1);
        Assert.Equal("Open", animator.CurrentStateName);
    }

    [Fact]
    public void A_one_shot_held_at_its_end_leaves_when_its_condition_comes_and_waits_for_its_end_when_played_again()
    {
        var c = new AnimatorController("Stamp");
        c.State("Idle");
        // Leaving needs both the end of the clip and "done"; either alone keeps the state.
        c.State("Stamp", new AnimationClip("Stamp", 0.5f).Track("", AnimatedProperty.ScaleX, new Keyframe(0, 2), new Keyframe(0.5f, 1)))
            .ThenAtEnd("Idle", AnimatorCondition.IsTrue("done"));
        var host = TestScenes.Play(s => s.CreateObject("Mark").AddComponent<Animator>().Controller = c);
        var animator = host.Get<Animator>();
        animator.Play("Stamp");
        host.Seconds(1);
        // The clip ended after 0.5 seconds, but "done" is not set, so the state holds with the
        // last key's scale of 1.
        Assert.Equal("Stamp", animator.CurrentStateName);
        Assert.Equal(1, animator.Transform.LocalScale.X, 3);

        // A script that moves what the held clip animates is put back by the clip every frame.
        animator.Transform.LocalScale = new System.Numerics.Vector3(7, 1, 1);
        host.Frames(1);
        Assert.Equal(1, animator.Transform.LocalScale.X, 3);

        // Play starts the clip again from 0. With "done" already true, 0.3 seconds is still too
        // early, and 0.6 is past the end.
        animator.Play("Stamp");
        animator.SetBool("done", true);
        host.Seconds(0.3f);
        Assert.Equal("Stamp", animator.CurrentStateName);
        host.Seconds(0.3f);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void Tracks_drive_position_scale_alpha_and_shown_state()
    {
        var (host, animator, _) = PlayHero();
        var hero = animator.GameObject;
        // The badge is hidden, and FindChild must find it all the same.
        var badge = hero.FindChild("Badge")!;
        animator.Play("Show");

        // A quarter of the one-second clip gives Y = 2 × 0.25 = 0.5, scale = 1 + 2 × 0.25 = 1.5
        // and alpha 0.25. Active does not blend: it waits for its key at 0.5.
        host.Seconds(0.25f);
        Assert.Equal(0.5f, hero.Transform.Position.Y, 3);
        Assert.Equal(1.5f, hero.Transform.LocalScale.X, 3);
        Assert.Equal(1.5f, hero.Transform.LocalScale.Y, 3);
        Assert.Equal(0.25f, hero.GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.False(badge.ActiveSelf);

        // At 1.25 seconds the clip is over, and the last keys' values stay.
        host.Seconds(1);
        Assert.Equal(2, hero.Transform.Position.Y, 3);
        Assert.Equal(3, hero.Transform.LocalScale.X, 3);
        Assert.Equal(1, hero.GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.True(badge.ActiveSelf);
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(3f, 1f)]
    [InlineData(0.5f, 6f)]
    public void Speed_scales_how_soon_an_event_of_the_clip_fires(float speed, float seconds)
    {
        // The event lies 3 seconds into the clip, so it fires after 3 divided by the speed: 1
        // second at speed 3, and 6 at 0.5.
        var (host, animator, receiver) = PlayHero();
        animator.Speed = speed;
        animator.Play("Slow");

        host.Seconds(seconds - 0.1f);
        Assert.Empty(receiver.Heard);
        // The two waits end 0.1 seconds before and 0.05 after the expected moment, which pins the
        // event between them.
        host.Seconds(0.15f);
        Assert.Equal(["Waved"], receiver.Heard);
    }

    [Fact]
    public void A_disabled_animator_holds_still()
    {
        var (host, animator, _) = PlayHero();
        animator.Play("Show");
        animator.Enabled = false;
        host.Seconds(1);
        // The clip's clock stands still as well, so enabling it again goes on from 0 and does not
        // jump a second ahead.
        Assert.Equal(0, animator.CurrentStateTime);
        Assert.Equal(0, animator.Transform.Position.Y);

        animator.Enabled = true;
        host.Seconds(0.5f);
        // Half of the clip has now played: 2 × 0.5 = 1.
        Assert.Equal(1, animator.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_shown_or_hidden_step_takes_effect_at_its_own_key_even_at_the_end_of_the_clip()
    {
        var track = new AnimationTrack("", AnimatedProperty.Active, new Keyframe(0, 1), new Keyframe(0.9f, 0));
        Assert.Equal(1, track.Evaluate(0.89f));
        // The step happens exactly at the key, not after it. The calls then go back to 0.89 and
        // must get 1 again, so an answer may not depend on the time asked before.
        Assert.Equal(0, track.Evaluate(0.9f));
        Assert.Equal(0, track.Evaluate(0.9f));
        Assert.Equal(1, track.Evaluate(0.89f));
        Assert.Equal(0, track.Evaluate(5f));
    }
}
