using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// The player's input in the order it happened, handed to the game frame by frame so that none
/// of it is lost. The game sees each button and key as pressed or released once a frame, so a
/// frame takes events only until one would undo what it already holds: a release after a press
/// of the same button (a quick tap), a second press, the pointer moving off where it was pressed or released,
/// a key let go after a key went down (a key sees the others as they were held when it went down).
/// That event and all after it wait for the next frame. A quick tap is then a press in one frame
/// and its release in the next, and it still counts.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "It is a queue: the input waiting for the frames that take it.")]
public sealed class InputQueue
{
    /// <summary>More than this many waiting events is a flood (a stuck device, a script); the oldest are let go.</summary>
    public const int Limit = 1024;

    private readonly Queue<FedInput> _events = new();
    private readonly List<FedInput> _delivered = new();
    private readonly HashSet<Key> _keysThisFrame = new();
    private readonly Dictionary<int, TouchPhase> _fingersThisFrame = new();

    public int Count => _events.Count;

    /// <summary>What the last <see cref="Deliver"/> handed over, in order.</summary>
    public IReadOnlyList<FedInput> Delivered => _delivered;

    /// <summary>Events dropped because the queue was full, since the start.</summary>
    public int Dropped { get; private set; }

    public void Add(FedInput e)
    {
        // Pointer moves that follow one another say only where the pointer ended up.
        if (e.Kind == FedInputKind.MovePointer && _events.Count >= Limit / 2) return;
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
        var keyWentDown = false;
        _keysThisFrame.Clear();
        _fingersThisFrame.Clear();
        _delivered.Clear();
        while (_events.Count > 0)
        {
            var e = _events.Peek();
            switch (e.Kind)
            {
                // The frame judges its press or release where the pointer is.
                case FedInputKind.MovePointer or FedInputKind.PressPrimary or FedInputKind.ReleasePrimary:
                    if (pressed || released) return;
                    pressed = e.Kind == FedInputKind.PressPrimary;
                    released = e.Kind == FedInputKind.ReleasePrimary;
                    break;
                case FedInputKind.Touch when e.Phase == TouchPhase.Moved:
                    // A finger may move many times a frame, but not after it has lifted.
                    if (_fingersThisFrame.TryGetValue(e.Finger, out var before) && before is TouchPhase.Ended or TouchPhase.Canceled) return;
                    _fingersThisFrame.TryAdd(e.Finger, e.Phase);
                    break;
                case FedInputKind.Touch:
                    if (!_fingersThisFrame.TryAdd(e.Finger, e.Phase)) return;
                    break;
                case FedInputKind.PressKey or FedInputKind.ReleaseKey:
                    // A key let go after another went down waits for the next frame: the game sees
                    // each frame's keys as held or not, so Shift released straight after Tab
                    // would otherwise read as a Tab without Shift.
                    if (e.Kind == FedInputKind.ReleaseKey && keyWentDown) return;
                    if (!_keysThisFrame.Add(e.Key)) return;
                    keyWentDown |= e.Kind == FedInputKind.PressKey;
                    break;
            }
            input.Feed(e);
            _delivered.Add(_events.Dequeue());
        }
    }
}
