namespace Schoolday.Platform;

/// <summary>
/// Integer, float and text values by key. Reading an absent key gives the caller's default.
/// A key holds one value of one type; writing a value of another type replaces it.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes the values to persistent storage; false (with a log line) when that failed.</summary>
    bool Flush();

    /// <summary>Why the game's progress is not being saved, in plain words; null while saving works.</summary>
    string? SaveProblem { get; }

    /// <summary>
    /// Keeps a copy of the save as it was loaded, because a value of it could not be used as it
    /// stands; the copy outlives the next save, which writes the repaired value.
    /// </summary>
    void KeepLoadedCopy(string reason);
}
