/*
 * Checks how the keyboard focus ring finds, moves between and taps the things a pointer could
 * reach, and which keys it keeps from the game. BuildMenu plays a canvas scene and returns the
 * host, the click counts by button name and the shade that can cover the menu; cases then press
 * keys through the host, run frames and read Engine.Focus. GameKeys sees what Input still gives
 * the game, and TapCounter counts taps on colliders. A collider in the scene matters: with one
 * that can be tapped, the arrow keys stay with the game.
 */
using System.Numerics;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class KeyboardFocusTests
{
    private sealed class TapCounter : Component
    {
        public int Taps { get; private set; }
        protected override void OnTap() => Taps++;
    }

    /// <summary>Counts the Enter presses and the arrow axis the game itself sees.</summary>
    private sealed class GameKeys : Component
    {
        public int Enters;
        public float LastHorizontal;
        protected override void Update()
        {
            if (Input.GetKeyDown(Key.Enter)) Enters++;
            // Keeps the last non-zero axis, so a case can read it after the key is up; 0 means
            // that no arrow reached the game.
            if (Input.GetAxis("Horizontal") != 0) LastHorizontal = Input.GetAxis("Horizontal");
        }
    }

    /// <summary>Loads the next scene when the game sees E, the way a period ends in the same frame as a tap.</summary>
    private sealed class LoadsOnE : Component
    {
        protected override void Update()
        {
            if (Input.GetKeyDown(Key.E)) Engine.LoadScene("Second");
        }
    }

    private sealed record Menu(TestHost Host, Dictionary<string, int> Clicks, GameObject Shade);

    /// <summary>
    /// A menu of widgets: "A" and "B" in a row, "C" below them, "Hidden" switched off, "Off" out
    /// of view, "Under" beneath an image that catches presses, and a shade (off) over everything.
    /// </summary>
    private static Menu BuildMenu(bool withCollider = false)
    {
        var clicks = new Dictionary<string, int>();
        GameObject shade = null!;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            s.CreateObject("Keys").AddComponent<GameKeys>();
            var canvas = s.CreateObject("Canvas").AddComponent<Canvas>();
            void Button(string name, float x, float y)
            {
                var b = TestScenes.CreateAt(s, name, x, y, canvas.GameObject).AddComponent<UiButton>();
                b.Size = new Vector2(2, 1);
                // A button that was never clicked has no entry, so cases read with
                // GetValueOrDefault or expect an empty dictionary.
                b.Clicked += () => clicks[name] = clicks.GetValueOrDefault(name) + 1;
            }
            // B is made before A, which lies to its left and slightly higher, so the order A, B
            // can come from position but not from creation.
            Button("B", 2, 2);
            Button("A", -2, 2.1f);
            Button("C", 0, 0);
            Button("Hidden", 0, -1.5f);
            Button("Off", 20, 0);
            Button("Under", -5, -3);
            s.AllObjects().First(o => o.Name == "Hidden").SetActive(false);
            // At 3 by 2 the cover spans the whole of Under, and BlocksTaps makes it catch the
            // press, so Under must not be a target.
            var cover = TestScenes.CreateAt(s, "Cover", -5, -3, canvas.GameObject).AddComponent<UiImage>();
            cover.Size = new Vector2(3, 2);
            cover.BlocksTaps = true;
            var full = TestScenes.CreateAt(s, "Shade", 0, 0, canvas.GameObject).AddComponent<UiImage>();
            full.Size = new Vector2(20, 12);
            full.BlocksTaps = true;
            shade = full.GameObject;
            shade.SetActive(false);
            // The desk stands in the world, outside the canvas, and has no button: it is reached
            // through its collider and OnTap.
            if (withCollider)
            {
                var o = TestScenes.CreateAt(s, "Desk", 0, -3);
                o.AddComponent<BoxCollider2D>().Size = new Vector2(2, 1);
                o.AddComponent<TapCounter>();
            }
        });
        return new Menu(host, clicks, shade);
    }

    private static string? Focused(TestHost host) => host.Engine.Focus.Current?.Target.GameObject.Name;

    private static TestHost ShiftTab(TestHost host)
    {
        // Shift goes down before Tab and up after it, so Tab is read with Shift held; the last
        // frame lets the release through.
        host.Engine.Input.PressKey(Key.Shift);
        host.Press(Key.Tab);
        host.Engine.Input.ReleaseKey(Key.Shift);
        return host.Frames(1);
    }

    [Fact]
    public void Tab_visits_what_a_tap_can_reach_in_reading_order_and_wraps_both_ways()
    {
        var host = BuildMenu(withCollider: true).Host;

        Assert.Equal(new[] { "A", "B", "C", "Desk" }, host.Engine.Focus.Targets().Select(t => t.Target.GameObject.Name));
        Assert.Null(Focused(host));
        Assert.Null(host.Engine.Focus.Ring.Shown);

        var seen = new List<string?>();
        // Four targets and five presses, so the last Tab wraps from Desk to A; Shift+Tab then
        // wraps back from A to Desk.
        for (var i = 0; i < 5; i++) seen.Add(Focused(host.Press(Key.Tab)));
        Assert.Equal(new[] { "A", "B", "C", "Desk", "A" }, seen);
        Assert.NotNull(host.Engine.Focus.Ring.Shown);

        Assert.Equal("Desk", Focused(ShiftTab(host)));
    }

    [Fact]
    public void Enter_and_space_tap_the_focused_thing_once_and_the_game_does_not_see_the_key()
    {
        var menu = BuildMenu(withCollider: true);
        var host = menu.Host;
        var keys = host.Get<GameKeys>();

        // Two Tabs reach B. The extra frames let the tap finish before it is counted, and would
        // show a second click.
        host.Press(Key.Tab).Press(Key.Tab).Press(Key.Enter).Frames(2);
        Assert.Equal(1, menu.Clicks.GetValueOrDefault("B"));
        host.Press(Key.Space).Frames(2);
        Assert.Equal(2, menu.Clicks.GetValueOrDefault("B"));
        Assert.Equal(0, keys.Enters);

        host.Press(Key.Tab).Press(Key.Tab); // on to the desk, a collider
        Assert.Equal("Desk", Focused(host));
        host.Press(Key.Enter).Frames(2);
        Assert.Equal(1, host.Object("Desk").GetComponent<TapCounter>()!.Taps);
        Assert.Equal(2, menu.Clicks.Values.Sum());
    }

    [Fact]
    public void With_no_ring_Enter_stays_the_game_s_unless_one_thing_alone_can_be_tapped()
    {
        var menu = BuildMenu();
        var host = menu.Host;
        // A, B and C can be reached here, so Enter names no single target and goes to the game.
        host.Press(Key.Enter).Frames(2);
        Assert.Equal(1, host.Get<GameKeys>().Enters);
        Assert.Empty(menu.Clicks);

        // A panel over everything that waits for a tap takes Enter as that tap.
        menu.Shade.SetActive(true);
        var panel = TestScenes.CreateAt(host.Scene, "Panel", 0, 0);
        panel.AddComponent<BoxCollider2D>().Size = new Vector2(4, 4);
        var counter = panel.AddComponent<TapCounter>();
        host.Frames(1);
        // With the shade and the canvas both off, the panel's collider is the one thing left to
        // tap.
        menu.Shade.SetActive(false);
        host.Object("Canvas").SetActive(false);
        host.Press(Key.Enter).Frames(2);
        Assert.Equal(1, counter.Taps);
        Assert.Equal(1, host.Get<GameKeys>().Enters);
    }

    [Fact]
    public void When_its_target_goes_the_ring_moves_on_to_the_next_in_reading_order_and_Shift_Tab_goes_back_from_there()
    {
        var host = BuildMenu(withCollider: true).Host;
        host.Press(Key.Tab).Press(Key.Tab);
        Assert.Equal("B", Focused(host));

        host.Object("B").SetActive(false);
        host.Frames(1);
        Assert.Equal("C", Focused(host));

        // The last one gone, the ring wraps to the first.
        host.Press(Key.Tab);
        Assert.Equal("Desk", Focused(host));
        host.Object("Desk").SetActive(false);
        host.Frames(1);
        Assert.Equal("A", Focused(host));
        // With B gone and the Desk hidden, the order is A, C, so going back from A wraps to C.
        Assert.Equal("C", Focused(ShiftTab(host)));
    }

    [Fact]
    public void The_ring_leaves_what_gets_covered_and_a_pointer_press_hides_it()
    {
        var menu = BuildMenu();
        var host = menu.Host.Press(Key.Tab);
        Assert.Equal("A", Focused(host));

        menu.Shade.SetActive(true);
        host.Frames(1);
        Assert.Null(Focused(host));
        Assert.Empty(host.Engine.Focus.Targets());
        host.Press(Key.Enter).Frames(2);
        Assert.Empty(menu.Clicks);

        menu.Shade.SetActive(false);
        host.Press(Key.Tab);
        Assert.Equal("A", Focused(host));

        // A menu over it takes the ring, and gives it back when it closes.
        host.Press(Key.Tab);
        var popup = TestScenes.CreateAt(host.Scene, "Popup", 0, 0, host.Object("Canvas"));
        popup.AddComponent<UiImage>().Size = new Vector2(20, 12);
        popup.GetComponent<UiImage>()!.BlocksTaps = true;
        // Ok is a child of the popup and lies over its blocking image, so it alone can be reached
        // while the popup is up.
        TestScenes.CreateAt(host.Scene, "Ok", 0, 0, popup).AddComponent<UiButton>().Size = new Vector2(2, 1);
        host.Frames(1);
        Assert.Equal("Ok", Focused(host));
        popup.SetActive(false);
        host.Frames(1);
        Assert.Equal("B", Focused(host));

        // An empty spot, clear of the buttons, so it is the pointer press itself that hides the
        // ring.
        host.TapWorld(new Vector2(7, -4));
        Assert.Null(Focused(host));
    }

    [Fact]
    public void A_tap_the_ring_makes_as_the_scene_changes_does_not_land_on_the_next_scene()
    {
        // Both scenes have the same panel, 20 by 12, so a tap carried over from First would land
        // on the one in Second.
        static void Panel(Scene s)
        {
            TestScenes.AddCamera(s);
            var o = TestScenes.CreateAt(s, "Panel", 0, 0);
            o.AddComponent<BoxCollider2D>().Size = new Vector2(20, 12);
            o.AddComponent<TapCounter>();
        }
        var scenes = new SceneRegistry()
            .Add("First", s => { Panel(s); s.CreateObject("Ender").AddComponent<LoadsOnE>(); })
            .Add("Second", Panel);
        var host = new TestHost(scenes).Load(0).Frames(1);

        // Enter taps the one panel; E ends the scene in that same frame.
        host.Engine.Input.PressKey(Key.Enter);
        host.Engine.Input.PressKey(Key.E);
        host.Frames(1);
        host.Engine.Input.ReleaseKey(Key.Enter);
        host.Engine.Input.ReleaseKey(Key.E);
        host.Frames(3);

        Assert.Equal("Second", host.Engine.ActiveSceneName);
        // First's panel has gone, so this counter belongs to Second. PrimaryHeld must also be off,
        // or the ring's unfinished press would carry on, and the next Enter has to work as usual.
        Assert.Equal(0, host.Get<TapCounter>().Taps);
        Assert.False(host.Engine.Input.PrimaryHeld);
        host.Press(Key.Enter).Frames(1);
        Assert.Equal(1, host.Get<TapCounter>().Taps);
    }

    [Fact]
    public void A_Tab_while_nothing_can_be_reached_brings_the_ring_once_something_can_unless_the_pointer_is_used()
    {
        var menu = BuildMenu();
        var host = menu.Host;
        menu.Shade.SetActive(true);
        host.Frames(1).Press(Key.Tab).Frames(3);
        // The Tab finds no target but is remembered, so the ring appears on A without another key
        // once the shade is gone.
        Assert.Null(Focused(host));
        menu.Shade.SetActive(false);
        host.Frames(1);
        Assert.Equal("A", Focused(host));

        // A click in between says the player is on the mouse now.
        menu.Shade.SetActive(true);
        host.Frames(1).Press(Key.Tab).TapWorld(new Vector2(7, -4));
        menu.Shade.SetActive(false);
        host.Frames(2);
        Assert.Null(Focused(host));
    }

    [Fact]
    public void Arrows_move_the_ring_on_a_menu_but_stay_the_game_s_where_the_world_is_tapped()
    {
        var host = BuildMenu().Host;
        host.Press(Key.Down);
        Assert.Equal("A", Focused(host));
        Assert.Equal("B", Focused(host.Press(Key.Right)));
        Assert.Equal("C", Focused(host.Press(Key.Down)));
        // Nothing lower than C can be reached, as Hidden is off and Under is covered, so the ring
        // stays where it is.
        Assert.Equal("C", Focused(host.Press(Key.Down)));
        Assert.Equal(0, host.Get<GameKeys>().LastHorizontal);

        // The tappable desk turns the same key over to the game: Right gives an axis of 1 and the
        // ring stays on A.
        var world = BuildMenu(withCollider: true).Host;
        world.Press(Key.Tab).Press(Key.Right);
        Assert.Equal("A", Focused(world));
        Assert.Equal(1, world.Get<GameKeys>().LastHorizontal);
    }

    [Fact]
    public void A_dropdown_opens_picks_and_closes_by_keyboard_and_a_slider_moves_with_the_arrows()
    {
        UiDropdown dropdown = null!;
        UiSlider slider = null!;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            var canvas = s.CreateObject("Canvas").AddComponent<Canvas>();
            dropdown = TestScenes.CreateAt(s, "List", 0, 3, canvas.GameObject).AddComponent<UiDropdown>();
            dropdown.AddOptions(new[] { "one", "two", "three" });
            slider = TestScenes.CreateAt(s, "Volume", 0, -3, canvas.GameObject).AddComponent<UiSlider>();
            slider.Value = 0.5f;
        });

        // Tab lands on the list, which is higher than the slider, and Enter opens it with option 0
        // under the ring. Two Downs reach index 2, and Enter picks it and returns the ring to the
        // closed list.
        host.Press(Key.Tab).Press(Key.Enter).Frames(2);
        Assert.True(dropdown.IsOpen);
        Assert.Equal(0, host.Engine.Focus.Current?.Option);
        host.Press(Key.Down).Press(Key.Down);
        Assert.Equal(2, host.Engine.Focus.Current?.Option);
        host.Press(Key.Enter).Frames(2);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(2, dropdown.Value);
        Assert.Equal("List", Focused(host));

        host.Press(Key.Tab);
        Assert.Equal("Volume", Focused(host));
        host.Press(Key.Right).Press(Key.Right).Press(Key.Enter).Frames(2);
        // Each arrow moves the slider by 0.1: 0.5 + 0.2 = 0.7 after two Rights, and Enter leaves
        // it there. Three decimals allow for float rounding.
        Assert.Equal(0.7f, slider.Value, 3);
        host.Press(Key.Left);
        Assert.Equal(0.6f, slider.Value, 3);
    }
}
