using System.Numerics;

namespace Schoolday.Window;

/// <summary>A glyph in the atlas: its bitmap's offset from the pen on the baseline, its size in pixels, and its corners in the texture.</summary>
public readonly record struct AtlasGlyph(int OffsetX, int OffsetY, int Width, int Height, Vector2 Uv0, Vector2 Uv1);
