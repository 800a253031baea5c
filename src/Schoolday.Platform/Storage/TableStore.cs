namespace Schoolday.Platform;

/// <summary>The reads and writes that every store shares over its table of typed values; stores differ in how they flush.</summary>
public abstract class TableStore : IKeyValueStore
{
    private protected ValueTable Values { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => Values.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => Values.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Values.GetString(key, defaultValue);
    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);
    public bool HasKey(string key) => Values.HasKey(key);
    public void DeleteKey(string key) => Values.Delete(key);
    public void DeleteAll() => Values.Clear();

    public abstract bool Flush();

    public virtual bool FlushAndWait() => Flush();

    public virtual void ReportFinishedWrites() { }

    public virtual string? SaveProblem => null;

    public virtual void KeepLoadedCopy(string reason) { }

    /// <summary>Whether a value may be stored; a store that refuses one says why in its log.</summary>
    private protected virtual bool Admits(string key, object value) => true;

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (Admits(key, value)) Values.Set(key, value);
    }
}
