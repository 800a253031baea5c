namespace Schoolday;

/// <summary>
/// How far --simulate has got, on the error stream: a bar redrawn in place on a terminal, or,
/// where the stream goes to a file or a pipe, one line at each tenth of the careers.
/// </summary>
public sealed class SimulationProgress(TextWriter output, bool terminal)
{
    private int _tenthsShown = -1;

    public void Show(int done, int total, TimeSpan elapsed)
    {
        if (terminal)
        {
            output.Write("\r" + Bar(done, total, elapsed));
            return;
        }
        var tenths = total == 0 ? 10 : done * 10 / total;
        if (tenths <= _tenthsShown) return;
        _tenthsShown = tenths;
        output.WriteLine(Bar(done, total, elapsed).TrimEnd());
    }

    /// <summary>Ends the bar's line on a terminal.</summary>
    public void Finish(int done, int total, TimeSpan elapsed)
    {
        Show(done, total, elapsed);
        if (terminal) output.WriteLine();
    }

    public static string Bar(int done, int total, TimeSpan elapsed)
    {
        const int Width = 30;
        var filled = total == 0 ? Width : done * Width / total;
        var left = done == 0 ? "" : $", about {Clock(TimeSpan.FromSeconds(elapsed.TotalSeconds / done * (total - done)))} left";
        return $"[{new string('#', filled)}{new string('.', Width - filled)}] {done}/{total} careers, {Clock(elapsed)}{left}   ";
    }

    /// <summary>Minutes and seconds, with the hours in front from the first hour on.</summary>
    public static string Clock(TimeSpan time) =>
        time.TotalHours >= 1 ? $"{(long)time.TotalHours}:{time:mm\\:ss}" : $"{time:m\\:ss}";
}
