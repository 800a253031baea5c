using System.Numerics;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// A random player for long unattended runs. Every 0.3 to 2 seconds of frames it taps something
/// that can be tapped and is in view (a collider, a button, a dropdown or one of its open options,
/// an input field, a slider), now and then presses Escape or types a few digits. It never taps a
/// button that quits the application. Its own random numbers come from the game's seed, so a run
/// repeats exactly.
///
/// What can be tapped is gathered afresh at every move, because scenes and menus change under
/// it, and a move is only made where the engine would route the press to the chosen thing; so a
/// menu's shade keeps it to that menu's buttons, and it always finds its way out again.
/// </summary>
public sealed class MonkeyPlayer
{
    public const double EscapeChance = 0.005;
    public const double TypingChance = 0.04;
    public const float ShortestPause = 0.3f;
    public const float LongestPause = 2f;
    private const int TriesPerMove = 8;

    private readonly GameEngine _engine;
    private readonly GameRandom _random;
    private readonly List<TapCandidate> _candidates = new();
    private float _untilNextMove;
    private Vector2? _releaseAt;
    private Key? _keyToRelease;

    public MonkeyPlayer(GameEngine engine, int seed)
    {
        _engine = engine;
        _random = new GameRandom(seed);
        _untilNextMove = NextPause();
    }

    public int Taps { get; private set; }
    public int KeyPresses { get; private set; }
    public int Typings { get; private set; }

    /// <summary>Feeds the coming frame's input. Presses last one frame: the release follows in the next.</summary>
    public void BeforeFrame(float frameSeconds)
    {
        if (_releaseAt is { } at)
        {
            _engine.Input.ReleasePrimary(at);
            _releaseAt = null;
        }
        if (_keyToRelease is { } key)
        {
            _engine.Input.ReleaseKey(key);
            _keyToRelease = null;
        }

        // Counted in frame time, not game time, so a paused game still gets its taps.
        _untilNextMove -= frameSeconds;
        if (_untilNextMove > 0) return;
        _untilNextMove = NextPause();

        var roll = _random.Value;
        if (roll < EscapeChance) PressKey(Key.Escape);
        else if (roll < EscapeChance + TypingChance) TypeDigits();
        else TapSomething();
    }

    private float NextPause() => _random.Range(ShortestPause, LongestPause);

    private void PressKey(Key key)
    {
        _engine.Input.PressKey(key);
        _keyToRelease = key;
        KeyPresses++;
    }

    /// <summary>A few digits for whichever field has the focus, sometimes ended with Enter.</summary>
    private void TypeDigits()
    {
        var count = _random.Range(1, 4);
        var text = new char[count];
        for (var i = 0; i < count; i++) text[i] = (char)('0' + _random.Range(0, 10));
        _engine.Input.TypeText(new string(text) + (_random.Range(0, 3) == 0 ? "\n" : ""));
        Typings++;
    }

    private void TapSomething()
    {
        if (Camera.Main(_engine) is not { } camera) return;
        var view = TapCandidates.View(camera);
        TapCandidates.Collect(_engine, view, _candidates);
        for (var attempt = 0; attempt < TriesPerMove && _candidates.Count > 0; attempt++)
        {
            var candidate = _candidates[_random.Range(0, _candidates.Count)];
            var world = candidate.Target is Collider2D col && _random.Range(0, 2) == 0 && view.Contains(col.WorldCenter)
                ? col.WorldCenter
                : PointIn(candidate.Area);
            var screen = camera.WorldToScreenPoint(world);
            // Checked where the engine will look: the screen point turned back into the world.
            if (!TapCandidates.Reaches(_engine, candidate.Target, camera, screen)) continue;
            _engine.Input.PressPrimary(screen);
            _releaseAt = screen;
            Taps++;
            return;
        }
    }

    // Kept off the very edges, where rounding between world and screen could miss the box.
    private Vector2 PointIn(RectF area) => new(
        area.X + area.Width * (0.05f + 0.9f * _random.Value),
        area.Y + area.Height * (0.05f + 0.9f * _random.Value));
}
