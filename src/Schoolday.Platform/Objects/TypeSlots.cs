namespace Schoolday.Platform;

/// <summary>Hands out the numbers of <see cref="TypeSlot{T}"/>, from 0, to every engine of the process alike.</summary>
internal static class TypeSlots
{
    private static int _given;

    public static int Next() => Interlocked.Increment(ref _given) - 1;
}
