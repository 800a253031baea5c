namespace Schoolday.Platform;

/// <summary>
/// A sound by name and length. The window backend makes the samples for each named clip; the
/// headless core only needs the length (sources play on game time).
/// </summary>
public sealed record AudioClip(string Name, float Length);
