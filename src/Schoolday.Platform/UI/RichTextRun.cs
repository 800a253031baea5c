namespace Schoolday.Platform;

/// <summary>A piece of text in one colour; <see cref="Color"/> null means the widget's own colour.</summary>
public readonly record struct RichTextRun(string Text, Color? Color);
