namespace Schoolday.Platform;

/// <summary>A store that keeps its values in memory only; tests use it in place of the save file.</summary>
public sealed class MemoryKeyValueStore : TableStore
{

    /// <summary>How many times the game asked for its values to be saved.</summary>
    public int FlushCount { get; private set; }


    public override bool Flush()
    {
        FlushCount++;
        return true;
    }
}
