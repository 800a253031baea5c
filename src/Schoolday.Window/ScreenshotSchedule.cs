namespace Schoolday.Window;

/// <summary>The screenshots still to take, earliest first; each is due at the first frame at or after its time.</summary>
public sealed class ScreenshotSchedule
{
    private readonly Queue<ScreenshotRequest> _pending;

    public ScreenshotSchedule(IEnumerable<ScreenshotRequest> requests) =>
        _pending = new Queue<ScreenshotRequest>(requests.OrderBy(r => r.AtSeconds));

    public int Remaining => _pending.Count;

    /// <summary>The requests due at this run time, taken off the schedule.</summary>
    public List<ScreenshotRequest> Due(double seconds)
    {
        var due = new List<ScreenshotRequest>();
        while (_pending.Count > 0 && _pending.Peek().AtSeconds <= seconds) due.Add(_pending.Dequeue());
        return due;
    }

    public IEnumerable<ScreenshotRequest> Missed => _pending;
}
