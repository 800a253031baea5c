/*
 * Checks that clicks land on immediate-mode buttons where nested groups and scrolled views put
 * them on screen. Panel draws its buttons whenever OnGui runs and records the ones that report a
 * click; each row presses and releases at one screen point and compares.
 */
using System.Numerics;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class ImmediateGuiTests
{
    /// <summary>A debug panel: a button in a group, one in a nested group, two in a scroll view, one after them.</summary>
    private sealed class Panel : Component
    {
        /// <summary>
        /// Starts scrolled by 50, so content at y is drawn at 100 + y - 50 and Shown covers 110 to
        /// 140.
        /// </summary>
        private Vector2 _scroll = new(0, 50);
        public List<string> Clicked { get; } = new();

        protected override void OnGui(ImmediateGui gui)
        {
            gui.BeginGroup(new RectF(100, 100, 300, 300));
            Button(gui, new RectF(10, 10, 80, 30), "Group");
            gui.BeginGroup(new RectF(100, 100, 100, 100));
            Button(gui, new RectF(0, 0, 50, 20), "Nested");
            gui.EndGroup();
            gui.EndGroup();

            _scroll = gui.BeginScrollView(new RectF(500, 100, 200, 100), _scroll, new RectF(0, 0, 200, 400));
            Button(gui, new RectF(0, 60, 80, 30), "Shown");
            Button(gui, new RectF(0, 160, 80, 30), "ScrolledAway");
            gui.EndScrollView();

            Button(gui, new RectF(0, 0, 50, 20), "Outside");
        }

        private void Button(ImmediateGui gui, RectF rect, string name)
        {
            if (gui.Button(rect, name)) Clicked.Add(name);
        }
    }

    /// <summary>
    /// Nested starts at 100 + 100 = 200 both ways. The point at y 175 would hit Shown if the scroll
    /// were ignored (160 to 190), and y 215 lies on ScrolledAway (210 to 240), which the view,
    /// ending at 200, cuts off.
    /// </summary>
    [Theory]
    [InlineData(120f, 115f, "Group")]
    [InlineData(210f, 205f, "Nested")]
    [InlineData(510f, 115f, "Shown")]
    [InlineData(510f, 175f, "")]
    [InlineData(510f, 215f, "")]
    [InlineData(10f, 10f, "Outside")]
    public void A_button_inside_groups_and_scroll_views_clicks_where_it_is_drawn(float x, float y, string clicked)
    {
        var host = TestScenes.Play(s => s.CreateObject("Panel").AddComponent<Panel>());
        var panel = host.Get<Panel>();

        host.Engine.Input.PressPrimary(new Vector2(x, y));
        host.Frames(1);
        // A press alone is no click; the release on the button makes it.
        Assert.Empty(panel.Clicked);
        host.Engine.Input.ReleasePrimary(new Vector2(x, y));
        host.Frames(1);

        Assert.Equal(clicked, string.Concat(panel.Clicked));
    }
}
