using Microsoft.Data.Sqlite;

namespace Quellora.Game.Tests.Data;

/// <summary>Every entry of a save file as stored, each column as an SQL literal (so a type change shows).</summary>
internal static class StoredEntries
{
    public static Dictionary<string, string> Read(string storePath)
    {
        using var connection = new SqliteConnection($"Data Source={storePath};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT key, quote(int_value) || ' | ' || quote(text_value) FROM entries";
        using var reader = cmd.ExecuteReader();
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        while (reader.Read()) entries[reader.GetString(0)] = reader.GetString(1);
        return entries;
    }
}
