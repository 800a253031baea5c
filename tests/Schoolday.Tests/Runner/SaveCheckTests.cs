/*
 * Runs --check-save on folders prepared on disk and checks the verdict, the exit code and, for bad
 * saves, that the check changes nothing. Whole saves are written by the game's own store through
 * Save; damaged ones are made by writing or editing the file directly. xUnit makes a new instance
 * for each case, so each starts with its own folder.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Runner;

public sealed class SaveCheckTests : IDisposable
{
    private readonly TempFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    private string SaveFile => _saves.File(GameSaveNames.Files.SaveFile);

    [Fact]
    public void A_career_save_is_reported_good()
    {
        Save(store =>
        {
            store.SetInt("isGameSaved", 1);
            store.SetInt("levelUnlocked", 9);
            store.SetFloat("classGrade", 0.35f);
        });

        var run = LauncherRun.Of("--check-save", _saves.Path);

        Assert.Equal(0, run.ExitCode);
        Assert.Equal($"save ok: {SaveFile}: a career that resumes at scene 9 \"PlayGround Monday\", class grade C (0.35)", run.Output.Trim());
    }

    /// <summary>
    /// The first text picks a case of the switch in the test, the second is part of the expected
    /// error. A kind without a case there would leave the folder empty, just like "missing".
    /// </summary>
    public static TheoryData<string, string> BadSaves => new()
    {
        { "missing", "there is no save file" },
        { "not json", "is damaged (it is not valid JSON" },
        { "no career", "has no \"isGameSaved\"" },
        { "reset career", "\"isGameSaved\" is 0, not 1" },
        { "scene out of range", "\"levelUnlocked\" is 31, not a scene of the week" },
        { "dropped value", "the value \"classGrade\" is left out" },
        { "a pipe", "is not a regular file" },
    };

    [Theory]
    [MemberData(nameof(BadSaves))]
    public void A_bad_save_is_reported_and_left_as_it_was(string kind, string problem)
    {
        switch (kind)
        {
            case "missing": break;
            case "not json": File.WriteAllText(SaveFile, "{ \"format\": 1, \"values\": {"); break;
            case "no career": Save(store => store.SetFloat("master_volume", 0.5f)); break;
            case "reset career": Save(store => Career(store, saved: 0, level: 2)); break;
            case "scene out of range": Save(store => Career(store, saved: 1, level: 31)); break;
            case "a pipe":
                // Opening a pipe that has no writer blocks the reader, so the check has to look at
                // the kind of file before reading it.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", SaveFile)) mkfifo.WaitForExit();
                break;
            case "dropped value":
                Save(store => Career(store, saved: 1, level: 2));
                // Career stores the grade as 0.2. Swapping that number for a text keeps the JSON
                // valid and spoils this one value.
                File.WriteAllText(SaveFile, File.ReadAllText(SaveFile).Replace("\"value\": 0.2", "\"value\": \"lots\""));
                break;
        }
        var before = Snapshot();

        var run = LauncherRun.Of("--check-save", _saves.Path);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(problem, run.Errors);
        Assert.Equal(before, Snapshot());
    }

    private void Save(Action<FileKeyValueStore> fill)
    {
        var store = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false });
        fill(store);
        Assert.True(store.FlushAndWait());
    }

    private static void Career(IKeyValueStore store, int saved, int level)
    {
        store.SetInt("isGameSaved", saved);
        store.SetInt("levelUnlocked", level);
        store.SetFloat("classGrade", 0.2f);
    }

    /// <summary>
    /// Covers the whole folder, so a file added by the check shows up as well. Names are sorted
    /// because the listing has no promised order, and a pipe is only named, since reading it would
    /// hang.
    /// </summary>
    private string Snapshot() => string.Join("\n",
        Directory.EnumerateFiles(_saves.Path).Order().Select(f => $"{Path.GetFileName(f)}: {(FileKeyValueStore.IsRegularFile(f) ? File.ReadAllText(f) : "(not a file)")}"));
}
