using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The game's sounds by name and length; the window makes their samples in code.</summary>
public static class Sounds
{
    public static readonly AudioClip Bell = new("bell", 2.5f);
    public static readonly AudioClip Cling = new("cling", 0.35f);
    public static readonly AudioClip Wrong = new("wrong", 0.5f);
    public static readonly AudioClip Stomp = new("stomp", 0.4f);
    public static readonly AudioClip Typing = new("typing", 0.08f);
    public static readonly AudioClip ClassroomNoise = new("classroom noise", 6f);
    public static readonly AudioClip CalmMusic = new("calm music", 16f);
    public static readonly AudioClip Movida = new("movida", 16f);
    public static readonly AudioClip Lenta = new("lenta", 19.2f);

    public static readonly AudioClip[] All = { Bell, Cling, Wrong, Stomp, Typing, ClassroomNoise, CalmMusic, Movida, Lenta };
}
