/*
 * Writes a real career save, takes one permission away, runs the game on the folder and checks the
 * exit code, the messages and the bytes of the save. RunGame stays in this process for an ordinary
 * user; with full rights it starts a separate process as another user, which needs the save folder
 * handed over and a readable copy of the build. The permissions must be given back before the save
 * is compared or the folders are removed.
 */
using System.Diagnostics;
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Runner;

/// <summary>
/// A save folder or file the game may not read is reported and left alone, never taken for an
/// empty folder. Permissions do not stop root, so under root the game is run as the user nobody.
/// </summary>
public sealed class SaveFolderPermissionTests : IDisposable
{
    private const int Nobody = 65534;
    private readonly TempFolder _saves = new();
    private readonly TempFolder _game = new();

    public void Dispose()
    {
        // A test that stopped halfway may leave the folder closed, and its files could then not be
        // listed and deleted.
        if (OperatingSystem.IsLinux())
            File.SetUnixFileMode(_saves.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        _saves.Dispose();
        _game.Dispose();
    }

    private string SaveFile => _saves.File(GameSaveNames.Files.SaveFile);

    [Theory]
    [InlineData("an unreadable save", 1, "cannot be read", "")]
    [InlineData("a folder that cannot be searched", 1, "cannot tell whether there is a save", "")]
    [InlineData("a folder that cannot be listed", 0, "could not list the save folder", "class grade B (0.65)")]
    [InlineData("a lock file it may not open", 1, "could not lock the save folder", "nothing saved (the save folder cannot be locked)")]
    public void The_career_is_never_taken_for_missing(string what, int exitCode, string report, string shown)
    {
        if (!OperatingSystem.IsLinux()) return;
        using (var store = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false }))
        {
            store.SetInt("isGameSaved", 1);
            store.SetInt("levelUnlocked", 13);
            store.SetFloat("classGrade", 0.65f);
            Assert.True(store.FlushAndWait());
        }
        var before = File.ReadAllBytes(SaveFile);
        var owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        switch (what)
        {
            case "an unreadable save": File.SetUnixFileMode(SaveFile, UnixFileMode.None); break;
            // On a folder, the execute bit allows reaching files by name and the read bit allows
            // listing them. Without the first, the game cannot even find out whether a save
            // exists; without the second, it can still open the save, so that case ends with 0 and
            // shows the grade.
            case "a folder that cannot be searched": File.SetUnixFileMode(_saves.Path, owner & ~UnixFileMode.UserExecute); break;
            case "a folder that cannot be listed": File.SetUnixFileMode(_saves.Path, owner & ~UnixFileMode.UserRead); break;
            case "a lock file it may not open":
                File.WriteAllText(_saves.File(GameSaveNames.LockFile), "");
                File.SetUnixFileMode(_saves.File(GameSaveNames.LockFile), UnixFileMode.None);
                break;
        }

        var (code, output) = RunGame("--headless", "--scene", "7", "--seconds", "1", "--save-dir", _saves.Path);

        // The folder comes first, because the file inside cannot be reached without the folder's
        // execute bit.
        File.SetUnixFileMode(_saves.Path, owner);
        File.SetUnixFileMode(SaveFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(exitCode, code);
        Assert.Contains(report, output);
        Assert.Contains(shown, output);
        // A run that succeeds may write its own save, so the bytes are compared only after a
        // refusal.
        if (exitCode != 0) Assert.Equal(before, File.ReadAllBytes(SaveFile));
        // A save that cannot be read must not be set aside as a damaged one.
        Assert.Empty(Directory.GetFiles(_saves.Path, "*.damaged-*"));
    }

    /// <summary>The game's exit code, and what it printed with its log lines.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private (int Code, string Output) RunGame(params string[] args)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            var run = LauncherRun.Of(args);
            return (run.ExitCode, run.Output + run.Errors + string.Join("\n", run.Session?.Log.Errors ?? []));
        }
        // The cases take away bits of the owner, so the folder has to belong to the user the game
        // runs as. Otherwise the game would be stopped by the ownership and not by the missing
        // bit.
        Run("chown", "-R", $"{Nobody}:{Nobody}", _saves.Path);
        var game = Path.Combine(GameCopyNobodyCanRead(), "Schoolday.dll");
        return Run("setpriv", [$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "dotnet", game, .. args]);
    }

    /// <summary>
    /// The build's own folder may sit where nobody cannot go (a checkout in a private temporary
    /// folder), so the game runs from a copy of its files in a folder everyone can read.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private string GameCopyNobodyCanRead()
    {
        var everyone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead |
                       UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        File.SetUnixFileMode(_game.Path, everyone);
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            var copy = Path.Combine(_game.Path, Path.GetFileName(file));
            File.Copy(file, copy, overwrite: true);
            File.SetUnixFileMode(copy, everyone & ~UnixFileMode.UserExecute);
        }
        return _game.Path;
    }

    private static (int Code, string Output) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The user nobody often has no home folder it can write to, so the dotnet command is given
        // the temporary folder.
        start.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        using var process = Process.Start(start)!;
        // Errors are read in the background while the output is read to its end. Reading one after
        // the other could hang, with the process waiting on a full pipe that nobody empties.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + errors.Result);
    }
}
