using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Keeps a walking figure on the classroom floor: her place stays inside <see cref="Bounds"/>
/// (a wall stops her, whatever her body's speed), and she is drawn in depth with the class:
/// behind the students and their desks when her feet are behind the desks' back edge, in front
/// of everything when they are before the desks' front edge, and between the students and the
/// desks in the row itself.
/// </summary>
public sealed class WalkingFloor : Component
{
    public RectF Bounds;
    public float FeetBelow;
    public float DesksBackEdge;
    public float DesksFrontEdge;
    public int BehindOrder = 1;
    public int InRowOrder = 3;
    public int InFrontOrder = 6;
    private SpriteRenderer? _figure;

    protected override void Start() => _figure = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        var kept = new Vector3(Math.Clamp(p.X, Bounds.X, Bounds.Right), Math.Clamp(p.Y, Bounds.Y, Bounds.Top), p.Z);
        if (kept != p) Transform.LocalPosition = kept;
        if (_figure is null) return;
        var feet = kept.Y - FeetBelow;
        _figure.SortingOrder = feet > DesksBackEdge ? BehindOrder : feet < DesksFrontEdge ? InFrontOrder : InRowOrder;
    }
}
