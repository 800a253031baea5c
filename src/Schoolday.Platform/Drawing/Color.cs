/*
 * Holds an RGBA colour and turns text into one. Both TryParse overloads and Hex share one parser,
 * which tries hex digits first and then a short list of colour names. Failure yields false and
 * White, except in Hex, which throws. The arithmetic helpers return new values and do not clamp
 * channels to 0..1.
 */
using System.Globalization;

namespace Schoolday.Platform;

/// <summary>A colour with straight alpha, channels 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA" (the leading # is optional).</summary>
    public static Color Hex(string hex)
    {
        if (!TryParse(hex, out var c)) throw new FormatException($"Not a colour: {hex}");
        return c;
    }

    public static bool TryParse(string text, out Color color) => TryParse(text.AsSpan(), out color);

    /// <summary>Reads a colour from part of a longer text (a rich-text tag) without copying it out.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        var trimmed = text.Trim();
        var h = trimmed.TrimStart('#');
        // Six-letter names such as "yellow" pass the length test but fail the hex parse, so they
        // still reach the name lookup, which gets the text with any # kept: "#red" is no colour.
        if (h.Length is not (6 or 8) || !uint.TryParse(h, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            return NamedColor(trimmed, out color);
        // Six digits get an opaque alpha byte, so both lengths unpack alike: FF8000 becomes
        // FF8000FF, giving R 1, G 128/255, B 0, A 1.
        if (h.Length == 6) v = (v << 8) | 0xFF;
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    private static bool NamedColor(ReadOnlySpan<char> name, out Color color)
    {
        // No name is longer than this; anything longer is no colour.
        Span<char> lower = stackalloc char[8];
        if (name.Length > lower.Length)
        {
            color = White;
            return false;
        }
        // The length check above matters here: lowering into too short a buffer returns -1, and
        // the slice would throw.
        ReadOnlySpan<char> key = lower[..name.ToLowerInvariant(lower)];
#pragma warning disable format
        (bool ok, Color c) r = key switch
        {
            "white" => (true, White), "black" => (true, Black), "red" => (true, Red), "green" => (true, Green),
            "blue" => (true, new Color(0, 0, 1)), "yellow" => (true, new Color(1, 0.92f, 0.016f)),
            "orange" => (true, new Color(1, 0.65f, 0)), "grey" or "gray" => (true, new Color(0.5f, 0.5f, 0.5f)),
            _ => (false, White),
        };
#pragma warning restore format
        color = r.c;
        return r.ok;
    }

    public Color WithAlpha(float a) => this with { A = a };
    public Color Times(Color o) => new(R * o.R, G * o.G, B * o.B, A * o.A);

    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b, and values outside extrapolate.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
