/*
 * Converts and shades colours channel by channel; only the conversion to SDL clamps to 0..1, so
 * shades may overshoot until then.
 */
using SDL;

namespace Schoolday.Window;

/// <summary>The game's colours as SDL's, and the shades the widgets use.</summary>
public static class Colors
{
#pragma warning disable format
    public static SDL_FColor ToSdl(Platform.Color c) => new()
    {
        r = Math.Clamp(c.R, 0, 1), g = Math.Clamp(c.G, 0, 1), b = Math.Clamp(c.B, 0, 1), a = Math.Clamp(c.A, 0, 1),
    };
#pragma warning restore format

    /// <summary>
    /// Scales towards black, keeping alpha: 0.8 darkened by 0.25 gives 0.6.
    /// </summary>
    public static Platform.Color Darker(Platform.Color c, float amount) =>
        new(c.R * (1 - amount), c.G * (1 - amount), c.B * (1 - amount), c.A);

    /// <summary>
    /// Closes that share of each channel's gap to 1: 0.6 by 0.5 gives 0.8.
    /// </summary>
    public static Platform.Color Lighter(Platform.Color c, float amount) =>
        new(c.R + (1 - c.R) * amount, c.G + (1 - c.G) * amount, c.B + (1 - c.B) * amount, c.A);
}
