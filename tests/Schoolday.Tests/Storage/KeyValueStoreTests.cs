/*
 * Puts the same checks to the in-memory store and the file store, so that the two can stand in for
 * each other. A test gets a store's kind from Stores, builds it with Create and passes it through
 * Reopen wherever the game would be closed and started again. It must go on with the store that
 * Reopen returns, since for files that is a new object reading what the old one wrote. xUnit makes
 * a new instance for each case, so cases share neither folder nor log.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Storage;

/// <summary>What every store does, checked on the in-memory one and, across a reopen, on the save file.</summary>
public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly GameLog _log = new() { Echo = false };

    public static TheoryData<string> Stores => new() { "memory", "file" };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Stores))]
    public void Values_read_back_by_type_and_absent_or_mistyped_keys_give_the_default(string kind)
    {
        var store = Create(kind);
        store.SetInt("levelUnlocked", 2);
        store.SetFloat("classGrade", 0.2f);
        store.SetString("dayGrades", "AA==");
        store.SetInt("retyped", 5);
        // The later set replaces both value and type: the key now reads as text, and asking for an
        // int gives the default, not the earlier 5.
        store.SetString("retyped", "now text");

        store = Reopen(kind, store);

        Assert.Equal(2, store.GetInt("levelUnlocked"));
        Assert.Equal(0.2f, store.GetFloat("classGrade"));
        Assert.Equal("AA==", store.GetString("dayGrades"));
        Assert.Equal("now text", store.GetString("retyped"));
        Assert.Equal(-1, store.GetInt("retyped", -1));

        Assert.False(store.HasKey("missing"));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal(1.5f, store.GetFloat("missing", 1.5f));
        Assert.Equal("", store.GetString("missing"));
        // Numbers are not converted between types: 0.2 asked for as an int gives the default -3,
        // not 0, and below it the int 2 asked for as a float gives 9.
        Assert.Equal(-3, store.GetInt("classGrade", -3));
        Assert.Equal(9f, store.GetFloat("levelUnlocked", 9f));
        Assert.Equal("none", store.GetString("levelUnlocked", "none"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Deleted_keys_stay_deleted(string kind)
    {
        var store = Create(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store = Reopen(kind, store);

        // The key was saved and loaded before this, so the deletion has to reach the file and not
        // just the values in memory.
        store.DeleteKey("a");
        store.DeleteKey("never there");
        store = Reopen(kind, store);
        Assert.False(store.HasKey("a"));
        Assert.True(store.HasKey("b"));

        store.DeleteAll();
        store = Reopen(kind, store);
        Assert.False(store.HasKey("b"));
    }

    [Fact]
    public void Memory_store_counts_flushes()
    {
        var store = new MemoryKeyValueStore();
        Assert.True(store.FlushAndWait());
        Assert.True(store.FlushAndWait());
        // Both flushes count, although nothing was set before either of them.
        Assert.Equal(2, store.FlushCount);
    }

    private IKeyValueStore Create(string kind) =>
        kind == "memory" ? new MemoryKeyValueStore() : new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);

    /// <summary>The memory store is its own future; the file store is saved and read back from disk.</summary>
    private IKeyValueStore Reopen(string kind, IKeyValueStore store)
    {
        Assert.True(store.FlushAndWait());
        if (kind == "memory") return store;
        var reopened = new FileKeyValueStore(_folder.Path, GameSaveNames.Files, _log);
        // A file the store could not read properly would show up here as a logged error, before
        // any value is compared.
        Assert.Empty(_log.Errors);
        return reopened;
    }
}
