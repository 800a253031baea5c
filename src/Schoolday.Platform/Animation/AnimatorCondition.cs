/*
 * Describes a test on one named animator parameter as plain data, which Animator.Holds evaluates
 * against the animator's current values.
 */
namespace Schoolday.Platform;

public enum ConditionKind { Trigger, BoolTrue, BoolFalse, FloatAbove, FloatBelow }

/// <summary>One condition of a transition, on a parameter of the controller.</summary>
public sealed record AnimatorCondition(ConditionKind Kind, string Parameter, float Threshold = 0)
{
    public static AnimatorCondition Trigger(string name) => new(ConditionKind.Trigger, name);
    public static AnimatorCondition IsTrue(string name) => new(ConditionKind.BoolTrue, name);
    public static AnimatorCondition IsFalse(string name) => new(ConditionKind.BoolFalse, name);
    /// <summary>
    /// Both float tests are strict: a value equal to the threshold passes neither, and a float
    /// never set reads as 0.
    /// </summary>
    public static AnimatorCondition Above(string name, float value) => new(ConditionKind.FloatAbove, name, value);
    public static AnimatorCondition Below(string name, float value) => new(ConditionKind.FloatBelow, name, value);
}
