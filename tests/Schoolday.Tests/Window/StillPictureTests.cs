using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.EndOfDay;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

/// <summary>
/// The window keeps the still bottom of the picture (the backdrop, everything under a menu that
/// holds the game still) and draws only the rest over it, redraws only where sprites moved, and
/// keeps a still card over what moves under it: the same pixels as drawing it all, drawn again
/// whenever anything kept changes, and no allocation in a steady frame.
/// </summary>
[Collection(nameof(StillPictureTests))]
public sealed class StillPictureTests : IDisposable
{
    private readonly Offscreen _screen = new();

    public void Dispose() => _screen.Dispose();

    private static TestHost Lesson() => TestHost.ForGame().WithNewCareer().Load(WeekCycle.First).Frames(2).Press(Key.Enter).Seconds(2);

    private static TestHost Paused() => TestHost.ForGame().WithNewCareer().Load(WeekCycle.First).Frames(2).Press(Key.Escape).Frames(2);

    private static TestHost Win() => EveningHost.Career(storedDays: 10).Load(CareerNames.Win).Frames(2);

    /// <summary>The evening with its calendar sheet let down over the teacher, who still moves in her armchair.</summary>
    private static TestHost Calendar() => EveningHost.Career(storedDays: 10).Evening().UntilCalendarIsUp().Frames(2);

    public static TheoryData<string> Screens => new() { "lesson", "pause", "win", "calendar" };

    private static TestHost Screen(string name) => name switch
    {
        "lesson" => Lesson(),
        "pause" => Paused(),
        "calendar" => Calendar(),
        _ => Win(),
    };

    private static void Draw(TestHost host, FrameRenderer renderer, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Frames(1);
            renderer.Batch.ResetCounts();
            renderer.Render(host.Engine, 0);
        }
    }

    /// <summary>Plays frames, drawing each with both renderers, and says whether their last pictures are the same.</summary>
    private static void DrawBoth(TestHost host, FrameRenderer kept, FrameRenderer direct, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Frames(1);
            kept.Batch.ResetCounts();
            direct.Batch.ResetCounts();
            kept.Render(host.Engine, 0);
            direct.Render(host.Engine, 0);
        }
        Assert.Equal(Offscreen.Picture(direct), Offscreen.Picture(kept));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_kept_picture_looks_exactly_as_drawing_everything_and_covers_the_target_less(string name)
    {
        var kept = _screen.Make(supersample: 1);
        var direct = _screen.Make(supersample: 1, keepStill: false);
        var host = Screen(name);
        DrawBoth(host, kept, direct, 4);
        Assert.True(kept.Batch.CoveredTargets <= 2, $"{name} covers {kept.Batch.CoveredTargets:F2} targets a frame");
        Assert.True(kept.Batch.CoveredTargets < direct.Batch.CoveredTargets, $"{name}: {kept.Batch.CoveredTargets:F2} kept against {direct.Batch.CoveredTargets:F2} drawn");
    }

    /// <summary>
    /// Over a run of frames, where figures move, a card is kept over confetti and only the moved
    /// sprites' places are drawn again, the picture stays the same as drawing everything, at
    /// either size.
    /// </summary>
    [Theory]
    [InlineData("lesson", 1)]
    [InlineData("lesson", 2)]
    [InlineData("win", 2)]
    [InlineData("calendar", 1)]
    [InlineData("calendar", 2)]
    public void A_run_of_frames_drawn_from_kept_pictures_looks_exactly_as_drawing_everything(string name, int supersample)
    {
        var kept = _screen.Make(supersample);
        var direct = _screen.Make(supersample, keepStill: false);
        var host = Screen(name);
        for (var round = 0; round < 3; round++) DrawBoth(host, kept, direct, 13);
    }

    [Fact]
    public void A_sprite_that_moves_is_drawn_again_where_it_was_and_where_it_is()
    {
        var kept = _screen.Make();
        var direct = _screen.Make(keepStill: false);
        var host = Lesson();
        DrawBoth(host, kept, direct, 3);
        var student = host.Object("Student3").Transform;
        var student3 = host.Object("Student3").GetComponent<SpriteRenderer>()!;
        var changes = new (string What, Action Change)[]
        {
            ("moved", () => student.Position += new System.Numerics.Vector3(0.4f, 0.1f, 0)),
            ("turned", () => student.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 20)),
            ("tinted", () => student3.Color = new Schoolday.Platform.Color(1, 0.5f, 0.5f, 1)),
            ("mirrored", () => student3.FlipX = true),
        };
        foreach (var (what, change) in changes)
        {
            change();
            DrawBoth(host, kept, direct, 1);
            Assert.True(kept.Batch.CoveredTargets < 0.5, $"{what}: {kept.Batch.CoveredTargets:F2} targets drawn for one student");
        }
        // Many small places at once are joined into a few patches, or the picture is drawn whole.
        foreach (var name in new[] { "Student1", "Student2", "Student4", "Student5", "Student6", "Desk1", "Desk2", "Desk3", "Desk4", "Desk5", "Desk6", "Clock", "Hand" })
            host.Object(name).Transform.Position += new System.Numerics.Vector3(0.05f, -0.03f, 0);
        DrawBoth(host, kept, direct, 1);
        // A text that changes is drawn again with the rest of the picture.
        host.Object(DayframeNames.PanelSubject).GetComponent<UiText>()!.Text = "Something else";
        DrawBoth(host, kept, direct, 1);
    }

    /// <summary>
    /// The teacher's thought changing in its bubble is drawn again only where the old line was
    /// and the new one is: a line too long for the bubble even at its smallest, then a short one
    /// (whose place alone would leave the long one's overflow behind), then none.
    /// </summary>
    [Fact]
    public void A_text_that_changes_is_drawn_again_where_it_was_and_where_it_is()
    {
        var kept = _screen.Make();
        var direct = _screen.Make(keepStill: false);
        var host = EveningHost.Career(storedDays: 10).Evening().Seconds(8);
        DrawBoth(host, kept, direct, 3);
        var saying = host.Teacher().teacherSaying!;
        var changes = new (string What, Action Change)[]
        {
            ("too long", () => saying.Text = string.Join(" ", Enumerable.Repeat("thought", 95))),
            ("short", () => saying.Text = "Short."),
            ("none", () => saying.Text = ""),
        };
        foreach (var (what, change) in changes)
        {
            change();
            DrawBoth(host, kept, direct, 1);
            Assert.True(kept.Batch.CoveredTargets < 0.6, $"{what}: {kept.Batch.CoveredTargets:F2} targets drawn for one line");
        }
    }

    /// <summary>
    /// Night falls over the whole room while the teacher moves in her armchair, then the calendar
    /// comes down over it: the picture under the night is kept and mended where she moved, and
    /// only the night and the calendar are drawn again over it, looking exactly as drawing
    /// everything (the mending left out, her old places show through the night).
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Night_falling_over_the_room_is_drawn_over_a_kept_picture_of_the_room(int supersample)
    {
        var kept = _screen.Make(supersample);
        var direct = _screen.Make(supersample, keepStill: false);
        var host = EveningHost.Career(storedDays: 10).Evening();
        var night = host.Teacher().nightPanel!.GameObject;
        host.Until(() => night.ActiveSelf, maxSeconds: 60);
        var calendar = host.Get<EveningCalendar>();
        var (frames, veiled) = (0, 0);
        while (!calendar.IsUp && frames < 600)
        {
            DrawBoth(host, kept, direct, 1);
            frames++;
            // The first frames of the night and of the landed calendar are drawn in full.
            if (frames > 2 && kept.Batch.CoveredTargets < direct.Batch.CoveredTargets - 1) veiled++;
            if (frames % 20 == 0) Assert.Equal(Offscreen.Picture(direct), Offscreen.Picture(kept));
        }
        Assert.True(calendar.IsUp, "the calendar never came up");
        DrawBoth(host, kept, direct, 3);
        Assert.True(veiled > frames / 2, $"only {veiled} of {frames} frames drawn over the kept room");
    }

    /// <summary>
    /// What the evening shows once (the thought bubble and its lines appearing, night falling,
    /// the calendar coming down and its days written) is drawn without allocating: a new
    /// renderer has room for the largest outline and for a new text's layout, and the game
    /// mends its texts into a cache with room to spare. A first evening is drawn before, by a
    /// renderer of its own, so that the runtime has compiled the drawing by then.
    /// </summary>
    [Fact]
    public void What_the_evening_shows_once_draws_without_allocating()
    {
        long DrawEvening(FrameRenderer renderer)
        {
            var host = EveningHost.Career(storedDays: 10).Evening();
            var calendar = host.Get<EveningCalendar>();
            // Its first frames make what a renderer keeps for a scene (the kept pictures).
            Draw(host, renderer, 3);
            var drawn = 0L;
            for (var frame = 0; !calendar.IsUp && frame < 3600; frame++)
            {
                host.Frames(1);
                var before = GC.GetAllocatedBytesForCurrentThread();
                renderer.Render(host.Engine, 0);
                drawn += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            Assert.True(calendar.IsUp, "the calendar never came up");
            return drawn;
        }
        DrawEvening(_screen.Make(supersample: 1));
        // The lesser of two evenings, each with a new renderer: the runtime may still allocate
        // now and then on this thread, but what the drawing allocates shows in both.
        Assert.Equal(0, Math.Min(DrawEvening(_screen.Make(supersample: 1)), DrawEvening(_screen.Make(supersample: 1))));
    }

    [Fact]
    public void Whatever_changes_under_the_kept_picture_has_it_drawn_again()
    {
        var kept = _screen.Make();
        var direct = _screen.Make(keepStill: false);
        var host = Paused();
        DrawBoth(host, kept, direct, 3);
        Assert.Equal(0, kept.Batch.CoveredTargets);

        var changes = new (string What, Action Change)[]
        {
            ("the large text setting", () => host.Engine.Screen.TextScale = ScreenInfo.LargeText),
            ("a text under the menu", () => host.Object(DayframeNames.PanelSubject).GetComponent<UiText>()!.Text = "Something else"),
            ("a picture under the menu moved", () => host.Object("Room").Transform.Position += new System.Numerics.Vector3(0.5f, 0, 0)),
            ("another scene", () => host.Load(CareerNames.Win).Frames(2)),
        };
        foreach (var (what, change) in changes)
        {
            change();
            DrawBoth(host, kept, direct, 1);
            Assert.True(kept.Batch.CoveredTargets >= 1, $"not drawn again after {what}");
            DrawBoth(host, kept, direct, 2);
        }
    }

    [Fact]
    public void A_part_that_changes_every_frame_is_drawn_directly_not_kept()
    {
        var renderer = _screen.Make();
        var host = Lesson();
        var room = host.Object("Room").Transform;
        for (var i = 0; i < 5; i++)
        {
            room.Position += new System.Numerics.Vector3(0.01f, 0, 0);
            Draw(host, renderer, 1);
        }
        Assert.Equal(0, renderer.Cache.Redraws);
    }

    [Fact]
    public unsafe void A_new_target_size_makes_a_new_picture_at_once()
    {
        using var cache = new PictureCache(_screen.Renderer);
        Assert.Equal(CacheUse.None, cache.Use(7, 64, 36));
        Assert.Equal(CacheUse.Redraw, cache.Use(7, 64, 36));
        Assert.Equal(CacheUse.Show, cache.Use(7, 64, 36));
        Assert.Equal(CacheUse.Redraw, cache.Use(7, 128, 72));
        Assert.Equal(CacheUse.Show, cache.Use(7, 128, 72));
        Assert.Equal(CacheUse.None, cache.Use(8, 128, 72));
        Assert.Equal(CacheUse.None, cache.Use(null, 128, 72));
        Assert.Equal(2, cache.Redraws);
    }

    [Theory]
    [InlineData("lesson", true)]
    [InlineData("pause", true)]
    [InlineData("win", true)]
    [InlineData("calendar", true)]
    [InlineData("lesson", false)]
    [InlineData("pause", false)]
    [InlineData("win", false)]
    public void A_steady_frame_draws_without_allocating(string name, bool keepStill)
    {
        var renderer = _screen.Make(supersample: 1, keepStill);
        var host = Screen(name);
        Draw(host, renderer, 5);
        // The least of a few runs of frames, the game played between them as it moves on: the
        // runtime itself may allocate now and then on this thread (compiling a method anew), but
        // a drawing that allocates shows in every run.
        var least = long.MaxValue;
        for (var run = 0; run < 5; run++)
        {
            var drawn = 0L;
            for (var i = 0; i < 10; i++)
            {
                host.Frames(1);
                var before = GC.GetAllocatedBytesForCurrentThread();
                renderer.Render(host.Engine, 0);
                drawn += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            least = Math.Min(least, drawn);
        }
        Assert.Equal(0, least);
    }
}
