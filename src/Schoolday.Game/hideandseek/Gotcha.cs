using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Marks the outcome card of a try.</summary>
public sealed class Gotcha : Component
{
}
