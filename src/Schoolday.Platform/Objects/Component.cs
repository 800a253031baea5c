using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Schoolday.Platform;

/// <summary>
/// Base of every scene component.
///
/// Lifecycle, in the order the engine runs it:
/// 1. <see cref="Awake"/> — once, when the component's object is first active in the hierarchy:
///    for a scene's objects after the whole scene is built and before any <see cref="Start"/>;
///    for copies made later, as soon as the copy is complete; for an object that starts inactive,
///    when it is first activated.
/// 2. <see cref="OnSceneLoaded"/> — after each scene load, on every live component (kept objects too).
/// 3. <see cref="Start"/> — once, before the first frame step in which the object is active and the
///    component enabled (so an object inactive at scene start starts when first activated). Of the
///    components ready to start together, those with a lower <see cref="StartOrder"/> start first;
///    within one order, in creation order. A scene loaded at the end of a frame starts at that end,
///    before it is first drawn.
/// Each frame: taps (<see cref="OnTap"/>), fixed steps (<see cref="FixedUpdate"/>, physics and trigger
/// contacts), <see cref="Update"/>, then timed routines and delayed calls, animations, tweens and audio,
/// then queued destructions; a requested scene load takes effect at the end of the frame.
/// <see cref="OnDestroy"/> runs when the object or component is destroyed or its scene unloaded.
///
/// Routines and delayed calls belong to the component that started them: they stop when it is
/// destroyed, and routines also stop when its object is deactivated.
///
/// Operations are called by name (animation events, delayed calls, routines by name) and the frame
/// steps a class overrides are looked up once per class, so every component class keeps its
/// methods in a trimmed or ahead-of-time build.
/// </summary>
[DynamicallyAccessedMembers(CalledByName)]
public abstract class Component
{
    /// <summary>The members of a component class that are looked up by name at run time.</summary>
    internal const DynamicallyAccessedMemberTypes CalledByName =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public GameEngine Engine => GameObject.Engine;
    public Scene Scene => GameObject.Scene;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // A component enabled before its first frame may now be ready to start.
            if (value && !Started && GameObject is not null) Engine.Lifecycle.MayStart();
        }
    }

    private bool _enabled = true;
    public bool IsDestroyed { get; internal set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }

    /// <summary>Active and enabled: the component takes part in frame steps.</summary>
    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>
    /// Where this component's start step comes among those that run together (lower first, 0 for
    /// most). A component whose start step others rely on says so here, rather than by being added first.
    /// </summary>
    protected internal virtual int StartOrder => 0;

    protected virtual void Awake() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }

    /// <summary>The player pressed on this object's collider (the top one under the pointer).</summary>
    protected virtual void OnTap() { }

    protected virtual void OnTriggerEnter2D(Collider2D other) { }
    protected virtual void OnTriggerExit2D(Collider2D other) { }
    protected virtual void OnSceneLoaded(Scene scene) { }
    protected virtual void OnGui(ImmediateGui gui) { }
    protected virtual void OnDestroy() { }

    // The engine calls the steps through these, so games override plain protected methods.
    internal void RunAwake() => Awake();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunTap() => OnTap();
    internal void RunTriggerEnter(Collider2D other) => OnTriggerEnter2D(other);
    internal void RunTriggerExit(Collider2D other) => OnTriggerExit2D(other);
    internal void RunSceneLoaded(Scene scene) => OnSceneLoaded(scene);
    internal void RunGui(ImmediateGui gui) => OnGui(gui);
    internal void RunDestroy() => OnDestroy();

    // ---- shortcuts to the engine's services ----
    protected GameClock Time => Engine.Time;
    protected InputState Input => Engine.Input;
    protected GameLog Log => Engine.Log;
    protected GameRandom Random => Engine.Random;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? FindObjectOfType<T>() where T : class => Engine.FindObjectOfType<T>();
    public IReadOnlyList<T> FindObjectsOfType<T>() where T : class => Engine.FindObjectsOfType<T>();

    // ---- routines ----
    public Routine StartRoutine(IEnumerator steps, string? name = null) => Engine.Scheduler.Start(this, steps, name);

    /// <summary>
    /// Makes a routine now, to be started later with <see cref="StartRoutine(Routine)"/>: one a
    /// scene starts in mid-play (a speech, a landing) is made as it loads, so starting it then
    /// allocates nothing.
    /// </summary>
    public Routine PrepareRoutine(IEnumerator steps, string? name = null) => new(this, steps, name, started: false);

    /// <summary>Starts a routine made with <see cref="PrepareRoutine"/>; one started before is not run again.</summary>
    public Routine StartRoutine(Routine prepared)
    {
        if (prepared.Owner != this || !prepared.Begin())
        {
            Log.Error($"{GetType().Name}: routine {prepared.Name} was started before or belongs to another component");
            return prepared;
        }
        return Engine.Scheduler.Start(prepared);
    }

    /// <summary>Starts the routine operation of that name (a method returning IEnumerator).</summary>
    public Routine? StartRoutine(string operation, object? argument = null)
    {
        var method = MessageDispatch.Find(GetType(), operation, argument);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            Log.Error($"{GetType().Name} has no routine named {operation}");
            return null;
        }
        var steps = (IEnumerator)method.Invoke(this, method.GetParameters().Length == 0 ? null : new[] { argument })!;
        return StartRoutine(steps, operation);
    }

    public void StopRoutine(string name) => Engine.Scheduler.StopRoutines(this, name);
    /// <summary>Stops one of this component's routines; another component's is left running.</summary>
    public void StopRoutine(Routine routine)
    {
        if (routine.Owner == this) routine.Stop();
    }
    public void StopAllRoutines() => Engine.Scheduler.StopRoutines(this, null);

    // ---- delayed and repeating calls, on game time ----
    public void Invoke(string operation, float delaySeconds) => Engine.Scheduler.Delay(this, operation, delaySeconds, null);
    public void InvokeRepeating(string operation, float delaySeconds, float periodSeconds) =>
        Engine.Scheduler.Delay(this, operation, delaySeconds, periodSeconds);
    public void CancelInvoke() => Engine.Scheduler.CancelCalls(this, null);
    public void CancelInvoke(string operation) => Engine.Scheduler.CancelCalls(this, operation);
    public bool IsInvoking(string operation) => Engine.Scheduler.IsPending(this, operation);

    // ---- objects ----
    public void Destroy(GameObject target) => Engine.Destroy(target);
    public GameObject Instantiate(Template template, GameObject? parent = null) => Engine.Instantiate(template, parent);
}
