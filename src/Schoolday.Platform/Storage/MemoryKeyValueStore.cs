namespace Schoolday.Platform;

/// <summary>A store that keeps its values in memory only; tests use it in place of the save file.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly ValueTable _values = new();

    /// <summary>How many times the game asked for its values to be saved.</summary>
    public int FlushCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => _values.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);
    public void SetInt(string key, int value) => _values.Set(key, value);
    public void SetFloat(string key, float value) => _values.Set(key, value);
    public void SetString(string key, string value) => _values.Set(key, value);
    public bool HasKey(string key) => _values.HasKey(key);
    public void DeleteKey(string key) => _values.Delete(key);
    public void DeleteAll() => _values.Clear();

    public bool Flush()
    {
        FlushCount++;
        return true;
    }
}
