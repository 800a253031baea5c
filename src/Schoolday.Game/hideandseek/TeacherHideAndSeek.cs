using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>The hiding teacher: walks from place to place when sent, and crouches down when she gets there.</summary>
public sealed class TeacherHideAndSeek : Component
{
    /// <summary>Seconds of a walk from one hiding place to another.</summary>
    public const float WalkSeconds = 5f;

    /// <summary>The name of the walk from wherever she stands, when she is sent on mid-walk.</summary>
    public const string WalkOnPath = "walk on";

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

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (FuncionesStatics.isTeacherHiddenInPosition) return;
        if (other.GameObject.GetComponent<Position>() is not { posicionClickeada: true } place) return;
        GetComponent<Animator>()?.SetTrigger(HideAndSeekNames.IsHidden);
        FuncionesStatics.isTeacherHiddenInPosition = true;
        place.posicionClickeada = false;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.GetComponent<Position>() is not null) FuncionesStatics.isTeacherHiddenInPosition = false;
    }
}
