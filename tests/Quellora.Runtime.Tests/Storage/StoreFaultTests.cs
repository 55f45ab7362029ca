/*
 * Drives a KeyValueStore against a save file in a temporary folder and checks what it reads, logs
 * and leaves on disk when that file is locked, unwritable, foreign or damaged. Most tests arrange
 * the disk first, then open the store. Two take the lock while the store is already open, and two
 * put odd entries in through raw SQL behind it. The shared assert methods compare hashes of the
 * files from before and after the store's life. Locks and permission changes collect in one list
 * and must be released before files are compared or deleted.
 */
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Storage;

/// <summary>
/// A save that cannot be used as it stands: the store must open anyway, never move or change a healthy
/// file, say once why nothing is saved, and keep the player's values readable where the file can be read.
/// </summary>
public sealed class StoreFaultTests : IDisposable
{
    private readonly TempDirectory _root = new("quellora-store-faults");
    private readonly Logger _log = new() { WriteToConsole = false };
    /// <summary>
    /// Holds in the order they were taken. They outlive the method that took them, so a failed
    /// assertion still leaves them here for Dispose to release.
    /// </summary>
    private readonly List<SaveHold> _holds = new();

    /// <summary>
    /// One level below the temporary root, so that a test can put a file in the folder's place or
    /// make its parent read-only. Nothing creates it up front.
    /// </summary>
    private string DataDir => Path.Combine(_root.Path, "data");
    private string StorePath => Path.Combine(DataDir, DataPaths.StoreFileName);

    /// <summary>Ways another program or the machine can keep a healthy save from being written.</summary>
    public static TheoryData<string> HeldSaves => new() { SaveHold.ExclusiveLock, SaveHold.WriteLock };

    /// <summary>Ways the file system can keep a healthy save from being written.</summary>
    public static TheoryData<string> ReadOnlySaves => new() { SaveHold.ReadOnlyFile, SaveHold.ReadOnlyFolder };

    [Theory]
    [MemberData(nameof(HeldSaves))]
    public void A_save_another_program_holds_is_read_but_never_moved_or_written(string hold) =>
        AssertHealthySaveLeftAlone(hold, StoreFault.InUse);

    [FileModeTheory]
    [MemberData(nameof(ReadOnlySaves))]
    public void A_save_that_cannot_be_written_is_read_but_never_moved_or_written(string hold) =>
        AssertHealthySaveLeftAlone(hold, StoreFault.CannotWrite);

    [Theory]
    [InlineData("data folder is a file")]
    [InlineData("save is a folder")]
    public void A_save_place_that_cannot_hold_a_save_plays_on_fresh_values(string fault) =>
        AssertFreshWithoutSaving(fault);

    [FileModeTheory]
    [InlineData("read-only folder, no save")]
    [InlineData("read-only parent, no data folder")]
    public void A_folder_that_cannot_be_written_plays_on_fresh_values(string fault) =>
        AssertFreshWithoutSaving(fault);

    /// <summary>
    /// The store opens while the file is free, so it starts out saving. The first SetInt meets the
    /// lock and raises SavingStopped, and the second must add no further event, while both values
    /// stay readable from memory.
    /// </summary>
    [Fact]
    public void A_lock_taken_during_play_stops_saving_once_and_keeps_the_values_in_play()
    {
        MakeHealthySave();
        using (var store = new KeyValueStore(StorePath, _log, busyWaitSeconds: 1))
        {
            Assert.True(store.IsSaving);
            var stops = new List<StoreFault>();
            store.SavingStopped += stops.Add;

            Hold(SaveHold.WriteLock);
            store.SetInt("Level", 8);
            store.SetInt("TotalStars", 40);

            Assert.Equal(new[] { StoreFault.InUse }, stops);
            Assert.False(store.IsSaving);
            Assert.Equal((8, 40, "en"), (store.GetInt("Level"), store.GetInt("TotalStars"), store.GetString("lang")));
        }
        ReleaseHolds();

        // Neither write made under the lock may have reached the file: Level is still the 7 of the
        // healthy save, and TotalStars was never stored.
        using var reopened = new KeyValueStore(StorePath, _log);
        Assert.Equal((7, false), (reopened.GetInt("Level"), reopened.HasKey("TotalStars")));
        Assert.Null(reopened.SetAsidePath);
        // The logger is shared by every store opened in this test, so the reopened one must not
        // add a second report.
        Assert.Single(_log.Recent, l => l.Contains("without saving", StringComparison.Ordinal));
    }

    [Fact]
    public void The_wait_for_a_lock_taken_during_play_keeps_running_the_waiting_threads_step()
    {
        MakeHealthySave();
        using var store = new KeyValueStore(StorePath, _log, busyWaitSeconds: 1);
        var steps = new List<long>();
        store.WhileWaiting = () => steps.Add(System.Diagnostics.Stopwatch.GetTimestamp());
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Hold(SaveHold.WriteLock);
        store.SetInt("Level", 8);
        clock.Stop();

        Assert.False(store.IsSaving);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"the wait took {clock.Elapsed}");
        // A step every few hundredths of a second, through the whole second waited, none left out.
        Assert.True(steps.Count >= 10, $"{steps.Count} steps in {clock.Elapsed}");
        // Pairs each timestamp with the next and takes the widest gap. The count checked above
        // makes sure there are gaps to compare, as Max throws on an empty sequence.
        var longestGap = steps.Zip(steps.Skip(1), (a, b) => System.Diagnostics.Stopwatch.GetElapsedTime(a, b)).Max();
        Assert.True(longestGap < TimeSpan.FromMilliseconds(250), $"the steps stopped for {longestGap}");
        store.WhileWaiting = null;
        Assert.Equal(8, store.GetInt("Level"));
    }

    public static TheoryData<string, string> ForeignFiles => new()
    {
        { "entries of another shape", "CREATE TABLE entries(id INTEGER PRIMARY KEY, name TEXT, size REAL)" },
        { "entries without a primary key", "CREATE TABLE entries(key TEXT, int_value INTEGER, text_value TEXT)" },
        { "another program's tables", "CREATE TABLE notes(id INTEGER PRIMARY KEY, body TEXT)" },
    };

    [Theory]
    [MemberData(nameof(ForeignFiles))]
    public void A_database_that_is_not_ours_is_set_aside_by_name_and_a_fresh_store_serves(string what, string schema)
    {
        // No store has run yet to make the folder, so it is made here before raw SQL puts a
        // database with a foreign schema at the save's path.
        Directory.CreateDirectory(DataDir);
        RawExecute(schema);
        var original = File.ReadAllBytes(StorePath);

        using var store = new KeyValueStore(StorePath, _log);

        Assert.True(store.IsSaving, what);
        Assert.NotNull(store.SetAsidePath);
        // The bytes were read before the store opened, so this shows the foreign database was kept
        // whole under its new name and not rewritten on the way.
        Assert.Equal(original, File.ReadAllBytes(store.SetAsidePath!));
        store.SetInt("Level", 3);
        Assert.Equal(3, store.GetInt("Level"));
        var report = Assert.Single(_log.Recent, l => l.Contains("cannot be read", StringComparison.Ordinal));
        Assert.Contains(StorePath, report);
    }

    /// <summary>SQL literals in the integer column, and how they read.</summary>
    public static TheoryData<string, StoredIntKind, int> IntegerColumns => new()
    {
        { "7", StoredIntKind.Value, 7 },
        { "-2147483648", StoredIntKind.Value, int.MinValue },
        { "4294967297", StoredIntKind.OutOfRange, 0 },
        { "9999999999", StoredIntKind.OutOfRange, 0 },
        { "-9999999999", StoredIntKind.OutOfRange, 0 },
        { "'lots'", StoredIntKind.NotANumber, 0 },
        { "1.5", StoredIntKind.NotANumber, 0 },
        { "x'00ff'", StoredIntKind.NotANumber, 0 },
        { "NULL", StoredIntKind.NotANumber, 0 },
    };

    /// <summary>
    /// 4294967297 is 2^32 + 1: cut down to 32 bits it would read as a believable 1, so the case
    /// fails if the read ever wraps. The literal goes into the SQL unquoted, which lets each case
    /// choose the stored type.
    /// </summary>
    [Theory]
    [MemberData(nameof(IntegerColumns))]
    public void An_integer_read_tells_a_value_from_damage_and_never_wraps(string sqlValue, StoredIntKind kind, int value)
    {
        using var store = new KeyValueStore(StorePath, _log);
        RawExecute($"INSERT INTO entries(key, int_value, text_value) VALUES('TotalStars', {sqlValue}, NULL)");

        var read = store.ReadInt("TotalStars");

        Assert.Equal((kind, value), (read.Kind, read.Value));
        // GetInt gives its fallback for everything but a real value: 'lots' reads as -1 here,
        // while ReadInt says NotANumber with 0.
        Assert.Equal(kind == StoredIntKind.Value ? value : -1, store.GetInt("TotalStars", -1));
    }

    [Fact]
    public void A_copied_entry_keeps_its_stored_type_in_both_columns()
    {
        using var store = new KeyValueStore(StorePath, _log);
        RawExecute("INSERT INTO entries(key, int_value, text_value) VALUES('Level', x'00ff', 'side note')");
        store.CopyEntry("Level", "Level.damaged");
        // Asking SQLite for typeof shows how the copy is stored. Had the entry passed through an
        // int on its way, the type would no longer be blob.
        Assert.Equal("blob|side note", RawScalar("SELECT typeof(int_value) || '|' || text_value FROM entries WHERE key = 'Level.damaged'"));
    }

    /// <summary>
    /// The first snapshot comes before the hold and the second after its release, because taking
    /// one reads every file. The second also waits until the store is disposed, so that a write
    /// made on closing would be caught.
    /// </summary>
    private void AssertHealthySaveLeftAlone(string hold, StoreFault fault)
    {
        MakeHealthySave();
        var before = Snapshot();
        Hold(hold);

        using (var store = new KeyValueStore(StorePath, _log, busyWaitSeconds: 1))
        {
            Assert.False(store.IsSaving);
            Assert.Equal(fault, store.NotSavingFault);
            Assert.Null(store.SetAsidePath);
            Assert.Equal((7, "en"), (store.GetInt("Level"), store.GetString("lang")));
            store.SetInt("Level", 8); // plays on in memory
            Assert.Equal(8, store.GetInt("Level"));
        }

        ReleaseHolds();
        Assert.Equal(before, Snapshot());
        var report = Assert.Single(_log.Recent, l => l.Contains("without saving", StringComparison.Ordinal));
        Assert.Contains(StorePath, report);
    }

    /// <summary>
    /// Sets up a place where no save can exist, then expects fallback values, play in memory and an
    /// untouched disk. The switch has no default, so a new InlineData name needs its own case or
    /// nothing is arranged for it.
    /// </summary>
    private void AssertFreshWithoutSaving(string fault)
    {
        switch (fault)
        {
            case "data folder is a file":
                File.WriteAllText(DataDir, "a file where the data folder belongs");
                break;
            case "save is a folder":
                // Creates the data folder as well, and leaves a folder standing at the very path
                // where the save file would go.
                Directory.CreateDirectory(StorePath);
                break;
            case "read-only folder, no save":
                Directory.CreateDirectory(DataDir);
                // Without the write bit nothing can be created in the folder, while read and
                // execute still let Snapshot list it.
                Chmod(DataDir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
            case "read-only parent, no data folder":
                Chmod(_root.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
        }
        // Only files are listed, so for a folder in the save's place both snapshots are empty, and
        // a file left inside it would show.
        var before = Snapshot();

        using (var store = new KeyValueStore(StorePath, _log, busyWaitSeconds: 1))
        {
            Assert.Equal(StoreFault.CannotWrite, store.NotSavingFault);
            Assert.Equal(-1, store.GetInt("Level", -1));
            store.SetInt("Level", 2);
            Assert.Equal(2, store.GetInt("Level"));
        }

        ReleaseHolds();
        Assert.Equal(before, Snapshot());
        Assert.Single(_log.Recent, l => l.Contains("without saving", StringComparison.Ordinal));
    }

    /// <summary>
    /// The store is disposed on return, so the file is closed before a caller hashes it or takes a
    /// hold on it.
    /// </summary>
    private void MakeHealthySave()
    {
        using var store = new KeyValueStore(StorePath, _log);
        store.SetInt("Level", 7);
        store.SetString("lang", "en");
    }

    private void Hold(string how) => _holds.Add(SaveHold.Take(how, StorePath));

    private void Chmod(string path, UnixFileMode mode) => _holds.Add(SaveHold.Chmod(path, mode));

    private void ReleaseHolds()
    {
        // Last taken, first released, so that a hold laid over another comes off before it.
        // Enumerable.Reverse is named in full because the list's own Reverse turns it round in
        // place and returns nothing.
        foreach (var hold in Enumerable.Reverse(_holds)) hold.Dispose();
        // Emptying the list lets Dispose call this again after a test has already released its
        // holds.
        _holds.Clear();
    }

    /// <summary>Every file under the test folder with its bytes: what must not change.</summary>
    private Dictionary<string, string> Snapshot()
    {
        // Keyed by relative path with a SHA-256 hash as the value: a moved file changes a key, an
        // edited one a value, and a new one adds an entry.
        var files = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(_root.Path, "*", SearchOption.AllDirectories))
            files[Path.GetRelativePath(_root.Path, file)] = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file)));
        return files;
    }

    private void RawExecute(string sql) => RawSql.Execute(StorePath, sql);

    private object? RawScalar(string sql) => RawSql.Scalar(StorePath, sql);

    public void Dispose()
    {
        // Holds go first, since a lock or a read-only folder could keep the temporary directory
        // from being deleted.
        ReleaseHolds();
        _log.Dispose();
        _root.Dispose();
    }
}
