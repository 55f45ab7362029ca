using System.Globalization;
using Microsoft.Data.Sqlite;
using Quellora.Runtime.Logging;

namespace Quellora.Runtime.Storage;

/// <summary>
/// Integers and texts by key in one SQLite file; every write is committed at once.
/// A file that is not a readable store of ours is renamed aside with a time stamp, reported in one log
/// line, and a fresh store takes its place. A healthy file that cannot be used as it stands (locked by
/// another program, read-only, a folder in its place) is never moved or written: the game plays on a
/// copy in memory, and <see cref="IsSaving"/> turns false with one log line saying why.
/// One game saves into a folder at a time: the store claims its folder (<see cref="SaveFolderLock"/>)
/// for as long as it is open, and a second store on a claimed folder plays on a copy in memory from
/// the start, so two copies of the game never write their own counts over each other's.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    /// <summary>How long a lock held by another program is waited for before the save counts as in use.</summary>
    public const int DefaultBusyWaitSeconds = 2;

    private readonly Logger _log;
    private readonly Func<DateTime> _now;
    private readonly int _busyWaitSeconds;
    private readonly BusyWait _busyWait;
    private SaveFolderLock? _folderLock;
    private SqliteConnection _connection;

    public KeyValueStore(string path, Logger log, Func<DateTime>? now = null, int busyWaitSeconds = DefaultBusyWaitSeconds)
    {
        Path = path;
        _log = log;
        _now = now ?? (() => DateTime.Now);
        _busyWaitSeconds = busyWaitSeconds;
        _busyWait = new BusyWait(busyWaitSeconds);
        _connection = OpenOrRecover();
        if (IsSaving) _busyWait.Install(_connection);
    }

    /// <summary>
    /// Runs every few hundredths of a second while an operation waits for a lock another program holds
    /// (up to the store's busy wait, <see cref="DefaultBusyWaitSeconds"/> unless given), on the thread
    /// that waits: a window keeps reading its input meanwhile, so what the player does during the wait
    /// is not lost. Default: null.
    /// </summary>
    public Action? WhileWaiting { get => _busyWait.WhileWaiting; set => _busyWait.WhileWaiting = value; }

    public string Path { get; }

    /// <summary>Where a damaged store was moved, if one was found at start.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Whether writes reach the save file. False once the store runs on a copy in memory.</summary>
    public bool IsSaving => NotSavingFault == null;

    /// <summary>Why nothing is saved any more, or null while saving.</summary>
    public StoreFault? NotSavingFault { get; private set; }

    /// <summary>The log line that said saving stopped and why, or null while saving.</summary>
    public string? NotSavingReason { get; private set; }

    /// <summary>Raised once, when a store that was saving stops (a write failed during play).</summary>
    public event Action<StoreFault>? SavingStopped;

    public bool HasKey(string key) => Use(connection =>
    {
        using var cmd = Command(connection, "SELECT 1 FROM entries WHERE key = $key", key);
        return cmd.ExecuteScalar() != null;
    });

    /// <summary>The integer under <paramref name="key"/>; <paramref name="fallback"/> when it is missing or not a 32-bit integer.</summary>
    public int GetInt(string key, int fallback = 0)
    {
        var read = ReadInt(key);
        return read.Kind == StoredIntKind.Value ? read.Value : fallback;
    }

    /// <summary>What is stored under <paramref name="key"/>, read as an integer, with what was found there.</summary>
    public StoredInt ReadInt(string key) => Use(connection =>
    {
        using var cmd = Command(connection, "SELECT typeof(int_value), int_value, text_value FROM entries WHERE key = $key", key);
        using var reader = cmd.ExecuteReader();
        if (!reader.Read()) return new StoredInt(StoredIntKind.Missing, 0, "");
        switch (reader.GetString(0))
        {
            case "integer":
                long number = reader.GetInt64(1);
                string shown = number.ToString(CultureInfo.InvariantCulture);
                return number is >= int.MinValue and <= int.MaxValue
                    ? new StoredInt(StoredIntKind.Value, (int)number, shown)
                    : new StoredInt(StoredIntKind.OutOfRange, 0, shown);
            case "null":
                return new StoredInt(StoredIntKind.NotANumber, 0, reader.IsDBNull(2) ? "" : reader.GetString(2));
            case "blob":
                return new StoredInt(StoredIntKind.NotANumber, 0, $"a blob of {reader.GetStream(1).Length} bytes");
            default:
                return new StoredInt(StoredIntKind.NotANumber, 0, Convert.ToString(reader.GetValue(1), CultureInfo.InvariantCulture) ?? "");
        }
    });

    public string GetString(string key, string fallback = "") => Use(connection =>
    {
        using var cmd = Command(connection, "SELECT text_value FROM entries WHERE key = $key", key);
        return cmd.ExecuteScalar() is string value ? value : fallback;
    });

    /// <summary>The text stored under <paramref name="key"/>, or null when the key is missing or holds no text (a number, a blob).</summary>
    public string? FindString(string key) => Use(connection =>
    {
        using var cmd = Command(connection, "SELECT text_value FROM entries WHERE key = $key", key);
        return cmd.ExecuteScalar() as string;
    });

    public void SetInt(string key, int value) => Upsert(key, value, null);
    public void SetString(string key, string value) => Upsert(key, null, value);

    /// <summary>Copies the entry under <paramref name="from"/>, both columns as they are stored, to <paramref name="to"/>.</summary>
    public void CopyEntry(string from, string to) => Use(connection =>
    {
        using var cmd = Command(connection,
            "INSERT OR REPLACE INTO entries(key, int_value, text_value) SELECT $to, int_value, text_value FROM entries WHERE key = $key", from);
        cmd.Parameters.AddWithValue("$to", to);
        return cmd.ExecuteNonQuery();
    });

    public void DeleteKey(string key) => Use(connection =>
    {
        using var cmd = Command(connection, "DELETE FROM entries WHERE key = $key", key);
        return cmd.ExecuteNonQuery();
    });

    public IReadOnlyList<string> Keys() => Use(connection =>
    {
        using var cmd = Command(connection, "SELECT key FROM entries ORDER BY key", null);
        using var reader = cmd.ExecuteReader();
        var keys = new List<string>();
        while (reader.Read()) keys.Add(reader.GetString(0));
        return keys;
    });

    private void Upsert(string key, long? intValue, string? textValue) => Use(connection =>
    {
        using var cmd = Command(connection,
            "INSERT INTO entries(key, int_value, text_value) VALUES($key, $int, $text) " +
            "ON CONFLICT(key) DO UPDATE SET int_value = excluded.int_value, text_value = excluded.text_value", key);
        cmd.Parameters.AddWithValue("$int", (object?)intValue ?? DBNull.Value);
        cmd.Parameters.AddWithValue("$text", (object?)textValue ?? DBNull.Value);
        return cmd.ExecuteNonQuery();
    });

    /// <summary>Runs <paramref name="operation"/>; when the save file fails under it, goes on in memory and runs it there.</summary>
    private T Use<T>(Func<SqliteConnection, T> operation)
    {
        try
        {
            return operation(_connection);
        }
        catch (Exception ex) when (IsSaving && StoreFaults.IsStoreError(ex))
        {
            StopSaving(ex);
            SavingStopped?.Invoke(NotSavingFault!.Value);
            return operation(_connection);
        }
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql, string? key)
    {
        var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        if (key != null) cmd.Parameters.AddWithValue("$key", key);
        return cmd;
    }

    private SqliteConnection OpenOrRecover()
    {
        if (Directory.Exists(Path))
            return WithoutSaving(StoreFault.CannotWrite, "is a folder, not a save file", StoreConnections.OpenMemory());
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return WithoutSaving(StoreFault.CannotWrite, $"cannot be made: its folder cannot be created ({ex.Message})", StoreConnections.OpenMemory());
        }

        if (!ClaimFolder(out string? unclaimed))
            return WithoutSaving(StoreFault.InUseByAnotherGame, $"is in use by another copy of the game (it holds {DataPaths.LockFileName})", Snapshot());

        try
        {
            var connection = StoreConnections.OpenFile(Path, _busyWaitSeconds);
            if (unclaimed != null) _log.Warning(unclaimed);
            return connection;
        }
        catch (Exception ex) when (StoreFaults.IsStoreError(ex))
        {
            var fault = StoreFaults.Classify(ex);
            if (fault == StoreFault.Damaged) return SetAsideAndStartFresh(ex);
            return WithoutSaving(fault, Describe(fault, ex), Snapshot());
        }
    }

    /// <summary>
    /// False when another game holds the folder. A lock file that cannot be made at all (a read-only
    /// folder, say) is no claim either way: the save's own open then tells whether the folder can be
    /// written, and only a save that can be is worth the warning in <paramref name="unclaimed"/>.
    /// </summary>
    private bool ClaimFolder(out string? unclaimed)
    {
        string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!;
        unclaimed = null;
        try
        {
            _folderLock = SaveFolderLock.TryTake(folder);
            return _folderLock != null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            unclaimed = $"Save folder {folder} cannot be claimed ({ex.Message}); another copy of the game on it would not be noticed.";
            return true;
        }
    }

    private SqliteConnection SetAsideAndStartFresh(Exception damage)
    {
        try
        {
            SetAsidePath = SetAside();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return WithoutSaving(StoreFault.CannotWrite,
                $"cannot be read ({damage.Message.Trim()}) and cannot be set aside ({ex.Message}); it is left as it is",
                StoreConnections.OpenMemory());
        }
        _log.Error($"Save store {Path} cannot be read ({damage.Message.Trim()}); kept as {SetAsidePath}, starting fresh.");
        try
        {
            return StoreConnections.OpenFile(Path, _busyWaitSeconds);
        }
        catch (Exception ex) when (StoreFaults.IsStoreError(ex))
        {
            return WithoutSaving(StoreFault.CannotWrite, $"cannot be made afresh ({ex.Message.Trim()})", StoreConnections.OpenMemory());
        }
    }

    private void StopSaving(Exception failure)
    {
        var fault = StoreFaults.Classify(failure) == StoreFault.InUse ? StoreFault.InUse : StoreFault.CannotWrite;
        // The lock has been waited for once: the copy is taken now or not at all (then from the file).
        BusyWait.Remove(_connection);
        var copy = StoreConnections.CopyIntoMemory(_connection) ?? Snapshot();
        _connection.Dispose();
        _connection = WithoutSaving(fault, Describe(fault, failure), copy);
    }

    private SqliteConnection Snapshot() => StoreConnections.SnapshotOfFile(Path) ?? StoreConnections.OpenMemory();

    private SqliteConnection WithoutSaving(StoreFault fault, string problem, SqliteConnection memory)
    {
        NotSavingFault = fault;
        string kept = File.Exists(Path) ? ", and the file is left as it is" : "";
        NotSavingReason = $"Save store {Path} {problem}; playing on without saving{kept}.";
        _log.Error(NotSavingReason);
        return memory;
    }

    private static string Describe(StoreFault fault, Exception ex) => fault == StoreFault.InUse
        ? $"is in use by another program ({ex.Message.Trim()})"
        : $"cannot be written ({ex.Message.Trim()})";

    private string SetAside()
    {
        var stamp = _now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{Path}.damaged-{stamp}";
        for (int n = 2; File.Exists(target); n++) target = $"{Path}.damaged-{stamp}-{n}";
        File.Move(Path, target);
        foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
            if (File.Exists(Path + suffix)) File.Move(Path + suffix, target + suffix);
        return target;
    }

    public void Dispose()
    {
        _connection.Dispose();
        _folderLock?.Dispose();
        _folderLock = null;
    }
}
