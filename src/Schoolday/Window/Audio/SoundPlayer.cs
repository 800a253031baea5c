using Raylib_cs;
using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// Plays the game's audio commands through raylib. Every clip is made in code (see
/// <see cref="ClipSynth"/>) on a worker thread at start, then loaded on first use. Each audio
/// source has one voice: playing again restarts it, and a looping source starts its clip over
/// when it ends. Without an audio device the game runs silent.
/// </summary>
public sealed class SoundPlayer : IDisposable
{
    private readonly GameLog _log;
    private readonly Dictionary<string, Task<byte[]?>> _made = new();
    private readonly Dictionary<string, Sound> _loaded = new();
    private readonly Dictionary<AudioSource, SourceVoice> _voices = new();
    private readonly List<Sound> _oneShots = new();
    private readonly HashSet<string> _reported = new();

    private sealed class SourceVoice
    {
        public string Clip = "";
        public Sound Sound;
        public bool Playing;
    }

    public SoundPlayer(GameLog log, IEnumerable<AudioClip> clips)
    {
        _log = log;
        AlsaErrors.Silence();
        // raylib's own warnings about a missing device would repeat what the line below says.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            _log.Info("window: no audio device; the game runs silent");
            return;
        }
        foreach (var clip in clips) Prepare(clip);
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
                    Play(c.Source, c.Clip, c.Volume);
                    break;
                case AudioCommandKind.PlayOnce when c.Clip is not null:
                    if (Base(c.Clip) is { } shot)
                    {
                        var alias = Raylib.LoadSoundAlias(shot);
                        Raylib.SetSoundVolume(alias, c.Volume);
                        Raylib.PlaySound(alias);
                        _oneShots.Add(alias);
                    }
                    break;
                case AudioCommandKind.Stop:
                    if (_voices.TryGetValue(c.Source, out var stopped))
                    {
                        stopped.Playing = false;
                        Raylib.StopSound(stopped.Sound);
                    }
                    break;
                case AudioCommandKind.Volume:
                    if (_voices.TryGetValue(c.Source, out var voice)) Raylib.SetSoundVolume(voice.Sound, c.Volume);
                    break;
            }
        }
    }

    /// <summary>Once a frame: restarts looping sources whose clip ended, frees finished one-shots and gone sources.</summary>
    public void Update()
    {
        if (!Ready) return;
        List<AudioSource>? gone = null;
        foreach (var (source, voice) in _voices)
        {
            if (source.IsDestroyed)
            {
                (gone ??= new()).Add(source);
                continue;
            }
            if (!voice.Playing || Raylib.IsSoundPlaying(voice.Sound)) continue;
            if (source.Loop && source.IsPlaying) Raylib.PlaySound(voice.Sound);
            else voice.Playing = false;
        }
        if (gone is not null)
            foreach (var source in gone)
            {
                Raylib.StopSound(_voices[source].Sound);
                Raylib.UnloadSoundAlias(_voices[source].Sound);
                _voices.Remove(source);
            }
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsSoundPlaying(_oneShots[i])) continue;
            Raylib.UnloadSoundAlias(_oneShots[i]);
            _oneShots.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var v in _voices.Values) Raylib.UnloadSoundAlias(v.Sound);
        foreach (var s in _oneShots) Raylib.UnloadSoundAlias(s);
        foreach (var s in _loaded.Values) Raylib.UnloadSound(s);
        _voices.Clear();
        _oneShots.Clear();
        _loaded.Clear();
        Raylib.CloseAudioDevice();
    }

    private void Play(AudioSource source, AudioClip clip, float volume)
    {
        if (Base(clip) is not { } sound) return;
        if (_voices.TryGetValue(source, out var voice))
        {
            Raylib.StopSound(voice.Sound);
            if (voice.Clip != Key(clip))
            {
                Raylib.UnloadSoundAlias(voice.Sound);
                voice.Sound = Raylib.LoadSoundAlias(sound);
                voice.Clip = Key(clip);
            }
        }
        else
        {
            voice = new SourceVoice { Clip = Key(clip), Sound = Raylib.LoadSoundAlias(sound) };
            _voices[source] = voice;
        }
        Raylib.SetSoundVolume(voice.Sound, volume);
        Raylib.PlaySound(voice.Sound);
        voice.Playing = true;
    }

    private static string Key(AudioClip clip) => $"{clip.Name}@{clip.Length}";

    private void Prepare(AudioClip clip)
    {
        var key = Key(clip);
        if (_made.ContainsKey(key)) return;
        _made[key] = Task.Run(() => ClipSynth.Synthesize(clip.Name, clip.Length) is { } samples ? WavFile.Encode(samples, ClipSynth.SampleRate) : null);
    }

    /// <summary>The loaded sound of a clip, made now if it was not made at start; null (reported once) for a clip the game has no sound for.</summary>
    private Sound? Base(AudioClip clip)
    {
        var key = Key(clip);
        if (_loaded.TryGetValue(key, out var sound)) return sound;
        if (!ClipSynth.Knows(clip.Name))
        {
            if (_reported.Add(clip.Name)) _log.Info($"window: no sound is made for the clip '{clip.Name}'; it stays silent");
            return null;
        }
        Prepare(clip);
        var wav = _made[key].GetAwaiter().GetResult();
        if (wav is null) return null;
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        _loaded[key] = sound;
        return sound;
    }
}
