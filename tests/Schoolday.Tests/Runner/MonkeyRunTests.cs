using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Runner;

/// <summary>Ten minutes of the headless game under the random player, through the executable's own launcher.</summary>
public sealed class MonkeyRunTests : IDisposable
{
    private const string Minutes10 = "600";
    private readonly TempFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    // A seed whose ten minutes play a whole school day and go back to the main menu (the reply list's
    // hint is one more thing to tap, so the random player's path moved).
    private static LauncherRun Play(string folder) => LauncherRun.Monkey(folder, seed: 3, Minutes10);

    [Fact]
    public void A_ten_minute_run_ends_cleanly_going_through_the_week_in_order()
    {
        var run = Play(_saves.Path);

        Assert.Equal(0, run.ExitCode);
        Assert.Equal("", run.Errors);
        var session = run.Session!;
        Assert.Empty(session.Log.Errors);
        Assert.Equal(36000, session.Frames); // it never found a way to quit early
        Assert.Contains($"played 600.00 s in 36000 frames, {session.ScenesLoaded.Count} scenes loaded, 0 error lines; save file {session.Store.FilePath}", run.Output);

        var scenes = session.ScenesLoaded;
        for (var i = 1; i < scenes.Count; i++)
        {
            // A hide-and-seek period loads itself again for each try of its match.
            var nextTry = scenes[i] == scenes[i - 1] && WeekPlan.Scenes[scenes[i]].Kind == PeriodKind.HideAndSeek;
            if (IsWeekCycle(scenes[i - 1]) && IsWeekCycle(scenes[i]) && !nextTry)
                Assert.True(scenes[i] == WeekCycle.After(scenes[i - 1]), $"scene {scenes[i]} came straight after {scenes[i - 1]}");
        }
        Assert.True(ContainsRun(scenes, [2, 3, 4, 5, 6]), "no whole school day was played: " + string.Join(",", scenes));
        Assert.Contains(WeekCycle.MainMenu, scenes.Skip(2)); // it went back to the main menu and found its way out again
    }

    [Fact]
    public void The_run_leaves_a_save_that_loads_cleanly_and_holds_the_career()
    {
        var run = Play(_saves.Path);
        Assert.Equal(0, run.ExitCode);

        var log = new GameLog { Echo = false };
        var saved = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, log);

        Assert.Empty(log.Errors);
        Assert.Empty(log.Lines);
        Assert.Equal(1, saved.GetInt("isGameSaved"));
        Assert.InRange(saved.GetInt("levelUnlocked"), WeekCycle.First, GameScenes.CreateRegistry().Count - 1);
        Assert.InRange(saved.GetFloat("classGrade"), 0f, 1f);
        Assert.Equal(0, SaveCheck.Run(_saves.Path, TextWriter.Null, TextWriter.Null));
    }

    private static bool IsWeekCycle(int buildIndex) => WeekCycle.IsWeekScene(buildIndex);

    private static bool ContainsRun(IReadOnlyList<int> scenes, int[] run)
    {
        for (var i = 0; i + run.Length <= scenes.Count; i++)
            if (scenes.Skip(i).Take(run.Length).SequenceEqual(run)) return true;
        return false;
    }
}
