/*
 * Records runs, replays them into another folder and compares the save files byte by byte; the
 * rest covers recordings and paths that must be turned down. Most tests go through LauncherRun and
 * read its exit code, 0 for a finished run and 2 for a refusal, along with its error text. Two
 * work below the launcher, on a GameSession and on an InputRecorder. A recording belongs outside
 * the save folder and a replay needs an empty or new one, which is why tests use several temporary
 * folders.
 */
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
        var recording = Path.Combine(replayed.Path, "run.txt");
        // A first run makes the career, so that the recorded one starts from an existing save.
        Assert.Equal(0, LauncherRun.Monkey(career.Path, seed: 3, "90").ExitCode);
        var before = File.ReadAllBytes(SaveOf(career.Path));

        // The recording has to carry the starting save itself, since the replay below is given
        // nothing but this file and a new folder.
        var recorded = LauncherRun.Of("--headless", "--monkey", "--seed", "4", "--seconds", "240",
            "--scene", "3", "--save-dir", career.Path, "--record", recording);
        Assert.Equal(0, recorded.ExitCode);
        // If the run had left the save alone, a replay that merely copied the starting save would
        // pass too.
        Assert.NotEqual(before, File.ReadAllBytes(SaveOf(career.Path)));

        // A subfolder, because the folder above it already holds run.txt and a replay refuses one
        // that is not empty.
        var replay = LauncherRun.Of("--headless", "--replay", recording, "--save-dir", Path.Combine(replayed.Path, "new"));
        Assert.Equal(0, replay.ExitCode);
        Assert.Equal(File.ReadAllBytes(SaveOf(career.Path)), File.ReadAllBytes(SaveOf(Path.Combine(replayed.Path, "new"))));
        // Equal saves could still hide a different way through the game, so the scene lines must
        // agree as well.
        Assert.Equal(Scenes(recorded), Scenes(replay));
    }

    [Fact]
    public void A_window_like_session_with_uneven_frames_and_its_own_clicks_replays_headless_to_the_same_save()
    {
        using var played = new TempFolder();
        using var replayed = new TempFolder();
        // This lies in the save folder, which the launcher refuses; the session is built directly
        // here and takes it.
        var recording = Path.Combine(played.Path, "window.txt");
        var options = new RunOptions { Monkey = true, Seed = 9, SaveDir = played.Path, Record = recording };
        var session = new GameSession(options, new GameLog { Echo = false }, TextWriter.Null);
        session.Begin();
        // A generator apart from the game's, with a fixed seed: the session is uneven but the same
        // on each run, and drawing from it does not disturb the game's own chance.
        var clock = new GameRandom(2);
        for (var i = 0; i < 9000; i++)
        {
            // As a window does: the mouse wanders and clicks between frames, and frames last what they last.
            session.Engine.Input.MovePointer(new(clock.Range(0, 1280), clock.Range(0, 720)));
            // Pressed on one frame and released on the next, so the key is held for exactly one
            // step.
            if (i % 97 == 0) session.Engine.Input.PressKey(Key.Tab);
            if (i % 97 == 1) session.Engine.Input.ReleaseKey(Key.Tab);
            // A gamepad's buttons and the player looking away reach the game as input too.
            if (i % 131 == 3) session.Engine.Input.PressKey(i % 262 == 3 ? Key.PadDown : Key.PadA);
            if (i % 131 == 4) session.Engine.Input.ReleaseKey(i % 262 == 4 ? Key.PadDown : Key.PadA);
            // Six times in the run, first at frame 700 and last at 8200.
            if (i % 1500 == 700) session.Engine.Input.LookAway();
            // At least 8 ms with a random part of 20 ms on top, so a replay with a fixed frame
            // length would drift away from the session.
            session.Step(0.008f + 0.02f * clock.Value);
        }
        // Quitting comes before the recording is closed, so that the quit is still part of what is
        // recorded.
        session.QuitThroughGame();
        session.CloseRecording();

        var replay = LauncherRun.Of("--headless", "--replay", recording, "--save-dir", replayed.Path);
        Assert.Equal(0, replay.ExitCode);
        Assert.Equal(File.ReadAllBytes(SaveOf(played.Path)), File.ReadAllBytes(SaveOf(replayed.Path)));
        // A replay that stopped early or ran on could still leave the same save, so the number of
        // frames is compared too.
        Assert.Equal(session.Frames, replay.Session!.Frames);
    }

    /// <summary>
    /// Line numbers count from 1 with the header included. The first rows have a click with one
    /// coordinate, an unknown key name, and frame 3 after frame 9. Of the frame numbers, 2147483648
    /// is one more than an int holds, and the message must still name it unchanged.
    /// </summary>
    [Theory]
    [InlineData("schoolday-recording 1\nseed 1\nsave none\n0 dt 0.0166\n5 down 10\n", "line 5")]
    [InlineData("schoolday-recording 1\nseed 1\nsave none\n9 key down Esc\n", "line 4")]
    [InlineData("schoolday-recording 1\nseed 1\nsave none\n9 up 1 1\n3 up 1 1\n", "line 5")]
    [InlineData("a shopping list\n", "not a Schoolday recording")]
    [InlineData("schoolday-recording 1\nseed 1\nscene -1\nsave none\nend 10\n", "line 3: there is no scene -1")]
    [InlineData("schoolday-recording 1\nseed 1\nscene 31\nsave none\nend 10\n", "line 3: there is no scene 31")]
    [InlineData("schoolday-recording 1\nseed 1\nscene 999\nsave none\nend 10\n", "line 3: there is no scene 999")]
    [InlineData("schoolday-recording 1\nseed 1\nsave none\nend 2147483648\n", "line 4: frame 2147483648 is outside")]
    [InlineData("schoolday-recording 1\nseed 1\nsave none\n5184001 key down Tab\n", "line 4: frame 5184001 is outside")]
    [InlineData("schoolday-recording 1\nseed 1\nsave none\nend -3\n", "line 4: frame -3 is outside")]
    public void A_damaged_recording_is_refused_with_the_line_it_cannot_read(string text, string said)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "bad.txt");
        File.WriteAllText(file, text);
        var run = LauncherRun.Of("--headless", "--replay", file, "--save-dir", Path.Combine(folder.Path, "out"));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(said, run.Errors);
    }

    /// <summary>
    /// Reading the device would never end and opening the pipe would wait for a writer, so a
    /// missing check shows up as a test that hangs, not one that fails.
    /// </summary>
    [Theory]
    [InlineData("a device that never ends", "not a regular file")]
    [InlineData("a pipe with no writer", "not a regular file")]
    [InlineData("a folder", "not a regular file")]
    [InlineData("a file past the limit", "larger than the 64 MiB")]
    public void A_replay_reads_only_a_regular_file_of_a_bounded_size(string what, string said)
    {
        // The device path and the pipe need a Unix system; elsewhere the test passes without
        // checking.
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        var file = folder.File("recording");
        switch (what)
        {
            case "a device that never ends": file = "/dev/zero"; break;
            case "a pipe with no writer":
                Assert.True(TempFolder.MakeFifo(folder.File("fifo")));
                // The path given is a link to the pipe, so the check must look at what the link
                // leads to.
                File.CreateSymbolicLink(file, folder.File("fifo"));
                break;
            case "a folder": Directory.CreateDirectory(file); break;
            case "a file past the limit":
                using (var big = File.Create(file))
                {
                    // A proper first line, so the refusal can't come from the header.
                    big.Write(System.Text.Encoding.ASCII.GetBytes("schoolday-recording 1\n"));
                    // One byte over the limit. SetLength extends the file without writing 64 MiB
                    // from the test.
                    big.SetLength(InputRecording.MaxFileBytes + 1);
                }
                break;
        }
        var run = LauncherRun.Of("--headless", "--replay", file, "--save-dir", folder.File("out"));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(said, run.Errors);
        // The refusal comes before the save folder is made.
        Assert.False(Path.Exists(folder.File("out")));
    }

    [Fact]
    public void A_replay_never_writes_into_a_folder_that_holds_a_career()
    {
        using var played = new TempFolder();
        using var career = new TempFolder();
        using var records = new TempFolder();
        var recording = Path.Combine(records.Path, "run.txt");
        Assert.Equal(0, LauncherRun.Monkey(career.Path, seed: 2, "30").ExitCode);
        // This recording is sound and comes from another folder, which leaves the career in the
        // target as the reason for the refusal.
        Assert.Equal(0, LauncherRun.Of("--headless", "--seconds", "10", "--save-dir", played.Path, "--record", recording).ExitCode);
        var save = File.ReadAllBytes(SaveOf(career.Path));

        var run = LauncherRun.Of("--headless", "--replay", recording, "--save-dir", career.Path);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("not empty", run.Errors);
        Assert.Equal(save, File.ReadAllBytes(SaveOf(career.Path)));
    }

    [Fact]
    public void A_recording_that_fills_the_disk_stops_with_one_error_line_and_the_game_plays_on()
    {
        var log = new GameLog { Echo = false };
        // A write that would go past 2000 bytes throws and stores nothing of itself, so the
        // contents end with the last write that fitted.
        var disk = new FullDiskStream(room: 2000);
        var input = new InputState();
        var recorder = new InputRecorder(disk, "run.txt", log, seed: 1, startScene: null, save: new byte[600], backup: null);
        // The recorder has to be attached before the first key, as it learns of input through this
        // object.
        recorder.Attach(input);

        for (var frame = 0L; frame < 200; frame++)
        {
            // Lengths go round 0.010, 0.011 and 0.012, so no two frames in a row last the same.
            // The order of calls is one frame's: its length, the input, ready, played.
            recorder.BeforeFrame(frame, 0.01f + frame % 3 * 0.001f);
            input.PressKey(Key.Tab);
            recorder.FrameReady();
            recorder.FramePlayed(frame);
        }
        // Ending and disposing after the failure must not throw or log again; the count of errors
        // below includes both.
        recorder.End(200);
        recorder.Dispose();

        Assert.Equal("No space left on device", recorder.Failure);
        // From 1 on, so the opening with its 600-byte save still fitted and the failure came in
        // the middle of play.
        Assert.InRange(recorder.FailedAtFrame, 1, 199);
        Assert.Single(log.Errors);
        Assert.Contains("the game plays on", log.Errors[0]);
        // What reached the disk is a recording up to the failure.
        Assert.StartsWith("schoolday-recording 1\n", System.Text.Encoding.UTF8.GetString(disk.ToArray()));
    }

    [Theory]
    [InlineData("the save", GameSaveNames.SaveFile)]
    [InlineData("its backup", GameSaveNames.SaveFile + ".bak")]
    [InlineData("the lock", GameSaveNames.LockFile)]
    [InlineData("a file in the save folder", "run.txt")]
    [InlineData("a folder below it", "sub/run.txt")]
    public void A_recording_into_the_save_folder_is_refused_before_anything_is_made(string what, string name)
    {
        // The text is there to name the case in the test results; the discard marks it as
        // deliberately unused.
        _ = what;
        using var top = new TempFolder();
        var saves = Path.Combine(top.Path, "saves");
        var run = LauncherRun.Of("--headless", "--seconds", "1", "--save-dir", saves, "--record", Path.Combine(saves, name));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("in the save folder", run.Errors);
        // The folder did not exist beforehand either, so the refusal has to work from the paths
        // alone, even for a subfolder that isn't there.
        Assert.False(Path.Exists(saves));
    }

    [Fact]
    public void A_recording_onto_the_saved_career_is_refused_and_the_save_stays_as_it_was()
    {
        using var career = new TempFolder();
        using var elsewhere = new TempFolder();
        Assert.Equal(0, LauncherRun.Monkey(career.Path, seed: 2, "20").ExitCode);
        var before = File.ReadAllBytes(SaveOf(career.Path));
        // Sorted, because the system lists entries in no fixed order.
        var entries = Directory.GetFileSystemEntries(career.Path).Order(StringComparer.Ordinal).ToList();
        // A link outside the folder that names the save is the save too.
        var link = Path.Combine(elsewhere.Path, "link.txt");
        File.CreateSymbolicLink(link, SaveOf(career.Path));

        // The link's own path is outside the save folder, so comparing the paths as written would
        // let it through.
        foreach (var target in new[] { SaveOf(career.Path), link })
        {
            var run = LauncherRun.Of("--headless", "--seconds", "1", "--save-dir", career.Path, "--record", target);
            Assert.Equal(2, run.ExitCode);
            Assert.Contains("in the save folder", run.Errors);
        }
        Assert.Equal(before, File.ReadAllBytes(SaveOf(career.Path)));
        // No entry has come or gone, so a refused run leaves neither a lock nor a recording
        // behind.
        Assert.Equal(entries, Directory.GetFileSystemEntries(career.Path).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The missing folders are not created for the recording, and "." stands for the temporary
    /// folder itself.
    /// </summary>
    [Theory]
    [InlineData("no/such/folder/run.txt", "there is no folder")]
    [InlineData(".", "it is a folder")]
    public void A_recording_path_that_cannot_be_used_is_refused_before_the_save_folder_is_made(string name, string said)
    {
        using var top = new TempFolder();
        var saves = Path.Combine(top.Path, "saves");
        var run = LauncherRun.Of("--headless", "--seconds", "1", "--save-dir", saves, "--record", Path.Combine(top.Path, name));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(said, run.Errors);
        Assert.False(Path.Exists(saves));
    }

    /// <summary>
    /// Keeps the output lines that start with a bracket, in their order. Other lines may differ
    /// between a recorded run and its replay without failing the comparison.
    /// </summary>
    private static string Scenes(LauncherRun run) =>
        string.Join("\n", run.Output.Split('\n').Where(line => line.StartsWith('[')));
}
