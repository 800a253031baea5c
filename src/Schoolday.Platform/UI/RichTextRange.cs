namespace Schoolday.Platform;

/// <summary>A piece of a marked-up text in one colour, as a range of that text; <see cref="Color"/> null means the widget's own colour.</summary>
public readonly record struct RichTextRange(int Start, int Length, Color? Color);
