namespace Schoolday;

/// <summary>The options the command line gave, each with the values read from it, in the order given.</summary>
public sealed class GivenOptions
{
    private readonly Dictionary<string, List<object>> _values = new(StringComparer.Ordinal);

    public void Add(string name, object value)
    {
        if (!_values.TryGetValue(name, out var list)) _values[name] = list = new List<object>();
        list.Add(value);
    }

    public bool Has(string name) => _values.ContainsKey(name);

    /// <summary>How many options were given, each counted once.</summary>
    public int Count => _values.Count;

    public T? Value<T>(string name) => _values.TryGetValue(name, out var list) ? (T)list[0] : default;

    public T ValueOr<T>(string name, T absent) => _values.TryGetValue(name, out var list) ? (T)list[0] : absent;

    public IReadOnlyList<T> Values<T>(string name) =>
        _values.TryGetValue(name, out var list) ? list.Cast<T>().ToList() : Array.Empty<T>();
}
