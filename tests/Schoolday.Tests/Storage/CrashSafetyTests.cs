using System.Diagnostics;
using Schoolday.Game;
using Schoolday.Platform;
using StoreTorture;
using Xunit;

namespace Schoolday.Tests.Storage;

/// <summary>
/// Kills a process that saves in a loop (tests/StoreTorture, built beside the tests) at random
/// moments, then loads what it left: the save must be whole and no older than the last flush
/// the process reported. Each lane keeps one folder, so every child also loads what the
/// previous, killed one left behind.
/// </summary>
public sealed class CrashSafetyTests
{
    private const int Rounds = 300;

    [Fact]
    public async Task Killing_a_save_at_any_moment_leaves_a_whole_save()
    {
        var lanes = Math.Clamp(Environment.ProcessorCount, 1, 8);
        var work = Enumerable.Range(0, lanes).Select(lane =>
            Task.Run(() => RunLane(seed: 1000 + lane, rounds: Rounds / lanes + (lane < Rounds % lanes ? 1 : 0))));
        await Task.WhenAll(work);
    }

    private static async Task RunLane(int seed, int rounds)
    {
        var random = new Random(seed);
        using var folder = new TempFolder();
        for (var round = 0; round < rounds; round++)
        {
            // One kill in four lands at any time from launch on, during start-up and loading too;
            // the others land while the child is saving.
            var killedAnytime = random.Next(4) == 0;
            var delay = killedAnytime ? random.Next(0, 150) : random.Next(0, 25);
            var lastReported = await RunChildAndKill(folder.Path, killedAnytime, delay);

            var log = new GameLog { Echo = false };
            var store = new FileKeyValueStore(folder.Path, GameSaveNames.Files, log);

            Assert.True(log.Errors.Count == 0, $"seed {seed} round {round}: {string.Join(" | ", log.Errors)}");
            var counter = store.GetInt("counter");
            Assert.True(counter >= lastReported, $"seed {seed} round {round}: loaded {counter}, the child had saved {lastReported}");
            if (counter == 0) continue;
            Assert.Equal(counter / 7f, store.GetFloat("ratio"));
            Assert.True(StorePage.For(counter) == store.GetString("page"), $"seed {seed} round {round}: the page is not from save {counter}");
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    /// <summary>Starts the saving child, kills it and returns the last counter it reported as saved (0 for none).</summary>
    private static async Task<int> RunChildAndKill(string folder, bool killedAnytime, int delayMs)
    {
        var start = new ProcessStartInfo(DotnetHost(), [Path.Combine(AppContext.BaseDirectory, "StoreTorture.dll"), folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        var lastReported = 0;
        var firstSave = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var errors = child.StandardError.ReadToEndAsync();
        var reading = Task.Run(async () =>
        {
            while (await child.StandardOutput.ReadLineAsync() is { } line)
            {
                // A line cut by the kill is a prefix of the counter, so never more than what was saved.
                if (int.TryParse(line, out var counter)) Volatile.Write(ref lastReported, counter);
                firstSave.TrySetResult();
            }
            firstSave.TrySetResult();
        });

        try
        {
            if (!killedAnytime) await firstSave.Task.WaitAsync(TimeSpan.FromSeconds(30));
            await Task.Delay(delayMs);
            if (child.HasExited) Assert.Fail($"the saving child stopped by itself ({child.ExitCode}): {await errors}");
        }
        finally
        {
            child.Kill();
            await child.WaitForExitAsync();
        }
        await reading;
        return Volatile.Read(ref lastReported);
    }

    // The tests run inside the dotnet host; use the same one for the child.
    private static string DotnetHost()
    {
        var host = Environment.ProcessPath;
        return host is not null && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
    }
}
