/*
 * Checks the path of a save from the game's thread to the writer's thread and of its result back
 * again. Two tests drive SaveWriter directly with a callback in place of the disk; the rest go
 * through FileKeyValueStore and real files. Handing over a save does not wait for it, so a test
 * must wait for the writer before it looks at files or outcomes. A failed write becomes known to
 * the game only when its outcome is taken up, at a frame or in a flush that waits.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Storage;

/// <summary>Saves written off the game's thread: in order, the newest waiting one in place of older ones, reported on the game's thread.</summary>
public sealed class SaveWriterTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly GameLog _log = new() { Echo = false };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Saves_are_written_in_order_and_the_newest_waiting_one_replaces_the_others_keeping_the_last_replaced_as_backup()
    {
        using var firstStarted = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var written = new List<(long Version, long? Backup)>();
        var writer = new SaveWriter((write, replaced) =>
        {
            // Holding the first write open lets the test pile up further saves behind it, so which
            // ones get replaced does not depend on timing.
            if (write.Version == 1)
            {
                firstStarted.Set();
                release.Wait();
            }
            // The callback runs on the writer's thread, while the list belongs to the test.
            lock (written) written.Add((write.Version, replaced?.Version));
            return new SaveOutcome(write.Version, write.Version == 4 ? "the disk is full" : null, null);
        });

        writer.Hand(Save(1));
        // Save 1 must have left the waiting place before the others come, or save 2 could replace
        // it. The time limit turns a writer that never starts into a failure instead of a hang.
        Assert.True(firstStarted.Wait(TimeSpan.FromSeconds(10)));
        writer.Hand(Save(2));
        writer.Hand(Save(3));
        writer.Hand(Save(4));
        release.Set();
        writer.WaitUntilIdle();
        writer.Hand(Save(5));
        writer.WaitUntilIdle();

        // Saves 2, 3 and 4 wait behind 1; 4 replaces the others and is written with 3, the last
        // one replaced, as its backup. Save 5 comes to an idle writer and so has none.
        Assert.Equal([(1L, (long?)null), (4L, 3L), (5L, null)], written);
        // Replaced saves leave no outcome. Save 4 does although it failed, and taking the outcomes
        // empties the list.
        Assert.Equal([1L, 4L, 5L], writer.TakeOutcomes().Select(o => o.Version));
        Assert.Empty(writer.TakeOutcomes());
    }

    [Fact]
    public void A_fault_in_the_writer_is_thrown_on_the_game_thread()
    {
        var writer = new SaveWriter((_, _) => throw new InvalidOperationException("a fault"));
        writer.Hand(Save(1));
        writer.WaitUntilIdle();
        var outcome = Assert.Single(writer.TakeOutcomes());
        // The exception waits inside the outcome and is thrown on the thread that calls Throw, so
        // a fault on the writer's thread is not lost.
        Assert.Equal("a fault", Assert.Throws<InvalidOperationException>(() => outcome.Crash!.Throw()).Message);
    }

    [Fact]
    public void Many_flushes_without_waiting_leave_the_save_and_backup_that_waiting_for_each_would()
    {
        using var waited = new TempFolder();
        var eachAtOnce = new FileKeyValueStore(waited.Path, GameSaveNames.Files, _log);
        var store = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);
        for (var i = 1; i <= 40; i++)
        {
            foreach (var s in new[] { store, eachAtOnce })
            {
                s.SetInt("counter", i);
                // The letter changes with each round, 'n' at 39 and 'o' at 40, so a backup one
                // save too old would differ over the whole page.
                s.SetString("page", new string((char)('a' + i % 26), 4096));
            }
            // True here means only that the save was handed over; many of these may be replaced
            // before they are written.
            Assert.True(store.Flush());
            Assert.True(eachAtOnce.FlushAndWait());
        }
        store.WaitForWrites();

        foreach (var name in new[] { GameSaveNames.Files.SaveFile, GameSaveNames.Files.SaveFile + ".bak" })
            Assert.Equal(File.ReadAllBytes(Path.Combine(waited.Path, name)), File.ReadAllBytes(_folder.File(name)));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Closing_the_store_waits_for_the_save_being_written()
    {
        var store = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log, lockFolder: true);
        store.SetString("page", new string('x', 64 * 1024));
        store.Flush();
        // Nothing waits between the flush and this call, so the save read back below is there only
        // because Dispose let the write finish.
        store.Dispose();

        Assert.Equal(64 * 1024, new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log).GetString("page").Length);
    }

    [Fact]
    public void A_write_that_fails_is_reported_at_the_next_frame_with_the_notice()
    {
        var store = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);
        // The scene is loaded while the folder is still good, so the notice starts out hidden and
        // only the failed write can bring it up.
        var host = TestHost.ForGame(store).Load(WeekCycle.MainMenu).Frames(2);
        var notice = host.Engine.FindIncludingInactive("SaveNoticePanel");

        // The save folder gone and a file in its place: the writer cannot make it again.
        Directory.Delete(_folder.Path, recursive: true);
        File.WriteAllText(_folder.Path, "not a folder");
        try
        {
            store.SetInt("levelUnlocked", 3);
            Assert.True(store.Flush());
            store.WaitUntilWritten();
            // The write has failed by now, but the log and SaveProblem stay untouched until the
            // game's thread steps a frame.
            Assert.Empty(_log.Errors);
            Assert.Null(store.SaveProblem);

            host.Frames(1);

            var error = Assert.Single(_log.Errors);
            Assert.StartsWith($"could not save the game to {store.FilePath}, the previous save is kept", error, StringComparison.Ordinal);
            Assert.NotNull(store.SaveProblem);
            if (notice is not null) Assert.True(notice.ActiveInHierarchy);
            Assert.False(store.FlushAndWait());
            // A flush that waits reports its own failure without a frame, which makes the second
            // error.
            Assert.Equal(2, _log.Errors.Count);
        }
        finally
        {
            // The folder has to come back for the flush below to succeed.
            File.Delete(_folder.Path);
            Directory.CreateDirectory(_folder.Path);
        }
        Assert.True(store.FlushAndWait());
        Assert.Null(store.SaveProblem);
        Assert.Equal(3, new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log).GetInt("levelUnlocked"));
    }

    /// <summary>
    /// One byte of content is enough, as the tests tell saves apart by version.
    /// </summary>
    private static SaveWrite Save(long version) => new(version, [(byte)version]);
}
