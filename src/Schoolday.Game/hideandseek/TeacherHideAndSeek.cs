using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The hiding teacher: walks from place to place when sent, and crouches down when she gets there.</summary>
public sealed class TeacherHideAndSeek : Component
{
    /// <summary>Seconds of a walk from one hiding place to another.</summary>
    public const float WalkSeconds = 5f;

    /// <summary>The name of the walk from wherever she stands, when she is sent on mid-walk.</summary>
    public const string WalkOnPath = "walk on";

    private const float ArrivedWithin = 0.05f;

    private double _walkEndsAt = double.NegativeInfinity;

    public bool IsWalking => Time.Time < _walkEndsAt;

    public void MoveFromTo(int origen, int destino)
    {
        var path = HideAndSeekNames.TeacherPath(origen, destino);
        if (IsWalking && destino is >= 0 and < 6)
        {
            // Sent on before she got there: she turns from where she is rather than from the place she was heading for.
            Engine.Tweens.DefinePath(WalkOnPath, HideAndSeekLayout.TeacherRoute(Transform.Position, destino));
            path = WalkOnPath;
        }
        Engine.Tweens.MoveAlongPath(GameObject, path, WalkSeconds, "linear");
        _walkEndsAt = Time.Time + WalkSeconds;
        PlayAnimationWalking(origen, destino);
    }

    /// <summary>Her walk is cut short where she is (the seeker caught her).</summary>
    public void StopWalking() => _walkEndsAt = double.NegativeInfinity;

    public void PlayAnimationWalking(int orig, int dest)
    {
        GetComponent<Animator>()?.SetTrigger(orig is >= 0 and <= 2 ? HideAndSeekNames.WalkRight : HideAndSeekNames.WalkLeft);
    }

    /// <summary>The place she was sent to, once she has stepped into its area; she crouches there when she stands on it.</summary>
    private Position? _reached;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.GetComponent<Position>() is { posicionClickeada: true } place) _reached = place;
    }

    /// <summary>
    /// Her lane crosses the areas of the places she passes, so she crouches only when she has come
    /// to a stop on the place she was sent to, not when her walk first touches its area.
    /// </summary>
    protected override void Update()
    {
        if (_reached is not { } place || IsWalking || Vector3.Distance(Transform.Position, place.Spot) > ArrivedWithin) return;
        _reached = null;
        if (FuncionesStatics.isTeacherHiddenInPosition || !place.posicionClickeada) return;
        GetComponent<Animator>()?.SetTrigger(HideAndSeekNames.IsHidden);
        FuncionesStatics.isTeacherHiddenInPosition = true;
        place.posicionClickeada = false;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.GetComponent<Position>() is not null) FuncionesStatics.isTeacherHiddenInPosition = false;
    }
}
