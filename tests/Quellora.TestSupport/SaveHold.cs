using Microsoft.Data.Sqlite;

namespace Quellora.Testing;

/// <summary>
/// What another program or the machine can do to a save file while the game wants it: hold its locks
/// from a second connection, claim its folder as another copy of the game does, or take away write
/// permission. Disposing undoes it.
/// </summary>
public sealed class SaveHold : IDisposable
{
    /// <summary>The ways of holding a save that <see cref="Take"/> knows.</summary>
    public const string ExclusiveLock = "exclusive lock";
    public const string WriteLock = "write lock";
    public const string ReadOnlyFile = "read-only file";
    public const string ReadOnlyFolder = "read-only folder";
    public const string AnotherGame = "another copy of the game";

    private readonly Action _release;

    private SaveHold(Action release) => _release = release;

    /// <summary>Holds the save at <paramref name="storePath"/> in the way <paramref name="how"/> names.</summary>
    public static SaveHold Take(string how, string storePath) => how switch
    {
        // Another copy of SQLite that keeps the whole file to itself: nobody else may even read it.
        ExclusiveLock => Lock(storePath, "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; SELECT count(*) FROM entries;"),
        // Another program in the middle of a long write: readers go on, writers wait.
        WriteLock => Lock(storePath, "BEGIN IMMEDIATE;"),
        ReadOnlyFile => Chmod(storePath, UnixFileMode.UserRead),
        ReadOnlyFolder => Chmod(Path.GetDirectoryName(storePath)!, UnixFileMode.UserRead | UnixFileMode.UserExecute),
        // Another game running on the same folder: it claims the folder as the store does.
        AnotherGame => Claim(Path.GetDirectoryName(storePath)!),
        _ => throw new ArgumentException($"no way of holding a save is called \"{how}\"", nameof(how)),
    };

    /// <summary>Takes write permission from <paramref name="path"/> (a file or a folder) until disposed.</summary>
    public static SaveHold Chmod(string path, UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows()) return new SaveHold(() => { }); // file-mode tests skip there
        var previous = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, mode);
        return new SaveHold(() =>
        {
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, previous);
        });
    }

    private static SaveHold Claim(string folder)
    {
        var claim = Quellora.Runtime.Storage.SaveFolderLock.TryTake(folder)
            ?? throw new InvalidOperationException($"{folder} is claimed already");
        return new SaveHold(claim.Dispose);
    }

    private static SaveHold Lock(string storePath, string sql)
    {
        var other = new SqliteConnection($"Data Source={storePath};Pooling=False");
        other.Open();
        using (var cmd = other.CreateCommand())
        {
            cmd.CommandText = sql;
            cmd.ExecuteNonQuery();
        }
        return new SaveHold(other.Dispose);
    }

    public void Dispose() => _release();
}
