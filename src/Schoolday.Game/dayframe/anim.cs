using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>An empty marker component that scenes attach to animated objects.</summary>
public sealed class anim : Component
{
}
