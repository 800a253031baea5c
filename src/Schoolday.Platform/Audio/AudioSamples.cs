namespace Schoolday.Platform;

/// <summary>A clip's sound: mono samples from −1 to 1 at a rate in samples a second.</summary>
public sealed record AudioSamples(float[] Mono, int SampleRate);
