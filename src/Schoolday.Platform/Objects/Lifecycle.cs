namespace Schoolday.Platform;

/// <summary>
/// Runs the creation and start steps in the order the component base class describes, and keeps
/// the list of live components that the frame steps walk.
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _live = new();
    // The start orders of the components registered so far, ascending; most games use one or two.
    private readonly List<int> _startOrders = new() { 0 };
    private int _holdAwake;

    /// <summary>While a scene or a copy is being built, creation steps wait until it is complete.</summary>
    public IDisposable HoldCreationSteps()
    {
        _holdAwake++;
        return new Release(this);
    }

    public void Register(Component component)
    {
        _live.Add(component);
        var order = component.StartOrder;
        var at = _startOrders.BinarySearch(order);
        if (at < 0) _startOrders.Insert(~at, order);
        if (_holdAwake == 0 && component.GameObject.ActiveInHierarchy) Awake(component);
    }

    public void OnActivated(GameObject root)
    {
        if (_holdAwake > 0) return;
        root.ForEachInHierarchy(o =>
        {
            if (!o.ActiveInHierarchy) return;
            // A creation step may add components to its own object.
            foreach (var c in o.Components.ToArray()) if (!c.Awoken) Awake(c);
        });
    }

    public void OnDeactivated(GameObject root) =>
        root.ForEachInHierarchy(o => { foreach (var c in o.Components) c.Engine.Scheduler.StopRoutines(c, null); });

    /// <summary>Creation steps for everything built while the hold was on, in creation order.</summary>
    public void AwakePending() => Walk(static c =>
    {
        if (!c.Awoken && !c.IsDestroyed && c.GameObject.ActiveInHierarchy) Awake(c);
    });

    /// <summary>Start steps of the components ready to start, a pass per start order, lowest first.</summary>
    public void StartPending()
    {
        if (_startOrders.Count == 1)
        {
            Walk(static c => StartIfReady(c));
            return;
        }
        for (var i = 0; i < _startOrders.Count; i++)
        {
            var order = _startOrders[i];
            Walk(order, static (c, o) => { if (c.StartOrder == o) StartIfReady(c); });
        }
    }

    private static void StartIfReady(Component c)
    {
        if (!c.Started && c.Awoken && c.IsActiveAndEnabled) { c.Started = true; c.RunStart(); }
    }

    public void EachActive(Action<Component> step) => Walk(c =>
    {
        if (c.IsActiveAndEnabled && c.Started) step(c);
    });

    public void Remove(Component component) => _live.Remove(component);

    public void RemoveDestroyed() => _live.RemoveAll(c => c.IsDestroyed);

    public IReadOnlyList<Component> Live => _live;

    // Steps may create or destroy objects, so each pass walks a copy of the list; the copies are
    // pooled (a step may start a nested pass, which takes a copy of its own).
    private void Walk(Action<Component> visit) => Walk(visit, static (c, v) => v(c));

    private void Walk<TState>(TState state, Action<Component, TState> visit)
    {
        var count = _live.Count;
        var copy = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        _live.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++) visit(copy[i], state);
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<Component>.Shared.Return(copy);
        }
    }

    /// <summary>Creation steps for one freshly built hierarchy (a copy made during play).</summary>
    public void AwakeHierarchy(GameObject root) => OnActivated(root);

    private static void Awake(Component c)
    {
        c.Awoken = true;
        c.RunAwake();
    }

    private sealed class Release(Lifecycle owner) : IDisposable
    {
        private bool _done;
        public void Dispose()
        {
            if (_done) return;
            _done = true;
            owner._holdAwake--;
        }
    }
}
