using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The students' bar groups of a scene: the group of slot k is entry k − 1.</summary>
public sealed class BarsStudents : Component
{
    public GameObject[] barNumbers = Array.Empty<GameObject>();
}
