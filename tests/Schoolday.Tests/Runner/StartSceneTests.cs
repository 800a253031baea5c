/*
 * Starts the game straight in a career scene with --scene and checks what the save holds
 * afterwards: a new career if the folder was empty, the saved one if there was one. Each test runs
 * the launcher on its own temporary folder, checks the first printed line, then opens the save
 * with a new store, so the values come from the file.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Runner;

public sealed class StartSceneTests : IDisposable
{
    private readonly TempFolder _saves = new();
    private readonly GameLog _log = new() { Echo = false };

    public void Dispose() => _saves.Dispose();

    [Fact]
    public void Starting_in_a_career_scene_with_nothing_saved_makes_a_new_career()
    {
        var run = LauncherRun.Of("--headless", "--scene", "Homework maths Friday", "--seconds", "1", "--save-dir", _saves.Path);

        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("[    0.00s] scene 5 \"Homework maths Friday\" class grade E (0.20)", run.Output);
        var saved = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, _log);
        // Checked once the store has opened, since _log also collects what opening it reports.
        Assert.Empty(_log.Errors);
        Assert.Equal(1, saved.GetInt("isGameSaved"));
        // The run ended in that period, which keeps it: the career resumes there.
        Assert.Equal(5, saved.GetInt("levelUnlocked"));
        Assert.Equal(0.2f, saved.GetFloat("classGrade"));
        Assert.Equal(PlayerPrefsManager.NewCareerGrades, saved.GetInt("studentsGradesIntLight"));
        Assert.Equal(PlayerPrefsManager.NewCareerFriends, saved.GetInt("studentsFriendsIntLight"));
        Assert.Equal(0, saved.GetInt("dayOfTheMonth"));
    }

    [Fact]
    public void Starting_in_a_career_scene_keeps_a_saved_career()
    {
        var career = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, _log);
        career.SetInt("isGameSaved", 1);
        career.SetInt("levelUnlocked", 13);
        career.SetFloat("classGrade", 0.65f);
        career.SetInt("dayOfTheMonth", 3);
        career.SetInt("studentsGradesIntLight", 1234567);
        // The launched game reads the file, not this store's memory, so the values must be on disk
        // before it starts.
        Assert.True(career.FlushAndWait());

        var run = LauncherRun.Of("--headless", "--scene", "7", "--seconds", "1", "--save-dir", _saves.Path);

        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("[    0.00s] scene 7 \"clase geography Monday\" class grade B (0.65)", run.Output);
        var saved = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, _log);
        // Only the level moves, from 13 to the scene started. The grade 0.65 and day 3 below
        // differ from a new career's 0.2 and 0, so a career begun anew would show.
        Assert.Equal(7, saved.GetInt("levelUnlocked"));
        Assert.Equal(0.65f, saved.GetFloat("classGrade"));
        Assert.Equal(3, saved.GetInt("dayOfTheMonth"));
        Assert.Equal(1234567, saved.GetInt("studentsGradesIntLight"));
    }
}
