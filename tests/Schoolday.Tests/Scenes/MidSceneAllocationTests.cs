using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.EndOfDay;
using Schoolday.Tests.Homework;
using Xunit;

namespace Schoolday.Tests.Scenes;

/// <summary>
/// What happens in the middle of a scene (a student raising a request, a speech bubble closed by a
/// delayed call, a newspaper thrown, a press that every tappable part of a lesson looks at)
/// allocates nothing in the frames it happens in: objects are
/// switched on and off, never built, and operations called by name find their method at once.
/// Nor do the screens that follow the game every frame (the homework's student cards, read from
/// the career record; hide and seek's hint; the class grade draining while a typed sum waits; the
/// inspection gauge): their texts are worded only when what they say changes. The playground's
/// chats wait the same few lengths again and again, and share their waits.
/// </summary>
public sealed class MidSceneAllocationTests
{
    private static TestHost Lesson() => TestHost.ForGame().WithNewCareer().Load(WeekCycle.First).Frames(2).Press(Key.Enter).Seconds(2);

    /// <summary>Every request down, then one raised through the call the lesson repeats by name.</summary>
    private static Action RaiseARequest(TestHost host)
    {
        var students = host.Engine.FindObjectsOfType<Student>().ToArray();
        var classroom = host.Get<Classroom>().GameObject;
        return () =>
        {
            foreach (var s in students) s.activateBocata(false);
            host.Frames(1);
            classroom.SendMessage(nameof(Classroom.activateNewStudentBocata));
            host.Frames(1);
        };
    }

    /// <summary>The teacher's speech, taken down three seconds later by a delayed call.</summary>
    private static Action SpeakAndWait(TestHost host)
    {
        var teacher = host.Get<BocatasTeacher>();
        return () =>
        {
            teacher.TeacherSays("Quiet, please.");
            host.Seconds(BocatasTeacher.SpeechSeconds + 0.1f);
        };
    }

    public static TheoryData<string> Happenings => new()
    {
        "a request raised", "a speech taken down", "a newspaper thrown", "a press on the wall",
        "the homework's cards", "HideAndSeek Monday", "clase maths Tuesday", "PositiveInspection", "PlayGround Monday",
    };

    /// <summary>A scene of the week played past its day panel.</summary>
    private static TestHost Begun(string scene) => TestHost.ForGame().WithNewCareer().Load(scene).Frames(2).Press(Key.Enter).Seconds(2);

    [Theory]
    [MemberData(nameof(Happenings))]
    public void What_happens_in_mid_scene_allocates_nothing(string happening)
    {
        var host = happening switch
        {
            "a newspaper thrown" => EveningHost.Career(storedDays: 10).Load(CareerNames.Win).Frames(2),
            "the homework's cards" => HomeworkHost.Homework(HomeworkHost.Maths),
            "a request raised" or "a speech taken down" or "a press on the wall" => Lesson(),
            _ => Begun(happening),
        };
        Action cycle = happening switch
        {
            "a request raised" => RaiseARequest(host),
            "a speech taken down" => SpeakAndWait(host),
            "a newspaper thrown" => () => host.Seconds(3),
            "PlayGround Monday" => () => host.Seconds(2),
            "a press on the wall" => () => host.TapWorld(new System.Numerics.Vector2(-7.5f, 0.5f)),
            _ => () => host.Frames(10),
        };
        // Once before measuring: the engine's lists grow to what the happening needs.
        cycle();
        // The least of a few runs: the runtime itself may allocate now and then on this thread
        // (compiling a method anew), but what the game allocates shows in every run.
        var least = long.MaxValue;
        for (var run = 0; run < 5; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            cycle();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
        Assert.Empty(host.Log.Errors);
        if (happening == "a newspaper thrown") Assert.True(host.Get<Newspapers>().Thrown >= 7, $"{host.Get<Newspapers>().Thrown} papers thrown");
    }

    // The routine object the scheduler makes as a routine starts: the evening starts two, the
    // teacher's speech (2.6 s in) and the calendar's landing (22.4 s in), each once.
    /// <summary>Stretches of the evening at home, in seconds after its two load frames.</summary>
    public static TheoryData<float, float> EveningStretches => new()
    {
        { 0, 5 },   // she gets up, thinks (a clip with more tracks than before) and starts to speak
        { 10, 30 }, // her later lines, nightfall, the calendar landing and waiting on the wall
    };

    /// <summary>The evening's routines (her speech, the calendar's landing) are made with it, so starting them allocates nothing either.</summary>
    [Theory]
    [MemberData(nameof(EveningStretches))]
    public void The_evening_allocates_nothing(float from, float to)
    {
        var host = EveningHost.Career(storedDays: 3);
        // Each run plays a fresh evening; the least run is kept, as above, and the first runs also
        // let the runtime settle the calls that the evening's animations make by name.
        var least = long.MaxValue;
        for (var run = 0; run < 4; run++)
        {
            host.Evening();
            // The calendar's texts worded once ahead (as the benchmark does): its landing writes
            // the same days again, which must word nothing anew.
            host.Get<Days>().WriteDaysSoFar();
            host.Seconds(from);
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Seconds(to - from);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
        Assert.True(host.Get<EveningCalendar>().IsUp || to < 20, "the calendar is up by 30 s");
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Newspapers_made_ahead_are_thrown_in_order_and_more_are_made_past_them()
    {
        var host = EveningHost.Career().Load(CareerNames.Win).Frames(1);
        var papers = host.Object(EndOfDayNames.Newspapers);
        host.Seconds(3 * Newspapers.PapersMadeAhead + 1);
        var thrown = papers.Children.Where(p => p.ActiveSelf).ToList();
        Assert.Equal(Newspapers.PapersMadeAhead + 1, thrown.Count);
        Assert.Equal(thrown, papers.Children);
        Assert.Equal(Enumerable.Range(0, thrown.Count).Select(k => 5 + 2 * k), thrown.Select(p => p.GetComponent<SpriteRenderer>()!.SortingOrder));
        Assert.All(thrown, p => Assert.False(string.IsNullOrEmpty(p.GetChild(0).GetChild(0).GetComponent<UiText>()!.Text)));
    }
}
