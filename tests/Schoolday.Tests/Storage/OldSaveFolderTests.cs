/*
 * Checks how OldSaveFolder.MoveInto brings a save from an old folder to a new one, and which of
 * the two it tells the caller to play from. Both folders lie under one temporary root, and neither
 * exists until a test or the code under test makes it. The answer is the new folder, except when
 * the move fails: then it is the old one, where the save still is. Some tests use real stores to
 * see that a moved save loads; the others write plain text, as they only look at where the files
 * end up.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Storage;

/// <summary>A save left where every system kept it before is brought to the system's own place, and never lost.</summary>
public sealed class OldSaveFolderTests : IDisposable
{
    private readonly TempFolder _root = new();
    private readonly GameLog _log = new() { Echo = false };
    private static string SaveFile => GameSaveNames.Files.SaveFile;

    private string Old => _root.File("old");
    private string New => _root.File("new");

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// The text need not be a valid save, because no store is opened on a folder filled this way.
    /// </summary>
    private void Write(string folder, string file, string text)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, file), text);
    }

    [Fact]
    public void The_save_and_its_backup_move_and_the_store_loads_them_from_the_new_folder()
    {
        // Two flushes are needed to get a backup: the second save, with 13, pushes the first, with
        // 9, into the .bak file. The store is closed before its files are moved.
        using (var store = new FileKeyValueStore(Old, GameSaveNames.Files, _log))
        {
            store.SetInt("levelUnlocked", 9);
            Assert.True(store.FlushAndWait());
            store.SetInt("levelUnlocked", 13);
            Assert.True(store.FlushAndWait());
        }

        var folder = OldSaveFolder.MoveInto(New, Old, SaveFile, _log);

        Assert.Equal(New, folder);
        Assert.False(File.Exists(Path.Combine(Old, SaveFile)));
        Assert.True(File.Exists(Path.Combine(New, SaveFile + ".bak")));
        using var moved = new FileKeyValueStore(folder, GameSaveNames.Files, _log);
        // Reading 13 and not 9 shows that the save itself was loaded, not its backup.
        Assert.Equal(13, moved.GetInt("levelUnlocked"));
    }

    [Fact]
    public void A_save_folder_the_game_makes_is_its_owner_s_alone()
    {
        // Windows has no Unix file modes, and asking for one there throws.
        if (OperatingSystem.IsWindows()) return;
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Write(Old, SaveFile, "old career");

        OldSaveFolder.MoveInto(New, Old, SaveFile, _log);
        // Opening and closing a store with nothing saved is enough to make its folder.
        using (new FileKeyValueStore(_root.File("fresh"), GameSaveNames.Files, _log)) { }

        Assert.Equal(ownerOnly, File.GetUnixFileMode(New));
        Assert.Equal(ownerOnly, File.GetUnixFileMode(_root.File("fresh")));
    }

    [Fact]
    public void A_save_already_in_the_new_folder_is_played_and_the_old_one_left_alone()
    {
        Write(Old, SaveFile, "old career");
        Write(New, SaveFile, "new career");

        var folder = OldSaveFolder.MoveInto(New, Old, SaveFile, _log);

        Assert.Equal(New, folder);
        Assert.Equal("old career", File.ReadAllText(Path.Combine(Old, SaveFile)));
        Assert.Equal("new career", File.ReadAllText(Path.Combine(New, SaveFile)));
    }

    [Fact]
    public void With_no_old_save_nothing_is_made_and_when_the_move_fails_the_old_folder_is_played()
    {
        // The new folder is the answer even though it does not exist yet; making it is left until
        // there is something to save.
        Assert.Equal(New, OldSaveFolder.MoveInto(New, Old, SaveFile, _log));
        Assert.False(Directory.Exists(New));

        Write(Old, SaveFile, "old career");
        // A file of that name keeps the folder from being made, whatever rights the test runs
        // with; taking away permissions would not stop root.
        File.WriteAllText(New, "a file where the folder should be");

        Assert.Equal(Old, OldSaveFolder.MoveInto(New, Old, SaveFile, _log));
        Assert.Equal("old career", File.ReadAllText(Path.Combine(Old, SaveFile)));
        Assert.Contains(_log.Errors, e => e.Contains("could not move the save", StringComparison.Ordinal));
    }
}
