/*
 * Checks the normal life of a save: values written by one FileKeyValueStore must be read unchanged
 * by another one opened later on the same folder. The tests set values, call FlushAndWait to get
 * them on disk, then look at the files or open a second store, so the answer comes from the file
 * and not from memory. They also hold down the exact text of the format, the backup, the size
 * limit and the clearing of unfinished writes. One test calls SaveFileFormat directly, without a
 * store.
 */
using System.Text;
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Storage;

public sealed class FileKeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's files or errors.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly GameLog _log = new() { Echo = false };

    public void Dispose() => _folder.Dispose();

    private string SavePath => _folder.File(GameSaveNames.Files.SaveFile);

    [Fact]
    public void Every_value_comes_back_bit_for_bit_after_reopening()
    {
        int[] ints = [0, -1, 1, int.MinValue, int.MaxValue];
        // These are the edges of the type: the smallest and largest values, the smallest normal
        // one, 16777216 (2 to the power 24, above which whole numbers begin to be skipped), both
        // zeros, and the three kinds that plain JSON numbers cannot express.
        float[] floats =
        [
            0.2f, 0.025f, 0.1f + 0.2f, 1f / 3f, float.Epsilon, -float.Epsilon, float.MaxValue, float.MinValue,
            1.17549435e-38f, 16777216f, 1e-30f, 123456.789f, 0f, -0f, float.NaN, float.PositiveInfinity, float.NegativeInfinity,
        ];
        string[] texts = ["", "AA==", "école – 学校 🙂", "quote \" backslash \\ line\nbreak\ttab \u0001 <b>&amp;</b>"];

        var store = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);
        for (var i = 0; i < ints.Length; i++) store.SetInt($"int{i}", ints[i]);
        for (var i = 0; i < floats.Length; i++) store.SetFloat($"float{i}", floats[i]);
        for (var i = 0; i < texts.Length; i++) store.SetString($"text{i}", texts[i]);
        store.SetString("", "the empty key");
        Assert.True(store.FlushAndWait());

        var loaded = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);

        Assert.Empty(_log.Errors);
        for (var i = 0; i < ints.Length; i++) Assert.Equal(ints[i], loaded.GetInt($"int{i}"));
        // Bits are compared because -0f equals 0f as a number. The default of 99f keeps a lost
        // value from passing as a stored zero.
        for (var i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(loaded.GetFloat($"float{i}", 99f)));
        for (var i = 0; i < texts.Length; i++) Assert.Equal(texts[i], loaded.GetString($"text{i}"));
        Assert.Equal("the empty key", loaded.GetString(""));
    }

    [Fact]
    public void Random_float_bit_patterns_survive_the_file_format()
    {
        // A fixed seed, so that a pattern that fails comes up again in the next run.
        var random = new Random(20261222);
        for (var chunk = 0; chunk < 10; chunk++)
        {
            var written = new Dictionary<string, object>();
            for (var i = 0; i < 5000; i++)
            {
                // Next gives 31 random bits and leaves the sign bit clear; the shifted 0 or 1
                // fills it, so negative values are covered as well.
                var value = BitConverter.Int32BitsToSingle(random.Next() ^ (random.Next(2) << 31));
                // NaN and the infinities are left to the test above. Four digits are enough for
                // 5000 keys and keep them in number order when sorted as text.
                if (float.IsFinite(value)) written[$"f{i:D4}"] = value;
            }

            var reading = SaveFileFormat.Read(SaveFileFormat.Write(written.OrderBy(p => p.Key, StringComparer.Ordinal)));

            Assert.Empty(reading.DroppedValues);
            foreach (var (key, value) in written)
                Assert.Equal(BitConverter.SingleToInt32Bits((float)value), BitConverter.SingleToInt32Bits((float)reading.Values![key]));
        }
    }

    [Fact]
    public void The_file_is_indented_JSON_with_sorted_keys_and_a_format_version()
    {
        var store = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);
        // The keys are set out of order so that the sorted file shows the work of the store, not
        // the order of the calls.
        store.SetString("dayGrades", "AA==");
        store.SetInt("levelUnlocked", 2);
        store.SetFloat("classGrade", 0.2f);
        Assert.True(store.FlushAndWait());

        // The empty line before the closing quotes stands for the newline at the end of the file.
        // The comparison is exact, so a change in indentation, order or number text fails here.
        const string expected = """
            {
              "format": 1,
              "values": {
                "classGrade": {
                  "type": "float",
                  "value": 0.2
                },
                "dayGrades": {
                  "type": "string",
                  "value": "AA=="
                },
                "levelUnlocked": {
                  "type": "int",
                  "value": 2
                }
              }
            }

            """;
        Assert.Equal(expected, File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_hand_written_file_with_a_byte_order_mark_loads()
    {
        // The extra "note" beside the values must be ignored without an error, just like the byte
        // order mark in front.
        File.WriteAllText(SavePath, """{ "format": 1, "values": { "levelUnlocked": { "type": "int", "value": 3 } }, "note": "kept by hand" }""",
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var store = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);

        Assert.Empty(_log.Errors);
        Assert.Equal(3, store.GetInt("levelUnlocked"));
    }

    [Fact]
    public void The_backup_holds_the_previous_save_and_an_unchanged_flush_writes_nothing()
    {
        var store = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);
        store.SetInt("levelUnlocked", 1);
        Assert.True(store.FlushAndWait());
        var first = File.ReadAllBytes(SavePath);
        store.SetInt("levelUnlocked", 2);
        Assert.True(store.FlushAndWait());
        var second = File.ReadAllBytes(SavePath);

        store.SetInt("levelUnlocked", 2); // same value: not a change
        Assert.True(store.FlushAndWait());

        // Had the third flush written, the backup would now hold the second save. That it still
        // holds the first shows that nothing was written.
        Assert.Equal(first, File.ReadAllBytes(store.BackupPath));
        Assert.Equal(second, File.ReadAllBytes(SavePath));
        // The save and its backup are the only entries, so no temporary file is left behind
        // either.
        Assert.Equal([GameSaveNames.Files.SaveFile, GameSaveNames.Files.SaveFile + ".bak"],
            Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_value_that_would_make_the_save_too_big_is_refused_when_set_and_the_key_keeps_its_value()
    {
        var store = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);
        store.SetString("page", "short");
        Assert.True(store.FlushAndWait());

        // The text alone is as long as the largest file allowed, so with the JSON around it no
        // save could hold it.
        store.SetString("page", new string('x', SaveFileFormat.MaxFileBytes));

        Assert.Equal("short", store.GetString("page"));
        Assert.Contains("\"page\"", Assert.Single(_log.Errors));
        // A refused value must not block later saves: this flush succeeds, the error count stays
        // at one and no save problem remains.
        store.SetInt("levelUnlocked", 3);
        Assert.True(store.FlushAndWait());
        Assert.Single(_log.Errors);
        Assert.Null(store.SaveProblem);
    }

    [Fact]
    public void Text_outside_the_basic_plane_is_written_at_its_UTF8_size()
    {
        // 70,000 emoji: 280 KB as UTF-8, 840 KB as \u escapes; the hand-written file uses the escapes.
        var emoji = string.Concat(Enumerable.Repeat("\U0001F600", 70_000));
        // Each emoji is 12 characters as a pair of escapes and 4 bytes as UTF-8, so this file is
        // about three times as long as the store would write it.
        File.WriteAllText(SavePath, "{ \"format\": 1, \"values\": { \"name\": { \"type\": \"string\", \"value\": \""
            + string.Concat(Enumerable.Repeat("\\ud83d\\ude00", 70_000)) + "\" } } }");

        var store = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);
        Assert.Equal(emoji, store.GetString("name"));
        // The added mark makes the value differ from the loaded one, so it counts as a change.
        store.SetString("name", emoji + "!");
        store.SetString("other", emoji);

        Assert.True(store.FlushAndWait());
        Assert.Empty(_log.Errors);
        // Two texts of 280,000 bytes make 560,000, plus a little JSON. Written as escapes they
        // would take 1,680,000.
        Assert.InRange(new FileInfo(SavePath).Length, 560_000, 600_000);
        Assert.Equal(emoji, new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log).GetString("other"));
    }

    [Fact]
    public void Loading_creates_a_missing_folder_and_removes_only_this_stores_unfinished_writes()
    {
        var nested = Path.Combine(_folder.Path, "a", "b");
        // Neither "a" nor "b" exists yet, and the flush must succeed though no value was set.
        Assert.True(new FileKeyValueStore(nested, GameSaveNames.Files, _log).FlushAndWait());
        Assert.True(Directory.Exists(nested));

        // An unfinished write is named after the save or its backup, with two more parts and .tmp.
        // The other names also end in .tmp but do not begin with this save's name, so they must
        // stay.
        string[] leftovers = [GameSaveNames.Files.SaveFile + ".4242.0badf00d.tmp", GameSaveNames.Files.SaveFile + ".bak.4242.0badf00d.tmp"];
        string[] others = ["notes.tmp", "other-save.json.1.2.tmp"];
        foreach (var name in leftovers.Concat(others)) File.WriteAllText(Path.Combine(nested, name), "{ \"format\": 1");

        // Opening alone does the clearing, without a flush, and the check below shows that it logs
        // no error.
        _ = new FileKeyValueStore(nested, GameSaveNames.Files, _log);

        Assert.Empty(_log.Errors);
        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(nested, name))));
        Assert.All(others, name => Assert.True(File.Exists(Path.Combine(nested, name))));
    }
}
