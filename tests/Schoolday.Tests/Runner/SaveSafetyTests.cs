/*
 * Plays the game through its launcher, or opens its save store directly, on a temporary folder and
 * checks what is left in the save file. Where a career must survive, SaveCareer writes a known
 * one, the test keeps the file's bytes, lets one or more games run and compares. The lock tests
 * occupy the folder first, with a store opened with lockFolder: true or with something else under
 * the lock's name, and expect later games to go without saving. xUnit builds a new instance for
 * each case, so each has its own folder until Dispose.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Runner;

/// <summary>Whole runs of the game against a saved career: what leaving early and a second game do to it.</summary>
public sealed class SaveSafetyTests : IDisposable
{
    private readonly TempFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    private string SaveFile => _saves.File(GameSaveNames.Files.SaveFile);

    [Theory]
    [InlineData("in the opening", new[] { "--seconds", "2" })]
    [InlineData("in the main menu", new[] { "--scene", "1", "--seconds", "1" })]
    [InlineData("in the menu after the opening", new[] { "--seconds", "7" })]
    public void Quitting_before_Continue_leaves_the_saved_career_as_it_was(string where, string[] run)
    {
        // The label only names the case in the test list; the discard counts as the use that
        // xUnit's analyzer asks of a theory parameter.
        _ = where;
        SaveCareer();
        var before = File.ReadAllBytes(SaveFile);

        var result = LauncherRun.Of(["--headless", "--save-dir", _saves.Path, .. run]);

        Assert.Equal(0, result.ExitCode);
        // Bytes, not values: a rewrite that only changed the layout would fail here too.
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
        Assert.Equal(5, Reopen().GetInt("dayOfTheMonth"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so_never_saves_and_exits_with_an_error()
    {
        SaveCareer();
        var before = File.ReadAllBytes(SaveFile);
        // Plays the part of the running game: it holds the lock until it is disposed below.
        using var first = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false }, lockFolder: true);

        var second = LauncherRun.Of("--headless", "--save-dir", _saves.Path, "--scene", "7", "--seconds", "2");

        Assert.Equal(1, second.ExitCode);
        Assert.Contains("another Schoolday game is using this save", second.Errors);
        Assert.Contains(second.Session!.Log.Errors, e => e.StartsWith("another game is using the save folder"));
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
        // Ordinal order puts '-' (45) before '.' (46), hence the save first. A temporary file left
        // by the refused game would make the list longer.
        Assert.Equal(["schoolday-save.json", "schoolday.lock"], Directory.GetFiles(_saves.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        // Gives the lock up early so that a third game can save. The using disposes the store
        // again at the end of the method, so Dispose must bear a second call.
        first.Dispose();
        var third = LauncherRun.Of("--headless", "--save-dir", _saves.Path, "--scene", "7", "--seconds", "1");
        Assert.Equal(0, third.ExitCode);
    }

    [Fact]
    public void A_game_keeps_the_folder_locked_until_it_ends()
    {
        using (var game = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false }, lockFolder: true))
        {
            var log = new GameLog { Echo = false };
            using var other = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, log, lockFolder: true);
            // The value is accepted in memory although the folder belongs to the other store,
            // which gives the flush below something to refuse.
            other.SetInt("levelUnlocked", 9);

            Assert.False(other.CanSave);
            Assert.False(other.FlushAndWait());
            Assert.Equal(SaveFailure.AnotherGame(GameSaveNames.Files.GameName), other.SaveProblem);
            // The failed attempt must not cost the holder its own lock.
            Assert.True(game.CanSave);
        }
        // The block above has disposed both stores, so the lock is free to be taken again.
        using var after = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false }, lockFolder: true);
        Assert.True(after.CanSave);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public async Task A_lock_that_cannot_be_taken_keeps_every_game_from_saving_and_is_left_in_place(string inItsPlace)
    {
        SaveCareer();
        var before = File.ReadAllBytes(SaveFile);
        var lockPath = _saves.File(GameSaveNames.LockFile);
        // Either thing takes the lock's name without being a lock file. Where no pipe can be made,
        // the case returns early and passes without checking anything.
        if (inItsPlace == "a folder")
        {
            Directory.CreateDirectory(lockPath);
            File.WriteAllText(Path.Combine(lockPath, "kept.txt"), "the player's");
        }
        else if (!TempFolder.MakeFifo(lockPath)) return;
        var args = new[] { "--headless", "--monkey", "--save-dir", _saves.Path, "--scene", "7", "--seconds", "40" };

        // Two games at once on the folder: neither may replace the save.
        var games = new[] { Task.Run(() => LauncherRun.Of(args)), Task.Run(() => LauncherRun.Of(args)) };
        // Both games must report that the folder cannot be locked, not that another game holds it:
        // neither ever got the lock.
        foreach (var game in await Task.WhenAll(games))
        {
            Assert.Equal(1, game.ExitCode);
            Assert.Contains($"the last save failed ({SaveFailure.CannotLock})", game.Errors);
            Assert.Contains(game.Session!.Log.Errors, e => e.StartsWith("could not lock the save folder", StringComparison.Ordinal) && e.Contains("will not save"));
            Assert.Contains("nothing saved", game.Output);
        }
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
        // GetFileSystemEntries, because the lock's name may belong to a folder here, which
        // GetFiles would leave out.
        Assert.Equal(["schoolday-save.json", "schoolday.lock"], Directory.GetFileSystemEntries(_saves.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        if (inItsPlace == "a folder") Assert.Equal("the player's", File.ReadAllText(Path.Combine(lockPath, "kept.txt")));
    }

    [Fact]
    public void A_game_that_cannot_lock_says_so_on_the_screen()
    {
        Directory.CreateDirectory(_saves.File(GameSaveNames.LockFile));
        var options = new RunOptions { Headless = true, SaveDir = _saves.Path, StartScene = 7 };
        // The session is stepped by hand instead of through the launcher, so its objects can be
        // looked at while it is still open.
        using var session = new GameSession(options, new GameLog { Echo = false }, TextWriter.Null);
        session.Begin();
        session.Step(1f / 60f);

        // Finds the panel even when it is hidden, so a notice that was made but not shown fails on
        // the next line and not as a null.
        var notice = session.Engine.FindIncludingInactive("SaveNoticePanel")!;
        Assert.True(notice.ActiveInHierarchy);
        Assert.Equal(SaveNotice.Opening + SaveFailure.CannotLock, notice.GetComponentInChildren<UiText>()!.Text);
    }

    [Fact]
    public void A_save_folder_that_could_not_be_made_is_not_saved_into_once_it_can_be()
    {
        // A file where a parent folder should be stands for a disk that is not there yet.
        var blocker = _saves.File("not-yet");
        File.WriteAllText(blocker, "");
        var folder = Path.Combine(blocker, "saves");
        // Opened while a file blocks the parent, so the folder cannot be made. The constructor
        // must not throw; the store carries on without saving, and keeps to that after the folder
        // appears.
        using var store = new FileKeyValueStore(folder, GameSaveNames.Files, new GameLog { Echo = false }, lockFolder: true);
        File.Delete(blocker);
        Directory.CreateDirectory(folder);

        store.SetInt("levelUnlocked", 9);

        Assert.False(store.FlushAndWait());
        // Neither a save nor a lock file may turn up late.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    private void SaveCareer()
    {
        // Opened without asking for the lock, so the folder holds no lock file when a test goes on
        // to put its own thing there. The flush is waited for because the callers read the file's
        // bytes straight afterwards.
        using var store = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false });
        store.SetInt("isGameSaved", 1);
        store.SetInt("levelUnlocked", 13);
        store.SetFloat("classGrade", 0.45f);
        store.SetInt("dayOfTheMonth", 5);
        store.SetInt("studentsGradesIntLight", 1555679);
        store.SetInt("studentsFriendsIntLight", 1975321);
        store.SetString("dayGrades", "AM3MTD4=");
        store.SetString("dayGradesString", "AwEC|EC+");
        Assert.True(store.FlushAndWait());
    }

    /// <summary>
    /// A new store reads the file afresh, so what it returns comes from disk and not from an
    /// earlier store's memory.
    /// </summary>
    private FileKeyValueStore Reopen() => new(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false });
}
