using System.Numerics;

namespace Schoolday.Platform;

public enum AnimatorUpdateMode { GameTime, UnscaledTime }

/// <summary>
/// An animation controller on an object: parameters (triggers, bools, floats), the current state,
/// playback speed and update mode. Each frame it follows the first transition whose conditions
/// hold (a trigger is used up by the transition that takes it), advances the clip, writes the
/// tracks onto their objects and calls the events that the clip passed.
/// </summary>
public sealed class Animator : Component
{
    // Room for the few triggers a controller has, made with the animator: the first trigger set in
    // mid-scene adds nothing.
    private readonly HashSet<string> _triggers = new(4);
    private readonly Dictionary<string, bool> _bools = new();
    private readonly Dictionary<string, float> _floats = new();
    private AnimatorState? _state;
    private float _stateTime;
    private bool _freshState;

    /// <summary>The states to play; the per-track tables are sized to its clips as it is given, with the scene.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            SizeTrackTables();
        }
    }

    private AnimatorController? _controller;
    public float Speed { get; set; } = 1f;
    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.GameTime;

    public string? CurrentStateName => _state?.Name;
    public float CurrentStateTime => _stateTime;

    public void SetTrigger(string name) { if (_triggers.Add(name)) _parameterChanges++; }
    public void ResetTrigger(string name) { if (_triggers.Remove(name)) _parameterChanges++; }
    public bool IsTriggerSet(string name) => _triggers.Contains(name);
    public void SetBool(string name, bool value)
    {
        ref var slot = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_bools, name, out var existed);
        if (existed && slot == value) return;
        slot = value;
        _parameterChanges++;
    }
    public bool GetBool(string name) => _bools.Count != 0 && _bools.TryGetValue(name, out var v) && v;
    public void SetFloat(string name, float value)
    {
        ref var slot = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_floats, name, out var existed);
        if (existed && slot.Equals(value)) return;
        slot = value;
        _parameterChanges++;
    }
    public float GetFloat(string name) => _floats.Count != 0 && _floats.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>Jumps to a state and plays it from its start.</summary>
    public void Play(string stateName)
    {
        if (Controller is null || !Controller.States.TryGetValue(stateName, out var state))
        {
            Log.Error($"Animator on {GameObject.Name} has no state {stateName}");
            return;
        }
        Enter(state);
    }

    protected override void Awake()
    {
        LearnEvents();
        if (Controller?.EntryState is { } entry) Enter(Controller.States[entry]);
    }

    /// <summary>Looks up the operations the clips' events call, as the object is made, rather than at the first event in mid-play.</summary>
    private void LearnEvents()
    {
        if (Controller is null) return;
        foreach (var state in Controller.StateList)
        {
            if (state.Clip is not { } clip) continue;
            foreach (var e in clip.Events)
                foreach (var c in GameObject.Components)
                    MessageDispatch.Learn(c.GetType(), e.Operation);
        }
    }

    /// <summary>
    /// Called by the engine each frame after the routines, for enabled animators only, with the
    /// frame's game and unscaled seconds (read once for the whole pass).
    /// </summary>
    internal void Advance(float gameSeconds, float unscaledSeconds)
    {
        if (Controller is null) return;
        if (_state is null && Controller.EntryState is { } entry) Enter(Controller.States[entry]);
        if (_state is null) return;

        var dt = (UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaledSeconds : gameSeconds) * Speed;
        if (dt <= 0 && !_freshState) { TryTransitions(); return; }

        TryTransitions();
        var clip = _state.Clip;
        var before = _stateTime;
        var firstFrame = _freshState;
        _freshState = false;
        _stateTime += Math.Max(0, dt);
        if (clip is null) return;

        var state = _state;
        FireEvents(clip, before, _stateTime, firstFrame);
        if (_state != state) return; // an event moved the controller on
        // A looping clip's time is brought back under its length each pass, so the remainder is
        // only worked out on the frame that crosses the end.
        var sample = clip.Loop && clip.Length > 0
            ? (_stateTime < clip.Length ? _stateTime : _stateTime % clip.Length)
            : Math.Min(_stateTime, clip.Length);
        Apply(clip, sample);
        if (clip.Loop && clip.Length > 0 && _stateTime >= clip.Length)
        {
            _stateTime %= clip.Length;
        }
    }

    // What the transitions were last found to hold: none, for this state under these parameters.
    // A transition holds by the state and the parameters alone, once any wait for the clip's end
    // is over, so an answer found with no such wait pending stands while neither changes, and a
    // frame need not ask again.
    private int _parameterChanges;
    private AnimatorState? _quietState;
    private AnimatorController? _quietController;
    private int _quietChanges, _quietTransitions;

    private void TryTransitions()
    {
        if (_state is null || Controller is null) return;
        var anyState = Controller.FromAnyState;
        var own = _state.Transitions;
        var transitions = anyState.Count + own.Count;
        if (_quietState == _state && _quietController == Controller && _quietChanges == _parameterChanges
            && _quietTransitions == transitions)
            return;
        var waitsForEnd = false;
        foreach (var t in anyState)
        {
            waitsForEnd |= t.AtEnd;
            if (t.To != _state.Name && Holds(t)) { Take(t); return; }
        }
        foreach (var t in own)
        {
            waitsForEnd |= t.AtEnd;
            if (Holds(t)) { Take(t); return; }
        }
        if (waitsForEnd && _state.Clip is { } clip && _stateTime < clip.Length) { _quietState = null; return; }
        _quietState = _state;
        _quietController = Controller;
        _quietChanges = _parameterChanges;
        _quietTransitions = transitions;
    }

    private bool Holds(AnimatorTransition t)
    {
        if (t.AtEnd && (_state?.Clip is { } clip ? _stateTime < clip.Length : false)) return false;
        foreach (var c in t.Conditions)
        {
            var ok = c.Kind switch
            {
                // Most frames no trigger is set: no need to look the name up.
                ConditionKind.Trigger => _triggers.Count != 0 && _triggers.Contains(c.Parameter),
                ConditionKind.BoolTrue => GetBool(c.Parameter),
                ConditionKind.BoolFalse => !GetBool(c.Parameter),
                ConditionKind.FloatAbove => GetFloat(c.Parameter) > c.Threshold,
                ConditionKind.FloatBelow => GetFloat(c.Parameter) < c.Threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void Take(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
            if (c.Kind == ConditionKind.Trigger && _triggers.Remove(c.Parameter)) _parameterChanges++;
        if (Controller!.States.TryGetValue(t.To, out var next)) Enter(next);
        else Log.Error($"Animator on {GameObject.Name}: no state {t.To}");
    }

    private void Enter(AnimatorState state)
    {
        _state = state;
        _stateTime = 0;
        _freshState = true;
    }

    private void FireEvents(AnimationClip clip, float from, float to, bool includeStart)
    {
        if (clip.Events.Count == 0) return;
        var length = clip.Length;
        if (clip.Loop && length > 0)
        {
            // Walk each pass of the loop that this frame covered.
            var passStart = MathF.Floor(from / length) * length;
            for (var start = passStart; start <= to; start += length)
            {
                foreach (var e in clip.Events)
                {
                    var at = start + e.Time;
                    if ((at > from || (includeStart && at == from)) && at <= to) Call(e);
                }
            }
            return;
        }
        foreach (var e in clip.Events)
            if ((e.Time > from || (includeStart && e.Time == from)) && e.Time <= to && from <= length) Call(e);
    }

    private void Call(AnimationEvent e)
    {
        if (!GameObject.SendMessage(e.Operation, e.Argument))
            Log.Error($"Animation event {e.Operation} found no receiver on {GameObject.Name}");
    }

    private void Apply(AnimationClip clip, float time)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = Target(clip, i, track.Path);
            if (target is null) continue;
            var v = track.Evaluate(time);
            var tf = target.Transform;
            switch (track.Property)
            {
                case AnimatedProperty.PositionX: tf.LocalPosition = tf.LocalPosition with { X = v }; break;
                case AnimatedProperty.PositionY: tf.LocalPosition = tf.LocalPosition with { Y = v }; break;
                case AnimatedProperty.ScaleX: tf.LocalScale = tf.LocalScale with { X = v }; break;
                case AnimatedProperty.ScaleY: tf.LocalScale = tf.LocalScale with { Y = v }; break;
                case AnimatedProperty.Scale: tf.LocalScale = new Vector3(v, v, tf.LocalScale.Z); break;
                case AnimatedProperty.RotationZ: tf.LocalEulerAngles = tf.LocalEulerAngles with { Z = v }; break;
                case AnimatedProperty.Active: target.SetActive(v >= 0.5f); break;
                default: Tint(_trackTints[i], track.Property, v); break;
            }
        }
    }

    // The objects the tracks animate, found once per change of the hierarchy (objects coming,
    // going, moving or renamed), since every frame asks for the same few paths. They are kept by
    // track of the clip last played, so a frame looks them up by position rather than by name.
    private readonly Dictionary<string, GameObject?> _targets = new();
    private int _targetsVersion = -1;
    private AnimationClip? _trackTargetsClip;
    private GameObject?[] _trackTargets = [];
    private bool[] _trackTargetKnown = [];
    private int _trackTargetsCount;

    private GameObject? Target(AnimationClip clip, int track, string path)
    {
        var version = Engine.HierarchyVersion;
        if (_targetsVersion != version)
        {
            _targets.Clear();
            _targetsVersion = version;
            Array.Clear(_trackTargetKnown);
        }
        var count = clip.Tracks.Count;
        if (_trackTargetsClip != clip || _trackTargetsCount != count)
        {
            _trackTargetsClip = clip;
            _trackTargetsCount = count;
            if (_trackTargets.Length < count) SizeTrackTables(count);
            else Array.Clear(_trackTargetKnown);
        }
        if (_trackTargetKnown[track]) return _trackTargets[track];
        GameObject? target;
        if (path.Length == 0) target = GameObject;
        else if (!_targets.TryGetValue(path, out target)) _targets[path] = target = GameObject.FindChild(path);
        _trackTargets[track] = target;
        _trackTargetKnown[track] = true;
        var tints = _trackTints[track];
        tints.Clear();
        if (target is not null)
            foreach (var c in target.ComponentList)
                if (c is ITintable t) tints.Add((c, t));
        return target;
    }

    /// <summary>
    /// Makes the per-track tables as large as the controller's longest clip, so that a clip with
    /// more tracks than the ones before it builds nothing when it first plays.
    /// </summary>
    private void SizeTrackTables()
    {
        if (Controller is null) return;
        var most = 0;
        foreach (var state in Controller.StateList)
            if (state.Clip is { } clip) most = Math.Max(most, clip.Tracks.Count);
        if (most > _trackTargets.Length) SizeTrackTables(most);
    }

    private void SizeTrackTables(int count)
    {
        _trackTargets = new GameObject?[count];
        _trackTargetKnown = new bool[count];
        _trackTints = new List<(Component, ITintable)>[count];
        // Room for the few tinted components an object has, so the first colour found adds nothing.
        for (var i = 0; i < count; i++) _trackTints[i] = new List<(Component, ITintable)>(TintsPerTarget);
    }

    private const int TintsPerTarget = 4;

    // Each track's tinted components on its target, found with the target: the components of an
    // object change only with the hierarchy, and a colour track asks for them every frame.
    private List<(Component Owner, ITintable Tint)>[] _trackTints = [];

    private static void Tint(List<(Component Owner, ITintable Tint)> tints, AnimatedProperty property, float v)
    {
        for (var i = 0; i < tints.Count; i++)
        {
            var (owner, t) = tints[i];
            if (owner.IsDestroyed) continue;
            var c = t.Color;
            t.Color = property switch
            {
                AnimatedProperty.ColorR => c with { R = v },
                AnimatedProperty.ColorG => c with { G = v },
                AnimatedProperty.ColorB => c with { B = v },
                _ => c with { A = v },
            };
        }
    }
}
