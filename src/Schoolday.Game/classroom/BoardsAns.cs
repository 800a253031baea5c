using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>A maths answer board; its static <see cref="nuevaNotaClase"/> is the running grade of the whole class.</summary>
public sealed class BoardsAns : Component
{
    /// <summary>The class grade, nominally 0..1; clamped at every scene change.</summary>
    public static float nuevaNotaClase;
}
