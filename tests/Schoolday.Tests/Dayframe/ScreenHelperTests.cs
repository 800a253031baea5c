using System.Numerics;
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Dayframe;

public class ScreenHelperTests
{
    [Theory]
    [InlineData(1280, 720, 0f, 0f, 1f, 1f)]
    [InlineData(1024, 768, 0f, 0.125f, 1f, 0.75f)]
    [InlineData(2000, 1000, 0.0555556f, 0f, 0.8888889f, 1f)]
    public void The_camera_keeps_a_16_by_9_picture_with_bands(int width, int height, float x, float y, float w, float h)
    {
        var v = ScreenRatio.ViewportFor(width, height);
        Assert.Equal(x, v.X, 4);
        Assert.Equal(y, v.Y, 4);
        Assert.Equal(w, v.Width, 4);
        Assert.Equal(h, v.Height, 4);
    }

    private static TestHost Scene(Action<Scene> build) => TestHost.ForGame(scenes: new SceneRegistry().Add("s", scene =>
    {
        var cam = scene.CreateObject("Main Camera");
        cam.Tag = "MainCamera";
        cam.AddComponent<Camera>();
        cam.AddComponent<ScreenRatio>();
        build(scene);
    })).Load(0);

    [Fact]
    public void The_fit_follows_a_resized_screen()
    {
        var host = Scene(_ => { });
        host.Engine.Screen.Width = 1024;
        host.Engine.Screen.Height = 768;
        host.Frames(1);
        Assert.Equal(0.125f, host.Get<Camera>().Viewport.Y, 4);
    }

    [Fact]
    public void An_object_switches_itself_off_after_its_time_of_game_time()
    {
        var host = Scene(s => s.CreateObject("Hint").AddComponent<SelfDestruct>().timeToDisable = 2f);
        host.Seconds(1.9f);
        Assert.True(host.Object("Hint").ActiveSelf);
        host.Engine.Time.TimeScale = 0;
        host.Seconds(5f);
        Assert.True(host.Object("Hint").ActiveSelf);
        host.Engine.Time.TimeScale = 1;
        host.Seconds(0.2f);
        Assert.False(host.Object("Hint").ActiveSelf);
    }

    [Fact]
    public void A_turning_object_turns_100_degrees_a_second()
    {
        var host = Scene(s => s.CreateObject("Globe").AddComponent<Rotate>());
        host.Seconds(1.5f);
        Assert.Equal(150f, host.Object("Globe").Transform.LocalEulerAngles.Y, 0);
    }

    [Fact]
    public void The_tween_demonstration_ends_at_the_end_of_its_path()
    {
        var host = Scene(s =>
        {
            s.Engine.Tweens.DefinePath("0 to 5", Vector3.Zero, new Vector3(5, 0, 0));
            s.CreateObject("Plane").AddComponent<Test>();
        });
        host.Seconds(2.5f);
        var half = host.Object("Plane").Transform.Position.X;
        Assert.InRange(half, 3.4f, 3.7f); // easing out: sin(π/4) of the way at half time
        host.Seconds(3f);
        Assert.Equal(5f, host.Object("Plane").Transform.Position.X, 3);
    }

    [Theory]
    [InlineData("https://example.org/teachers", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void A_link_opens_only_when_it_is_a_web_link(string url, bool opens)
    {
        var host = Scene(s =>
        {
            var o = s.CreateObject("Link");
            o.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
            o.AddComponent<Url>().url = url;
        });
        host.Engine.Links.Opener = new AcceptingBrowser();
        host.Frames(1).Tap("Link");
        Assert.Equal(opens ? 1 : 0, host.Engine.Links.Opened.Count);
        Assert.Equal(opens ? 0 : 1, host.Log.Errors.Count);
    }

    [Fact]
    public void A_touch_reaches_an_object_with_a_box_through_the_camera_ray()
    {
        var host = Scene(s =>
        {
            s.CreateObject("Touch").AddComponent<OnTouchDown>();
            var o = s.CreateObject("Link");
            o.AddComponent<BoxCollider3D>().Size = new Vector3(2, 2, 2);
            o.AddComponent<Url>().url = "https://example.org/";
        });
        host.Engine.Links.Opener = new AcceptingBrowser();
        host.Frames(1);
        host.Engine.Input.FeedTouch(1, TouchPhase.Began, host.ToScreen(Vector2.Zero));
        host.Frames(1);
        Assert.Single(host.Engine.Links.Opened);
    }

    [Fact]
    public void The_debug_overlay_lists_newest_first_and_clears_on_its_button()
    {
        var host = Scene(s => s.CreateObject("Debug").AddComponent<GuiTextDebug>().debugIsOn = true);
        host.Frames(1);
        GuiTextDebug.debug("first");
        GuiTextDebug.debug("second");
        Assert.Equal("second\nfirst\n", GuiTextDebug.windowText);
        var clear = new Vector2(120 + 80 + 30, 20);
        host.Engine.Input.PressPrimary(clear);
        host.Frames(1);
        host.Engine.Input.ReleasePrimary(clear);
        host.Frames(1);
        Assert.Equal("", GuiTextDebug.windowText);

        var debugButton = new Vector2(150, 20);
        host.Engine.Input.PressPrimary(debugButton);
        host.Frames(1);
        host.Engine.Input.ReleasePrimary(debugButton);
        host.Frames(1);
        Assert.Equal(120, host.Get<GuiTextDebug>().windowPosition);
    }

    /// <summary>A browser that takes every link it is given.</summary>
    private sealed class AcceptingBrowser : ILinkOpener
    {
        public void Open(Uri link) { }
    }
}
