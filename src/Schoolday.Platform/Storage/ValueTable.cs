namespace Schoolday.Platform;

/// <summary>
/// The typed values behind a store. Each value is a boxed int, float or string; a change counter
/// lets a persistent store tell whether anything moved since it last wrote.
/// </summary>
internal sealed class ValueTable
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>Goes up on every change that alters what would be saved.</summary>
    public long Version { get; private set; }

    public int Count => _values.Count;

    /// <summary>Told when a key is read as one type but holds another (the read then gives the default).</summary>
    public Action<string, string, object>? WrongType { get; set; }

    public int GetInt(string key, int defaultValue) => Get(key, "an integer", defaultValue);
    public float GetFloat(string key, float defaultValue) => Get(key, "a float", defaultValue);
    public string GetString(string key, string defaultValue) => Get(key, "a text", defaultValue);

    private T Get<T>(string key, string typeName, T defaultValue)
    {
        if (!_values.TryGetValue(key, out var value)) return defaultValue;
        if (value is T typed) return typed;
        WrongType?.Invoke(key, typeName, value);
        return defaultValue;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (_values.TryGetValue(key, out var old) && SameValue(old, value)) return;
        _values[key] = value;
        Version++;
    }

    public void Delete(string key)
    {
        if (_values.Remove(key)) Version++;
    }

    public void Clear()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        Version++;
    }

    /// <summary>Replaces everything with loaded values, without counting it as a change.</summary>
    public void Load(IReadOnlyDictionary<string, object> values)
    {
        _values.Clear();
        foreach (var (key, value) in values) _values[key] = value;
    }

    public IEnumerable<KeyValuePair<string, object>> InKeyOrder() =>
        _values.OrderBy(pair => pair.Key, StringComparer.Ordinal);

    // Floats compare by bits so that writing -0 over 0 is a change.
    private static bool SameValue(object a, object b) => (a, b) switch
    {
        (float x, float y) => BitConverter.SingleToInt32Bits(x) == BitConverter.SingleToInt32Bits(y),
        _ => a.GetType() == b.GetType() && a.Equals(b),
    };
}
