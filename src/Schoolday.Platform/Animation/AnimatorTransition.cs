namespace Schoolday.Platform;

/// <summary>
/// A move to another state when every condition holds. With <see cref="AtEnd"/> it also waits
/// until the current clip has played to its end (a transition with no condition and AtEnd is how
/// a one-shot clip returns to its idle state).
/// </summary>
public sealed record AnimatorTransition(string To, bool AtEnd, params AnimatorCondition[] Conditions);
