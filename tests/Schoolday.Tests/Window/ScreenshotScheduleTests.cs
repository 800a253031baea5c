using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public class ScreenshotScheduleTests
{
    [Fact]
    public void Pictures_come_due_in_time_order_at_the_first_frame_at_or_after_their_time()
    {
        var schedule = new ScreenshotSchedule(new[]
        {
            new ScreenshotRequest(9, "late.png"), new ScreenshotRequest(2, "early.png"), new ScreenshotRequest(2.5, "soon.png"),
        });
        Assert.Empty(schedule.Due(1.99));
        Assert.Equal(new[] { "early.png" }, schedule.Due(2.0).Select(r => r.Path));
        Assert.Equal(new[] { "soon.png" }, schedule.Due(3.0).Select(r => r.Path));
        Assert.Empty(schedule.Due(3.0));
        Assert.Equal(new[] { "late.png" }, schedule.Missed.Select(r => r.Path));
    }

    [Fact]
    public void A_long_frame_takes_every_picture_it_passed()
    {
        var schedule = new ScreenshotSchedule(new[] { new ScreenshotRequest(1, "a.png"), new ScreenshotRequest(1.5, "b.png") });
        Assert.Equal(new[] { "a.png", "b.png" }, schedule.Due(2).Select(r => r.Path));
        Assert.Equal(0, schedule.Remaining);
    }
}
