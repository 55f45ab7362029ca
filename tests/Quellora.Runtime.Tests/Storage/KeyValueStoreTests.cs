/*
 * Checks that a KeyValueStore keeps its entries from one instance to the next, treats keys as
 * plain data and puts a fresh store in place of an unreadable file. xUnit builds a new instance of
 * the class for each test case, so each case has its own temp folder and log, and no save exists
 * until the case makes one. Results are read back through the store, and the damage test also
 * looks at the log.
 */
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempDirectory _dir = new("quellora-store");
    private readonly Logger _log = new() { WriteToConsole = false };
    private string StorePath => Path.Combine(_dir.Path, DataPaths.StoreFileName);

    [Fact]
    public void Values_survive_a_reopen_and_missing_keys_read_as_the_fallback()
    {
        using (var store = new KeyValueStore(StorePath, _log))
        {
            store.SetInt("Level", 7);
            store.SetString("GiftTimer", "2026/12/22 10:00:00");
            store.SetString("lang", "每日挑战");
            store.SetInt("Music", 1);
            store.DeleteKey("Music");
        }
        // The first store is disposed by now, so these values have to come from the file.
        using (var reopened = new KeyValueStore(StorePath, _log))
        {
            Assert.Equal(7, reopened.GetInt("Level"));
            Assert.Equal("2026/12/22 10:00:00", reopened.GetString("GiftTimer"));
            Assert.Equal("每日挑战", reopened.GetString("lang"));
            Assert.False(reopened.HasKey("Music"));
            // The fallback equals the value that was deleted, so it is HasKey above that proves
            // the deletion.
            Assert.Equal(1, reopened.GetInt("Music", fallback: 1));
            Assert.Equal("", reopened.GetString("nothing"));
        }
    }

    [Fact]
    public void Keys_are_data_not_sql()
    {
        using var store = new KeyValueStore(StorePath, _log);
        // Spliced into SQL text, this key would end the literal and drop the table. The second key
        // shows that the table still works afterwards.
        const string hostile = "x'); DROP TABLE entries; --";
        store.SetInt(hostile, 3);
        store.SetInt("Level", 2);
        Assert.Equal(3, store.GetInt(hostile));
        Assert.Equal(2, store.GetInt("Level"));
    }

    [Theory]
    [InlineData("this is not a database at all, just text that someone wrote over the save")]
    [InlineData("SQLite format 3\0 but the rest is garbage garbage garbage garbage garbage garbage")]
    public void A_damaged_file_is_kept_aside_reported_once_and_a_fresh_store_serves(string garbage)
    {
        File.WriteAllText(StorePath, garbage);
        // A fixed clock makes the suffix of the set-aside name predictable: 09:30:00 on 22
        // December 2026 gives 20261222-093000.
        var clock = new DateTime(2026, 12, 22, 9, 30, 0);

        using var store = new KeyValueStore(StorePath, _log, () => clock);

        Assert.Equal(0, store.GetInt("Level"));
        store.SetInt("Level", 4);
        Assert.Equal(4, store.GetInt("Level"));
        Assert.NotNull(store.SetAsidePath);
        Assert.EndsWith(".damaged-20261222-093000", store.SetAsidePath);
        Assert.Equal(garbage, File.ReadAllText(store.SetAsidePath!));
        var report = Assert.Single(_log.Recent, l => l.Contains("cannot be read", StringComparison.Ordinal));
        Assert.Contains(store.SetAsidePath!, report);
    }

    public void Dispose()
    {
        _log.Dispose();
        _dir.Dispose();
    }
}
