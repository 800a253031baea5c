using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The class grade's marker on the inspection gauge, beside the inspector's line.</summary>
public sealed class InspectionGauge : Component
{
    protected override void Update()
    {
        var grade = Math.Clamp(BoardsAns.nuevaNotaClase, 0f, 1f);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, InspectionScene.GaugeBottom + grade * InspectionScene.GaugeHeight, p.Z);
    }
}
