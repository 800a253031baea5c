namespace Schoolday.Platform;

/// <summary>
/// The states of an animation controller, built in code by the scene content. The first state
/// added is the entry state. Transitions from "any state" are checked before the current state's.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new();

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public string? EntryState { get; private set; }
    public List<AnimatorTransition> FromAnyState { get; } = new();
    public IReadOnlyDictionary<string, AnimatorState> States => _states;

    public AnimatorState State(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, clip);
        _states[name] = state;
        EntryState ??= name;
        return state;
    }

    public AnimatorController AnyState(string trigger, string to)
    {
        FromAnyState.Add(new AnimatorTransition(to, false, AnimatorCondition.Trigger(trigger)));
        return this;
    }

    public AnimatorController AnyState(string to, params AnimatorCondition[] conditions)
    {
        FromAnyState.Add(new AnimatorTransition(to, false, conditions));
        return this;
    }
}
