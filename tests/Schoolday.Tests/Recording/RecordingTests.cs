using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Runner;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Recording;

/// <summary>Recorded runs played again: the replay must end with the very same save file.</summary>
public sealed class RecordingTests
{
    private static string SaveOf(string folder) => Path.Combine(folder, GameSaveNames.Files.SaveFile);

    [Fact]
    public void A_recorded_run_that_continues_a_career_replays_to_the_same_save_byte_for_byte()
    {
        using var career = new TempFolder();
        using var replayed = new TempFolder();
        var recording = Path.Combine(career.Path, "run.txt");
        Assert.Equal(0, LauncherRun.Monkey(career.Path, seed: 3, "90").ExitCode);
        var before = File.ReadAllBytes(SaveOf(career.Path));

        var recorded = LauncherRun.Of("--headless", "--monkey", "--seed", "4", "--seconds", "240",
            "--scene", "3", "--save-dir", career.Path, "--record", recording);
        Assert.Equal(0, recorded.ExitCode);
        Assert.NotEqual(before, File.ReadAllBytes(SaveOf(career.Path)));

        var replay = LauncherRun.Of("--headless", "--replay", recording, "--save-dir", Path.Combine(replayed.Path, "new"));
        Assert.Equal(0, replay.ExitCode);
        Assert.Equal(File.ReadAllBytes(SaveOf(career.Path)), File.ReadAllBytes(SaveOf(Path.Combine(replayed.Path, "new"))));
        Assert.Equal(Scenes(recorded), Scenes(replay));
    }

    [Fact]
    public void A_window_like_session_with_uneven_frames_and_its_own_clicks_replays_headless_to_the_same_save()
    {
        using var played = new TempFolder();
        using var replayed = new TempFolder();
        var recording = Path.Combine(played.Path, "window.txt");
        var options = new RunOptions { Monkey = true, Seed = 9, SaveDir = played.Path, Record = recording };
        var session = new GameSession(options, new GameLog { Echo = false }, TextWriter.Null);
        session.Begin();
        var clock = new GameRandom(2);
        for (var i = 0; i < 9000; i++)
        {
            // As a window does: the mouse wanders and clicks between frames, and frames last what they last.
            session.Engine.Input.MovePointer(new(clock.Range(0, 1280), clock.Range(0, 720)));
            if (i % 97 == 0) session.Engine.Input.PressKey(Key.Tab);
            if (i % 97 == 1) session.Engine.Input.ReleaseKey(Key.Tab);
            session.Step(0.008f + 0.02f * clock.Value);
        }
        session.QuitThroughGame();
        session.CloseRecording();

        var replay = LauncherRun.Of("--headless", "--replay", recording, "--save-dir", replayed.Path);
        Assert.Equal(0, replay.ExitCode);
        Assert.Equal(File.ReadAllBytes(SaveOf(played.Path)), File.ReadAllBytes(SaveOf(replayed.Path)));
        Assert.Equal(session.Frames, replay.Session!.Frames);
    }

    [Theory]
    [InlineData("schoolday-recording 1\nseed 1\nsave none\n0 dt 0.0166\n5 down 10\n", "line 5")]
    [InlineData("schoolday-recording 1\nseed 1\nsave none\n9 key down Esc\n", "line 4")]
    [InlineData("schoolday-recording 1\nseed 1\nsave none\n9 up 1 1\n3 up 1 1\n", "line 5")]
    [InlineData("a shopping list\n", "not a Schoolday recording")]
    public void A_damaged_recording_is_refused_with_the_line_it_cannot_read(string text, string said)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "bad.txt");
        File.WriteAllText(file, text);
        var run = LauncherRun.Of("--headless", "--replay", file, "--save-dir", Path.Combine(folder.Path, "out"));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(said, run.Errors);
    }

    [Fact]
    public void A_replay_never_writes_into_a_folder_that_holds_a_career()
    {
        using var played = new TempFolder();
        using var career = new TempFolder();
        var recording = Path.Combine(played.Path, "run.txt");
        Assert.Equal(0, LauncherRun.Monkey(career.Path, seed: 2, "30").ExitCode);
        Assert.Equal(0, LauncherRun.Of("--headless", "--seconds", "10", "--save-dir", played.Path, "--record", recording).ExitCode);
        var save = File.ReadAllBytes(SaveOf(career.Path));

        var run = LauncherRun.Of("--headless", "--replay", recording, "--save-dir", career.Path);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("not empty", run.Errors);
        Assert.Equal(save, File.ReadAllBytes(SaveOf(career.Path)));
    }

    private static string Scenes(LauncherRun run) =>
        string.Join("\n", run.Output.Split('\n').Where(line => line.StartsWith('[')));
}
