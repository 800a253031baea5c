using System.Text;

namespace Schoolday;

/// <summary>
/// The --csv file, written as the careers finish: the header when the file is made (so a path
/// that cannot be written is found before any career plays), then each career's line, flushed,
/// in career order. A career that finishes before one started earlier waits for it, unless the
/// run is cut short: then <see cref="WriteWaiting"/> writes it anyway.
/// </summary>
public sealed class SimulationCsv : IDisposable
{
    private readonly StreamWriter _file;
    private readonly string _policy;
    private readonly int _maxDays;
    private readonly SortedDictionary<int, CareerResult> _waiting = new();
    private int _next;

    /// <summary>Makes the file and writes its header; throws when the path cannot be written.</summary>
    public SimulationCsv(string path, string policy, int maxDays)
    {
        _policy = policy;
        _maxDays = maxDays;
        _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { NewLine = "\n" };
        _file.WriteLine(CareerCsv.Header);
        _file.Flush();
    }

    /// <summary>Takes a finished career (from any thread) and writes every line that is now in order.</summary>
    public void Add(CareerResult career)
    {
        lock (_waiting)
        {
            _waiting[career.Career] = career;
            while (_waiting.Remove(_next, out var ready))
            {
                _file.WriteLine(Line(ready));
                _next++;
            }
            _file.Flush();
        }
    }

    /// <summary>Writes the finished careers still waiting for an earlier one that will not come.</summary>
    public void WriteWaiting()
    {
        lock (_waiting)
        {
            foreach (var career in _waiting.Values) _file.WriteLine(Line(career));
            _waiting.Clear();
            _file.Flush();
        }
    }

    public void Dispose() => _file.Dispose();

    private string Line(CareerResult c) => CareerCsv.Line(c, _policy, _maxDays);
}
