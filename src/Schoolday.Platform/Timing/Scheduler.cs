using System.Collections;

namespace Schoolday.Platform;

/// <summary>Runs the timed routines and delayed calls, once per frame, in the order they were started.</summary>
public sealed class Scheduler
{
    // Room for the routines a scene runs at once, so the first one started in mid-scene adds nothing.
    private readonly List<Routine> _routines = new(16);
    private readonly List<DelayedCall> _calls = new();
    // Calls that are done, kept for the next delay: a speech closed after a few seconds builds nothing.
    private readonly Stack<DelayedCall> _doneCalls = new();
    private readonly GameEngine _engine;

    internal Scheduler(GameEngine engine) => _engine = engine;

    internal Routine Start(Component owner, IEnumerator steps, string? name) => Start(new Routine(owner, steps, name));

    internal Routine Start(Routine routine)
    {
        // A routine runs its first step at once, like any call, and then waits.
        if (routine.Step(_engine.Time, firstStep: true)) _routines.Add(routine);
        return routine;
    }

    internal void StopRoutines(Component owner, string? name)
    {
        foreach (var r in _routines)
            if (r.Owner == owner && (name is null || r.Name == name)) r.Stop();
    }

    /// <summary>An object that goes inactive stops the routines of everything under it.</summary>
    internal void StopRoutinesIn(GameObject root) =>
        root.ForEachInHierarchy(this, static (o, scheduler) => o.ForEachComponent(scheduler, static (c, s) =>
        {
            s.StopRoutines(c, null);
            return true;
        }));

    internal void Delay(Component owner, string operation, float delay, float? period)
    {
        if (!float.IsFinite(delay) || delay < 0) delay = 0;
        if (period is { } p && (!float.IsFinite(p) || p <= 0)) period = null;
        MessageDispatch.Learn(owner.GetType(), operation);
        var call = _doneCalls.TryPop(out var done) ? done : new DelayedCall();
        _calls.Add(call.Set(owner, operation, _engine.Time.Time + delay, period));
    }

    internal void CancelCalls(Component owner, string? operation)
    {
        foreach (var c in _calls)
            if (c.Owner == owner && (operation is null || c.Operation == operation)) c.Cancelled = true;
    }

    internal bool IsPending(Component owner, string operation) =>
        _calls.Any(c => !c.Cancelled && c.Owner == owner && c.Operation == operation);

    public int RoutineCount => _routines.Count(r => r.IsRunning);

    internal void Step()
    {
        var clock = _engine.Time;
        // What a step starts is only appended, and nothing is removed until the end of the pass,
        // so the pass walks the lists as they stood when it began without copying them.
        var routines = _routines.Count;
        for (var i = 0; i < routines; i++)
        {
            var r = _routines[i];
            if (r.Owner.IsDestroyed) r.Stop();
            else r.Step(clock, firstStep: false);
        }
        _routines.RemoveAll(static r => !r.IsRunning);

        var now = clock.Time;
        var calls = _calls.Count;
        for (var i = 0; i < calls; i++)
        {
            var c = _calls[i];
            if (c.Cancelled || c.Owner.IsDestroyed) { c.Cancelled = true; continue; }
            // A repeating call that fell behind (a long frame) catches up one call per period.
            while (!c.Cancelled && c.Due <= now + 1e-9)
            {
                if (c.Period is { } period) c.Due += period;
                else c.Cancelled = true;
                if (!MessageDispatch.TryCall(c.Owner, c.Operation, null))
                    _engine.Log.Error($"{c.Owner.GetType().Name} has no operation named {c.Operation}");
                if (c.Owner.IsDestroyed) c.Cancelled = true;
            }
        }
        for (var i = _calls.Count - 1; i >= 0; i--)
        {
            var c = _calls[i];
            if (!c.Cancelled) continue;
            _calls.RemoveAt(i);
            // The owner is let go: a kept call holds no object of an unloaded scene.
            _doneCalls.Push(c.Set(null!, "", 0, null));
        }
    }
}
