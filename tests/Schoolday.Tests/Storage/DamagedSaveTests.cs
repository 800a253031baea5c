/*
 * Puts unusable content where FileKeyValueStore expects its save, opens the store and checks what
 * it loads, logs and keeps. Most tests start with SaveTwice, which leaves level 2 in the save and
 * level 1 in the backup, so the level read afterwards tells which file was used. Open stands for a
 * new start of the game on the same folder, with a fixed clock that makes the names of the moved
 * files predictable. The folder and the log are shared by the steps of a test, so loops must clear
 * the log and remove moved files between rounds.
 */
using System.Diagnostics;
using System.Text;
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Storage;

/// <summary>
/// Loading a save that is not what we wrote: the game starts anyway, says so once, keeps the bad
/// file aside untouched and falls back on the backup of the save before.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Stamp is this time in UTC as it appears in the names of moved files: 19:30:00 on 22 December
    /// 2026 gives 20261222T193000Z. Change both together.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 12, 22, 19, 30, 0, TimeSpan.Zero);
    private const string Stamp = "20261222T193000Z";

    /// <summary>
    /// xUnit makes a new instance for each test case, so the folder and the log start empty each
    /// time and Dispose removes what the case left.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly GameLog _log = new() { Echo = false };

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Keyed by name so that the theories pass a short readable text instead of the bytes. The last
    /// entry holds a text as long as the whole size limit, so the JSON around it takes the file
    /// over; the nested one has matching brackets, so its depth is what is tested.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Damages = new()
    {
        ["empty"] = [],
        ["plain text"] = "this is not a save"u8.ToArray(),
        ["random bytes"] = RandomBytes(4096),
        ["nul bytes"] = new byte[512],
        ["an array"] = "[1, 2, 3]"u8.ToArray(),
        ["no format"] = """{ "values": {} }"""u8.ToArray(),
        ["format as text"] = """{ "format": "1", "values": {} }"""u8.ToArray(),
        ["a later format"] = """{ "format": 2, "values": {} }"""u8.ToArray(),
        ["values as a list"] = """{ "format": 1, "values": [] }"""u8.ToArray(),
        ["two documents"] = """{ "format": 1, "values": {} } { "format": 1, "values": {} }"""u8.ToArray(),
        ["deep nesting"] = Encoding.ASCII.GetBytes("""{ "format": 1, "values": { "a": """ + new string('[', 10_000) + new string(']', 10_000) + " } }"),
        ["over the size limit"] = Encoding.ASCII.GetBytes("{ \"format\": 1, \"values\": { \"page\": { \"type\": \"string\", \"value\": \"" + new string('x', SaveFileFormat.MaxFileBytes) + "\" } } }"),
    };

    public static TheoryData<string> DamageNames => new(Damages.Keys);

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_save_is_moved_aside_and_the_backup_loads(string damage)
    {
        var store = SaveTwiceThenDamage(Damages[damage]);

        // Level 1 comes from the backup. classGrade was first set in the second save, so its
        // absence shows that nothing of the damaged save was mixed in.
        Assert.Equal(1, store.GetInt("levelUnlocked"));
        Assert.False(store.HasKey("classGrade"));
        AssertMovedAsideOnce(Damages[damage]);
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Without_a_backup_a_damaged_save_loads_as_nothing(string damage)
    {
        SaveTwice();
        // With the backup gone there is nothing to fall back on, so the store must open empty
        // instead of failing.
        File.Delete(BackupPath);
        File.WriteAllBytes(SavePath, Damages[damage]);

        var store = Open();

        Assert.False(store.HasKey("levelUnlocked"));
        AssertMovedAsideOnce(Damages[damage]);
    }

    [Fact]
    public void Every_cut_short_copy_of_a_save_is_treated_as_damaged()
    {
        SaveTwice();
        var good = File.ReadAllBytes(SavePath);
        var backup = File.ReadAllBytes(BackupPath);

        // Starts at length 0, the empty file, and tries each shorter copy of the save in turn.
        for (var length = 0; length < good.Length; length++)
        {
            if (Encoding.UTF8.GetString(good, 0, length).TrimEnd() == Encoding.UTF8.GetString(good).TrimEnd()) continue; // only the final newline is missing
            var prefix = good[..length];
            // The clock stands still, so a file left from the round before would take the expected
            // name and push the next one to a numbered name.
            foreach (var aside in Directory.GetFiles(_folder.Path, "*.damaged-*")) File.Delete(aside);
            // The save and its backup are both written anew so that each round starts from the
            // same two files, whatever the last opening did to them.
            File.WriteAllBytes(BackupPath, backup);
            File.WriteAllBytes(SavePath, prefix);
            _log.Clear();

            var store = Open();

            Assert.Equal(1, store.GetInt("levelUnlocked"));
            AssertMovedAsideOnce(prefix);
        }
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_moved_aside_with_its_contents()
    {
        SaveTwice();
        File.Delete(SavePath);
        // A folder at the save's path can be neither read as a save nor replaced like a file, so
        // it has to be moved away before the next flush can write there.
        Directory.CreateDirectory(SavePath);
        File.WriteAllText(Path.Combine(SavePath, "inside.txt"), "mine");

        var store = Open();

        Assert.Equal(1, store.GetInt("levelUnlocked"));
        Assert.Single(_log.Errors);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(SavePath + ".damaged-" + Stamp, "inside.txt")));
        // Shows that the path is free again: the flush puts a regular file where the folder was.
        Assert.True(store.FlushAndWait());
        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void After_loading_the_backup_the_next_flush_restores_the_save_file()
    {
        var store = SaveTwiceThenDamage("{"u8.ToArray());

        Assert.True(store.FlushAndWait()); // nothing changed, but the save file itself is missing
        // The first opening logged the damage. Clearing it means the check below sees only what
        // the reloading reports.
        _log.Clear();
        var reloaded = Open();

        Assert.Empty(_log.Errors);
        Assert.Equal(1, reloaded.GetInt("levelUnlocked"));
    }

    [Fact]
    public void Moved_aside_files_are_never_overwritten()
    {
        // Takes the name the next moved file would get. As the clock is fixed, both openings want
        // that same name and must number theirs -2 and -3.
        File.WriteAllText(SavePath + ".damaged-" + Stamp, "older");
        File.WriteAllText(SavePath, "first");
        Open();
        File.WriteAllText(SavePath, "second");
        Open();

        Assert.Equal("older", File.ReadAllText(SavePath + ".damaged-" + Stamp));
        Assert.Equal("first", File.ReadAllText(SavePath + ".damaged-" + Stamp + "-2"));
        Assert.Equal("second", File.ReadAllText(SavePath + ".damaged-" + Stamp + "-3"));
    }

    [Fact]
    public void A_damaged_backup_is_moved_aside_too()
    {
        File.WriteAllText(SavePath, "not json");
        File.WriteAllText(BackupPath, "nor this");

        var store = Open();

        Assert.False(store.HasKey("levelUnlocked"));
        // One error for each file: the save fails, then the backup tried in its place fails too,
        // and each is kept under its own name.
        Assert.Equal(2, _log.Errors.Count);
        Assert.Equal("not json", File.ReadAllText(SavePath + ".damaged-" + Stamp));
        Assert.Equal("nor this", File.ReadAllText(BackupPath + ".damaged-" + Stamp));
    }

    /// <summary>
    /// Each entry breaks one rule: a fraction or text for an int, 4294967296 (2 to the power 32)
    /// beyond the int range, 1e50 beyond the float range, a type the format does not have, a
    /// missing type or value, or an entry that is not an object.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "int", "value": 2.5 }""")]
    [InlineData("""{ "type": "int", "value": "2" }""")]
    [InlineData("""{ "type": "int", "value": 4294967296 }""")]
    [InlineData("""{ "type": "float", "value": "abc" }""")]
    [InlineData("""{ "type": "float", "value": 1e50 }""")]
    [InlineData("""{ "type": "float", "value": null }""")]
    [InlineData("""{ "type": "string", "value": 5 }""")]
    [InlineData("""{ "type": "bool", "value": true }""")]
    [InlineData("""{ "type": "int" }""")]
    [InlineData("""{ "value": 1 }""")]
    [InlineData("""[ "int", 1 ]""")]
    [InlineData("7")]
    public void One_bad_value_is_dropped_the_rest_loads_and_the_file_is_kept_aside(string badEntry)
    {
        // With two dollar signs only the doubled braces insert a value, so the single braces of
        // the JSON can stand as they are.
        File.WriteAllText(SavePath, $$"""
            { "format": 1, "values": {
                "before": { "type": "int", "value": 1 },
                "bad": {{badEntry}},
                "after": { "type": "string", "value": "x" } } }
            """);
        AssertOneValueDropped(File.ReadAllBytes(SavePath), "\"bad\"");
    }

    // Bytes that are not text where the save holds text: in a key, in a value, as an escape.
    public static TheoryData<string, byte[]> UnreadableText => new()
    {
        { "bad UTF-8 in a key", Save("\"b\u00FFd\": { \"type\": \"int\", \"value\": 1 }") },
        { "bad UTF-8 in a text", Save("\"bad\": { \"type\": \"string\", \"value\": \"caf\xC3\" }") },
        { "a lone high surrogate", Save("\"bad\": { \"type\": \"string\", \"value\": \"a\\ud800b\" }") },
        { "a lone low surrogate in a key", Save("\"b\\udc00d\": { \"type\": \"int\", \"value\": 1 }") },
        { "bad UTF-8 in a type", Save("\"bad\": { \"type\": \"in\xFE\", \"value\": 1 }") },
        { "a second copy of a key", Save("\"before\": { \"type\": \"int\", \"value\": 9 }") },
    };

    /// <summary>
    /// For the second copy of a key the first one wins: "before" stays 1 and the 9 is the dropped
    /// value.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableText))]
    public void Text_that_is_not_text_or_a_key_twice_is_one_dropped_value(string kind, byte[] file)
    {
        _ = kind;
        AssertOneValueDropped(file, "");
    }

    [Fact]
    public void Every_bit_flip_of_a_save_loads_or_is_kept_aside_without_throwing()
    {
        SaveTwice();
        var good = File.ReadAllBytes(SavePath);
        var backup = File.ReadAllBytes(BackupPath);
        // Eight rounds for each byte. Bit 10, for example, is in byte 1 with the mask 1 << 2,
        // which is 4.
        for (var bit = 0; bit < good.Length * 8; bit++)
        {
            var flipped = (byte[])good.Clone();
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            File.WriteAllBytes(SavePath, flipped);
            _log.Clear();

            Open();

            // Either the flip left a readable save, or what changed is reported and the bytes are kept.
            var kept = Directory.GetFiles(_folder.Path, "*.damaged-*");
            // A flip can leave a valid save: the digit 2 with its lowest bit flipped is 3, which
            // loads as another level without an error. So the kept copy is demanded only when
            // something was logged.
            if (_log.Errors.Count > 0) Assert.Equal(flipped, File.ReadAllBytes(Assert.Single(kept)));
            foreach (var aside in kept) File.Delete(aside);
            // Opening may have moved or used the backup, so it is put back before the next flip.
            File.WriteAllBytes(BackupPath, backup);
        }
    }

    [Fact]
    public void Two_values_objects_are_read_together_so_neither_career_is_lost()
    {
        // JSON parsers commonly let the last of two equal names win, which would lose
        // levelUnlocked here. Both objects must be merged, with one error and the file kept aside.
        File.WriteAllText(SavePath, """
            { "format": 1,
              "values": { "levelUnlocked": { "type": "int", "value": 9 } },
              "values": { "classGrade": { "type": "float", "value": 0.5 } } }
            """);

        var store = Open();

        Assert.Equal(9, store.GetInt("levelUnlocked"));
        Assert.Equal(0.5f, store.GetFloat("classGrade"));
        Assert.Single(_log.Errors);
        Assert.Single(Directory.GetFiles(_folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_value_read_with_the_wrong_type_reads_as_the_default_once_reported_and_the_file_is_kept()
    {
        File.WriteAllText(SavePath, """{ "format": 1, "values": { "isGameSaved": { "type": "float", "value": 1 } } }""");
        var original = File.ReadAllBytes(SavePath);
        var store = Open();
        // Loading reports nothing, because a float is a valid entry in itself; the mismatch shows
        // only when the value is asked for as an int.
        Assert.Empty(_log.Errors);

        Assert.Equal(0, store.GetInt("isGameSaved"));
        // The second read returns the default again but must not log again, as the single error
        // below confirms.
        Assert.Equal(0, store.GetInt("isGameSaved"));

        Assert.Contains("\"isGameSaved\"", Assert.Single(_log.Errors));
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder.Path, "*.damaged-*"))));
    }

    [Fact]
    public async Task A_fifo_in_place_of_the_save_is_moved_aside_without_waiting_for_a_writer()
    {
        // On other systems the test ends here and passes without checking anything, since it needs
        // the mkfifo command.
        if (!OperatingSystem.IsLinux()) return;
        SaveTwice();
        File.Delete(SavePath);
        using (var mkfifo = Process.Start("mkfifo", SavePath)) await mkfifo.WaitForExitAsync();

        // Opening a fifo for reading blocks until someone writes to it. Running it as a task lets
        // the test fail after ten seconds instead of hanging.
        var opening = Task.Run(Open);
        Assert.Same(opening, await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10))));

        // Awaiting the finished task gives the store, or throws here if opening failed.
        Assert.Equal(1, (await opening).GetInt("levelUnlocked"));
        Assert.Contains("not a regular file", Assert.Single(_log.Errors));
        Assert.True(File.Exists(SavePath + ".damaged-" + Stamp));
    }

    /// <summary>
    /// Expects a file with a good "before" and a good "after" around the bad entry, so that reading
    /// is shown to go on past it. The file bytes must be found unchanged in the one file kept
    /// aside.
    /// </summary>
    private void AssertOneValueDropped(byte[] file, string key)
    {
        File.WriteAllBytes(SavePath, file);

        var store = Open();

        Assert.Equal(1, store.GetInt("before"));
        Assert.Equal("x", store.GetString("after"));
        Assert.False(store.HasKey("bad"));
        Assert.Contains(key, Assert.Single(_log.Errors));
        var kept = Assert.Single(Directory.GetFiles(_folder.Path, "*.damaged-*"));
        Assert.Equal(file, File.ReadAllBytes(kept));
        // A change and a flush rewrite the save; the copy kept aside must still hold the old bytes
        // afterwards.
        store.SetInt("before", 2);
        Assert.True(store.FlushAndWait());
        Assert.Equal(file, File.ReadAllBytes(kept));
    }

    /// <summary>
    /// Latin-1 turns each character up to U+00FF into one byte, so \xC3 or \xFE in the entry lands
    /// in the file as a lone byte that is not valid UTF-8. Encoding as UTF-8 would make valid text
    /// of it and spoil the case.
    /// </summary>
    private static byte[] Save(string badEntry) => Encoding.Latin1.GetBytes(
        "{ \"format\": 1, \"values\": {\n  \"before\": { \"type\": \"int\", \"value\": 1 },\n  " + badEntry +
        ",\n  \"after\": { \"type\": \"string\", \"value\": \"x\" } } }");

    private string SavePath => _folder.File(GameSaveNames.Files.SaveFile);
    private string BackupPath => SavePath + ".bak";

    /// <summary>
    /// Each call reads the folder afresh, and its errors add to those already in the log.
    /// </summary>
    private FileKeyValueStore Open() => new(_folder.Path, GameSaveNames.Files, _log, new FixedClock(Now));

    /// <summary>Saves level 1, then level 2 with a grade, so the backup holds level 1.</summary>
    private void SaveTwice()
    {
        // Both flushes are needed: the first writes the save, and the second turns that save into
        // the backup.
        var store = Open();
        store.SetInt("levelUnlocked", 1);
        Assert.True(store.FlushAndWait());
        store.SetInt("levelUnlocked", 2);
        store.SetFloat("classGrade", 0.2f);
        Assert.True(store.FlushAndWait());
    }

    private FileKeyValueStore SaveTwiceThenDamage(byte[] damage)
    {
        SaveTwice();
        File.WriteAllBytes(SavePath, damage);
        return Open();
    }

    /// <summary>
    /// Call this right after opening: it demands that the save's path is still empty, which a flush
    /// would change. The pattern begins with the save's own name, so a moved backup does not count.
    /// </summary>
    private void AssertMovedAsideOnce(byte[] original)
    {
        var error = Assert.Single(_log.Errors);
        Assert.Contains(SavePath, error);
        var moved = Assert.Single(Directory.GetFiles(_folder.Path, GameSaveNames.Files.SaveFile + ".damaged-*"));
        Assert.Equal(SavePath + ".damaged-" + Stamp, moved);
        Assert.Equal(original, File.ReadAllBytes(moved));
        Assert.False(File.Exists(SavePath));
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
