using Microsoft.Data.Sqlite;

namespace Quellora.Testing;

/// <summary>SQL run on a save file from outside the game, to plant values the game itself never writes.</summary>
public static class RawSql
{
    public static void Execute(string storePath, string sql)
    {
        using var cmd = Open(storePath, sql);
        cmd.ExecuteNonQuery();
        cmd.Connection!.Dispose();
    }

    public static object? Scalar(string storePath, string sql)
    {
        using var cmd = Open(storePath, sql);
        var value = cmd.ExecuteScalar();
        cmd.Connection!.Dispose();
        return value;
    }

    private static SqliteCommand Open(string storePath, string sql)
    {
        var connection = new SqliteConnection($"Data Source={storePath};Pooling=False");
        connection.Open();
        var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        return cmd;
    }
}
