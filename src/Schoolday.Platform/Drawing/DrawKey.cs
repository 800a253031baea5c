namespace Schoolday.Platform;

/// <summary>
/// Where something stands in the drawing order, back to front: screen overlays above the world,
/// then the sorting layer, then the sorting order, then the hierarchy order (later on top).
/// The same key decides which of two overlapping colliders a tap reaches: the one drawn on top.
/// </summary>
public readonly record struct DrawKey(int Group, int Layer, int Order, int Sequence) : IComparable<DrawKey>
{
    public int CompareTo(DrawKey other)
    {
        var c = Group.CompareTo(other.Group);
        if (c != 0) return c;
        c = Layer.CompareTo(other.Layer);
        if (c != 0) return c;
        c = Order.CompareTo(other.Order);
        return c != 0 ? c : Sequence.CompareTo(other.Sequence);
    }

    public static bool operator <(DrawKey a, DrawKey b) => a.CompareTo(b) < 0;
    public static bool operator <=(DrawKey a, DrawKey b) => a.CompareTo(b) <= 0;
    public static bool operator >(DrawKey a, DrawKey b) => a.CompareTo(b) > 0;
    public static bool operator >=(DrawKey a, DrawKey b) => a.CompareTo(b) >= 0;
}
