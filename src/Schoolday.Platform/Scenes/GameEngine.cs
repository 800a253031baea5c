using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// The headless core: the loaded scene and the kept objects, the frame loop and every platform
/// service. Nothing here reads a wall clock: the caller passes each frame's duration to
/// <see cref="Step"/>, so tests and the headless runner play real scenes fast and repeatably.
/// </summary>
public sealed class GameEngine
{
    // The engine of this flow of control: each test (or tool) that runs a game on its own thread
    // or async flow sees its own, so games side by side in one process never see each other's.
    private static readonly AsyncLocal<GameEngine?> _current = new();
    private object? _runState;
    private readonly Scene _kept;
    private readonly Stack<GameObject> _walk = new();
    private readonly List<GameObject> _toDestroy = new();
    private int? _pendingLoad;
    private float _fixedAccumulator;
    private long _serial;
    private UiElement? _pressedWidget;
    private readonly List<GameObject> _ordered = new();
    private readonly List<PointerTarget> _pointerTargets = new();
    private int _orderedVersion = -1;

    public GameEngine(SceneRegistry scenes, IKeyValueStore store, int seed = 0, GameLog? log = null)
    {
        Scenes = scenes;
        Store = store;
        Log = log ?? new GameLog();
        Random = new GameRandom(seed);
        Tweens = new TweenService(Log);
        Links = new LinkService(Log);
        Scheduler = new Scheduler(this);
        Physics = new Physics2D(this);
        _kept = new Scene(this, "(kept across scenes)", -1);
        Focus = new KeyboardFocus(this);
        Audio = new AudioSystem(this);
        MakeCurrent();
    }

    /// <summary>
    /// The engine made or stepped last in this flow of control (a thread, or an async flow across
    /// threads). The game's run state is reached through it; components use their own Engine.
    /// </summary>
    public static GameEngine Current => _current.Value ?? throw new InvalidOperationException("No game engine is running.");
    public static bool HasCurrent => _current.Value is not null;

    /// <summary>Makes this the current engine of the calling flow (done on creation and at every frame).</summary>
    public void MakeCurrent()
    {
        if (_current.Value != this) _current.Value = this;
    }

    /// <summary>
    /// The game's own values for the run on this engine, made by create on first use. The platform
    /// only keeps the slot: a new engine is a fresh run, and nothing has to be reset by hand.
    /// </summary>
    public T RunState<T>(Func<GameEngine, T> create) where T : class => _runState switch
    {
        T state => state,
        null => (T)(_runState = create(this)),
        var other => throw new InvalidOperationException($"This engine's run state is a {other.GetType().Name}, not a {typeof(T).Name}."),
    };

    public SceneRegistry Scenes { get; }
    public IKeyValueStore Store { get; }
    public GameLog Log { get; }
    public GameRandom Random { get; }
    public GameClock Time { get; } = new();
    public InputState Input { get; } = new();
    public ScreenInfo Screen { get; } = new();
    public AudioSystem Audio { get; }
    public SortingLayers SortingLayers { get; } = new();
    public ResourceLibrary Resources { get; } = new();
    public TweenService Tweens { get; }
    public LinkService Links { get; }
    public ImmediateGui Gui { get; } = new();
    public Physics2D Physics { get; }
    public Scheduler Scheduler { get; }
    public KeyboardFocus Focus { get; }
    internal Lifecycle Lifecycle { get; } = new();

    public Scene? ActiveScene { get; private set; }
    public int ActiveSceneIndex => ActiveScene?.BuildIndex ?? -1;
    public string ActiveSceneName => ActiveScene?.Name ?? "";
    public bool QuitRequested { get; private set; }

    /// <summary>How a text reads where it is drawn: the game may tidy its texts there, while every text field keeps its own.</summary>
    public Func<string, string> TextShown { get; set; } = text => text;

    /// <summary>Whether buttons learn that the pointer is over them (a look only the window shows; headless runs skip it).</summary>
    public bool TracksHover { get; set; }
    public bool IsSceneLoadPending => _pendingLoad is not null;

    /// <summary>Told after each scene load, once the scene's objects have run their creation steps.</summary>
    public event Action<Scene>? SceneLoaded;

    internal long NextSerial() => ++_serial;

    /// <summary>
    /// Changes whenever objects join or leave the hierarchy, move in it, or gain a component, so
    /// what is gathered in scene order (the tap targets, the physics step's colliders) is gathered again.
    /// </summary>
    internal int HierarchyVersion { get; private set; }

    internal void HierarchyChanged() => HierarchyVersion++;

    // ---- scene registry ----

    /// <summary>Loads the scene at a build index at the end of this frame. An index the registry lacks is logged and ignored.</summary>
    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Scenes.Count)
        {
            Log.Error($"No scene at build index {buildIndex}; staying in {ActiveSceneName}");
            return;
        }
        _pendingLoad = buildIndex;
    }

    public void LoadScene(string name)
    {
        var index = Scenes.IndexOf(name);
        if (index < 0) { Log.Error($"No scene named '{name}'; staying in {ActiveSceneName}"); return; }
        _pendingLoad = index;
    }

    /// <summary>Loads a scene at once (used to begin a run and by tests).</summary>
    public void LoadSceneNow(int buildIndex)
    {
        MakeCurrent();
        LoadScene(buildIndex);
        ApplyPendingLoad();
    }

    public void Quit() => QuitRequested = true;

    // ---- objects ----

    public GameObject Instantiate(Template template, GameObject? parent = null)
    {
        var scene = parent?.Scene ?? ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");
        GameObject root;
        using (Lifecycle.HoldCreationSteps()) root = template.Build(scene, parent);
        Lifecycle.AwakeHierarchy(root);
        return root;
    }

    /// <summary>Destroys an object and its children at the end of the frame.</summary>
    public void Destroy(GameObject target)
    {
        if (!target.IsDestroyed && !_toDestroy.Contains(target)) _toDestroy.Add(target);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public void KeepAcrossScenes(GameObject root)
    {
        if (root.Persistent) return;
        if (root.Parent is not null) root.SetParent(null, keepWorldPosition: true);
        root.Scene.RemoveRoot(root);
        root.MoveToScene(_kept);
        _kept.AddRoot(root);
        root.ForEachInHierarchy(o => o.Persistent = true);
    }

    /// <summary>Every object, the loaded scene's first, then the kept ones, depth first in child order.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        if (ActiveScene is not null)
            foreach (var o in ActiveScene.AllObjects()) yield return o;
        foreach (var o in _kept.AllObjects()) yield return o;
    }

    /// <summary>The first live component of type T on an active object, in creation order.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var c in Lifecycle.OfType<T>())
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy) return (T)(object)c;
        return null;
    }

    /// <summary>
    /// The first live component of type T on an active object that passes the test, given a value
    /// of the caller's (so the test needs no closure); it reads the engine's list as it is,
    /// copying nothing, so it may be asked every frame.
    /// </summary>
    public T? FindObjectOfType<T, TState>(TState state, Func<T, TState, bool> test) where T : class
    {
        foreach (var c in Lifecycle.OfType<T>())
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy && test((T)(object)c, state)) return (T)(object)c;
        return null;
    }

    public IReadOnlyList<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in Lifecycle.OfType<T>())
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy) list.Add((T)(object)c);
        return list;
    }

    /// <summary>
    /// Every object in the order of <see cref="AllObjects"/>, gathered once per change of the
    /// hierarchy; an object's place in it (from 1) breaks ties of drawing order.
    /// </summary>
    internal List<GameObject> ObjectsInOrder()
    {
        RefreshOrder();
        return _ordered;
    }

    /// <summary>
    /// Every object in the order of <see cref="AllObjects"/>, without walking the scenes again while
    /// nothing has come, gone or moved; read at once, since the list changes as objects come and go.
    /// </summary>
    public IReadOnlyList<GameObject> ObjectsInSceneOrder() => ObjectsInOrder();

    /// <summary>The widgets and colliders in scene order, each with its object's place: what a tap may reach.</summary>
    internal List<PointerTarget> PointerTargets()
    {
        RefreshOrder();
        return _pointerTargets;
    }

    private void RefreshOrder()
    {
        if (_orderedVersion == HierarchyVersion) return;
        _ordered.Clear();
        _pointerTargets.Clear();
        var sequence = 0;
        if (ActiveScene is not null) AddInOrder(ActiveScene, ref sequence);
        AddInOrder(_kept, ref sequence);
        _orderedVersion = HierarchyVersion;
    }

    /// <summary>A scene's objects in the order <see cref="Scene.AllObjects"/> gives, walked on a kept stack: an object thrown in mid-scene costs the drawing no allocation.</summary>
    private void AddInOrder(Scene scene, ref int sequence)
    {
        var roots = scene.Roots;
        for (var i = roots.Count - 1; i >= 0; i--) _walk.Push(roots[i]);
        while (_walk.Count > 0)
        {
            var o = _walk.Pop();
            if (o.IsDestroyed) continue;
            sequence++;
            _ordered.Add(o);
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is UiElement or Collider2D) _pointerTargets.Add(new PointerTarget(components[i], o, sequence));
            for (var i = o.Children.Count - 1; i >= 0; i--) _walk.Push(o.Children[i]);
        }
    }

    /// <summary>An active object by name, as a scene search finds it.</summary>
    public GameObject? Find(string name) => AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>An object by name, active or not.</summary>
    public GameObject? FindIncludingInactive(string name) => AllObjects().FirstOrDefault(o => o.Name == name);

    // ---- the frame ----

    /// <summary>Plays one frame of the given duration in seconds.</summary>
    public void Step(float frameSeconds)
    {
        MakeCurrent();
        if (!float.IsFinite(frameSeconds) || frameSeconds < 0) frameSeconds = 0;
        // A save written since the last frame that failed shows in this frame's save notice.
        Store.ReportFinishedWrites();
        Input.LiftTap();
        Input.BeginFrame();
        Time.Advance(frameSeconds);
        Lifecycle.StartPending();

        Focus.BeforeFrame();
        RoutePointer();

        _fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (_fixedAccumulator >= GameClock.FixedStep - 1e-6f && steps++ < 8)
        {
            _fixedAccumulator -= GameClock.FixedStep;
            Lifecycle.FixedUpdates();
            Physics.Step(GameClock.FixedStep);
        }
        if (steps >= 8) _fixedAccumulator = 0; // a very long frame does not snowball

        Lifecycle.StartPending();
        Lifecycle.Updates();
        Scheduler.Step();
        Lifecycle.Animators(Time);
        Tweens.Advance(Time.DeltaTime);
        Lifecycle.AudioSources(Time.DeltaTime);

        Gui.BeginFrame(Input.PrimaryUp ? Input.PointerPosition : null);
        Lifecycle.Guis(Gui);

        ApplyDestroys();
        // A scene loaded at the end of a frame is drawn before the next one, so it starts now: what its
        // start steps hide (a menu, a speech bubble) never shows for a frame.
        if (ApplyPendingLoad()) Lifecycle.StartPending();
        Focus.AfterFrame();
        Input.EndFrame();
    }

    /// <summary>
    /// Visits every active T as the press found them, on a pooled copy (a visit may open, close or
    /// destroy widgets): a tap gathers them without a new list.
    /// </summary>
    private void EachActive<T, TState>(TState state, Action<T, TState> visit) where T : class
    {
        var all = Lifecycle.OfType<T>();
        if (all.Count == 0) return;
        var copy = System.Buffers.ArrayPool<Component>.Shared.Rent(all.Count);
        var count = 0;
        foreach (var c in all)
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy) copy[count++] = c;
        try
        {
            for (var i = 0; i < count; i++) visit((T)(object)copy[i], state);
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<Component>.Shared.Return(copy);
        }
    }

    /// <summary>The world point under a screen point, through the main camera.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) =>
        Camera.Main(this)?.ScreenToWorldPoint(screen) ?? Vector2.Zero;

    /// <summary>What a press at a world point reaches: the top widget or collider, or null.</summary>
    public Component? TapTargetAt(Vector2 world)
    {
        Component? best = null;
        DrawKey bestKey = default;
        var overlay = OverlayPoint(world);
        foreach (var (c, o, sequence) in PointerTargets())
        {
            if (!c.Enabled || c.IsDestroyed || !o.ActiveInHierarchy) continue;
            if (c is UiElement { Canvas.Enabled: false }) continue; // not drawn, so not tapped
            var hit = c switch
            {
                UiDropdown d when d.HitsOpenList(PointFor(d, world, overlay)) => true,
                UiElement { ReceivesTaps: true } ui => ui.WorldRect.Contains(PointFor(ui, world, overlay)),
                Collider2D { TakesTaps: true } col => col.Contains(world),
                _ => false,
            };
            if (!hit) continue;
            var key = c is UiDropdown { IsOpen: true } ? new DrawKey(2, 0, 0, sequence) : DrawList.KeyOf(this, o, sequence);
            if (best is null || key.CompareTo(bestKey) >= 0) { best = c; bestKey = key; }
        }
        return best;
    }

    private void RoutePointer()
    {
        // Most frames have no press, drag, release or typing to route.
        if (!Input.PrimaryDown && !Input.PrimaryUp && !TracksHover && Input.TypedText.Length == 0
            && !(Input.PrimaryHeld && _pressedWidget is { IsDestroyed: false }))
            return;
        var world = ScreenToWorld(Input.PointerPosition);
        var overlay = OverlayPoint(world);
        if (Input.PrimaryDown)
        {
            var target = TapTargetAt(world);
            EachActive<UiInputField, Component?>(target, static (field, t) => { if (field != t) field.IsFocused = false; });
            EachActive<UiDropdown, Component?>(target, static (d, t) => { if (d != t) d.Close(); });
            if (target is UiElement widget)
            {
                _pressedWidget = widget;
                widget.PointerDown(PointFor(widget, world, overlay));
            }
            else if (target is Collider2D col)
            {
                col.GameObject.ForEachComponent(0, static (c, _) =>
                {
                    if (c.IsActiveAndEnabled && c.Started) c.RunTap();
                    return true;
                });
            }
        }
        else if (Input.PrimaryHeld && _pressedWidget is { IsDestroyed: false } held)
        {
            held.PointerDrag(PointFor(held, world, overlay));
        }
        if (Input.PrimaryUp && _pressedWidget is { } pressed)
        {
            _pressedWidget = null;
            var at = PointFor(pressed, world, overlay);
            if (!pressed.IsDestroyed)
                pressed.PointerUp(at, pressed.WorldRect.Contains(at) || (pressed is UiDropdown d && d.HitsOpenList(at)));
        }
        if (Input.TypedText.Length > 0)
            EachActive<UiInputField, string>(Input.TypedText, static (field, typed) => { if (field.IsFocused) field.Type(typed); });
        if (!TracksHover) return;
        var hover = Input.PrimaryDown || Input.PrimaryHeld ? null : TapTargetAt(world);
        // Straight from the engine's list (copying it every frame would allocate): setting a look changes no list.
        foreach (var c in Lifecycle.OfType<UiButton>())
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy) ((UiButton)c).Hovered = c == hover || c == _pressedWidget;
    }

    /// <summary>
    /// A world point as a screen overlay sees it: overlays ignore the camera's position, so their
    /// widgets stand where they would if the camera looked at the origin.
    /// </summary>
    private Vector2 OverlayPoint(Vector2 world)
    {
        var camera = Camera.Main(this)?.Transform.Position ?? Vector3.Zero;
        return new Vector2(world.X - camera.X, world.Y - camera.Y);
    }

    private static Vector2 PointFor(UiElement widget, Vector2 world, Vector2 overlay) =>
        widget.Canvas is { Mode: CanvasMode.ScreenOverlay } ? overlay : world;

    private void ApplyDestroys()
    {
        if (_toDestroy.Count == 0) return;
        var batch = _toDestroy.ToArray();
        _toDestroy.Clear();
        foreach (var root in batch)
        {
            if (root.IsDestroyed) continue;
            DestroyHierarchy(root);
            if (root.Parent is { } parent) parent.RemoveChildForDestroy(root);
            else root.Scene.RemoveRoot(root);
        }
        Lifecycle.RemoveDestroyed();
        Physics.Forget(c => c.IsDestroyed);
        HierarchyChanged();
    }

    private static void DestroyHierarchy(GameObject root) =>
        root.ForEachInHierarchy(o =>
        {
            o.IsDestroyed = true;
            foreach (var c in o.Components)
            {
                if (c.IsDestroyed) continue;
                c.IsDestroyed = true;
                if (c.Awoken) c.RunDestroy();
            }
        });

    private bool ApplyPendingLoad()
    {
        if (_pendingLoad is not { } index) return false;
        _pendingLoad = null;
        ApplyDestroys(); // destroys queued before the load (a kept object's among them) are not lost
        if (ActiveScene is { } old)
        {
            foreach (var root in old.Roots.ToArray()) DestroyHierarchy(root);
            Lifecycle.RemoveDestroyed();
            Physics.Forget(c => c.IsDestroyed);
        }
        HierarchyChanged();
        _pressedWidget = null;
        Focus.SceneChanged();
        Tweens.StopAll();
        Tweens.ForgetPaths();
        _fixedAccumulator = 0;

        var definition = Scenes[index];
        var scene = new Scene(this, definition.Name, index);
        ActiveScene = scene;
        HierarchyChanged();
        using (Lifecycle.HoldCreationSteps()) definition.Build(scene);
        Lifecycle.AwakePending();
        foreach (var c in Lifecycle.Live.ToArray())
            if (!c.IsDestroyed && c.Awoken) c.RunSceneLoaded(scene);
        SceneLoaded?.Invoke(scene);
        // What the load's creation steps destroyed (a second copy of a kept object) goes before anything starts.
        ApplyDestroys();
        return true;
    }
}

