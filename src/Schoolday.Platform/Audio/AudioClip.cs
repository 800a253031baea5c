namespace Schoolday.Platform;

/// <summary>
/// A sound by name and length. The headless core only needs the length (sources play on game
/// time); the window plays the samples that <see cref="Samples"/> makes, once, when it starts.
/// A clip without them stays silent.
/// </summary>
public sealed record AudioClip(string Name, float Length)
{
    /// <summary>Makes the clip's sound; a looping clip's samples must join end to start without a seam.</summary>
    public Func<AudioSamples>? Samples { get; init; }
}
