/*
 * Checks how a 1280 by 720 picture is fitted into a window and how window points are turned back
 * into picture points. Letterbox.Destination gives the rectangle the picture fills, and ToVirtual
 * needs that rectangle to undo the shift and the scale, so the tests of points call them in that
 * order. The last theory covers PictureScale, which sets the size the picture is drawn at.
 */
using System.Numerics;
using Schoolday.Platform;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]      // the picture's own size
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]    // 16:9, larger
    [InlineData(1024, 768, 0, 96, 1024, 576)]     // 4:3: bands above and below
    [InlineData(2000, 720, 360, 0, 1280, 720)]    // wide: bands left and right
    [InlineData(641, 360, 0.5f, 0, 640, 360)]     // an odd pixel is shared between the bands
    public void The_picture_keeps_16_by_9_centred_in_the_window(int w, int h, float x, float y, float dw, float dh)
    {
        // The tighter side sets the scale: 1024 by 768 gives 1024 / 1280 = 0.8, so the height is
        // 576 and the spare 192 pixels make two bands of 96.
        var d = Letterbox.Destination(w, h);
        Assert.Equal(x, d.X, 3);
        Assert.Equal(y, d.Y, 3);
        Assert.Equal(dw, d.Width, 3);
        Assert.Equal(dh, d.Height, 3);
    }

    [Fact]
    public void A_minimised_window_has_no_picture_and_no_point_maps_into_it()
    {
        var d = Letterbox.Destination(0, 0);
        Assert.Equal(0, d.Width);
        // An empty rectangle must give a point outside the picture, although there is no width to
        // divide by.
        var p = Letterbox.ToVirtual(new Vector2(10, 10), d);
        Assert.True(p.X < 0 && p.Y < 0);
    }

    [Theory]
    [InlineData(1024, 768, 512, 384, 640, 360)]   // the middle stays the middle
    [InlineData(1024, 768, 0, 96, 0, 0)]          // the picture's top-left corner under the band
    [InlineData(1024, 768, 1024, 672, 1280, 720)] // and its bottom-right corner
    [InlineData(2000, 720, 360, 0, 0, 0)]
    [InlineData(1920, 1080, 960, 540, 640, 360)]
    public void A_window_point_lands_on_the_same_spot_of_the_picture(int w, int h, float wx, float wy, float vx, float vy)
    {
        var p = Letterbox.ToVirtual(new Vector2(wx, wy), Letterbox.Destination(w, h));
        Assert.Equal(vx, p.X, 2);
        Assert.Equal(vy, p.Y, 2);
    }

    [Fact]
    public void A_click_in_a_band_falls_outside_the_picture()
    {
        // The band is 96 pixels high, so y = 40 maps to (40 - 96) * 720 / 576 = -70.
        var p = Letterbox.ToVirtual(new Vector2(512, 40), Letterbox.Destination(1024, 768));
        Assert.True(p.Y < 0);
    }

    [Fact]
    public void A_click_reaches_the_button_the_player_sees_at_any_window_size()
    {
        // A button drawn at world (0, 1.5) with the camera at the origin: 72 pixels a unit.
        var world = new Vector2(0, 1.5f);
        var view = ScreenView.Default;
        var onPicture = view.ToScreen(world);
        foreach (var (w, h) in new[] { (1280, 720), (800, 800), (2560, 1080), (333, 200) })
        {
            var d = Letterbox.Destination(w, h);
            // Goes from picture to window by hand, so that ToVirtual is checked against separate
            // arithmetic.
            var inWindow = new Vector2(d.X + onPicture.X * d.Width / 1280, d.Y + onPicture.Y * d.Height / 720);
            var back = Letterbox.ToVirtual(inWindow, d);
            Assert.Equal(onPicture.X, back.X, 2);
            Assert.Equal(onPicture.Y, back.Y, 2);
        }
        Assert.Equal(new Vector2(640, 252), onPicture);
    }

    [Theory]
    // window pixels, supersampling asked for: the picture's size as shown, and drawn
    [InlineData(1280, 720, 2, 1f, 2f)]
    [InlineData(1280, 720, 1, 1f, 1f)]
    [InlineData(640, 360, 2, 1f, 2f)]
    [InlineData(1920, 1080, 2, 1.5f, 2f)]
    [InlineData(1920, 1080, 1, 1.5f, 1.5f)]
    [InlineData(2560, 1440, 2, 2f, 2f)]
    [InlineData(3840, 2400, 2, 3f, 3f)]
    public void The_picture_is_drawn_at_the_windows_real_pixels_and_supersampled_only_below_twice_its_size(
        int width, int height, int supersample, float shown, float drawn)
    {
        // Shown never falls below 1, even in a 640 by 360 window, and drawn is the larger of shown
        // and the supersampling asked for.
        var scale = PictureScale.For(width, height, supersample);
        Assert.Equal(new PictureScale(shown, drawn), scale);
        // Width and Height follow the shown scale, not the drawn one: 1.5 gives 1920 by 1080 even
        // when drawn at 2.
        Assert.Equal(((int)(1280 * shown), (int)(720 * shown)), (scale.Width, scale.Height));
    }
}
