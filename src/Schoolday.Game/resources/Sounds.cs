/*
 * Gives each sound one shared clip, whose name picks the recipe in ClipSynth; an unknown name
 * yields a single silent sample, not an error.
 */
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The game's sounds by name and length; each makes its samples in code (<see cref="ClipSynth"/>) when the window asks.</summary>
public static class Sounds
{
    public static readonly AudioClip Bell = ClipSynth.Clip("bell", 2.5f);
    public static readonly AudioClip Cling = ClipSynth.Clip("cling", 0.35f);
    public static readonly AudioClip Wrong = ClipSynth.Clip("wrong", 0.5f);
    public static readonly AudioClip Stomp = ClipSynth.Clip("stomp", 0.4f);
    public static readonly AudioClip Typing = ClipSynth.Clip("typing", 0.08f);
    public static readonly AudioClip ClassroomNoise = ClipSynth.Clip("classroom noise", 6f);
    public static readonly AudioClip CalmMusic = ClipSynth.Clip("calm music", 16f);
    public static readonly AudioClip Movida = ClipSynth.Clip("movida", 16f);
    /// <summary>
    /// Length sets tempo: 19.2 s over 32 beats is 0.6 s each.
    /// </summary>
    public static readonly AudioClip Lenta = ClipSynth.Clip("lenta", 19.2f);

    /// <summary>
    /// Stays below the clips, because static fields initialise in textual order and would still be
    /// null.
    /// </summary>
    public static readonly AudioClip[] All = { Bell, Cling, Wrong, Stomp, Typing, ClassroomNoise, CalmMusic, Movida, Lenta };
}
