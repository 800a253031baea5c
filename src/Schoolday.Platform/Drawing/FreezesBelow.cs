namespace Schoolday.Platform;

/// <summary>
/// A mark on a menu or a notice that holds the game still: while its object is shown, whatever
/// is drawn under it stands still, so a window may keep that picture and draw only the object
/// and what lies over it. It promises nothing the window relies on blindly: the window still
/// redraws what lies under it when that changes.
/// </summary>
public sealed class FreezesBelow : Component
{
}
