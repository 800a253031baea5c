namespace Schoolday.Window;

/// <summary>A text laid out: the size it is drawn at and its pieces, <paramref name="Count"/> of a <see cref="TextStore"/> from <paramref name="First"/>.</summary>
public readonly record struct LaidText(float Size, int First, int Count);
