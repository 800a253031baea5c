using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The class grade's marker on the inspection gauge, beside the inspector's line.</summary>
public sealed class InspectionGauge : Component
{
    /// <summary>Where the marker stands, in its parent, for a class grade of 0, and how far it rises to 1 (set by the scene).</summary>
    public float bottom;
    public float height = 1f;

    protected override void Update()
    {
        var grade = Math.Clamp(BoardsAns.nuevaNotaClase, 0f, 1f);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, bottom + grade * height, p.Z);
    }
}
