/*
 * Carries a 3D ray into Physics2D.Raycast, which keeps the nearest box hit.
 */
using System.Numerics;

namespace Schoolday.Platform;

public readonly record struct Ray3(Vector3 Origin, Vector3 Direction);
