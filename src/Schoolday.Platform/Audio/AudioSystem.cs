namespace Schoolday.Platform;

/// <summary>
/// The queue of audio commands between the game and the speakers. The player's volumes are
/// applied here, to the volume every command carries, so whichever backend plays the commands
/// honours them: the master volume scales every sound, the music volume what music sources play
/// of their own, the effects volume every other sound. Changing one re-sends the volume of what
/// is playing.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioCommand> _pending = new();
    private readonly GameEngine _engine;
    private float _master = 1f, _music = 1f, _effects = 1f;
    private bool _hushed;

    internal AudioSystem(GameEngine engine) => _engine = engine;

    /// <summary>When false (headless), commands are not kept.</summary>
    public bool Keep { get; set; }

    /// <summary>The window found no sound device: the game plays silent, and the settings say so where the volumes would be.</summary>
    public bool NoDevice { get; set; }

    /// <summary>0..1: scales every sound (values outside are clamped; not-a-number is full volume).</summary>
    public float MasterVolume { get => _master; set => SetLevel(ref _master, value); }

    /// <summary>0..1: scales what sources marked as music play of their own; at 0 they go on silent, so the tune resumes in place.</summary>
    public float MusicVolume { get => _music; set => SetLevel(ref _music, value); }

    /// <summary>0..1: scales every sound that is not a music source's own clip.</summary>
    public float EffectsVolume { get => _effects; set => SetLevel(ref _effects, value); }

    private void SetLevel(ref float level, float value)
    {
        var v = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
        if (v == level) return;
        level = v;
        ResendVolumes();
    }

    /// <summary>While true, music sources play silent as at a music volume of 0: the game is paused because the player looked away.</summary>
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
    public float ScaleFor(AudioSource source) => _master * (!source.IsMusic ? _effects : _hushed ? 0f : _music);

    /// <summary>
    /// Scales what a command carries: the master volume for every sound; the music volume for a
    /// music source's own clip, the effects volume for the rest, the one-off sounds played
    /// through a music source among them (a right answer's cling).
    /// </summary>
    internal void Send(AudioCommand command)
    {
        if (!Keep) return;
        var scale = command.Kind switch
        {
            AudioCommandKind.Stop => 1f,
            AudioCommandKind.PlayOnce => _master * _effects,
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
