namespace Schoolday.Platform;

/// <summary>A widget or collider a tap may reach, with its object and the object's place in scene order.</summary>
internal readonly record struct PointerTarget(Component Target, GameObject Owner, int Sequence);
