namespace Schoolday.Platform;

/// <summary>
/// A named, tagged object of a scene with ordered children and components. Active state has two
/// levels: the object's own flag and whether every ancestor is active too.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private readonly List<GameObject> _children = new();
    private bool _activeSelf = true;
    // Kept up to date by SetActive and SetParent, the only ways either level changes, so asking
    // does not walk the parents (the frame steps ask for every component they visit).
    private bool _activeInHierarchy = true;

    internal GameObject(string name, Scene scene)
    {
        _name = name;
        Scene = scene;
        Transform = new Transform(this);
    }

    public string Name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            _name = value;
            // Searches by path read the names, so a new name counts as a change of the hierarchy.
            if (Scene is not null) Engine.HierarchyChanged();
        }
    }

    private string _name;
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public GameEngine Engine => Scene.Engine;
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    // The same list for the platform's loops that walk it every frame, without an interface call per item.
    internal List<Component> ComponentList => _components;
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Kept across scene loads (the music follows the player from scene to scene).</summary>
    public bool Persistent { get; internal set; }

    /// <summary>Order of creation within the engine; ties of drawing order fall back to it.</summary>
    internal long Serial { get; set; }

    public int ChildCount => _children.Count;
    public GameObject GetChild(int index) => _children[index];

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        component.GameObject = this;
        _components.Add(component);
        Engine.HierarchyChanged();
        Scene.Engine.Lifecycle.Register(component);
    }

    /// <summary>Attaches a component the frame loop and the searches never see (the platform's own drawings).</summary>
    internal T AddUntrackedComponent<T>() where T : Component, new()
    {
        var component = new T { GameObject = this };
        _components.Add(component);
        Engine.HierarchyChanged();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components.ToArray())
            if (c is T t && !c.IsDestroyed) yield return t;
    }

    /// <summary>The first component of type T on this object or below it, depth first in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) yield break;
        foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in _children.ToArray())
            foreach (var c in child.GetComponentsInChildren<T>(includeInactive)) yield return c;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>A descendant by a path of child names separated by '/', e.g. "BackGrade/Grade".</summary>
    public GameObject? FindChild(string path)
    {
        // Walked part by part without splitting the path: animations ask for it every frame.
        var current = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            GameObject? next = null;
            foreach (var child in current._children)
                if (!child.IsDestroyed && part.SequenceEqual(child.Name)) { next = child; break; }
            if (next is null) return null;
            current = next;
            if (slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }

    public void SetParent(GameObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        Engine.HierarchyChanged();
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        var world = Transform.Position;
        var wasActive = ActiveInHierarchy;
        if (Parent is not null) Parent._children.Remove(this);
        else Scene.RemoveRoot(this);
        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            if (parent.Scene != Scene) MoveToScene(parent.Scene);
        }
        else Scene.AddRoot(this);
        RefreshActiveInHierarchy();
        if (keepWorldPosition) Transform.Position = world;
        if (!wasActive && ActiveInHierarchy) Engine.Lifecycle.OnActivated(this);
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = value;
        RefreshActiveInHierarchy();
        if (!wasActive && ActiveInHierarchy) Engine.Lifecycle.OnActivated(this);
        else if (wasActive && !ActiveInHierarchy) Engine.Scheduler.StopRoutinesIn(this);
    }

    /// <summary>
    /// Calls the operation of that name on every component of this object that has one, as the
    /// scene's animations and delayed calls do. Returns whether any component had it.
    /// </summary>
    public bool SendMessage(string operation, object? argument = null)
    {
        return ForEachComponent((operation, argument), static (c, call) => !c.IsDestroyed && MessageDispatch.TryCall(c, call.operation, call.argument)) > 0;
    }

    private void RefreshActiveInHierarchy()
    {
        var now = _activeSelf && (Parent?._activeInHierarchy ?? true);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        foreach (var child in _children) child.RefreshActiveInHierarchy();
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children) child.MoveToScene(scene);
    }

    internal void ForEachInHierarchy(Action<GameObject> action) => ForEachInHierarchy(action, static (o, a) => a(o));

    /// <summary>
    /// Visits this object and everything under it, depth first. The action may change the
    /// hierarchy, so each object's children are walked on a pooled copy: an object switched on
    /// or off in mid-play costs no allocation.
    /// </summary>
    internal void ForEachInHierarchy<TState>(TState state, Action<GameObject, TState> action)
    {
        action(this, state);
        var count = _children.Count;
        if (count == 0) return;
        var copy = System.Buffers.ArrayPool<GameObject>.Shared.Rent(count);
        _children.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++) copy[i].ForEachInHierarchy(state, action);
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<GameObject>.Shared.Return(copy);
        }
    }

    /// <summary>
    /// Visits each of this object's components, on a pooled copy (a visit may add components), and
    /// counts the visits that answered true.
    /// </summary>
    internal int ForEachComponent<TState>(TState state, Func<Component, TState, bool> visit)
    {
        var count = _components.Count;
        if (count == 0) return 0;
        var copy = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        _components.CopyTo(copy);
        try
        {
            var answered = 0;
            for (var i = 0; i < count; i++) if (visit(copy[i], state)) answered++;
            return answered;
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<Component>.Shared.Return(copy);
        }
    }

    internal void RemoveChildForDestroy(GameObject child)
    {
        _children.Remove(child);
        Engine.HierarchyChanged();
    }

    public override string ToString() => Name;
}
