using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Draws the hiding teacher in depth with the gym's furniture: behind a place's cover while her
/// feet are behind its front edge and still below its top in the picture (so it overlaps her)
/// and she stands within its width, in front of everything else.
/// </summary>
public sealed class GymDepth : Component
{
    public const int BehindOrder = HideAndSeekFigures.FigureOrder;
    public const int InFrontOrder = 6;

    private readonly List<(float X, float FrontY, float TopY, float HalfWidth)> _covers = new();
    private SpriteRenderer? _body;

    protected override void Start()
    {
        _body = GameObject.FindChild(HideAndSeekNames.Body)?.GetComponent<SpriteRenderer>();
        if (FindObjectOfType<Positions>() is not { } group) return;
        foreach (var place in group.posiciones)
        {
            if (place.GameObject.FindChild(HideAndSeekNames.Cover)?.GetComponent<SpriteRenderer>()?.Sprite is not { } cover) continue;
            var (front, top, half) = HideAndSeekLayout.CoverFootprint(place.numeroPosicion, cover.Size);
            _covers.Add((place.Spot.X, front, top, half));
        }
        Update();
    }

    protected override void Update()
    {
        if (_body is null) return;
        _body.SortingOrder = IsBehindACover() ? BehindOrder : InFrontOrder;
    }

    private bool IsBehindACover()
    {
        var p = Transform.Position;
        var feet = p.Y - HideAndSeekLayout.FeetBelow;
        foreach (var (x, front, top, half) in _covers)
            if (MathF.Abs(p.X - x) < half && feet > front && feet < top) return true;
        return false;
    }
}
