using Schoolday.Platform;

namespace Schoolday;

/// <summary>Something a player could tap, and the part of it that is in view.</summary>
public readonly record struct TapCandidate(Component Target, RectF Area);
