using System.Numerics;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// A scripted player: the random player of --monkey and the simulator's teachers. Every little
/// while it makes a move, and it taps only through the engine's own hit test, pressing for one
/// frame as a finger does: it plays as a player would, never by setting the game's values. Its
/// random numbers come from its own seed, so a run repeats exactly.
/// </summary>
public abstract class PlayerPolicy
{
    public const string RandomName = "random";
    public const string DiligentName = "diligent";
    public const string CarelessName = "careless";

    public static readonly string[] Names = { RandomName, DiligentName, CarelessName };

    private readonly float _shortestPause;
    private readonly float _longestPause;
    private float _untilNextMove;

    protected PlayerPolicy(GameEngine engine, int seed, float shortestPause, float longestPause)
    {
        Engine = engine;
        Random = new GameRandom(seed);
        (_shortestPause, _longestPause) = (shortestPause, longestPause);
        _untilNextMove = NextPause();
    }

    /// <summary>The policy of this name (one of <see cref="Names"/>).</summary>
    public static PlayerPolicy Create(string name, GameEngine engine, int seed) => name switch
    {
        RandomName => new RandomPolicy(engine, seed),
        DiligentName => new JudgingPolicy(engine, seed, prefersBest: true),
        CarelessName => new JudgingPolicy(engine, seed, prefersBest: false),
        _ => throw new ArgumentException($"no player policy \"{name}\"", nameof(name)),
    };

    protected GameEngine Engine { get; }
    protected GameRandom Random { get; }

    /// <summary>Things in view that can be tapped, gathered afresh for each move.</summary>
    protected List<TapCandidate> Candidates { get; } = new();

    public int Taps { get; private set; }

    /// <summary>When set, what each tap reached is kept in <see cref="TapRecord"/> as "frame object", in order.</summary>
    public bool RecordsTaps { get; set; }

    public List<string> TapRecord { get; } = new();

    private long _frame;

    /// <summary>Feeds the coming frame's input. Pauses are counted in frame time, so a paused game still gets its moves.</summary>
    public void BeforeFrame(float frameSeconds)
    {
        _frame++;
        BeforeMove();
        _untilNextMove -= frameSeconds;
        if (_untilNextMove > 0) return;
        _untilNextMove = NextPause();
        Move();
    }

    /// <summary>What the player does every frame before its move, if anything.</summary>
    protected virtual void BeforeMove() { }

    protected abstract void Move();

    /// <summary>The main camera and what it shows, with <see cref="Candidates"/> gathered; false with no camera.</summary>
    protected bool LookAround(out Camera camera, out RectF view)
    {
        Candidates.Clear();
        view = default;
        if (Camera.Main(Engine) is not { } main)
        {
            camera = null!;
            return false;
        }
        camera = main;
        view = TapCandidates.View(camera);
        TapCandidates.Collect(Engine, view, Candidates);
        return true;
    }

    /// <summary>Taps the candidate at this world point if a press there reaches it, checked where the engine will look.</summary>
    protected bool TryTap(TapCandidate candidate, Vector2 world, Camera camera)
    {
        var screen = camera.WorldToScreenPoint(world);
        if (!TapCandidates.Reaches(Engine, candidate.Target, camera, screen)) return false;
        Engine.Input.Tap(screen);
        Taps++;
        if (RecordsTaps) TapRecord.Add($"{_frame} {candidate.Target.GameObject.Name}");
        return true;
    }

    private float NextPause() => Random.Range(_shortestPause, _longestPause);
}
