namespace Schoolday.Platform;

/// <summary>At <see cref="Time"/> of the clip, call the operation named on the animated object's components.</summary>
public sealed record AnimationEvent(float Time, string Operation, object? Argument = null);
