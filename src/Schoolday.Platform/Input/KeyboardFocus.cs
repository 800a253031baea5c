using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// Plays every scene by keyboard. Tab and Shift+Tab move a ring over everything a tap can reach
/// (buttons, dropdowns and their open options, input fields, sliders, colliders) in reading
/// order; Enter or Space taps the thing under the ring through the same path as a click, a press
/// in one frame and the release in the next. Only what a tap at that point would really reach
/// counts, so the ring never stands on something hidden, covered or out of view.
///
/// Sharing the keys with the game:
/// - The arrow keys move the ring only on screens made of widgets alone (menus, lists, an open
///   dropdown); where the world itself can be tapped they stay the game's (the teacher walks).
///   On a slider, left and right change its value.
/// - Enter and Space tap the ring's target only while the ring is shown; with no ring, a screen
///   with a single tappable thing (a panel that waits for a tap) takes them as its tap, and
///   otherwise they stay the game's (Enter hands in a typed answer).
/// - Typing letters or digits while a text field is being edited, or a press of the pointer,
///   hides the ring; Tab brings it back. A Tab while nothing can be reached (a screen still
///   getting ready) is kept: the ring comes on the first thing as soon as there is one.
/// - A gamepad drives the same ring: its D-pad moves it as the arrows do where they move it, and
///   as Tab and Shift+Tab do elsewhere (right and down go forward); A taps as Enter does. Any of
///   its buttons brings the ring at once, so the player sees where A will tap.
/// - Escape, letters and digits are never taken.
/// When what the ring stands on goes while the rest of the screen stays (a mark placed, a reply
/// given), the ring goes on to the next thing after it in reading order, among its siblings first. When it gets covered (a
/// menu opens over it), the ring goes to the first thing that can be reached now, and back again
/// when the menu closes; when it is hidden with nothing else to reach, the ring goes.
/// </summary>
public sealed class KeyboardFocus
{
    private const float RowTolerance = 0.35f;
    private readonly GameEngine _engine;
    private readonly List<(FocusTarget Target, RectF Area, Vector2 Reach)> _found = new();
    private FocusTarget? _current;
    private readonly List<FocusTarget> _coveredBy = new(); // what the ring left when something covered it, latest last
    private bool _ownPressComing;
    private bool _ringAsked; // Tab was pressed with nothing to reach
    private RectF? _lastArea; // where the ring stood last frame
    private GameObject? _lastGroup; // and the parent of what it stood on
    private readonly HashSet<FocusTarget> _known = new();
    private int _foundVersion, _knownVersion;

    internal KeyboardFocus(GameEngine engine)
    {
        _engine = engine;
        Ring = new FocusRing(engine);
    }

    /// <summary>What the ring stands on, when it is shown.</summary>
    public FocusTarget? Current => _current;

    public FocusRing Ring { get; }

    /// <summary>Everything the ring can reach now, in the order Tab visits it.</summary>
    public IReadOnlyList<FocusTarget> Targets()
    {
        Gather();
        return _found.Select(f => f.Target).ToArray();
    }

    public void Clear()
    {
        _current = null;
        _lastArea = null;
        _lastGroup = null;
        _ringAsked = false;
        _coveredBy.Clear();
        Ring.Hide();
    }

    /// <summary>Reads this frame's keys, before the pointer is routed and before the game's updates see them.</summary>
    internal void BeforeFrame()
    {
        var input = _engine.Input;
        if (input.PrimaryDown && !_ownPressComing) Clear();
        if (input.PrimaryDown) _ownPressComing = false;
        if (_current is not null && IsEditingText() && input.TypedText.Any(c => !char.IsControl(c) && c != ' ')) Clear();
        // Every key the ring answers to is a key going down: most frames have none.
        if (!input.AnyKeyDown) return;

        var tab = input.GetKeyDown(Key.Tab);
        var padA = input.GetKeyDown(Key.PadA);
        var enter = input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || padA;
        var arrow = Arrows.Pressed(input);
        var pad = Pad.Pressed(input);
        var padUsed = pad is not null || padA || input.GetKeyDown(Key.PadB) || input.GetKeyDown(Key.PadStart);
        if (!tab && !enter && arrow is null && !padUsed) return;
        if (Camera.Main(_engine) is null) return;

        Gather();
        FollowDropdown();
        if (tab)
        {
            input.Consume(Key.Tab);
            var back = input.GetKey(Key.Shift);
            Move(back ? -1 : 1);
            _ringAsked = _current is null;
            _engine.Log.Info($"focus: {(back ? "Shift+Tab" : "Tab")} puts the ring on {Describe(_current)}");
        }
        if (arrow is { } direction && ArrowsMoveFocus())
        {
            input.Consume(Arrows.KeyOf(direction));
            if (_current is { Target: UiSlider slider } && direction.Y == 0) Nudge(slider, direction.X);
            else if (_current is null) Move(1);
            else MoveToward(direction);
        }
        if (pad is { } way)
        {
            input.Consume(Pad.KeyOf(way));
            if (ArrowsMoveFocus() && _current is { Target: UiSlider bar } && way.Y == 0) Nudge(bar, way.X);
            else if (ArrowsMoveFocus() && _current is not null) MoveToward(way);
            else if (_current is not null) Move(way.X > 0 || way.Y < 0 ? 1 : -1);
        }
        if (enter)
        {
            var target = _current ?? (_found.Count == 1 ? _found[0].Target : null);
            if (target is { } t && Tap(t))
            {
                input.Consume(Key.Enter);
                input.Consume(Key.Space);
                input.Consume(Key.PadA);
                input.DropTyped('\n');
            }
        }
        // A gamepad has no pointer: the ring shows where its A will tap from the first press on.
        if (padUsed && _current is null)
        {
            Move(1);
            _ringAsked = _current is null;
        }
    }

    /// <summary>After the frame: the ring follows its target, or goes when the target can no longer be reached.</summary>
    internal void AfterFrame()
    {
        if (_current is null && _ringAsked && Camera.Main(_engine) is not null)
        {
            Gather();
            if (_found.Count > 0) (_current, _ringAsked) = (_found[0].Target, false);
        }
        if (_current is not { } current) { Ring.Hide(); return; }
        if (Camera.Main(_engine) is not { } camera) { Clear(); return; }
        if (current is { IsOption: true, Target: UiDropdown { IsOpen: false } closed }) current = new FocusTarget(closed);
        if (current is { IsOption: false, Target: UiDropdown { IsOpen: true } open }) current = new FocusTarget(open, Math.Max(0, open.Value));
        if (Reach(current, camera) is not { } found)
        {
            if (ReturnTo(camera) is { } back) (current, found) = back;
            else
            {
                Gather();
                if (_found.Count == 0) { Clear(); return; }
                var next = NextAfterGone();
                if (next < 0)
                {
                    // Covered by a menu or a panel that just came up: the ring goes to the first thing of it,
                    // and comes back here when that closes.
                    if (!current.Target.IsDestroyed) Remember(current);
                    next = 0;
                }
                current = _found[next].Target;
                found = (_found[next].Area, _found[next].Reach);
            }
        }
        _current = current;
        _lastArea = found.Area;
        _lastGroup = current.Target.GameObject.Parent;
        KeepKnown();
        Ring.Show(OverlayArea(found.Area, camera));
    }

    /// <summary>
    /// When what the ring stood on has gone (a mark placed, a reply given) while the rest of the
    /// screen stays, the ring goes on to the next thing in reading order after where it stood, as
    /// a Tab from there would. Minus one when nothing of before can be reached now: a menu came up.
    /// </summary>
    private int NextAfterGone()
    {
        if (_lastArea is not { } gone || !_found.Any(f => _known.Contains(f.Target))) return -1;
        // Its own group first (the next answer's tick rather than the arrow beside the sheet), then the screen.
        var group = _found.FindIndex(f => f.Target.Target.GameObject.Parent == _lastGroup && ReadingOrder(f.Area, gone) > 0);
        if (group >= 0) return group;
        var after = _found.FindIndex(f => ReadingOrder(f.Area, gone) > 0);
        return after >= 0 ? after : 0;
    }

    /// <summary>What could be reached the last time the ring looked, so it can tell a target gone from a screen covered.</summary>
    private void KeepKnown()
    {
        if (_knownVersion == _foundVersion) return;
        _knownVersion = _foundVersion;
        _known.Clear();
        foreach (var f in _found) _known.Add(f.Target);
    }

    /// <summary>
    /// Scene loads start with no ring. A tap the ring made in the frame the scene changed was aimed
    /// at the scene that has gone, so it is taken back rather than landing on the new one.
    /// </summary>
    internal void SceneChanged()
    {
        Clear();
        if (_ownPressComing) _engine.Input.DropPendingPress();
        _ownPressComing = false;
    }

    /// <summary>The latest thing the ring left for a menu that has closed again, if it can be reached now.</summary>
    private (FocusTarget, (RectF, Vector2))? ReturnTo(Camera camera)
    {
        while (_coveredBy.Count > 0)
        {
            var back = _coveredBy[^1];
            if (Reach(back, camera) is { } found)
            {
                _coveredBy.RemoveAt(_coveredBy.Count - 1);
                return (back, found);
            }
            // Still covered: the menu over it is open; it waits its turn.
            if (back.Target.IsDestroyed || !back.Target.IsActiveAndEnabled) _coveredBy.RemoveAt(_coveredBy.Count - 1);
            else return null;
        }
        return null;
    }

    private void Remember(FocusTarget covered)
    {
        _coveredBy.Remove(covered);
        _coveredBy.Add(covered);
        if (_coveredBy.Count > 8) _coveredBy.RemoveAt(0);
    }

    // ---- gathering ----

    private void Gather()
    {
        _found.Clear();
        _foundVersion++;
        if (Camera.Main(_engine) is not { } camera) return;
        var open = _engine.FindObjectsOfType<UiDropdown>().FirstOrDefault(d => d.IsOpen && d.Canvas is not { Enabled: false });
        if (open is not null)
        {
            // An open list is the player's to answer first, as a click elsewhere would close it.
            for (var i = 0; i < open.Options.Count; i++) AddIfReachable(new FocusTarget(open, i), camera);
        }
        else
        {
            foreach (var o in _engine.AllObjects())
            {
                if (!o.ActiveInHierarchy) continue;
                foreach (var c in o.Components)
                {
                    if (!c.Enabled || c.IsDestroyed) continue;
                    if (c is UiButton { Interactable: true } or UiDropdown or UiInputField or UiSlider { Interactable: true } or Collider2D)
                        AddIfReachable(new FocusTarget(c), camera);
                }
            }
        }
        SortInReadingOrder(camera);
    }

    private void AddIfReachable(FocusTarget target, Camera camera)
    {
        if (Reach(target, camera) is { } found) _found.Add((target, found.Area, found.Point));
    }

    /// <summary>
    /// Where a tap reaches the target: a point of its box, inside the view, at which the engine's
    /// own hit test finds this very target. Null when none of a few points does.
    /// </summary>
    private (RectF Area, Vector2 Point)? Reach(FocusTarget target, Camera camera)
    {
        if (target.Target.IsDestroyed || !target.Target.IsActiveAndEnabled) return null;
        if (target.Target is UiElement { Canvas.Enabled: false }) return null;
        var area = WorldArea(target, camera);
        if (area is not { } box || box.Width <= 0 || box.Height <= 0) return null;
        var view = RectF.FromCenter(new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y), camera.HalfExtents * 2);
        foreach (var (fx, fy) in SamplePoints)
        {
            var p = new Vector2(box.X + box.Width * fx, box.Y + box.Height * fy);
            if (!view.Contains(p)) continue;
            var hit = _engine.TapTargetAt(p);
            if (hit != target.Target) continue;
            if (target.IsOption && target.Target is UiDropdown d && !OptionArea(d, target.Option, camera).Contains(p)) continue;
            return (box, p);
        }
        return null;
    }

    private static readonly (float, float)[] SamplePoints =
        { (0.5f, 0.5f), (0.25f, 0.5f), (0.75f, 0.5f), (0.5f, 0.25f), (0.5f, 0.75f), (0.15f, 0.15f), (0.85f, 0.85f) };

    /// <summary>The target's box in world units (screen overlays stand relative to the camera).</summary>
    private static RectF? WorldArea(FocusTarget target, Camera camera) => target.Target switch
    {
        UiDropdown d when target.IsOption => target.Option < d.Options.Count ? OptionArea(d, target.Option, camera) : null,
        UiElement ui => Shift(ui.WorldRect, OverlayShift(ui, camera)),
        Collider2D col => col.Bounds,
        _ => null,
    };

    private static RectF OptionArea(UiDropdown d, int option, Camera camera) => Shift(d.OptionRect(option), OverlayShift(d, camera));

    private static Vector2 OverlayShift(UiElement ui, Camera camera) =>
        ui.Canvas is { Mode: CanvasMode.ScreenOverlay } ? new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y) : Vector2.Zero;

    private static RectF Shift(RectF r, Vector2 by) => r with { X = r.X + by.X, Y = r.Y + by.Y };

    /// <summary>The ring's box on the screen overlay, kept inside the view (a panel as large as the screen gets a ring just inside its edges).</summary>
    private static RectF OverlayArea(RectF world, Camera camera)
    {
        var r = Shift(world, -new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y));
        var h = camera.HalfExtents - new Vector2(0.2f);
        var left = Math.Max(r.X, -h.X);
        var bottom = Math.Max(r.Y, -h.Y);
        var right = Math.Min(r.Right, h.X);
        var top = Math.Min(r.Top, h.Y);
        return right > left && top > bottom ? new RectF(left, bottom, right - left, top - bottom) : r;
    }

    /// <summary>Top to bottom in rows, left to right within a row; a row holds boxes whose middles are level.</summary>
    private void SortInReadingOrder(Camera camera) => _found.Sort((a, b) => ReadingOrder(a.Area, b.Area));

    private static int ReadingOrder(RectF a, RectF b)
    {
        var ay = a.Center.Y;
        var by = b.Center.Y;
        var tolerance = RowTolerance * Math.Min(a.Height, b.Height) + 0.05f;
        if (MathF.Abs(ay - by) > tolerance) return by.CompareTo(ay);
        return a.Center.X.CompareTo(b.Center.X);
    }

    // ---- moving ----

    private void FollowDropdown()
    {
        if (_current is not { } current) return;
        if (_found.Any(f => f.Target == current)) return;
        if (current.Target is UiDropdown { IsOpen: true } open)
        {
            var option = new FocusTarget(open, Math.Clamp(open.Value, 0, Math.Max(0, open.Options.Count - 1)));
            _current = _found.Any(f => f.Target == option) ? option : null;
        }
        else if (current is { IsOption: true, Target: UiDropdown closed } && _found.Any(f => f.Target == new FocusTarget(closed)))
            _current = new FocusTarget(closed);
        else _current = null;
    }

    private void Move(int step)
    {
        if (_found.Count == 0) { Clear(); return; }
        var index = _current is { } c ? _found.FindIndex(f => f.Target == c) : -1;
        index = index < 0 ? (step > 0 ? 0 : _found.Count - 1) : ((index + step) % _found.Count + _found.Count) % _found.Count;
        _current = _found[index].Target;
    }

    /// <summary>The nearest target in the arrow's direction, favouring the ones straight ahead.</summary>
    private void MoveToward(Vector2 direction)
    {
        var from = _found.FirstOrDefault(f => f.Target == _current);
        if (from.Area.Width <= 0) { Move(1); return; }
        var origin = from.Area.Center;
        FocusTarget? best = null;
        var bestScore = float.MaxValue;
        foreach (var f in _found)
        {
            if (f.Target == _current) continue;
            var d = f.Area.Center - origin;
            var ahead = Vector2.Dot(d, direction);
            if (ahead <= 0.01f) continue;
            var aside = MathF.Abs(direction.X * d.Y - direction.Y * d.X);
            var score = ahead + 2.5f * aside;
            if (score < bestScore) { bestScore = score; best = f.Target; }
        }
        if (best is { } b) _current = b;
    }

    private static void Nudge(UiSlider slider, float sign)
    {
        var step = (slider.MaxValue - slider.MinValue) / 10f;
        slider.Value += sign * step;
    }

    private bool ArrowsMoveFocus() =>
        _found.Count > 0 && (_found[0].Target.IsOption || _found.All(f => f.Target.Target is UiElement));

    /// <summary>The four keys of one way of pointing: the arrow keys, or a gamepad's D-pad and left stick.</summary>
    private readonly record struct Directions(Key Left, Key Right, Key Up, Key Down)
    {
        public Vector2? Pressed(InputState input) =>
            input.GetKeyDown(Left) ? -Vector2.UnitX
            : input.GetKeyDown(Right) ? Vector2.UnitX
            : input.GetKeyDown(Up) ? Vector2.UnitY
            : input.GetKeyDown(Down) ? -Vector2.UnitY
            : null;

        public Key KeyOf(Vector2 d) => d.X < 0 ? Left : d.X > 0 ? Right : d.Y > 0 ? Up : Down;
    }

    private static readonly Directions Arrows = new(Key.Left, Key.Right, Key.Up, Key.Down);
    private static readonly Directions Pad = new(Key.PadLeft, Key.PadRight, Key.PadUp, Key.PadDown);

    // ---- tapping ----

    /// <summary>Presses where a click would land on the target, and lets go in the next frame.</summary>
    private bool Tap(FocusTarget target)
    {
        if (target.Target is UiSlider) return true; // a tap would jump the slider to its middle; arrows move it
        if (Camera.Main(_engine) is not { } camera) return false;
        var found = _found.FirstOrDefault(f => f.Target == target);
        var point = found.Area.Width > 0 ? found.Reach : Reach(target, camera)?.Point;
        if (point is not { } world) return false;
        _engine.Input.Tap(camera.WorldToScreenPoint(world));
        _ownPressComing = true;
        return true;
    }

    private string Describe(FocusTarget? target) =>
        target is not { } t ? "nothing" : $"{t.Target.GameObject.Name} ({_found.FindIndex(f => f.Target == t) + 1} of {_found.Count})";

    private bool IsEditingText() => _engine.FindObjectsOfType<UiInputField>().Any(f => f.IsFocused);
}
