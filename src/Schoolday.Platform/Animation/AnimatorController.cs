namespace Schoolday.Platform;

/// <summary>
/// The states of an animation controller, built in code by the scene content. The first state
/// added is the entry state. Transitions from "any state" are checked before the current state's.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new();
    // The same states as a list, for the animator's walks over them: a list is walked without
    // boxing an enumerator, where the dictionary's values seen through its read-only face are not.
    private readonly List<AnimatorState> _stateList = new();

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public string? EntryState { get; private set; }
    public List<AnimatorTransition> FromAnyState { get; } = new();
    public IReadOnlyDictionary<string, AnimatorState> States => _states;
    internal List<AnimatorState> StateList => _stateList;

    public AnimatorState State(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, clip);
        if (_states.TryGetValue(name, out var replaced)) _stateList[_stateList.IndexOf(replaced)] = state;
        else _stateList.Add(state);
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
