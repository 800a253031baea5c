namespace Schoolday.Window;

/// <summary>
/// A run of text in one colour placed at its top-left corner, in pixels; its letters are
/// <paramref name="Length"/> characters of a <see cref="TextStore"/> from <paramref name="Start"/>.
/// A null colour means the widget's own.
/// </summary>
public readonly record struct TextPiece(int Start, int Length, Platform.Color? Color, float X, float Y, float Width);
