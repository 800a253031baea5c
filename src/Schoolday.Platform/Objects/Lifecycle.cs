namespace Schoolday.Platform;

/// <summary>
/// Runs the creation and start steps in the order the component base class describes, and keeps
/// the lists the frame steps walk: every live component, those still to start, one list per kind
/// of frame step (only the components whose class has that step), and the components of each
/// type that has been looked up, all in creation order and kept as components come and go.
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _live = new();
    private readonly List<Component> _unstarted = new();
    private readonly List<Component> _updates = new();
    private readonly List<Component> _fixedUpdates = new();
    private readonly List<Component> _guis = new();
    // The components of each type asked for by a search, and for each component class the lists it belongs to.
    private readonly Dictionary<Type, List<Component>> _byType = new();
    private readonly Dictionary<Type, List<Component>[]> _listsOfClass = new();
    // The start orders of the components registered so far, ascending; most games use one or two.
    private readonly List<int> _startOrders = new() { 0 };
    private int _holdAwake;
    // Set when a component may have become ready to start (registered, its object activated, or
    // enabled), so a frame in which nothing of the kind happened skips the start pass.
    private bool _mayStart;

    /// <summary>While a scene or a copy is being built, creation steps wait until it is complete.</summary>
    public IDisposable HoldCreationSteps()
    {
        _holdAwake++;
        return new Release(this);
    }

    public void Register(Component component)
    {
        _live.Add(component);
        _unstarted.Add(component);
        _mayStart = true;
        var kinds = StepKindsOf.Class(component.GetType());
        if ((kinds & StepKinds.Update) != 0) _updates.Add(component);
        if ((kinds & StepKinds.FixedUpdate) != 0) _fixedUpdates.Add(component);
        if ((kinds & StepKinds.Gui) != 0) _guis.Add(component);
        foreach (var list in ListsOfClass(component.GetType())) list.Add(component);

        var order = component.StartOrder;
        var at = _startOrders.BinarySearch(order);
        if (at < 0) _startOrders.Insert(~at, order);
        if (_holdAwake == 0 && component.GameObject.ActiveInHierarchy) Awake(component);
    }

    public void MayStart() => _mayStart = true;

    public void OnActivated(GameObject root)
    {
        _mayStart = true;
        if (_holdAwake > 0) return;
        root.ForEachInHierarchy(0, static (o, _) =>
        {
            if (!o.ActiveInHierarchy) return;
            // A creation step may add components to its own object.
            o.ForEachComponent(0, static (c, _) =>
            {
                if (!c.Awoken) Awake(c);
                return true;
            });
        });
    }

    /// <summary>Creation steps for everything built while the hold was on, in creation order.</summary>
    public void AwakePending() => Walk(_live, 0, static (c, _) =>
    {
        if (!c.Awoken && !c.IsDestroyed && c.GameObject.ActiveInHierarchy) Awake(c);
    });

    /// <summary>Start steps of the components ready to start, a pass per start order, lowest first.</summary>
    public void StartPending()
    {
        if (!_mayStart) return;
        _mayStart = false;
        if (_startOrders.Count == 1) Walk(_unstarted, 0, static (c, _) => StartIfReady(c));
        else
            for (var i = 0; i < _startOrders.Count; i++)
                Walk(_unstarted, _startOrders[i], static (c, o) => { if (c.StartOrder == o) StartIfReady(c); });
        _unstarted.RemoveAll(static c => c.Started);
    }

    private static void StartIfReady(Component c)
    {
        if (!c.Started && c.Awoken && c.IsActiveAndEnabled) { c.Started = true; c.RunStart(); }
    }

    public void FixedUpdates() => EachActive(_fixedUpdates, new FixedUpdateStep());
    public void Updates() => EachActive(_updates, new UpdateStep());
    public void Animators(GameClock time) => EachActive(OfType<Animator>(), new AnimatorStep(time.DeltaTime, time.UnscaledDeltaTime));
    public void AudioSources(float dt) => EachActive(OfType<AudioSource>(), new AudioStep(dt));
    public void Guis(ImmediateGui gui) => EachActive(_guis, new GuiStep(gui));

    // The frame's passes run every frame over every component of their kind: each step is a
    // struct, so the loop is compiled for it and calls it directly, with no delegate between.
    private interface IStep { void Run(Component c); }
    private readonly struct FixedUpdateStep : IStep { public void Run(Component c) => c.RunFixedUpdate(); }
    private readonly struct UpdateStep : IStep { public void Run(Component c) => c.RunUpdate(); }
    private readonly struct AnimatorStep(float dt, float unscaledDt) : IStep { public void Run(Component c) => ((Animator)c).Advance(dt, unscaledDt); }
    private readonly struct AudioStep(float dt) : IStep { public void Run(Component c) => ((AudioSource)c).Advance(dt); }
    private readonly struct GuiStep(ImmediateGui gui) : IStep { public void Run(Component c) => c.RunGui(gui); }

    // Steps may create or destroy objects, yet a pass walks its list in place, up to the length
    // it had when the pass began: what a step creates joins the end of the list and waits for the
    // next pass, and the destroyed are only taken out once no pass is walking (until then every
    // pass skips them), so each pass sees the list as it was when it began.
    private int _passesWalking;
    private bool _removalWaits;

    private void EachActive<TStep>(List<Component> list, TStep step) where TStep : struct, IStep
    {
        _passesWalking++;
        try
        {
            var count = list.Count;
            for (var i = 0; i < count; i++)
            {
                var c = list[i];
                if (c.IsActiveAndEnabled && c.Started) step.Run(c);
            }
        }
        finally { EndPass(); }
    }

    private void Walk<TState>(List<Component> list, TState state, Action<Component, TState> visit)
    {
        _passesWalking++;
        try
        {
            var count = list.Count;
            for (var i = 0; i < count; i++) visit(list[i], state);
        }
        finally { EndPass(); }
    }

    private void EndPass()
    {
        if (--_passesWalking == 0 && _removalWaits) RemoveDestroyed();
    }

    public void RemoveDestroyed()
    {
        if (_passesWalking > 0) { _removalWaits = true; return; }
        _removalWaits = false;
        _live.RemoveAll(static c => c.IsDestroyed);
        _unstarted.RemoveAll(static c => c.IsDestroyed);
        _updates.RemoveAll(static c => c.IsDestroyed);
        _fixedUpdates.RemoveAll(static c => c.IsDestroyed);
        _guis.RemoveAll(static c => c.IsDestroyed);
        foreach (var list in _byType.Values) list.RemoveAll(static c => c.IsDestroyed);
    }

    public IReadOnlyList<Component> Live => _live;

    // The index lists by the number of the type searched for: the game asks for the same few
    // types every frame, and a position is found quicker than a type is hashed.
    private List<Component>?[] _byTypeSlot = [];

    /// <summary>The same list as <see cref="OfType(Type)"/> for the type named in the code.</summary>
    public List<Component> OfType<T>()
    {
        var slot = TypeSlot<T>.Number;
        if (slot < _byTypeSlot.Length && _byTypeSlot[slot] is { } known) return known;
        var list = OfType(typeof(T));
        if (slot >= _byTypeSlot.Length) Array.Resize(ref _byTypeSlot, Math.Max(slot + 1, _byTypeSlot.Length * 2));
        _byTypeSlot[slot] = list;
        return list;
    }

    /// <summary>
    /// The live components that are a T, in creation order (destroyed ones until the end of their
    /// frame). The list is the index itself: read it, never keep it across a step.
    /// </summary>
    public List<Component> OfType(Type type)
    {
        if (_byType.TryGetValue(type, out var list)) return list;
        list = new List<Component>();
        foreach (var c in _live)
            if (type.IsInstanceOfType(c)) list.Add(c);
        _byType.Add(type, list);
        _listsOfClass.Clear(); // each class's lists are worked out again with the new type among them
        return list;
    }

    private List<Component>[] ListsOfClass(Type componentClass)
    {
        if (_listsOfClass.TryGetValue(componentClass, out var lists)) return lists;
        var found = new List<List<Component>>();
        foreach (var (type, list) in _byType)
            if (type.IsAssignableFrom(componentClass)) found.Add(list);
        lists = found.ToArray();
        _listsOfClass.Add(componentClass, lists);
        return lists;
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
