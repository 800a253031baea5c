using System.Runtime.ExceptionServices;

namespace Schoolday.Platform;

/// <summary>
/// Writes saves away from the game's thread, one at a time and in the order they were handed
/// over. Only the newest save not yet started waits: writing it alone leaves the same file as
/// writing every one before it, and the one it replaced goes with it as the save before it (the
/// backup), so the folder ends exactly as if each had been written. The outcomes wait for the
/// game's thread, which reports them.
/// </summary>
internal sealed class SaveWriter
{
    private readonly Func<SaveWrite, SaveWrite?, SaveOutcome> _write;
    private readonly object _gate = new();
    private readonly List<SaveOutcome> _outcomes = new();
    private SaveWrite? _waiting;
    private SaveWrite? _replaced;
    private bool _running;

    /// <param name="write">Writes a save; its second argument, when not null, is the save it replaced, to be kept as the backup.</param>
    public SaveWriter(Func<SaveWrite, SaveWrite?, SaveOutcome> write) => _write = write;

    /// <summary>Queues a save, in place of any save still waiting, and starts the writer if it is idle.</summary>
    public void Hand(SaveWrite write)
    {
        lock (_gate)
        {
            if (_waiting is { } replaced) _replaced = replaced;
            _waiting = write;
            if (_running) return;
            _running = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.Drain(), this, preferLocal: false);
    }

    /// <summary>Blocks until no save is waiting or being written.</summary>
    public void WaitUntilIdle()
    {
        lock (_gate)
            while (_running) Monitor.Wait(_gate);
    }

    /// <summary>The outcomes of the writes finished since the last call, oldest first.</summary>
    public SaveOutcome[] TakeOutcomes()
    {
        lock (_gate)
        {
            if (_outcomes.Count == 0) return [];
            var finished = _outcomes.ToArray();
            _outcomes.Clear();
            return finished;
        }
    }

    private void Drain()
    {
        while (true)
        {
            SaveWrite write;
            SaveWrite? replaced;
            lock (_gate)
            {
                if (_waiting is not { } next)
                {
                    _running = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                write = next;
                replaced = _replaced;
                _waiting = null;
                _replaced = null;
            }
            SaveOutcome outcome;
            try
            {
                outcome = _write(write, replaced);
            }
            catch (Exception e)
            {
                // Not the disk's refusal but a fault: the game's thread throws it, as if it had written the save itself.
                outcome = new SaveOutcome(write.Version, null, null, ExceptionDispatchInfo.Capture(e));
            }
            lock (_gate) _outcomes.Add(outcome);
        }
    }
}
