/*
 * Converts colours channel by channel; the shades move towards black or white by an amount from 0
 * (unchanged) to 1, and keep alpha.
 */
using RlColor = Raylib_cs.Color;

namespace Schoolday.Window;

/// <summary>The game's colours (0..1 floats) as raylib's bytes, and the shades the widgets use.</summary>
public static class Colors
{
    public static RlColor ToRaylib(Platform.Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Platform.Color Darker(Platform.Color c, float amount) =>
        new(c.R * (1 - amount), c.G * (1 - amount), c.B * (1 - amount), c.A);

    public static Platform.Color Lighter(Platform.Color c, float amount) =>
        new(c.R + (1 - c.R) * amount, c.G + (1 - c.G) * amount, c.B + (1 - c.B) * amount, c.A);

    /// <summary>
    /// Clamped while still an int: 1.2 rounds to 306 and gives 255, where a bare cast would wrap to
    /// 50.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
