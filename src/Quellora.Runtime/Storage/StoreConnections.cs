using Microsoft.Data.Sqlite;

namespace Quellora.Runtime.Storage;

/// <summary>
/// Opens the SQLite connections a <see cref="KeyValueStore"/> runs on: the save file itself, checked
/// before use, or a copy in memory when the file may only be read.
/// </summary>
internal static class StoreConnections
{
    private const int ReadOnly = 8; // SQLITE_READONLY

    private const string CreateEntries =
        "CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY NOT NULL, int_value INTEGER, text_value TEXT)";

    /// <summary>
    /// Opens <paramref name="path"/> for reading and writing, creating it when missing. Throws when the
    /// file is damaged, is not a store of ours, is locked for longer than <paramref name="busyWaitSeconds"/>,
    /// or cannot be written; the file itself is not changed by a failed open.
    /// </summary>
    public static SqliteConnection OpenFile(string path, int busyWaitSeconds)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            // A lock held by another program is waited for this long, then reported.
            DefaultTimeout = busyWaitSeconds,
        }.ToString());
        try
        {
            connection.Open();
            // SQLite opens a file it may not write read-only without a word; the first save would fail.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new SqliteException("the file is read-only", ReadOnly);
            CheckIntegrity(connection);
            CheckShape(connection);
            Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; " + CreateEntries);
            // Take the write lock once: a read-only file or a writer elsewhere shows now, not at the first save.
            Execute(connection, "BEGIN IMMEDIATE; ROLLBACK;");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>An empty store in memory.</summary>
    public static SqliteConnection OpenMemory()
    {
        var connection = new SqliteConnection("Data Source=:memory:;Pooling=False");
        connection.Open();
        Execute(connection, CreateEntries);
        return connection;
    }

    /// <summary>A copy in memory of what <paramref name="source"/> holds, or null when it cannot be read.</summary>
    public static SqliteConnection? CopyIntoMemory(SqliteConnection source)
    {
        var memory = OpenMemory();
        try
        {
            source.BackupDatabase(memory);
            Execute(memory, CreateEntries);
            return memory;
        }
        catch (Exception ex) when (StoreFaults.IsStoreError(ex))
        {
            memory.Dispose();
            return null;
        }
    }

    /// <summary>
    /// A copy in memory of the save file at <paramref name="path"/>, read from a copy of its files in a
    /// temporary folder so that neither a lock nor a read-only folder stands in the way, and the save
    /// itself is only read. Null when there is no file or the copy is not a sound store.
    /// </summary>
    public static SqliteConnection? SnapshotOfFile(string path)
    {
        if (!File.Exists(path)) return null;
        var folder = Path.Combine(Path.GetTempPath(), "quellora-snapshot-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            var copy = Path.Combine(folder, Path.GetFileName(path));
            // Written afresh rather than copied, so the copy does not take over a read-only mode.
            File.WriteAllBytes(copy, File.ReadAllBytes(path));
            if (File.Exists(path + "-wal")) File.WriteAllBytes(copy + "-wal", File.ReadAllBytes(path + "-wal"));
            using var file = OpenFile(copy, busyWaitSeconds: 1);
            return CopyIntoMemory(file);
        }
        catch (Exception ex) when (StoreFaults.IsStoreError(ex))
        {
            return null;
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            try { Directory.Delete(folder, recursive: true); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA quick_check";
        var result = check.ExecuteScalar() as string;
        if (result != "ok") throw new DamagedStoreException($"integrity check says \"{result}\"");
    }

    /// <summary>
    /// A database with tables but not our entries table, or an entries table of another shape, belongs to
    /// some other program (or is ours, mangled); writing into it would fail or mix two programs' data.
    /// </summary>
    private static void CheckShape(SqliteConnection connection)
    {
        using var tables = connection.CreateCommand();
        tables.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite!_%' ESCAPE '!'";
        if ((long)tables.ExecuteScalar()! == 0) return;

        using var columns = connection.CreateCommand();
        columns.CommandText = "SELECT name, type, pk FROM pragma_table_info('entries') ORDER BY cid";
        using var reader = columns.ExecuteReader();
        var shape = new List<string>();
        while (reader.Read())
            shape.Add($"{reader.GetString(0)} {reader.GetString(1).ToUpperInvariant()}{(reader.GetInt64(2) == 1 ? " PK" : "")}");
        const string ours = "key TEXT PK, int_value INTEGER, text_value TEXT";
        if (shape.Count == 0) throw new DamagedStoreException("it holds no entries table; it is not a Quellora save");
        if (string.Join(", ", shape) != ours)
            throw new DamagedStoreException($"its entries table has the columns ({string.Join(", ", shape)}), not ({ours})");
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
