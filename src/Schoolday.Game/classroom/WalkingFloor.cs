using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Keeps a walking figure on the classroom floor: her place stays inside <see cref="Bounds"/>
/// (a wall stops her, whatever her body's speed), and she is drawn behind the desks when her
/// feet stand behind their back edge, in front of them otherwise.
/// </summary>
public sealed class WalkingFloor : Component
{
    public RectF Bounds;
    public float FeetBelow;
    public float DesksBackEdge;
    public int BehindDesksOrder = 3;
    public int InFrontOrder = 6;
    private SpriteRenderer? _figure;

    protected override void Start() => _figure = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        var kept = new Vector3(Math.Clamp(p.X, Bounds.X, Bounds.Right), Math.Clamp(p.Y, Bounds.Y, Bounds.Top), p.Z);
        if (kept != p) Transform.LocalPosition = kept;
        if (_figure is not null) _figure.SortingOrder = kept.Y - FeetBelow > DesksBackEdge ? BehindDesksOrder : InFrontOrder;
    }
}
