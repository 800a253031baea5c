namespace Schoolday.Window;

/// <summary>
/// Adds up the sounds that are playing into the output, a block at a time. Each audio source
/// has one voice (playing again restarts it); one-shots play beside it. A looping voice goes on
/// from its clip's last sample straight to its first, so a loop has no gap. Called from the
/// audio thread and from the game's alike, so every change takes the lock.
/// </summary>
public sealed class Mixer
{
    /// <summary>At most this many one-shots ring at once; a flood of taps lets the oldest go.</summary>
    public const int MaxOneShots = 24;

    private readonly object _gate = new();
    private readonly Dictionary<object, Voice> _sources = new();
    private readonly List<Voice> _oneShots = new();

    private sealed class Voice
    {
        public required float[] Samples;
        public int Position;
        public bool Loop;
        public float Volume;
    }

    public void Play(object source, float[] samples, float volume, bool loop)
    {
        lock (_gate) _sources[source] = new Voice { Samples = samples, Volume = volume, Loop = loop };
    }

    public void PlayOnce(float[] samples, float volume)
    {
        lock (_gate)
        {
            if (_oneShots.Count >= MaxOneShots) _oneShots.RemoveAt(0);
            _oneShots.Add(new Voice { Samples = samples, Volume = volume });
        }
    }

    public void Stop(object source)
    {
        lock (_gate) _sources.Remove(source);
    }

    public void SetVolume(object source, float volume)
    {
        lock (_gate)
            if (_sources.TryGetValue(source, out var v)) v.Volume = volume;
    }

    /// <summary>Whether a source's voice goes on past its end; a voice that stops looping plays out its clip.</summary>
    public void SetLoop(object source, bool loop)
    {
        lock (_gate)
            if (_sources.TryGetValue(source, out var v)) v.Loop = loop;
    }

    public bool IsPlaying(object source)
    {
        lock (_gate) return _sources.ContainsKey(source);
    }

    /// <summary>Writes the next block of the mix, every sample within −1..1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            List<object>? ended = null;
            foreach (var (source, voice) in _sources)
                if (!Add(voice, output)) (ended ??= new()).Add(source);
            if (ended is not null)
                foreach (var source in ended) _sources.Remove(source);
            for (var i = _oneShots.Count - 1; i >= 0; i--)
                if (!Add(_oneShots[i], output)) _oneShots.RemoveAt(i);
        }
        for (var i = 0; i < output.Length; i++) output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    /// <summary>Adds a voice's next samples; false once it has played to its end.</summary>
    private static bool Add(Voice voice, Span<float> output)
    {
        var samples = voice.Samples;
        if (samples.Length == 0) return false;
        var written = 0;
        while (written < output.Length)
        {
            if (voice.Position >= samples.Length)
            {
                if (!voice.Loop) return false;
                voice.Position = 0;
            }
            var count = Math.Min(output.Length - written, samples.Length - voice.Position);
            var from = samples.AsSpan(voice.Position, count);
            var to = output.Slice(written, count);
            for (var i = 0; i < count; i++) to[i] += from[i] * voice.Volume;
            voice.Position += count;
            written += count;
        }
        return voice.Loop || voice.Position < samples.Length;
    }
}
