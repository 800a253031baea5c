namespace Schoolday.Platform;

/// <summary>A value at a time of a clip, in seconds from the clip's start.</summary>
public readonly record struct Keyframe(float Time, float Value);
