namespace Schoolday.Platform;

/// <summary>Something the window draws this frame (a sprite renderer or a UI widget) with its key.</summary>
public readonly record struct DrawItem(DrawKey Key, Component Drawable, Canvas? Canvas);
