namespace Schoolday.Window;

/// <summary>A run of text in one colour placed at its top-left corner, in pixels; a null colour means the widget's own.</summary>
public readonly record struct TextPiece(string Text, Platform.Color? Color, float X, float Y, float Width);
