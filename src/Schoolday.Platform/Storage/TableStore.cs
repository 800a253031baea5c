namespace Schoolday.Platform;

/// <summary>The reads and writes that every store shares over its table of typed values; stores differ in how they flush.</summary>
public abstract class TableStore : IKeyValueStore
{
    private protected ValueTable Values { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => Values.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Values.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Values.GetString(key, defaultValue);
    public void SetInt(string key, int value) => Values.Set(key, value);
    public void SetFloat(string key, float value) => Values.Set(key, value);
    public void SetString(string key, string value) => Values.Set(key, value);
    public bool HasKey(string key) => Values.HasKey(key);
    public void DeleteKey(string key) => Values.Delete(key);
    public void DeleteAll() => Values.Clear();

    public abstract bool Flush();
}
