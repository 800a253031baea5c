using System.Numerics;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// A scripted teacher for the simulator. Every little while it looks at what can be tapped in
/// view, asks its judge how good each tap would be, and taps its choice through the engine's own
/// hit test, pressing for one frame as a finger does: it plays only by tapping, never by setting
/// the game's values. What it tapped is kept in <see cref="Taps"/>.
/// </summary>
public abstract class PlayerPolicy
{
    public const float ShortestPause = 0.4f;
    public const float LongestPause = 1.2f;

    private readonly List<TapCandidate> _candidates = new();
    private readonly List<(TapCandidate Candidate, float Score)> _judged = new();
    private float _untilNextMove;
    private Vector2? _releaseAt;

    protected PlayerPolicy(GameEngine engine, int seed)
    {
        Engine = engine;
        Random = new GameRandom(seed);
        _untilNextMove = NextPause();
    }

    protected GameEngine Engine { get; }
    protected GameRandom Random { get; }

    /// <summary>What each tap reached, as "frame object", in order.</summary>
    public List<string> Taps { get; } = new();
    private long _frame;

    public static readonly string[] Names = { "random", "diligent", "careless" };

    public void BeforeFrame(float frameSeconds)
    {
        _frame++;
        if (_releaseAt is { } at)
        {
            Engine.Input.ReleasePrimary(at);
            _releaseAt = null;
        }
        _untilNextMove -= frameSeconds;
        if (_untilNextMove > 0) return;
        _untilNextMove = NextPause();
        Move();
    }

    private float NextPause() => Random.Range(ShortestPause, LongestPause);

    private void Move()
    {
        if (Camera.Main(Engine) is not { } camera) return;
        var view = TapCandidates.View(camera);
        TapCandidates.Collect(Engine, view, _candidates);
        _judged.Clear();
        foreach (var c in _candidates)
            if (TapJudge.Score(c.Target) is { } score) _judged.Add((c, score));
        if (_judged.Count == 0) return;

        // The best (or worst) taps first; among equals, any; a few tries in case one is covered.
        var order = Order(_judged);
        foreach (var candidate in order)
        {
            var world = candidate.Target is Collider2D col && view.Contains(col.WorldCenter) ? col.WorldCenter : Middle(candidate.Area);
            var screen = camera.WorldToScreenPoint(world);
            if (!TapCandidates.Reaches(Engine, candidate.Target, camera, screen)) continue;
            Engine.Input.PressPrimary(screen);
            _releaseAt = screen;
            Taps.Add($"{_frame} {candidate.Target.GameObject.Name}");
            return;
        }
    }

    /// <summary>The candidates in the order this teacher would like to tap them.</summary>
    protected abstract IEnumerable<TapCandidate> Order(List<(TapCandidate Candidate, float Score)> judged);

    private static Vector2 Middle(RectF area) => new(area.X + area.Width / 2, area.Y + area.Height / 2);
}
