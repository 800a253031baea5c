/*
 * Checks that input arriving faster than frames is spread over later frames without losing its
 * order. Events go into an InputQueue, Deliver passes the engine's input what one frame may see,
 * and the host then plays that frame. The private Frames helper runs this cycle and writes each
 * frame down as a short string, which the theory compares with its table. The other tests follow a
 * press through to a button's click and fill the queue past its limit.
 */
using System.Numerics;
using Schoolday.Platform;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public class InputQueueTests
{
    private static readonly Vector2 At = new(640, 360);

    private sealed class ClickCounter : Component
    {
        public int Clicks;
        /// <summary>
        /// Looks up the button on the same object when the component starts, so the object must
        /// have its UiButton by then.
        /// </summary>
        protected override void Start() => GetComponent<UiButton>()!.Clicked += () => Clicks++;
    }

    /// <summary>What the game saw in each frame: D/U the pointer down/up, +Key/-Key, "typed" text.</summary>
    private static List<string> Frames(IEnumerable<FedInput> events, int frames)
    {
        var host = TestScenes.Play(s => TestScenes.AddCamera(s));
        var queue = new InputQueue();
        // The whole sequence is queued before the first frame, as if it had arrived within one
        // frame.
        foreach (var e in events) queue.Add(e);
        var seen = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            // Deliver has to come before the frame is played, and the input is read after it, so
            // each string tells what that frame saw.
            queue.Deliver(host.Engine.Input);
            host.Frames(1);
            var input = host.Engine.Input;
            var parts = new List<string>();
            if (input.PrimaryDown) parts.Add("D");
            if (input.PrimaryUp) parts.Add("U");
            // Keys are listed in the order of the enum, not of arrival, and the expected strings
            // depend on that.
            foreach (var key in Enum.GetValues<Key>())
            {
                if (input.GetKeyDown(key)) parts.Add("+" + key);
                if (input.GetKeyUp(key)) parts.Add("-" + key);
            }
            if (input.TypedText.Length > 0) parts.Add($"\"{input.TypedText}\"");
            seen.Add(string.Join(" ", parts));
        }
        return seen;
    }

    public static TheoryData<string, FedInput[], string[]> Sequences() => new()
    {
        { "a quick tap", [FedInput.Press(At), FedInput.Release(At)], ["D", "U", ""] },
        { "a double click", [FedInput.Press(At), FedInput.Release(At), FedInput.Press(At), FedInput.Release(At)], ["D", "U", "D", "U"] },
        { "a tap that slid", [FedInput.Press(At), FedInput.Move(At + Vector2.One), FedInput.Release(At + Vector2.One)], ["D", "U", ""] },
        { "a quick key", [FedInput.KeyDown(Key.Escape), FedInput.KeyUp(Key.Escape)], ["+Escape", "-Escape", ""] },
        {
            "two keys rolled", [FedInput.KeyDown(Key.Left), FedInput.KeyDown(Key.Up), FedInput.KeyUp(Key.Left), FedInput.KeyUp(Key.Up)],
            ["+Left +Up", "-Left -Up", ""]
        },
        {
            "Shift held over a frame, then Tab and Shift let go at once",
            [FedInput.KeyDown(Key.Shift), FedInput.Press(At), FedInput.Release(At), FedInput.KeyDown(Key.Tab), FedInput.KeyUp(Key.Shift), FedInput.KeyUp(Key.Tab)],
            // Tab goes to the keyboard focus, which takes it; Shift is still held in Tab's frame.
            ["D +Shift", "U", "-Shift", ""]
        },
        { "typing then a tap", [FedInput.Typed("4"), FedInput.Typed("2"), FedInput.Press(At), FedInput.Typed("\n"), FedInput.Release(At)], ["D \"42\n\"", "U", ""] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Everything_that_arrives_in_one_frame_reaches_the_game_in_order(string what, FedInput[] events, string[] expected)
    {
        // The sequence is played twice, once to compare and once for the message, each time with a
        // new host and queue. The expected array also sets the number of frames, so a trailing
        // empty string proves that nothing is left over.
        Assert.True(expected.SequenceEqual(Frames(events, expected.Length)), what + ": " + string.Join(" | ", Frames(events, expected.Length)));
    }

    [Fact]
    public void A_press_and_release_that_arrive_together_click_a_button_once()
    {
        ClickCounter? counter = null;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            var canvas = s.CreateObject("Canvas").AddComponent<Canvas>();
            var button = TestScenes.CreateAt(s, "Button", 0, 0, canvas.GameObject);
            button.AddComponent<UiButton>().Size = new Vector2(2, 1);
            counter = button.AddComponent<ClickCounter>();
        });
        var at = host.ToScreen(Vector2.Zero);
        var queue = new InputQueue();
        queue.Add(FedInput.Press(at));
        queue.Add(FedInput.Release(at));

        // Press and release take a frame each, and the third frame would show a click that came
        // twice.
        for (var i = 0; i < 3; i++)
        {
            queue.Deliver(host.Engine.Input);
            host.Frames(1);
        }

        Assert.Equal(1, counter!.Clicks);
    }

    [Fact]
    public void A_flood_of_input_lets_the_oldest_go_and_keeps_the_queue_bounded()
    {
        var queue = new InputQueue();
        for (var i = 0; i < 3 * InputQueue.Limit; i++) queue.Add(i % 2 == 0 ? FedInput.Press(At) : FedInput.Release(At));
        // The moves must change neither number: the presses and releases alone drop two Limits,
        // and if each move took a place too, five would be dropped.
        for (var i = 0; i < 3 * InputQueue.Limit; i++) queue.Add(FedInput.Move(At));

        Assert.Equal(InputQueue.Limit, queue.Count);
        Assert.Equal(2 * InputQueue.Limit, queue.Dropped);
    }
}
