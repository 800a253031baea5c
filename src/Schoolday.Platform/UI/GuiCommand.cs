namespace Schoolday.Platform;

public enum GuiCommandKind { Box, Label, Button }

/// <summary>One thing the immediate-mode overlay drew this frame, in screen pixels (origin top left).</summary>
public readonly record struct GuiCommand(GuiCommandKind Kind, RectF Rect, string Text, RectF Clip);
