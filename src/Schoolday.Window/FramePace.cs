namespace Schoolday.Window;

/// <summary>
/// Watches how long frames take to draw after the first second, to tell when a machine (a
/// software renderer, say) is too slow for the smoother, larger drawing.
/// </summary>
public sealed class FramePace
{
    private const int SkipFrames = 60;
    private const int SampleFrames = 60;
    private const double SlowSeconds = 0.040;

    private int _frames;
    private double _total;
    private bool _decided;

    public double MeanMilliseconds => _frames > SkipFrames ? _total / (_frames - SkipFrames) * 1000 : 0;

    /// <summary>Adds a frame's drawing time; true once, when the sampled frames were too slow on average.</summary>
    public bool TooSlow(double frameSeconds)
    {
        if (_decided) return false;
        _frames++;
        if (_frames <= SkipFrames) return false;
        _total += frameSeconds;
        if (_frames < SkipFrames + SampleFrames) return false;
        _decided = true;
        return _total / SampleFrames > SlowSeconds;
    }
}
