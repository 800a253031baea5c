namespace Schoolday;

/// <summary>
/// Plays N careers side by side on J threads, career i with the seed S + i, so the same command
/// gives the same careers whatever J is; each engine has its own run, so they never meet. Each
/// career is handed on as it finishes; a stop request ends the careers still playing, unfinished
/// and left out, and no more are started.
/// </summary>
public static class CareerSimulator
{
    /// <summary>The careers that finished, in career order (all of them unless <paramref name="stop"/> came).</summary>
    public static IReadOnlyList<CareerResult> Run(SimulationOptions options, SimulationProgress? progress,
        Action<CareerResult>? finished = null, CancellationToken stop = default)
    {
        var results = new CareerResult?[options.Careers];
        var next = -1;
        var done = 0;
        Exception? failure = null;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var threads = Enumerable.Range(0, Math.Max(1, Math.Min(options.Jobs, options.Careers))).Select(_ => new Thread(() =>
        {
            try
            {
                int i;
                while (failure is null && !stop.IsCancellationRequested && (i = Interlocked.Increment(ref next)) < options.Careers)
                {
                    if (new CareerRun(i, options.Seed + i, options.Policy, options.Days).Play(stop) is not { } result) break;
                    results[i] = result;
                    finished?.Invoke(result);
                    Interlocked.Increment(ref done);
                }
            }
            catch (Exception e) { Interlocked.CompareExchange(ref failure, e, null); }
        })
        { IsBackground = true, Name = "career" }).ToList();
        threads.ForEach(t => t.Start());
        // A thread can end between two looks at it, so the one waited on is the one found alive.
        while (threads.FirstOrDefault(t => t.IsAlive) is { } playing)
        {
            progress?.Show(Volatile.Read(ref done), options.Careers, clock.Elapsed);
            playing.Join(250);
        }
        progress?.Finish(done, options.Careers, clock.Elapsed);
        if (failure is not null) throw new InvalidOperationException("a simulated career failed", failure);
        return results.OfType<CareerResult>().ToList();
    }
}
