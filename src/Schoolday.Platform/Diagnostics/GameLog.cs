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

    public IReadOnlyList<string> Lines => _lines;
    public IReadOnlyList<string> Errors => _errors;

    public void Info(string line)
    {
        lock (_lines) _lines.Add(line);
        if (Echo && EchoDebug) Console.Out.WriteLine(line);
    }

    public void Error(string line)
    {
        lock (_lines) _errors.Add(line);
        if (Echo) Console.Error.WriteLine("error: " + line);
    }

    public void Clear()
    {
        lock (_lines) { _lines.Clear(); _errors.Clear(); }
    }
}
