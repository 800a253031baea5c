namespace Schoolday;

/// <summary>
/// Plays N careers side by side on J threads, career i with the seed S + i, so the same command
/// gives the same careers whatever J is; each engine has its own run, so they never meet. A
/// progress bar goes to the error stream while they play.
/// </summary>
public static class CareerSimulator
{
    public static IReadOnlyList<CareerResult> Run(SimulationOptions options, TextWriter? progress)
    {
        var results = new CareerResult[options.Careers];
        var next = -1;
        var done = 0;
        Exception? failure = null;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var threads = Enumerable.Range(0, Math.Max(1, Math.Min(options.Jobs, options.Careers))).Select(_ => new Thread(() =>
        {
            try
            {
                int i;
                while ((i = Interlocked.Increment(ref next)) < options.Careers && failure is null)
                {
                    results[i] = new CareerRun(i, unchecked(options.Seed + i), options.Policy, options.Days).Play();
                    Interlocked.Increment(ref done);
                }
            }
            catch (Exception e) { Interlocked.CompareExchange(ref failure, e, null); }
        })
        { IsBackground = true, Name = "career" }).ToList();
        threads.ForEach(t => t.Start());
        while (threads.Any(t => t.IsAlive))
        {
            progress?.Write("\r" + Bar(Volatile.Read(ref done), options.Careers, clock.Elapsed));
            threads.First(t => t.IsAlive).Join(250);
        }
        progress?.WriteLine("\r" + Bar(done, options.Careers, clock.Elapsed));
        if (failure is not null) throw new InvalidOperationException("a simulated career failed", failure);
        return results;
    }

    public static string Bar(int done, int total, TimeSpan elapsed)
    {
        const int Width = 30;
        var filled = total == 0 ? Width : done * Width / total;
        var left = done == 0 ? "" : $", about {TimeSpan.FromSeconds(elapsed.TotalSeconds / done * (total - done)):m\\:ss} left";
        return $"[{new string('#', filled)}{new string('.', Width - filled)}] {done}/{total} careers, {elapsed:m\\:ss}{left}   ";
    }
}
