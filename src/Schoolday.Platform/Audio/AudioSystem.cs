namespace Schoolday.Platform;

/// <summary>
/// The queue of audio commands between the game and the speakers. The player's master volume
/// and music switch are applied here, to the volume every command carries, so whichever backend
/// plays the commands honours them; changing either re-sends the volume of what is playing.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioCommand> _pending = new();
    private readonly GameEngine _engine;
    private float _master = 1f;
    private bool _musicOn = true;
    private bool _hushed;

    internal AudioSystem(GameEngine engine) => _engine = engine;

    /// <summary>When false (headless), commands are not kept.</summary>
    public bool Keep { get; set; }

    /// <summary>0..1: scales every sound (values outside are clamped; not-a-number is full volume).</summary>
    public float MasterVolume
    {
        get => _master;
        set
        {
            var v = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
            if (v == _master) return;
            _master = v;
            ResendVolumes();
        }
    }

    /// <summary>When false, sources marked as music play silent (they go on, so the tune resumes in place).</summary>
    public bool MusicOn
    {
        get => _musicOn;
        set
        {
            if (value == _musicOn) return;
            _musicOn = value;
            ResendVolumes();
        }
    }

    /// <summary>While true, music sources play silent as with the music off: the game is paused because the player looked away.</summary>
    public bool MusicHushed
    {
        get => _hushed;
        set
        {
            if (value == _hushed) return;
            _hushed = value;
            ResendVolumes();
        }
    }

    /// <summary>What a source's own clip is multiplied by on its way to the speakers.</summary>
    public float ScaleFor(AudioSource source) => _master * (source.IsMusic && (!_musicOn || _hushed) ? 0f : 1f);

    /// <summary>
    /// Scales what a command carries: the master volume for every sound; the music switch for a
    /// music source's own clip, not for the one-off sounds played through it (a right answer's cling).
    /// </summary>
    internal void Send(AudioCommand command)
    {
        if (!Keep) return;
        var scale = command.Kind switch
        {
            AudioCommandKind.Stop => 1f,
            AudioCommandKind.PlayOnce => _master,
            _ => ScaleFor(command.Source),
        };
        _pending.Add(command with { Volume = command.Volume * scale });
    }

    /// <summary>Hands the frame's commands to the backend and forgets them.</summary>
    public IReadOnlyList<AudioCommand> Drain()
    {
        var list = _pending.ToArray();
        _pending.Clear();
        return list;
    }

    private void ResendVolumes()
    {
        foreach (var source in _engine.FindObjectsOfType<AudioSource>())
            if (source.IsPlaying) Send(new AudioCommand(AudioCommandKind.Volume, source, source.Clip, source.Volume, source.Loop));
    }
}
