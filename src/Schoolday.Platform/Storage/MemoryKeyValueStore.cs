namespace Schoolday.Platform;

/// <summary>A store that keeps its values in memory only; tests use it in place of the save file.</summary>
public sealed class MemoryKeyValueStore : TableStore
{

    /// <summary>How many times the game asked for its values to be saved.</summary>
    public int FlushCount { get; private set; }

    /// <summary>Makes every flush fail for this reason (a test's full disk); null lets them succeed.</summary>
    public string? FailFlushesBecause { get; set; }

    public override string? SaveProblem => _problem;

    private string? _problem;

    public override bool Flush()
    {
        FlushCount++;
        _problem = FailFlushesBecause;
        return _problem is null;
    }
}
