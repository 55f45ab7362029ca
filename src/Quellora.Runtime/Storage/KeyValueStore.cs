using Microsoft.Data.Sqlite;
using Quellora.Runtime.Logging;

namespace Quellora.Runtime.Storage;

/// <summary>
/// Integers and texts by key in one SQLite file; every write is committed at once. A file that cannot
/// be opened or read as a store is renamed aside with a time stamp, reported in one log line, and a
/// fresh store takes its place, so nothing is overwritten.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private readonly Logger _log;
    private readonly Func<DateTime> _now;
    private SqliteConnection _connection;

    public KeyValueStore(string path, Logger log, Func<DateTime>? now = null)
    {
        Path = path;
        _log = log;
        _now = now ?? (() => DateTime.Now);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        _connection = OpenOrRecover();
    }

    public string Path { get; }

    /// <summary>Where a damaged store was moved, if one was found at start.</summary>
    public string? SetAsidePath { get; private set; }

    public bool HasKey(string key)
    {
        using var cmd = Command("SELECT 1 FROM entries WHERE key = $key");
        cmd.Parameters.AddWithValue("$key", key);
        return cmd.ExecuteScalar() != null;
    }

    public int GetInt(string key, int fallback = 0)
    {
        using var cmd = Command("SELECT int_value FROM entries WHERE key = $key");
        cmd.Parameters.AddWithValue("$key", key);
        return cmd.ExecuteScalar() is long value ? (int)value : fallback;
    }

    public string GetString(string key, string fallback = "")
    {
        using var cmd = Command("SELECT text_value FROM entries WHERE key = $key");
        cmd.Parameters.AddWithValue("$key", key);
        return cmd.ExecuteScalar() is string value ? value : fallback;
    }

    public void SetInt(string key, int value) => Upsert(key, value, null);
    public void SetString(string key, string value) => Upsert(key, null, value);

    public void DeleteKey(string key)
    {
        using var cmd = Command("DELETE FROM entries WHERE key = $key");
        cmd.Parameters.AddWithValue("$key", key);
        cmd.ExecuteNonQuery();
    }

    public void DeleteAll()
    {
        using var cmd = Command("DELETE FROM entries");
        cmd.ExecuteNonQuery();
    }

    public IReadOnlyList<string> Keys()
    {
        using var cmd = Command("SELECT key FROM entries ORDER BY key");
        using var reader = cmd.ExecuteReader();
        var keys = new List<string>();
        while (reader.Read()) keys.Add(reader.GetString(0));
        return keys;
    }

    private void Upsert(string key, long? intValue, string? textValue)
    {
        using var cmd = Command(
            "INSERT INTO entries(key, int_value, text_value) VALUES($key, $int, $text) " +
            "ON CONFLICT(key) DO UPDATE SET int_value = excluded.int_value, text_value = excluded.text_value");
        cmd.Parameters.AddWithValue("$key", key);
        cmd.Parameters.AddWithValue("$int", (object?)intValue ?? DBNull.Value);
        cmd.Parameters.AddWithValue("$text", (object?)textValue ?? DBNull.Value);
        cmd.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql)
    {
        var cmd = _connection.CreateCommand();
        cmd.CommandText = sql;
        return cmd;
    }

    private SqliteConnection OpenOrRecover()
    {
        try
        {
            return Open();
        }
        catch (SqliteException ex)
        {
            SetAsidePath = SetAside();
            _log.Error($"Save store {Path} cannot be read ({ex.Message.Trim()}); kept as {SetAsidePath}, starting fresh.");
            return Open();
        }
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            using (var check = connection.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check";
                var result = check.ExecuteScalar() as string;
                if (result != "ok") throw new SqliteException($"integrity check says \"{result}\"", 11);
            }
            using (var setup = connection.CreateCommand())
            {
                setup.CommandText =
                    "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; " +
                    "CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY NOT NULL, int_value INTEGER, text_value TEXT); " +
                    "SELECT count(*) FROM entries;";
                setup.ExecuteScalar();
            }
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private string SetAside()
    {
        var stamp = _now().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{Path}.damaged-{stamp}";
        for (int n = 2; File.Exists(target); n++) target = $"{Path}.damaged-{stamp}-{n}";
        File.Move(Path, target);
        foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
            if (File.Exists(Path + suffix)) File.Move(Path + suffix, target + suffix);
        return target;
    }

    public void Dispose() => _connection.Dispose();
}
