namespace Schoolday.Platform;

/// <summary>
/// The platform's log and error log. Lines go to the console (stderr for errors) unless a test
/// captures them; a capture keeps every line so a test can assert on what the game reported.
/// </summary>
public sealed class GameLog
{
    private readonly List<string> _lines = new();
    private readonly List<string> _errors = new();

    /// <summary>When false, lines are kept but not written to the console.</summary>
    public bool Echo { get; set; } = true;

    /// <summary>When false, plain debug lines are not echoed (errors always are).</summary>
    public bool EchoDebug { get; set; } = true;

    /// <summary>How many lines of each kind are kept; older ones are dropped so a long run does not grow without end.</summary>
    public int Capacity { get; set; } = 10_000;

    /// <summary>Every error line reported since the log was made or cleared, kept or not.</summary>
    public long ErrorCount { get; private set; }

    public IReadOnlyList<string> Lines => _lines;
    public IReadOnlyList<string> Errors => _errors;

    public void Info(string line)
    {
        lock (_lines) Keep(_lines, line);
        if (Echo && EchoDebug) Console.Out.WriteLine(line);
    }

    public void Error(string line)
    {
        lock (_lines)
        {
            Keep(_errors, line);
            ErrorCount++;
        }
        if (Echo) Console.Error.WriteLine("error: " + line);
    }

    public void Clear()
    {
        lock (_lines) { _lines.Clear(); _errors.Clear(); ErrorCount = 0; }
    }

    private void Keep(List<string> list, string line)
    {
        if (list.Count >= Capacity && Capacity > 0) list.RemoveRange(0, Math.Max(1, Capacity / 10));
        list.Add(line);
    }
}
