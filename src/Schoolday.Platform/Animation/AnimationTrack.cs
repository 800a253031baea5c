namespace Schoolday.Platform;

/// <summary>
/// One property of one object over the clip's time. <see cref="Path"/> names the target below the
/// animated object ("" is the object itself, "Bubble/Text" a grandchild). Values between keys are
/// interpolated linearly; the active flag steps.
/// </summary>
public sealed class AnimationTrack(string path, AnimatedProperty property, params Keyframe[] keys)
{
    public string Path { get; } = path;
    public AnimatedProperty Property { get; } = property;
    private readonly Keyframe[] _keys = keys.OrderBy(k => k.Time).ToArray();

    public IReadOnlyList<Keyframe> Keys => _keys;

    // The last time asked for and its value, packed in one word so that games playing side by
    // side with one clip never read a time with another time's value: a clip held at its end
    // asks for the same time every frame.
    private long _last = Pack(float.NaN, 0);

    public float Evaluate(float time)
    {
        var last = Volatile.Read(ref _last);
        if (BitConverter.Int32BitsToSingle((int)(last >> 32)) == time) return BitConverter.Int32BitsToSingle((int)last);
        var value = ValueAt(time);
        Volatile.Write(ref _last, Pack(time, value));
        return value;
    }

    private static long Pack(float time, float value) =>
        ((long)BitConverter.SingleToInt32Bits(time) << 32) | (uint)BitConverter.SingleToInt32Bits(value);

    private float ValueAt(float time)
    {
        var keys = _keys;
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        if (Property == AnimatedProperty.Active)
        {
            // Shown or hidden steps: the last key reached holds, including one reached exactly.
            var value = keys[0].Value;
            foreach (var k in keys) if (k.Time <= time) value = k.Value;
            return value;
        }
        for (var i = 1; i < keys.Length; i++)
        {
            var b = keys[i];
            if (time > b.Time) continue;
            var a = keys[i - 1];
            var span = b.Time - a.Time;
            return span <= 0 ? b.Value : a.Value + (b.Value - a.Value) * ((time - a.Time) / span);
        }
        return keys[^1].Value;
    }
}
