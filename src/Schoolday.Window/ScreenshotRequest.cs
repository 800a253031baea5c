namespace Schoolday.Window;

/// <summary>A picture of the window to write to <see cref="File"/> once the game has played <see cref="AtSeconds"/> seconds.</summary>
public sealed record ScreenshotRequest(string File, double AtSeconds);
