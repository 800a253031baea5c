/*
 * Names the fill axis, or none.
 */
namespace Schoolday.Platform;

/// <summary>
/// None stays first: as zero, it is the default.
/// </summary>
public enum FillMethod { None, Horizontal, Vertical }
