namespace Schoolday.Platform;

/// <summary>
/// Plays clips. Playing state follows game time: a clip that is not looping stops by itself once
/// its length has passed. Requests go to the backend as audio commands.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private double _playedSeconds;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }
    public bool PlayOnAwake { get; set; }

    /// <summary>The source plays the game's music, which the player may switch off.</summary>
    public bool IsMusic { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            var v = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
            if (v == _volume) return;
            _volume = v;
            Engine.Audio.Send(new AudioCommand(AudioCommandKind.Volume, this, Clip, v, Loop));
        }
    }

    public void Play()
    {
        if (Clip is null) return;
        IsPlaying = true;
        _playedSeconds = 0;
        Engine.Audio.Send(new AudioCommand(AudioCommandKind.Play, this, Clip, _volume, Loop));
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null) return;
        Engine.Audio.Send(new AudioCommand(AudioCommandKind.PlayOnce, this, clip, Math.Clamp(volumeScale, 0, 1) * _volume, false));
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Engine.Audio.Send(new AudioCommand(AudioCommandKind.Stop, this, Clip, _volume, Loop));
    }

    protected override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDestroy()
    {
        if (IsPlaying) Engine.Audio.Send(new AudioCommand(AudioCommandKind.Stop, this, Clip, _volume, Loop));
    }

    internal void Advance(float dt)
    {
        if (!IsPlaying || Clip is null) return;
        _playedSeconds += dt;
        if (!Loop && _playedSeconds >= Clip.Length) IsPlaying = false;
    }
}
