using System.Numerics;

namespace Schoolday.Platform;

/// <summary>A touch point in screen pixels (origin top left). The mouse's left button is touch 0.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
