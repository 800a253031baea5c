using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// The player's input in the order it happened, handed to the game frame by frame so that none
/// of it is lost. The game sees each button and key as pressed or released once a frame, so a
/// frame takes events only until one would undo what it already holds: a release after a press
/// of the same button (a quick tap), a second press, the pointer moving off where it was pressed or released.
/// That event and all after it wait for the next frame. A quick tap is then a press in one frame
/// and its release in the next, and it still counts.
/// </summary>
public sealed class InputQueue
{
    /// <summary>More than this many waiting events is a flood (a stuck device, a script); the oldest are let go.</summary>
    public const int Limit = 1024;

    private readonly Queue<InputEvent> _events = new();
    private readonly List<InputEvent> _delivered = new();
    private readonly HashSet<Key> _keysThisFrame = new();
    private readonly Dictionary<int, InputEventKind> _fingersThisFrame = new();

    public int Count => _events.Count;

    /// <summary>What the last <see cref="Deliver"/> handed over, in order.</summary>
    public IReadOnlyList<InputEvent> Delivered => _delivered;

    /// <summary>Events dropped because the queue was full, since the start.</summary>
    public int Dropped { get; private set; }

    public void Add(InputEvent e)
    {
        // Pointer moves that follow one another say only where the pointer ended up.
        if (e.Kind == InputEventKind.Move && _events.Count >= Limit / 2) return;
        if (_events.Count >= Limit)
        {
            _events.Dequeue();
            Dropped++;
        }
        _events.Enqueue(e);
    }

    /// <summary>Feeds this frame's share of the waiting events to the game's input.</summary>
    public void Deliver(InputState input)
    {
        var pressed = false;
        var released = false;
        _keysThisFrame.Clear();
        _fingersThisFrame.Clear();
        _delivered.Clear();
        while (_events.Count > 0)
        {
            var e = _events.Peek();
            switch (e.Kind)
            {
                case InputEventKind.Move:
                    // The frame judges its press or release where the pointer is.
                    if (pressed || released) return;
                    input.MovePointer(e.Position);
                    break;
                case InputEventKind.Press:
                    if (pressed || released) return;
                    pressed = true;
                    input.PressPrimary(e.Position);
                    break;
                case InputEventKind.Release:
                    if (pressed || released) return;
                    released = true;
                    input.ReleasePrimary(e.Position);
                    break;
                case InputEventKind.FingerDown or InputEventKind.FingerUp:
                    if (!_fingersThisFrame.TryAdd(e.Finger, e.Kind)) return;
                    input.FeedTouch(e.Finger, e.Kind == InputEventKind.FingerDown ? TouchPhase.Began : TouchPhase.Ended, e.Position);
                    break;
                case InputEventKind.FingerMove:
                    // A finger may move many times a frame, but not after it has lifted.
                    if (_fingersThisFrame.TryGetValue(e.Finger, out var before) && before == InputEventKind.FingerUp) return;
                    _fingersThisFrame.TryAdd(e.Finger, e.Kind);
                    input.FeedTouch(e.Finger, TouchPhase.Moved, e.Position);
                    break;
                case InputEventKind.KeyDown or InputEventKind.KeyUp:
                    if (!_keysThisFrame.Add(e.Key)) return;
                    if (e.Kind == InputEventKind.KeyDown) input.PressKey(e.Key);
                    else input.ReleaseKey(e.Key);
                    break;
                case InputEventKind.Text:
                    input.TypeText(e.Text ?? "");
                    break;
            }
            _delivered.Add(_events.Dequeue());
        }
    }
}
