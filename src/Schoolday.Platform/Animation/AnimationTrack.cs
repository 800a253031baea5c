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
    public IReadOnlyList<Keyframe> Keys { get; } = keys.OrderBy(k => k.Time).ToArray();

    public float Evaluate(float time)
    {
        if (Keys.Count == 0) return 0;
        if (time <= Keys[0].Time) return Keys[0].Value;
        if (Property == AnimatedProperty.Active)
        {
            // Shown or hidden steps: the last key reached holds, including one reached exactly.
            var value = Keys[0].Value;
            foreach (var k in Keys) if (k.Time <= time) value = k.Value;
            return value;
        }
        for (var i = 1; i < Keys.Count; i++)
        {
            var b = Keys[i];
            if (time > b.Time) continue;
            var a = Keys[i - 1];
            var span = b.Time - a.Time;
            return span <= 0 ? b.Value : a.Value + (b.Value - a.Value) * ((time - a.Time) / span);
        }
        return Keys[^1].Value;
    }
}
