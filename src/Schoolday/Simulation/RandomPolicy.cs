using System.Numerics;
using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// The random player, of --monkey and the simulator's "random" teacher, for long unattended runs.
/// Every 0.3 to 2 seconds of frames it taps something that can be tapped and is in view (a
/// collider, a button, a dropdown or one of its open options, an input field, a slider), now and
/// then presses Escape or types a few digits. It never taps a button that quits the application.
///
/// What can be tapped is gathered afresh at every move, because scenes and menus change under
/// it, and a move is only made where the engine would route the press to the chosen thing; so a
/// menu's shade keeps it to that menu's buttons, and it always finds its way out again.
/// </summary>
public sealed class RandomPolicy : PlayerPolicy
{
    public const double EscapeChance = 0.005;
    public const double TypingChance = 0.04;
    public const float ShortestPause = 0.3f;
    public const float LongestPause = 2f;
    private const int TriesPerMove = 8;

    private Key? _keyToRelease;

    public RandomPolicy(GameEngine engine, int seed) : base(engine, seed, ShortestPause, LongestPause) { }

    public int KeyPresses { get; private set; }
    public int Typings { get; private set; }

    /// <summary>A key pressed in the last frame goes up in this one.</summary>
    protected override void BeforeMove()
    {
        if (_keyToRelease is { } key)
        {
            Engine.Input.ReleaseKey(key);
            _keyToRelease = null;
        }
    }

    protected override void Move()
    {
        var roll = Random.Value;
        if (roll < EscapeChance) PressKey(Key.Escape);
        else if (roll < EscapeChance + TypingChance) TypeDigits();
        else TapSomething();
    }

    private void PressKey(Key key)
    {
        Engine.Input.PressKey(key);
        _keyToRelease = key;
        KeyPresses++;
    }

    /// <summary>A few digits for whichever field has the focus, sometimes ended with Enter.</summary>
    private void TypeDigits()
    {
        var count = Random.Range(1, 4);
        var text = new char[count];
        for (var i = 0; i < count; i++) text[i] = (char)('0' + Random.Range(0, 10));
        Engine.Input.TypeText(new string(text) + (Random.Range(0, 3) == 0 ? "\n" : ""));
        Typings++;
    }

    private void TapSomething()
    {
        if (!LookAround(out var camera, out var view)) return;
        for (var attempt = 0; attempt < TriesPerMove && Candidates.Count > 0; attempt++)
        {
            var candidate = Candidates[Random.Range(0, Candidates.Count)];
            var world = candidate.Target is Collider2D col && Random.Range(0, 2) == 0 && view.Contains(col.WorldCenter)
                ? col.WorldCenter
                : PointIn(candidate.Area);
            if (TryTap(candidate, world, camera)) return;
        }
    }

    // Kept off the very edges, where rounding between world and screen could miss the box.
    private Vector2 PointIn(RectF area) => new(
        area.X + area.Width * (0.05f + 0.9f * Random.Value),
        area.Y + area.Height * (0.05f + 0.9f * Random.Value));
}
