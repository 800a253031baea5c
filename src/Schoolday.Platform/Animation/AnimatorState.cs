/*
 * Pairs a clip with its outgoing transitions, which the chainable methods append in call order;
 * Animator takes the first that holds, so that order is their priority.
 */
namespace Schoolday.Platform;

/// <summary>A state of a controller: the clip it plays and the transitions out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip)
{
    public string Name { get; } = name;
    public AnimationClip? Clip { get; } = clip;
    public List<AnimatorTransition> Transitions { get; } = new();

    public AnimatorState On(string trigger, string to)
    {
        Transitions.Add(new AnimatorTransition(to, false, AnimatorCondition.Trigger(trigger)));
        return this;
    }

    public AnimatorState When(string to, params AnimatorCondition[] conditions)
    {
        Transitions.Add(new AnimatorTransition(to, false, conditions));
        return this;
    }

    /// <summary>
    /// Without a clip there is no end to wait for, so the conditions alone decide.
    /// </summary>
    public AnimatorState ThenAtEnd(string to, params AnimatorCondition[] conditions)
    {
        Transitions.Add(new AnimatorTransition(to, true, conditions));
        return this;
    }
}
