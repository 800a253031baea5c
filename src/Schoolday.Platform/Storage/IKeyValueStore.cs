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

    /// <summary>
    /// Has the values written to persistent storage, perhaps after it returns; false (with a log
    /// line) when saving is known to fail. A write that fails later is reported by <see cref="ReportFinishedWrites"/>.
    /// </summary>
    bool Flush();

    /// <summary>Writes the values and returns once they are written; false (with a log line) when that failed.</summary>
    bool FlushAndWait();

    /// <summary>Reports the writes finished since the last call (a failure's log line, <see cref="SaveProblem"/>); the engine calls it every frame.</summary>
    void ReportFinishedWrites();

    /// <summary>Why the game's progress is not being saved, in plain words; null while saving works.</summary>
    string? SaveProblem { get; }

    /// <summary>
    /// Keeps a copy of the save as it was loaded, because a value of it could not be used as it
    /// stands; the copy outlives the next save, which writes the repaired value.
    /// </summary>
    void KeepLoadedCopy(string reason);
}
