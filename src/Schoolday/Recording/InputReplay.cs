using Schoolday.Platform;

namespace Schoolday;

/// <summary>
/// Plays a recording back: before each frame it feeds the input recorded for that frame and gives
/// the frame its recorded duration; the window's own mouse and keys are left out meanwhile.
/// </summary>
public sealed class InputReplay
{
    private readonly InputRecording _recording;
    private int _nextEvent;
    private int _nextSeconds;
    private float _seconds = HeadlessRunner.FrameSeconds;

    public InputReplay(InputRecording recording, string path)
    {
        _recording = recording;
        Path = path;
        var lastEvent = recording.Events.Count == 0 ? 0 : recording.Events[^1].Frame + 1;
        // A recording cut short (the run failed) plays up to its last input, and its failure with it.
        EndFrame = recording.EndFrame ?? lastEvent;
    }

    public string Path { get; }

    /// <summary>The frames to play: the recorded run's, after which it quits as that run did.</summary>
    public long EndFrame { get; }

    /// <summary>Feeds what the frame numbered <paramref name="frame"/> saw and returns its duration.</summary>
    public float BeforeFrame(long frame, InputState input)
    {
        while (_nextSeconds < _recording.FrameSeconds.Count && _recording.FrameSeconds[_nextSeconds].Frame <= frame)
            _seconds = _recording.FrameSeconds[_nextSeconds++].Seconds;
        while (_nextEvent < _recording.Events.Count && _recording.Events[_nextEvent].Frame <= frame)
            input.FeedRecorded(_recording.Events[_nextEvent++].Event);
        return _seconds;
    }
}
