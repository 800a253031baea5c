namespace Schoolday.Window;

/// <summary>The width of a piece of text at a size, in pixels.</summary>
public delegate float TextMeasure(ReadOnlySpan<char> text, float size);
