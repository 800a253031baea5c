/*
 * Fills a 64 KiB disk to its last page and checks what the save store, a whole game session and a
 * recorded run do when there is no room left. Each test mounts the disk over a TempFolder, fills
 * it with FillDisk and unmounts it in a finally block. The folder is declared outside the try, so
 * it is disposed after the unmount; a folder that is still a mount point cannot be removed. Where
 * the mount is not possible, a test returns early and passes, leaving only a note in its output.
 */
using System.Diagnostics;
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;
using Xunit.Abstractions;

namespace Schoolday.Tests.Storage;

/// <summary>Saving onto a full disk, on a tiny tmpfs mounted for the test (which needs root).</summary>
public sealed class FullDiskTests(ITestOutputHelper output)
{
    [Fact]
    public void A_flush_onto_a_full_disk_fails_cleanly_and_a_later_one_succeeds()
    {
        using var folder = new TempFolder();
        if (!MountTinyDisk(folder)) return;
        try
        {
            var log = new GameLog { Echo = false };
            var store = new FileKeyValueStore(folder.Path, GameSaveNames.Files, log);
            store.SetInt("levelUnlocked", 2);
            // A good save has to exist before the disk fills up, as its bytes are what the failed
            // flush must leave untouched.
            Assert.True(store.FlushAndWait());
            var savePath = folder.File(GameSaveNames.Files.SaveFile);
            var before = File.ReadAllBytes(savePath);
            var filler = folder.File("filler");
            FillDisk(filler);

            // At 32 KiB the value cannot fit on the full disk, yet it fits the 64 KiB one once the
            // filler is gone.
            store.SetString("page", new string('x', 32 * 1024));

            Assert.False(store.FlushAndWait());
            Assert.Single(log.Errors);
            Assert.Equal("the disk is full", store.SaveProblem);
            Assert.Equal(before, File.ReadAllBytes(savePath));
            // The failed attempt must take its temporary file away too, or the leftover would go
            // on using up the disk.
            Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));

            File.Delete(filler);
            // Nothing is set again here: the store still holds the page that failed to save, so
            // freeing the space and flushing is enough.
            Assert.True(store.FlushAndWait());
            Assert.Null(store.SaveProblem);
            Assert.Equal(32 * 1024, new FileKeyValueStore(folder.Path, GameSaveNames.Files, log).GetString("page").Length);
            // Still the one error from the failed flush, so the successful one logged nothing.
            Assert.Single(log.Errors);
        }
        finally
        {
            Run("umount", folder.Path);
        }
    }

    [Fact]
    public void A_game_on_a_full_disk_shows_the_notice_and_ends_with_an_error()
    {
        using var folder = new TempFolder();
        if (!MountTinyDisk(folder)) return;
        try
        {
            // The disk is full before the session exists, so the session's very first save already
            // fails.
            FillDisk(folder.File("filler"));
            var args = new[] { "--headless", "--scene", "7", "--seconds", "1", "--save-dir", folder.Path };
            var options = RunOptionsParser.Parse(args, Schoolday.Game.GameScenes.CreateRegistry()).Options!;
            using (var session = new GameSession(options, new GameLog { Echo = false }, TextWriter.Null))
            {
                session.Begin();
                session.Store.WaitUntilWritten();
                // Waiting only lets the write finish; its failure is taken up on the game's thread
                // in a step, so the notice needs this one frame to appear.
                session.Step(1f / 60f);

                var notice = session.Engine.FindIncludingInactive("SaveNoticePanel")!;
                Assert.True(notice.ActiveInHierarchy);
                Assert.Equal("Your progress could not be saved: the disk is full", notice.GetComponentInChildren<UiText>()!.Text);
            }

            // The same arguments go through the launcher while the disk is still full, to check
            // the exit code and the message a player would get on the error output.
            var run = Runner.LauncherRun.Of(args);
            Assert.Equal(1, run.ExitCode);
            Assert.Contains("the last save failed (the disk is full)", run.Errors);
        }
        finally
        {
            Run("umount", folder.Path);
        }
    }

    [Fact]
    public void A_recording_that_fills_the_disk_ends_the_run_with_an_error_and_leaves_the_save_good()
    {
        // Only the recording goes on the tiny disk. The saves have an ordinary folder, so a bad
        // save at the end could not be put down to lack of space.
        using var disk = new TempFolder();
        using var saves = new TempFolder();
        if (!MountTinyDisk(disk)) return;
        try
        {
            // One page left: the header fits, the run's taps do not.
            var filler = disk.File("filler");
            FillDisk(filler);
            // Cutting the last 4096-byte block off the filler gives exactly that much room back.
            using (var file = new FileStream(filler, FileMode.Open)) file.SetLength(file.Length - 4096);
            var recording = disk.File("run.txt");

            var run = Runner.LauncherRun.Of("--headless", "--monkey", "--scene", "7", "--seconds", "600", "--save-dir", saves.Path, "--record", recording);

            Assert.Equal(1, run.ExitCode);
            Assert.Contains($"the recording {recording} is incomplete", run.Errors);
            // One error for the whole run, although play goes on long after the recording has run
            // out of room.
            Assert.Single(run.Session!.Log.Errors, e => e.StartsWith("the recording", StringComparison.Ordinal));
            // The lost recording does not stop the game: the full 600 seconds are played, and only
            // the exit code and the error tell of it.
            Assert.Contains("played 600.00 s", run.Output);
            Assert.Equal(0, SaveCheck.Run(saves.Path, TextWriter.Null, TextWriter.Null));
        }
        finally
        {
            Run("umount", disk.Path);
        }
    }

    /// <summary>Mounts a 64 KiB tmpfs on the folder; false (the test not run) where that needs root we lack.</summary>
    private bool MountTinyDisk(TempFolder folder)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            output.WriteLine("not run: mounting a small tmpfs needs root on Linux");
            return false;
        }
        // With root on Linux a failed mount fails the test instead of skipping it, so a broken
        // setup does not pass unseen.
        var mount = Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder.Path);
        Assert.True(mount.ExitCode == 0, "mount failed: " + mount.Output);
        return true;
    }

    /// <summary>
    /// Writes 4096-byte blocks until the disk refuses one, and leaves the file there to hold the
    /// space. The file must not exist yet: CreateNew would throw outside the try.
    /// </summary>
    private static void FillDisk(string path)
    {
        var block = new byte[4096];
        // A buffer size of 1 turns off the stream's own buffering. Each block then reaches the
        // disk at once and the failure comes inside the try, not later when the stream is
        // disposed.
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1);
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
            // full
        }
    }

    /// <summary>
    /// Runs a program to its end and gives its exit code with standard output and standard error
    /// joined. The arguments go as a list, so a path with spaces needs no quoting. A program that
    /// cannot be started throws.
    /// </summary>
    private static (int ExitCode, string Output) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var text = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, text.Trim());
    }
}
