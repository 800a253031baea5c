namespace Schoolday.Platform;

/// <summary>
/// A number for each type the code searches components by, given on the first search and the
/// same for the life of the process, so an engine finds that type's index list by position.
/// </summary>
internal static class TypeSlot<T>
{
    public static readonly int Number = TypeSlots.Next();
}
