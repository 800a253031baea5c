/*
 * Checks when requested screenshots fall due as Due is called with rising times, and what the
 * schedule then reports as missed or remaining.
 */
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public class ScreenshotScheduleTests
{
    [Fact]
    public void Pictures_come_due_in_time_order_at_the_first_frame_at_or_after_their_time()
    {
        // Given out of time order on purpose, since the schedule has to sort them.
        var schedule = new ScreenshotSchedule(new[]
        {
            new ScreenshotRequest("late.png", 9), new ScreenshotRequest("early.png", 2), new ScreenshotRequest("soon.png", 2.5),
        });
        Assert.Empty(schedule.Due(1.99));
        Assert.Equal(new[] { "early.png" }, schedule.Due(2.0).Select(r => r.File));
        Assert.Equal(new[] { "soon.png" }, schedule.Due(3.0).Select(r => r.File));
        // Asking again at the same time gives nothing, as a request is handed out once.
        Assert.Empty(schedule.Due(3.0));
        Assert.Equal(new[] { "late.png" }, schedule.Missed.Select(r => r.File));
    }

    [Fact]
    public void A_long_frame_takes_every_picture_it_passed()
    {
        var schedule = new ScreenshotSchedule(new[] { new ScreenshotRequest("a.png", 1), new ScreenshotRequest("b.png", 1.5) });
        Assert.Equal(new[] { "a.png", "b.png" }, schedule.Due(2).Select(r => r.File));
        Assert.Equal(0, schedule.Remaining);
    }
}
