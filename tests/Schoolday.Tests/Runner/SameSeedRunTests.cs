using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Runner;

/// <summary>Runs of the headless game under the random player, side by side in one process.</summary>
public sealed class SameSeedRunTests
{
    [Fact]
    public async Task The_same_seed_plays_the_same_game_even_beside_other_games()
    {
        using var first = new TempFolder();
        using var second = new TempFolder();
        using var third = new TempFolder();

        // At the same time on three threads: a game that saw another's values would drift from its twin.
        var runs = await Task.WhenAll(
            Task.Run(() => LauncherRun.Monkey(first.Path, seed: 5, "600")),
            Task.Run(() => LauncherRun.Monkey(second.Path, seed: 5, "600")),
            Task.Run(() => LauncherRun.Monkey(third.Path, seed: 6, "600")));

        Assert.All(runs, run => Assert.Equal(0, run.ExitCode));
        Assert.Equal(Scenes(runs[0]), Scenes(runs[1]));
        Assert.NotEqual(Scenes(runs[0]), Scenes(runs[2]));
    }

    private static string Scenes(LauncherRun run) =>
        string.Join("\n", run.Output.Split('\n').Where(line => line.StartsWith('[')));
}
