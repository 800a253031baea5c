/*
 * Reads the object's local angles once in Start, then each Update advances the stored Y and writes
 * all three back.
 */
using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Turns its object 100 degrees a second about the vertical axis.</summary>
public sealed class Rotate : Component
{
    public float angle_x, angle_y, angle_z;

    protected override void Start()
    {
        var a = Transform.LocalEulerAngles;
        (angle_x, angle_y, angle_z) = (a.X, a.Y, a.Z);
    }

    protected override void Update()
    {
        // A 0.02 s frame adds 2 degrees, so speed doesn't follow frame rate.
        angle_y += 100 * Time.DeltaTime;
        Transform.LocalEulerAngles = new Vector3(angle_x, angle_y, angle_z);
    }
}
