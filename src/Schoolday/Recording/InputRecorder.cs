using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// Writes a run's recording as it goes: the header at once, then every piece of input fed to the
/// game with the frame that sees it, and the frame durations where they change. Each frame's
/// lines reach the file before the frame is played, so a run that fails leaves its recording.
/// A recording that cannot be written on (a full disk) stops with one error line and the game
/// plays on; <see cref="Failure"/> then says why the file is incomplete.
/// </summary>
public sealed class InputRecorder : IDisposable
{
    private readonly Stream _stream;
    private readonly StreamWriter _file;
    private readonly GameLog _log;
    private InputState? _input;
    private float? _lastSeconds;
    private long _nextFrame;
    private bool _pending;
    private FedInput? _move;
    private bool _ended;
    // Between FrameReady and FramePlayed: the frame is being played.
    private bool _playing;

    /// <summary>Creates the file (or empties it) and writes the header; a file that cannot be written throws here, before the run.</summary>
    public InputRecorder(string path, GameLog log, int seed, int? startScene, byte[]? save, byte[]? backup)
        : this(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 1), path, log, seed, startScene, save, backup)
    {
    }

    /// <summary>Records into a stream of the caller's (a test's stand-in for a disk).</summary>
    public InputRecorder(Stream stream, string path, GameLog log, int seed, int? startScene, byte[]? save, byte[]? backup)
    {
        Path = path;
        _log = log;
        _stream = stream;
        _file = new StreamWriter(stream, new System.Text.UTF8Encoding(false)) { NewLine = "\n" };
        try
        {
            _file.Write(InputRecording.HeaderText(seed, startScene, save, backup));
            _file.Flush();
        }
        catch
        {
            _stream.Dispose();
            throw;
        }
    }

    public string Path { get; }

    /// <summary>Why the recording stopped before the run did; null while it is whole.</summary>
    public string? Failure { get; private set; }

    /// <summary>The first frame whose input is missing from an incomplete recording.</summary>
    public long FailedAtFrame { get; private set; }

    /// <summary>Starts taking what is fed to the game's input.</summary>
    public void Attach(InputState input)
    {
        _input = input;
        _input.Fed += OnFed;
    }

    /// <summary>Called before each frame is played, with its number (from 0) and duration.</summary>
    public void BeforeFrame(long frame, float seconds)
    {
        if (_lastSeconds == seconds) return;
        Write(InputRecording.FrameSecondsLine(frame, seconds));
        _lastSeconds = seconds;
    }

    /// <summary>Called just before the frame is played, after everything the frame sees was fed.</summary>
    public void FrameReady()
    {
        _playing = true;
        WriteMove();
        if (!_pending) return;
        Guarded(_file.Flush);
        _pending = false;
    }

    /// <summary>Called once the frame was played: what is fed from now on is for the next one.</summary>
    public void FramePlayed(long frame)
    {
        _playing = false;
        _nextFrame = frame + 1;
    }

    public void End(long frames)
    {
        if (_ended) return;
        _ended = true;
        WriteMove();
        Write(InputRecording.EndLine(frames));
        Guarded(_file.Flush);
    }

    public void Dispose()
    {
        if (_input is not null) _input.Fed -= OnFed;
        _input = null;
        if (Failure is null) Guarded(_file.Dispose);
        // What is left unwritten is let go: the stream closes with nothing more to write.
        _stream.Dispose();
    }

    private void OnFed(FedInput e)
    {
        // Only the last of the pointer moves before a press or a frame counts: moves just set its position.
        if (e.Kind == FedInputKind.MovePointer)
        {
            _move = e;
            return;
        }
        WriteMove();
        Write(InputRecording.EventLine(_nextFrame, e));
        // A scripted tap lets go as its frame starts; that line reaches the file before the frame goes on.
        if (_playing) FrameReady();
    }

    private void WriteMove()
    {
        if (_move is not { } move) return;
        _move = null;
        Write(InputRecording.EventLine(_nextFrame, move));
    }

    private void Write(string line)
    {
        Guarded(() => _file.WriteLine(line));
        _pending = true;
    }

    private void Guarded(Action write)
    {
        if (Failure is not null) return;
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failure = e.Message;
            FailedAtFrame = _nextFrame;
            _log.Error($"the recording {Path} stopped at frame {_nextFrame}, it could not be written: {e.Message}; the game plays on without it");
        }
    }
}
