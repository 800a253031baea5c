/*
 * Drives a small played scene frame by frame and checks when routines, delayed calls, animators
 * and tweens take their turn. Most cases call PlayClockwork, fetch its Clockwork component, start
 * work on it, let the host run some frames or seconds, and read the public counters and flags.
 * Time.TimeScale separates game time from unscaled time, and two equal slides, one on each clock,
 * show the difference. Waiter serves the case where a routine begins inside a frame's Update.
 */
using System.Collections;
using System.Numerics;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class FrameLoopTests
{
    /// <summary>Counts the calls and routine steps the frame loop gives it.</summary>
    private sealed class Clockwork : Component
    {
        public int Pings, Ticks, CountA, CountB;
        public bool GameWaitDone, UnscaledWaitDone;

        /// <summary>
        /// Called by name through Invoke and InvokeRepeating, so renaming Ping or Tick breaks the
        /// strings in the cases below, not the build.
        /// </summary>
        private void Ping() => Pings++;
        private void Tick() => Ticks++;

        public IEnumerator GameWait()
        {
            yield return Wait.Seconds(1);
            GameWaitDone = true;
        }

        public IEnumerator UnscaledWait()
        {
            yield return Wait.UnscaledSeconds(1);
            UnscaledWaitDone = true;
        }

        /// <summary>
        /// Counts once when started, up to the first yield, and then once a frame, so after 3
        /// frames the count is 4.
        /// </summary>
        private IEnumerator CountingA() { while (true) { CountA++; yield return null; } }
        private IEnumerator CountingB() { while (true) { CountB++; yield return null; } }
    }

    /// <summary>Starts a routine in its first Update and notes the frames at which it began and resumed.</summary>
    private sealed class Waiter : Component
    {
        public string Kind { get; set; } = "null";
        public long BeganFrame, ResumedFrame;

        protected override void Update()
        {
            // A BeganFrame of 0 means not started yet. StartRoutine runs Run up to its first yield
            // before it returns, so BeganFrame is set by then and later Updates start nothing
            // more; this counts on the frame number being above 0 here.
            if (BeganFrame == 0) StartRoutine(Run());
        }

        private IEnumerator Run()
        {
            BeganFrame = Time.FrameCount;
            yield return Kind switch
            {
                "seconds" => Wait.Seconds(1),
                "unscaled" => Wait.UnscaledSeconds(1),
                _ => null,
            };
            ResumedFrame = Time.FrameCount;
        }
    }

    private static AnimatorController SlideController()
    {
        // Moves X from 0 to 10 over one second, so X tells how much of that second the animator
        // has been given.
        var controller = new AnimatorController("Slide");
        controller.State("Slide", new AnimationClip("Slide", 1).Track("", AnimatedProperty.PositionX, new Keyframe(0, 0), new Keyframe(1, 10)));
        return controller;
    }

    private static TestHost PlayClockwork() => TestScenes.Play(s =>
    {
        s.CreateObject("Clock").AddComponent<Clockwork>();
        s.CreateObject("GameSlide").AddComponent<Animator>().Controller = SlideController();
        var unscaled = s.CreateObject("UnscaledSlide").AddComponent<Animator>();
        unscaled.Controller = SlideController();
        unscaled.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        s.CreateObject("Mover");
        s.Engine.Tweens.DefinePath("line", Vector3.Zero, new Vector3(10, 0, 0));
    });

    [Fact]
    public void Stopped_time_freezes_game_time_work_while_unscaled_work_goes_on()
    {
        var host = PlayClockwork();
        var clock = host.Get<Clockwork>();
        host.Engine.Time.TimeScale = 0;
        clock.StartRoutine(clock.GameWait());
        clock.StartRoutine(clock.UnscaledWait());
        clock.Invoke("Ping", 1);
        clock.InvokeRepeating("Tick", 0.5f, 0.5f);
        host.Engine.Tweens.MoveAlongPath(host.Object("Mover"), "line", 1);

        // Two seconds are at least twice what the work needs, so whatever is still undone
        // afterwards was held back by the zero time scale.
        host.Seconds(2);

        Assert.False(clock.GameWaitDone);
        Assert.Equal((0, 0), (clock.Pings, clock.Ticks));
        Assert.Equal(0, host.Object("GameSlide").Transform.Position.X);
        Assert.Equal(0, host.Object("Mover").Transform.Position.X);
        Assert.True(clock.UnscaledWaitDone);
        Assert.Equal(10, host.Object("UnscaledSlide").Transform.Position.X, 3);

        host.Engine.Time.TimeScale = 1;
        // The extra hundredth of a second puts the one-second mark behind us despite rounding.
        // Tick fires at 0.5 and 1.0, Ping at 1.0, and the next Tick at 1.5 is not reached.
        host.Seconds(1.01f);

        Assert.True(clock.GameWaitDone);
        Assert.Equal((1, 2), (clock.Pings, clock.Ticks));
        Assert.Equal(10, host.Object("GameSlide").Transform.Position.X, 3);
        Assert.Equal(10, host.Object("Mover").Transform.Position.X, 3);
    }

    /// <summary>
    /// The rows count 60 frames to a second. One game second at half speed takes 1 / 0.5 = 2 real
    /// seconds, or 120 frames, while an unscaled second stays at 60. A null yield resumes on the
    /// next frame.
    /// </summary>
    [Theory]
    [InlineData("null", 1f, 1)]
    [InlineData("seconds", 1f, 60)]
    [InlineData("unscaled", 1f, 60)]
    [InlineData("seconds", 0.5f, 120)]
    [InlineData("unscaled", 0.5f, 60)]
    public void A_routine_started_in_a_frame_waits_from_that_frame(string kind, float timeScale, int frames)
    {
        var host = TestScenes.Play(s => s.CreateObject("Waiter").AddComponent<Waiter>().Kind = kind);
        host.Engine.Time.TimeScale = timeScale;
        var waiter = host.Get<Waiter>();

        host.Until(() => waiter.ResumedFrame > 0, maxSeconds: 5);

        Assert.Equal(frames, waiter.ResumedFrame - waiter.BeganFrame);
    }

    [Fact]
    public void Routines_are_started_and_stopped_by_name()
    {
        var host = PlayClockwork();
        var clock = host.Get<Clockwork>();
        Assert.NotNull(clock.StartRoutine("CountingA"));
        var countingB = clock.StartRoutine("CountingB")!;
        host.Frames(3);
        Assert.Equal((4, 4), (clock.CountA, clock.CountB));

        clock.StopRoutine("CountingA");
        // Another component cannot stop the clock's routine.
        clock.GameObject.AddComponent<SpriteRenderer>().StopRoutine(countingB);
        host.Frames(3);
        Assert.Equal((4, 7), (clock.CountA, clock.CountB));

        clock.StopAllRoutines();
        host.Frames(3);
        Assert.Equal((4, 7), (clock.CountA, clock.CountB));

        var again = clock.StartRoutine("CountingB")!;
        var counted = clock.CountB;
        clock.StopRoutine(again);
        host.Frames(3);
        Assert.Equal(counted, clock.CountB);

        Assert.Null(clock.StartRoutine("NoSuchRoutine"));
        Assert.Null(clock.StartRoutine("Ping")); // not a routine
        // The two errors are those of the failed starts above; the other component's StopRoutine
        // logged none.
        Assert.Equal(2, host.Log.Errors.Count);
    }

    /// <summary>A routine made as the scene loads waits to be started, starts without allocating, and never twice.</summary>
    [Fact]
    public void A_routine_made_ahead_waits_starts_without_allocating_and_runs_once()
    {
        var host = PlayClockwork();
        var clock = host.Get<Clockwork>();
        // One made and started first, so that what is measured is not the runtime compiling these calls.
        clock.StartRoutine(clock.PrepareRoutine(clock.UnscaledWait(), "first"));
        var prepared = clock.PrepareRoutine(clock.GameWait(), "wait");
        // Longer than the one second GameWait needs, so a prepared routine that ran early would
        // show. It also lets the warm-up routine finish, which the RoutineCount of 0 below needs.
        host.Seconds(1.5f);
        Assert.False(prepared.IsRunning);
        Assert.False(clock.GameWaitDone);

        // Keep these lines bare: anything that allocates on this thread between the two readings,
        // an assertion included, fails the case.
        var before = GC.GetAllocatedBytesForCurrentThread();
        clock.StartRoutine(prepared);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(prepared.IsRunning);
        host.Seconds(1.1f);
        Assert.True(clock.GameWaitDone);

        // Its steps are spent: a second start is refused, and said so, as is starting another's.
        clock.StartRoutine(prepared);
        clock.GameObject.AddComponent<SpriteRenderer>().StartRoutine(clock.PrepareRoutine(clock.GameWait()));
        Assert.Equal(0, host.Engine.Scheduler.RoutineCount);
        Assert.Equal(2, host.Log.Errors.Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Routines_end_with_their_owner_and_its_object_being_shown(bool destroy, int pings)
    {
        var host = PlayClockwork();
        var clock = host.Get<Clockwork>();
        clock.StartRoutine("CountingA");
        clock.Invoke("Ping", 0.5f);
        host.Frames(2);

        if (destroy) host.Engine.Destroy(clock.GameObject);
        else clock.GameObject.SetActive(false);
        host.Frames(1);
        // Read after a frame has run, since Destroy takes effect at the frame's end and the
        // routine may still step until then.
        var counted = clock.CountA;
        host.Seconds(1);
        // Showing the object again must not resume the routine. The Ping due at 0.5 s has come by
        // now, while the object was hidden.
        if (!destroy) clock.GameObject.SetActive(true);
        host.Frames(3);

        Assert.Equal(counted, clock.CountA);
        Assert.Equal(0, host.Engine.Scheduler.RoutineCount);
        Assert.Equal(pings, clock.Pings); // a delayed call outlives deactivation, not destruction
    }

    /// <summary>
    /// Calls fall at the delay and then one period apart. With 10 and 10 they come at 10, 20 and 30
    /// s within 35; with no delay at 0, 10, 20 and 30; with 2.5 at 2.5, 12.5, 22.5 and 32.5. A run
    /// of 9.9 s ends just before the first.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 35f, 3)]
    [InlineData(0f, 10f, 35f, 4)]
    [InlineData(2.5f, 10f, 35f, 4)]
    [InlineData(10f, 10f, 9.9f, 0)]
    public void A_repeating_call_comes_first_after_its_delay_then_every_period(float delay, float period, float seconds, int calls)
    {
        var host = PlayClockwork();
        var clock = host.Get<Clockwork>();

        clock.InvokeRepeating("Tick", delay, period);
        host.Seconds(seconds);

        Assert.Equal(calls, clock.Ticks);
    }

    [Fact]
    public void Delayed_calls_come_once_and_can_be_cancelled()
    {
        var host = PlayClockwork();
        var clock = host.Get<Clockwork>();
        clock.Invoke("Ping", 1);
        clock.InvokeRepeating("Tick", 0.5f, 0.5f);
        clock.Invoke("Vanish", 0.1f);
        host.Seconds(1.01f);
        Assert.Equal((1, 2), (clock.Pings, clock.Ticks));
        Assert.False(clock.IsInvoking("Ping"));
        Assert.Contains(host.Log.Errors, e => e.Contains("Vanish"));

        clock.CancelInvoke("Tick");
        host.Seconds(2);
        Assert.Equal((1, 2), (clock.Pings, clock.Ticks));
    }
}
