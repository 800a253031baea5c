/*
 * Starts the game over a save written to a temporary folder and checks what becomes of values that
 * are out of range, of the wrong type, or sound. WriteCareer puts a known career on disk with one
 * change applied; a second FileKeyValueStore then reads that folder and is handed to
 * TestHost.ForGame, whose start does the mending. The outcome is read from the logs, from the
 * store and from the folder, where a kept copy has ".damaged-" in its name. The original bytes
 * have to be read before the game starts, and the flush has to come before a third store reads the
 * mended value back.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Storage;
using Xunit;

namespace Schoolday.Tests.Career;

/// <summary>
/// A loaded career with values the game cannot use is mended as the game starts: one error line
/// each, a copy of the save as it was kept aside, and the rest of the career untouched.
/// </summary>
public sealed class SavedCareerRepairTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every row works in its own
    /// folder and finds only its own damaged copy.
    /// </summary>
    private readonly TempFolder _saves = new();

    public void Dispose() => _saves.Dispose();

    /// <summary>
    /// Each row is a key, the value stored and the value expected. The boxed type matters: a float
    /// goes through SetFloat and GetFloat, anything else is unboxed as an int. For levelUnlocked
    /// only the week's scenes, 2 to 26, can be resumed, so 0, 1, the four scenes 27 to 30 and
    /// numbers past the last scene all become 2.
    /// </summary>
    public static TheoryData<string, object, object> Repairs => new()
    {
        { "classGrade", float.NaN, 0.2f },
        { "classGrade", float.PositiveInfinity, 1f },
        { "classGrade", float.NegativeInfinity, 0f },
        { "classGrade", 1.5f, 1f },
        { "student3friend", float.NaN, 0.5f },
        { "student2grade", 7f, 0.9f },
        { "levelUnlocked", 999, 2 },
        { "levelUnlocked", 40, 2 },
        { "levelUnlocked", 31, 2 },
        { "levelUnlocked", 27, 2 },
        { "levelUnlocked", 30, 2 },
        { "levelUnlocked", 1, 2 },
        { "levelUnlocked", 0, 2 },
        { "levelUnlocked", -1, 2 },
        { "dayOfTheMonth", -4, 0 },
        { "studentsGradesIntLight", -1555679, PlayerPrefsManager.NewCareerGrades },
        { "studentsFriendsIntLight", 975321, PlayerPrefsManager.NewCareerFriends },
        // Settings: a switch outside its two values goes back to its default, a float to the nearest end of its range.
        { "text_size", int.MaxValue, 0 },
        { "text_size", -1, 0 },
        { "full_screen", 5, 0 },
        { "full_screen", -1, 0 },
        { "music_volume", 2f, 1f },
        { "effects_volume", -1f, 0f },
        { "pause_when_away", 3, 1 },
        { "master_volume", float.NaN, 1f },
        { "master_volume", 1.5f, 1f },
        { "master_volume", -0.5f, 0f },
        { "difficulty", float.NaN, 1f },
        { "difficulty", 7f, 3f },
    };

    [Theory]
    [MemberData(nameof(Repairs))]
    public void A_value_the_game_cannot_use_is_repaired_on_load_and_the_original_kept(string key, object stored, object repaired)
    {
        WriteCareer(store => Set(store, key, stored));
        // Read before the game starts, as the mended values are later flushed to this same folder.
        var original = File.ReadAllBytes(_saves.File(GameSaveNames.Files.SaveFile));
        var store = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false });

        var host = TestHost.ForGame(store);

        // Assert.Single hands back the only element, so this fails on a second error as well as on
        // none.
        Assert.Contains($"\"{key}\"", Assert.Single(host.Log.Errors));
        Assert.Equal(repaired, Get(store, key, repaired));
        // The three neighbours prove that the rest of the career is untouched; the key under test
        // is left out because its value did change.
        if (key != "classGrade") Assert.Equal(0.35f, store.GetFloat("classGrade"));
        if (key != "levelUnlocked") Assert.Equal(13, store.GetInt("levelUnlocked"));
        if (key != "dayOfTheMonth") Assert.Equal(7, store.GetInt("dayOfTheMonth"));
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_saves.Path, "*.damaged-*"))));
        Assert.True(store.FlushAndWait());
        // A store opened afresh can only know what reached the disk, so a repair held in memory
        // alone would fail here.
        Assert.Equal(repaired, Get(new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false }), key, repaired));
    }

    [Fact]
    public void A_sound_career_is_left_as_it_is()
    {
        WriteCareer(_ => { });
        var store = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false });

        var host = TestHost.ForGame(store);

        Assert.Empty(host.Log.Errors);
        Assert.Empty(Directory.GetFiles(_saves.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_career_flag_saved_with_the_wrong_type_is_reported_as_the_game_starts()
    {
        // The flag is an int of 1 in a sound save; the same number stored as a float is already
        // the wrong type.
        WriteCareer(store => store.SetFloat("isGameSaved", 1f));
        var log = new GameLog { Echo = false };
        var store = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, log);

        TestHost.ForGame(store);

        // The error is looked for in the store's own log, not in the host's, because it is the
        // store that is asked for an int and holds a float.
        Assert.Contains("\"isGameSaved\" of the save is a float", Assert.Single(log.Errors));
        Assert.Single(Directory.GetFiles(_saves.Path, "*.damaged-*"));
    }

    public static TheoryData<string, object, object> WrongTypedSettings => new()
    {
        { "effects_volume", "loud", 1f },
        { "text_size", 1f, 0 },
        { "full_screen", "on", 0 },
        { "master_volume", "loud", 1f },
    };

    [Theory]
    [MemberData(nameof(WrongTypedSettings))]
    public void A_setting_saved_with_the_wrong_type_is_written_with_its_default_at_the_next_save(string key, object stored, object repaired)
    {
        WriteCareer(store =>
        {
            // Only strings and floats can be rows here: any other boxed type would fail in the
            // cast to float.
            if (stored is string text) store.SetString(key, text);
            else store.SetFloat(key, (float)stored);
        });
        var original = File.ReadAllBytes(_saves.File(GameSaveNames.Files.SaveFile));
        // Kept apart from the host's log because a wrong type is reported twice, once by the game
        // for the setting and once by the store for the read.
        var storeLog = new GameLog { Echo = false };
        var store = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, storeLog);

        var host = TestHost.ForGame(store);

        Assert.Contains($"\"{key}\" is not a", Assert.Single(host.Log.Errors));
        Assert.Contains("reads it as", Assert.Single(storeLog.Errors));
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_saves.Path, "*.damaged-*"))));
        Assert.True(store.FlushAndWait());
        var log = new GameLog { Echo = false };
        Assert.Equal(repaired, Get(new FileKeyValueStore(_saves.Path, GameSaveNames.Files, log), key, repaired));
        // Checked after Get has read the key: a value still saved with the wrong type would have
        // put an error in this new log.
        Assert.Empty(log.Errors);
        Assert.Equal(0.35f, store.GetFloat("classGrade"));
    }

    /// <summary>A saved career resuming at scene 13 on day 7 with class grade 0.35, then the change.</summary>
    private void WriteCareer(Action<FileKeyValueStore> change)
    {
        // Disposed at the end of the method, so the test opens its own store on the folder only
        // after this one is closed.
        using var store = new FileKeyValueStore(_saves.Path, GameSaveNames.Files, new GameLog { Echo = false });
        store.SetInt("isGameSaved", 1);
        store.SetInt("levelUnlocked", 13);
        store.SetFloat("classGrade", 0.35f);
        store.SetInt("dayOfTheMonth", 7);
        store.SetInt("studentsGradesIntLight", PlayerPrefsManager.NewCareerGrades);
        store.SetInt("studentsFriendsIntLight", PlayerPrefsManager.NewCareerFriends);
        // Runs after the base values, so a change to one of their keys replaces it.
        change(store);
        Assert.True(store.FlushAndWait());
    }

    private static void Set(IKeyValueStore store, string key, object value)
    {
        if (value is float f) store.SetFloat(key, f);
        else store.SetInt(key, (int)value);
    }

    /// <summary>
    /// The cast to object keeps the two arms apart. Without it the int arm would be widened to
    /// float, and a stored 2 would come back as a boxed 2f, which does not equal the expected boxed
    /// int 2.
    /// </summary>
    private static object Get(IKeyValueStore store, string key, object like) =>
        like is float ? store.GetFloat(key) : (object)store.GetInt(key);
}
