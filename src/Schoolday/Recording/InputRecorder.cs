using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// Writes a run's recording as it goes: the header at once, then every piece of input fed to the
/// game with the frame that sees it, and the frame durations where they change. Each frame's
/// lines reach the file before the frame is played, so a run that fails leaves its recording.
/// </summary>
public sealed class InputRecorder : IDisposable
{
    private readonly StreamWriter _file;
    private readonly InputState _input;
    private float? _lastSeconds;
    private long _nextFrame;
    private bool _pending;
    private FedInput? _move;
    private bool _ended;
    // Between FrameReady and FramePlayed: the frame is being played.
    private bool _playing;

    public InputRecorder(string path, InputState input, int seed, int? startScene, byte[]? save, byte[]? backup)
    {
        Path = path;
        _file = new StreamWriter(path, append: false, new System.Text.UTF8Encoding(false)) { NewLine = "\n" };
        _file.Write(InputRecording.HeaderText(seed, startScene, save, backup));
        _file.Flush();
        _input = input;
        _input.Fed += OnFed;
    }

    public string Path { get; }

    /// <summary>Called before each frame is played, with its number (from 0) and duration.</summary>
    public void BeforeFrame(long frame, float seconds)
    {
        if (_lastSeconds != seconds)
        {
            _file.WriteLine(InputRecording.FrameSecondsLine(frame, seconds));
            _lastSeconds = seconds;
            _pending = true;
        }
    }

    /// <summary>Called just before the frame is played, after everything the frame sees was fed.</summary>
    public void FrameReady()
    {
        _playing = true;
        WriteMove();
        if (!_pending) return;
        _file.Flush();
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
        _file.WriteLine(InputRecording.EndLine(frames));
        _file.Flush();
    }

    public void Dispose()
    {
        _input.Fed -= OnFed;
        _file.Dispose();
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
        _file.WriteLine(InputRecording.EventLine(_nextFrame, e));
        _pending = true;
        // A scripted tap lets go as its frame starts; that line reaches the file before the frame goes on.
        if (_playing) FrameReady();
    }

    private void WriteMove()
    {
        if (_move is not { } move) return;
        _move = null;
        _file.WriteLine(InputRecording.EventLine(_nextFrame, move));
        _pending = true;
    }
}
