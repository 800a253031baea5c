namespace Schoolday.Platform;

/// <summary>
/// Something the window draws this frame (a sprite renderer or a UI widget) with its key;
/// <see cref="FreezesBelow"/> when its object carries the <see cref="Platform.FreezesBelow"/> mark.
/// </summary>
public readonly record struct DrawItem(DrawKey Key, Component Drawable, Canvas? Canvas, bool FreezesBelow = false);
