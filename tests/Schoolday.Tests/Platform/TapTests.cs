using System.Numerics;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class TapTests
{
    private sealed class TapCounter : Component
    {
        public int Taps { get; private set; }
        protected override void OnTap() => Taps++;
    }

    private static TapCounter AddTappable(Scene s, string name, float x, float y, string layer = "Default", int order = 0)
    {
        var o = TestScenes.CreateAt(s, name, x, y);
        var sprite = o.AddComponent<SpriteRenderer>();
        sprite.SortingLayer = layer;
        sprite.SortingOrder = order;
        o.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        return o.AddComponent<TapCounter>();
    }

    private static Canvas AddCanvas(Scene s, CanvasMode mode = CanvasMode.ScreenOverlay, string layer = "UI")
    {
        var canvas = s.CreateObject("Canvas").AddComponent<Canvas>();
        canvas.Mode = mode;
        canvas.SortingLayer = layer;
        return canvas;
    }

    private static T AddWidget<T>(Canvas canvas, string name, float x, float y) where T : UiElement, new() =>
        TestScenes.CreateAt(canvas.Scene, name, x, y, canvas.GameObject).AddComponent<T>();

    /// <summary>Presses at one screen point and releases at another, a frame each.</summary>
    private static void PressRelease(TestHost host, Vector2 down, Vector2 up)
    {
        host.Engine.Input.PressPrimary(down);
        host.Frames(1);
        host.Engine.Input.ReleasePrimary(up);
        host.Frames(1);
    }

    [Theory]
    [InlineData("Foreground", 0, "Default", 50, "First")]
    [InlineData("Background", 9, "Default", -9, "Second")]
    [InlineData("Default", 5, "Default", 2, "First")]
    [InlineData("Default", 3, "Default", 3, "Second")]
    public void Where_colliders_overlap_the_one_drawn_on_top_is_tapped(string firstLayer, int firstOrder, string secondLayer, int secondOrder, string winner)
    {
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            AddTappable(s, "First", 0, 0, firstLayer, firstOrder);
            AddTappable(s, "Second", 0.5f, 0, secondLayer, secondOrder);
        });

        host.TapWorld(new Vector2(0.2f, 0));

        var first = host.Object("First").GetComponent<TapCounter>()!.Taps;
        var second = host.Object("Second").GetComponent<TapCounter>()!.Taps;
        Assert.Equal(winner == "First" ? (1, 0) : (0, 1), (first, second));
    }

    [Fact]
    public void A_tap_reaches_every_component_of_the_object_under_it_and_nothing_elsewhere()
    {
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            AddTappable(s, "Desk", 0, 0).GameObject.AddComponent<TapCounter>();
        });
        var counters = host.Object("Desk").GetComponents<TapCounter>().ToArray();

        host.Tap("Desk").TapWorld(new Vector2(3, 3));

        Assert.Equal([1, 1], counters.Select(c => c.Taps));
    }

    [Fact]
    public void A_collider_that_takes_no_taps_lets_them_through_and_the_focus_ring_passes_it_by()
    {
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            AddTappable(s, "Place", 0, 0);
            AddTappable(s, "Figure", 0, 0, order: 5).GetComponent<BoxCollider2D>()!.TakesTaps = false;
        });

        host.TapWorld(Vector2.Zero);

        Assert.Equal((1, 0), (host.Object("Place").GetComponent<TapCounter>()!.Taps, host.Object("Figure").GetComponent<TapCounter>()!.Taps));
        Assert.Equal(new[] { "Place" }, host.Engine.Focus.Targets().Select(t => t.Target.GameObject.Name));
    }

    [Theory]
    [InlineData(CanvasMode.ScreenOverlay, "Background", true)]
    [InlineData(CanvasMode.World, "Background", false)]
    [InlineData(CanvasMode.World, "Foreground", true)]
    public void A_screen_overlay_is_above_every_sprite_and_a_world_canvas_sorts_among_them(CanvasMode mode, string layer, bool buttonWins)
    {
        UiButton button = null!;
        TapCounter sprite = null!;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            button = AddWidget<UiButton>(AddCanvas(s, mode, layer), "Button", 0, 0);
            sprite = AddTappable(s, "Sprite", 0, 0, "Default", 1000);
        });
        var clicks = 0;
        button.Clicked += () => clicks++;

        host.TapWorld(Vector2.Zero);

        Assert.Equal(buttonWins ? (1, 0) : (0, 1), (clicks, sprite.Taps));
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(4f, 0)]
    public void A_button_clicks_when_pressed_and_released_over_it(float releaseX, int expected)
    {
        UiButton button = null!;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            button = AddWidget<UiButton>(AddCanvas(s), "Button", 0, 0);
        });
        var clicks = 0;
        button.Clicked += () => clicks++;

        PressRelease(host, host.ToScreen(Vector2.Zero), host.ToScreen(new Vector2(releaseX, 0)));

        Assert.Equal(expected, clicks);
        Assert.False(button.Pressed);
    }

    [Fact]
    public void A_screen_overlay_stays_on_the_screen_when_the_camera_moves()
    {
        UiButton button = null!;
        TapCounter sprite = null!;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s, x: 5);
            button = AddWidget<UiButton>(AddCanvas(s), "Button", 0, 0);
            sprite = AddTappable(s, "Sprite", 0, 0);
        });
        var clicks = 0;
        button.Clicked += () => clicks++;
        var centre = new Vector2(host.Engine.Screen.Width / 2f, host.Engine.Screen.Height / 2f);

        PressRelease(host, centre, centre);
        host.TapWorld(Vector2.Zero);

        Assert.Equal((1, 1), (clicks, sprite.Taps));
    }

    [Fact]
    public void Widgets_of_a_disabled_canvas_let_taps_through()
    {
        UiButton button = null!;
        TapCounter sprite = null!;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            var canvas = AddCanvas(s);
            canvas.Enabled = false;
            button = AddWidget<UiButton>(canvas, "Button", 0, 0);
            sprite = AddTappable(s, "Sprite", 0, 0);
        });
        var clicks = 0;
        button.Clicked += () => clicks++;

        host.TapWorld(Vector2.Zero);

        Assert.Equal((0, 1), (clicks, sprite.Taps));
    }

    [Fact]
    public void A_widget_answers_to_the_canvas_it_stands_under_now()
    {
        Canvas shown = null!, hidden = null!;
        UiButton button = null!;
        TapCounter sprite = null!;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            shown = AddCanvas(s);
            hidden = AddCanvas(s);
            hidden.Enabled = false;
            button = AddWidget<UiButton>(shown, "Button", 0, 0);
            sprite = AddTappable(s, "Sprite", 0, 0);
        });
        var clicks = 0;
        button.Clicked += () => clicks++;
        host.TapWorld(Vector2.Zero);
        Assert.Equal((1, 0), (clicks, sprite.Taps));

        // Moved under the disabled canvas, then under a plain object on it that is then given a canvas, then out of every canvas.
        button.GameObject.SetParent(hidden.GameObject);
        host.TapWorld(Vector2.Zero);
        Assert.Equal((1, 1), (clicks, sprite.Taps));
        var holder = host.Engine.ActiveScene!.CreateObject("Holder", hidden.GameObject);
        button.GameObject.SetParent(holder);
        Assert.Same(hidden, button.Canvas);
        holder.AddComponent<Canvas>();
        host.TapWorld(Vector2.Zero);
        Assert.Equal((2, 1), (clicks, sprite.Taps));

        button.GameObject.SetParent(null);
        Assert.Null(button.Canvas);
    }

    [Fact]
    public void An_open_dropdown_list_takes_the_pick_over_what_lies_beneath()
    {
        UiDropdown dropdown = null!;
        UiButton behind = null!;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            var canvas = AddCanvas(s);
            dropdown = AddWidget<UiDropdown>(canvas, "Dropdown", 0, 2);
            dropdown.AddOptions(["Maths", "Music", "Art"]);
            behind = AddWidget<UiButton>(canvas, "Behind", 0, dropdown.OptionRect(2).Center.Y);
        });
        var picked = new List<int>();
        dropdown.ValueChanged += picked.Add;
        var behindClicks = 0;
        behind.Clicked += () => behindClicks++;

        host.Tap("Dropdown");
        Assert.True(dropdown.IsOpen);
        host.TapWorld(dropdown.OptionRect(2).Center);
        Assert.Equal([2], picked);
        Assert.Equal(("Art", false, 0), (dropdown.CaptionText, dropdown.IsOpen, behindClicks));

        host.Tap("Dropdown").TapWorld(new Vector2(5, -4));
        Assert.False(dropdown.IsOpen);
        host.Tap("Behind");
        Assert.Equal([2], picked);
        Assert.Equal(1, behindClicks);
    }

    [Fact]
    public void A_focused_digits_field_takes_typing_until_focus_leaves_it()
    {
        UiInputField field = null!;
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            field = AddWidget<UiInputField>(AddCanvas(s), "Field", 0, 0);
            field.DigitsOnly = true;
            field.CharacterLimit = 5;
        });
        var ended = new List<string>();
        field.EditEnded += ended.Add;

        host.Tap("Field");
        Assert.True(field.IsFocused);
        host.Engine.Input.TypeText("-1a2-3\b4");
        host.Frames(1);
        Assert.Equal("-124", field.Text);

        host.TapWorld(new Vector2(4, 4));
        host.Engine.Input.TypeText("9");
        host.Frames(1);
        Assert.Equal(("-124", false), (field.Text, field.IsFocused));

        host.Tap("Field");
        host.Engine.Input.TypeText("5678\n");
        host.Frames(1);
        Assert.Equal(("-1245", false), (field.Text, field.IsFocused));
        Assert.Equal(["-1245"], ended);
    }

    /// <summary>Taps the first time it updates, from inside the frame, as the keyboard focus does.</summary>
    private sealed class TapFromInside : Component
    {
        public Vector2 At;
        private bool _done;

        protected override void Update()
        {
            if (_done) return;
            _done = true;
            Engine.Input.Tap(At);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_is_pressed_in_one_frame_and_released_in_the_next_and_only_an_outside_tap_is_told(bool fromInside)
    {
        var at = new Vector2(300, 200);
        var host = TestScenes.Play(s =>
        {
            TestScenes.AddCamera(s);
            if (fromInside) s.CreateObject("Tapper").AddComponent<TapFromInside>().At = at;
        });
        var input = host.Engine.Input;
        var frame = 0;
        var told = new List<string>();
        input.Fed += e => told.Add($"{frame} {e.Kind} {e.Position}");
        if (!fromInside) input.Tap(at);

        var seen = new List<string>();
        for (frame = 0; frame < 4; frame++)
        {
            host.Frames(1);
            seen.Add((input.PrimaryDown ? "D" : "") + (input.PrimaryUp ? "U" : "") + (input.PrimaryDown || input.PrimaryUp ? $" {input.PointerPosition}" : ""));
        }

        // Inside a frame the press waits for the next frame, one later than a tap fed before it.
        var first = fromInside ? 1 : 0;
        Assert.Equal($"D {at}", seen[first]);
        Assert.Equal($"U {at}", seen[first + 1]);
        Assert.Equal(2, seen.Count(f => f.Length > 0));
        Assert.Equal(fromInside ? [] : [$"0 PressPrimary {at}", $"1 ReleasePrimary {at}"], told);
    }
}
