using System.Collections;

namespace Schoolday.Platform;

/// <summary>A timed routine run by the frame loop on behalf of its owner component.</summary>
public sealed class Routine
{
    private readonly IEnumerator _steps;
    private double _remaining;
    private bool _unscaledWait;
    private bool _waiting;
    private long _steppedFrame = -1;
    private bool _started;

    /// <param name="started">False for a routine made ahead, to be started later (see <see cref="Component.PrepareRoutine"/>).</param>
    internal Routine(Component owner, IEnumerator steps, string? name, bool started = true)
    {
        Owner = owner;
        _steps = steps;
        Name = name;
        IsRunning = _started = started;
    }

    public Component Owner { get; }
    public string? Name { get; }
    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    /// <summary>Sets a routine made ahead running; false when it was started before (its steps are spent).</summary>
    internal bool Begin()
    {
        if (_started) return false;
        _started = IsRunning = true;
        return true;
    }

    /// <summary>Runs the routine up to its next wait. Returns false once it has ended.</summary>
    internal bool Step(GameClock clock, bool firstStep)
    {
        if (!IsRunning) return false;
        // At most one step a frame: a routine started in a frame's Update waits from the next frame.
        if (!firstStep && clock.FrameCount == _steppedFrame) return true;
        _steppedFrame = clock.FrameCount;
        if (_waiting && !firstStep)
        {
            _remaining -= _unscaledWait ? clock.UnscaledDeltaTime : clock.DeltaTime;
            if (_remaining > 1e-9) return true;
        }
        _waiting = false;
        if (!_steps.MoveNext()) { IsRunning = false; return false; }
        switch (_steps.Current)
        {
            case WaitSeconds w:
                _waiting = true;
                _remaining = w.Duration;
                _unscaledWait = w.Unscaled;
                break;
            default:
                // null or anything else: wait one frame
                _waiting = false;
                break;
        }
        return IsRunning;
    }
}
