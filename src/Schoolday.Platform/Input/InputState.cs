using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// What the player did in this frame, fed by the window backend or by tests. Presses and releases
/// are gathered between frames and seen by the game for exactly one frame.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _up = new();
    private readonly HashSet<Key> _pendingDown = new();
    private readonly HashSet<Key> _pendingUp = new();
    private readonly List<Touch> _touches = new();
    private readonly List<(int Finger, TouchPhase Phase, Vector2 Position)> _pendingTouches = new();
    private readonly Dictionary<int, Vector2> _heldTouches = new();
    private readonly System.Text.StringBuilder _pendingText = new();
    private bool _pendingPrimaryDown, _pendingPrimaryUp, _pendingLookAway;
    private readonly HashSet<int> _fingersSeen = new();
    // Between the start and the end of a frame step, input comes from the platform itself.
    private bool _insideFrame;
    private Vector2? _pressedAt, _releasedAt;
    // A tap's release, due once a frame has seen its press; whether the tap came from outside a frame.
    private Vector2? _tapReleaseAt;
    private bool _tapPressSeen, _tapFromOutside;

    public Vector2 PointerPosition { get; private set; }
    public bool PrimaryDown { get; private set; }
    public bool PrimaryUp { get; private set; }
    public bool PrimaryHeld { get; private set; }
    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;
    public string TypedText { get; private set; } = "";

    /// <summary>In this frame the window lost the player's attention (another window took the focus, or it was minimised).</summary>
    public bool LookedAway { get; private set; }

    /// <summary>Where the pointer went down in this frame, if it did.</summary>
    public Vector2? PressedAt => PrimaryDown ? PointerPosition : null;

    // ---- feeding (backend, tests, a replay) ----
    public void MovePointer(Vector2 screen) => Feed(FedInput.Move(screen));
    public void PressPrimary(Vector2 screen) => Feed(FedInput.Press(screen));
    public void ReleasePrimary(Vector2 screen) => Feed(FedInput.Release(screen));

    /// <summary>A real touch point of a touch screen (finger ids from 1; the mouse is 0).</summary>
    public void FeedTouch(int fingerId, TouchPhase phase, Vector2 screen) => Feed(FedInput.Touch(fingerId, phase, screen));

    public void PressKey(Key key) => Feed(FedInput.KeyDown(key));
    public void ReleaseKey(Key key) => Feed(FedInput.KeyUp(key));
    public void TypeText(string text) => Feed(FedInput.Typed(text));
    public void LookAway() => Feed(FedInput.LookedAway());

    /// <summary>Feeds one piece of input from outside (the window, tests, a scripted player).</summary>
    public void Feed(FedInput e) => Feed(e, fromOutside: true);

    /// <summary>
    /// A tap at a screen point, as the quickest finger makes it: the press now, and its release at
    /// the start of the frame after the one that sees the press, so the game sees the press in one
    /// frame and the release in the next. The keyboard focus and the scripted players tap this way.
    /// </summary>
    public void Tap(Vector2 screen)
    {
        // A tap still waiting for its release gets it first.
        _tapPressSeen = true;
        LiftTap();
        _tapFromOutside = !_insideFrame;
        Feed(FedInput.Press(screen), fromOutside: true);
        _tapReleaseAt = screen;
        _tapPressSeen = false;
    }

    /// <summary>Called as a frame starts: the tap whose press the last frame saw lets go.</summary>
    internal void LiftTap()
    {
        if (_tapReleaseAt is not { } at || !_tapPressSeen) return;
        _tapReleaseAt = null;
        // The release of the platform's own tap is not told, as its press was not.
        Feed(FedInput.Release(at), fromOutside: _tapFromOutside, told: _tapFromOutside);
    }

    /// <summary>
    /// Told of every piece of input fed between frames, in order: what the window, the tests or a
    /// random player give the game. What the platform feeds itself during a frame (the keyboard
    /// focus pressing what Enter chose, and that tap's release) is not told, since it follows from the rest.
    /// </summary>
    public event Action<FedInput>? Fed;

    /// <summary>
    /// While set, input fed from outside is dropped, so a replay plays alone: the window's mouse
    /// and keys do not mix with the recorded ones, which come through <see cref="FeedRecorded"/>.
    /// </summary>
    public bool IgnoresOutsideInput { get; set; }

    /// <summary>Feeds a recorded piece of input, as if it had just been fed again.</summary>
    public void FeedRecorded(FedInput e) => Feed(e, fromOutside: false);

    private void Feed(FedInput e, bool fromOutside, bool told = true)
    {
        if (!_insideFrame && told)
        {
            if (fromOutside && IgnoresOutsideInput) return;
            Fed?.Invoke(e);
        }
        switch (e.Kind)
        {
            case FedInputKind.MovePointer:
                PointerPosition = e.Position;
                break;
            case FedInputKind.PressPrimary:
                PointerPosition = e.Position;
                _pressedAt = e.Position;
                _pendingPrimaryDown = true;
                _pendingTouches.Add((0, TouchPhase.Began, e.Position));
                break;
            case FedInputKind.ReleasePrimary:
                PointerPosition = e.Position;
                _releasedAt = e.Position;
                _pendingPrimaryUp = true;
                _pendingTouches.Add((0, TouchPhase.Ended, e.Position));
                break;
            case FedInputKind.Touch:
                _pendingTouches.Add((e.Finger, e.Phase, e.Position));
                break;
            case FedInputKind.PressKey:
                _pendingDown.Add(e.Key);
                break;
            case FedInputKind.ReleaseKey:
                _pendingUp.Add(e.Key);
                break;
            case FedInputKind.TypeText:
                _pendingText.Append(e.Text);
                break;
            case FedInputKind.LookAway:
                _pendingLookAway = true;
                break;
        }
    }

    /// <summary>Takes back a press (and its release) fed since the last frame, before the game has seen it.</summary>
    internal void DropPendingPress()
    {
        _pendingPrimaryDown = _pendingPrimaryUp = false;
        _pressedAt = _releasedAt = null;
        _tapReleaseAt = null;
        _pendingTouches.RemoveAll(t => t.Finger == 0);
    }

    // ---- reading (game) ----
    public bool GetKeyDown(Key key) => Has(_down, key);

    /// <summary>Whether any key went down in this frame.</summary>
    internal bool AnyKeyDown => _down.Count != 0;
    public bool GetKeyUp(Key key) => Has(_up, key);
    public bool GetKey(Key key) => Has(_held, key);

    /// <summary>A gamepad's B and Start are back keys, as Escape is.</summary>
    // Most frames no key is down, held or up: the empty set is answered without hashing the key.
    private static bool Has(HashSet<Key> keys, Key key) =>
        keys.Count != 0
        && (keys.Contains(key) || (key == Key.Escape && (keys.Contains(Key.PadB) || keys.Contains(Key.PadStart))));

    /// <summary>The axes "Horizontal" (left/right, A/D) and "Vertical" (down/up, S/W): −1, 0 or 1.</summary>
    public float GetAxis(string axis) => axis switch
    {
        "Horizontal" => Sign(GetKey(Key.Right) || GetKey(Key.D), GetKey(Key.Left) || GetKey(Key.A)),
        "Vertical" => Sign(GetKey(Key.Up) || GetKey(Key.W), GetKey(Key.Down) || GetKey(Key.S)),
        _ => 0f,
    };

    /// <summary>
    /// Takes a key away from the game until it is pressed again: the keyboard focus uses it, so
    /// the game neither sees the press nor counts the key as held.
    /// </summary>
    internal void Consume(Key key)
    {
        _down.Remove(key);
        _held.Remove(key);
    }

    /// <summary>Removes characters from this frame's typed text (an Enter that tapped the focused thing types nothing).</summary>
    internal void DropTyped(char ch)
    {
        if (TypedText.Contains(ch)) TypedText = TypedText.Replace(ch.ToString(), "");
    }

    private static float Sign(bool plus, bool minus) => (plus ? 1f : 0f) - (minus ? 1f : 0f);

    /// <summary>Moves what was fed since the last frame into this frame's view.</summary>
    internal void BeginFrame()
    {
        _insideFrame = true;
        _down.Clear(); _up.Clear();
        foreach (var k in _pendingDown) { if (_held.Add(k)) _down.Add(k); }
        foreach (var k in _pendingUp) { if (_held.Remove(k) || _pendingDown.Contains(k)) _up.Add(k); }
        _pendingDown.Clear(); _pendingUp.Clear();

        // A press or a release happens where it was fed, even if the pointer moved on since.
        if (_pendingPrimaryUp && _releasedAt is { } up) PointerPosition = up;
        if (_pendingPrimaryDown && _pressedAt is { } down) PointerPosition = down;
        _pressedAt = _releasedAt = null;
        PrimaryDown = _pendingPrimaryDown;
        PrimaryUp = _pendingPrimaryUp;
        if (PrimaryDown) PrimaryHeld = true;
        if (PrimaryUp) PrimaryHeld = false;
        _pendingPrimaryDown = _pendingPrimaryUp = false;
        if (_tapReleaseAt is not null) _tapPressSeen = true;

        _touches.Clear();
        var seen = _fingersSeen;
        seen.Clear();
        foreach (var (finger, phase, pos) in _pendingTouches)
        {
            _touches.Add(new Touch(finger, phase, pos));
            seen.Add(finger);
            if (phase is TouchPhase.Ended or TouchPhase.Canceled) _heldTouches.Remove(finger);
            else _heldTouches[finger] = pos;
        }
        foreach (var (finger, pos) in _heldTouches)
            if (!seen.Contains(finger)) _touches.Add(new Touch(finger, TouchPhase.Stationary, pos));
        _pendingTouches.Clear();

        TypedText = _pendingText.Length == 0 ? "" : _pendingText.ToString();
        _pendingText.Clear();
        LookedAway = _pendingLookAway;
        _pendingLookAway = false;
    }

    /// <summary>The frame step is over: what is fed from now on comes from outside again.</summary>
    internal void EndFrame() => _insideFrame = false;
}
