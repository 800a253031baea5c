using System.Runtime.InteropServices;
using SDL;
using Schoolday.Platform;
using static SDL.SDL3;

namespace Schoolday.Window;

/// <summary>
/// Plays the game's audio commands through an SDL audio stream that pulls the <see cref="Mixer"/>'s
/// output whenever the device needs more. Each clip's samples are made once, on worker threads,
/// as the window opens. Without an audio device the game runs silent, and says so once.
/// </summary>
public sealed unsafe class SoundPlayer : IDisposable
{
    public const int SampleRate = 44100;

    private readonly GameLog _log;
    private readonly Mixer _mixer = new();
    private readonly Dictionary<AudioClip, Task<float[]?>> _clips = new();
    private readonly HashSet<string> _reported = new();
    private readonly HashSet<AudioSource> _sources = new();
    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;
    private float[] _block = new float[4096];

    public SoundPlayer(GameLog log, IEnumerable<AudioClip> clips)
    {
        _log = log;
        AlsaErrors.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _log.Info($"window: no audio ({SDL_GetError()}); the game runs silent");
            return;
        }
        _self = GCHandle.Alloc(this);
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(_self));
        if (_stream is null)
        {
            _log.Info($"window: no audio device ({SDL_GetError()}); the game runs silent");
            _self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return;
        }
        foreach (var clip in clips) Prepare(clip);
        SDL_ResumeAudioStreamDevice(_stream);
        Ready = true;
    }

    public bool Ready { get; }

    public void Apply(IReadOnlyList<AudioCommand> commands)
    {
        if (!Ready) return;
        foreach (var c in commands)
        {
            switch (c.Kind)
            {
                case AudioCommandKind.Play when c.Clip is not null:
                    if (Samples(c.Clip) is { } played)
                    {
                        _mixer.Play(c.Source, played, c.Volume, c.Loop);
                        _sources.Add(c.Source);
                    }
                    break;
                case AudioCommandKind.PlayOnce when c.Clip is not null:
                    if (Samples(c.Clip) is { } shot) _mixer.PlayOnce(shot, c.Volume);
                    break;
                case AudioCommandKind.Stop:
                    _mixer.Stop(c.Source);
                    break;
                case AudioCommandKind.Volume:
                    _mixer.SetVolume(c.Source, c.Volume);
                    break;
            }
        }
    }

    /// <summary>Once a frame: a source's loop follows the game's, and the voices of destroyed sources stop.</summary>
    public void Update()
    {
        if (!Ready) return;
        List<AudioSource>? gone = null;
        foreach (var source in _sources)
        {
            if (source.IsDestroyed || !_mixer.IsPlaying(source)) (gone ??= new()).Add(source);
            else _mixer.SetLoop(source, source.Loop && source.IsPlaying);
        }
        if (gone is null) return;
        foreach (var source in gone)
        {
            if (source.IsDestroyed) _mixer.Stop(source);
            _sources.Remove(source);
        }
    }

    public void Dispose()
    {
        if (!Ready) return;
        SDL_DestroyAudioStream(_stream);
        _self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Prepare(AudioClip clip)
    {
        if (_clips.ContainsKey(clip) || clip.Samples is not { } make) return;
        _clips[clip] = Task.Run<float[]?>(() => Resample(make()));
    }

    /// <summary>A clip's samples at the mixer's rate, made now if they were not made at start; null (said once) for a clip with no sound.</summary>
    private float[]? Samples(AudioClip clip)
    {
        Prepare(clip);
        if (!_clips.TryGetValue(clip, out var made))
        {
            if (_reported.Add(clip.Name)) _log.Info($"window: the clip '{clip.Name}' has no sound; it stays silent");
            return null;
        }
        try
        {
            return made.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            if (_reported.Add(clip.Name)) _log.Error($"window: the sound of clip '{clip.Name}' could not be made: {e.Message}");
            return null;
        }
    }

    /// <summary>Linear resampling to the mixer's rate; a clip made at that rate is used as it is.</summary>
    public static float[] Resample(AudioSamples sound)
    {
        if (sound.SampleRate == SampleRate || sound.SampleRate <= 0 || sound.Mono.Length == 0) return sound.Mono;
        var source = sound.Mono;
        var length = (int)Math.Round((double)source.Length * SampleRate / sound.SampleRate);
        var result = new float[Math.Max(1, length)];
        var step = (double)sound.SampleRate / SampleRate;
        for (var i = 0; i < result.Length; i++)
        {
            var at = i * step;
            var k = (int)at;
            var t = (float)(at - k);
            // Wrapping at the end keeps a looping clip seamless after resampling too.
            result[i] = source[k % source.Length] * (1 - t) + source[(k + 1) % source.Length] * t;
        }
        return result;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static void Pull(IntPtr self, SDL_AudioStream* stream, int additional, int total)
    {
        try
        {
            if (additional <= 0 || GCHandle.FromIntPtr(self).Target is not SoundPlayer player) return;
            var count = additional / sizeof(float);
            if (player._block.Length < count) player._block = new float[count];
            var block = player._block.AsSpan(0, count);
            player._mixer.Mix(block);
            fixed (float* p = block) SDL_PutAudioStreamData(stream, (IntPtr)p, count * sizeof(float));
        }
        catch (Exception)
        {
            // Nothing may escape into the audio thread; the next pull tries again.
        }
    }
}
