using Microsoft.Data.Sqlite;

namespace Quellora.Runtime.Storage;

/// <summary>Sorts the errors of opening or using a save file into what may and may not be done with it.</summary>
public static class StoreFaults
{
    // Primary SQLite result codes (the low byte of an extended code).
    private const int Busy = 5;
    private const int Locked = 6;
    private const int Corrupt = 11;
    private const int Format = 24;
    private const int NotADatabase = 26;

    /// <summary>
    /// Only a file SQLite itself calls corrupt or not a database, or one that fails our own checks, is
    /// damaged; every other failure (locks, permissions, disk) says nothing against the file's contents.
    /// </summary>
    public static StoreFault Classify(Exception error) => error switch
    {
        DamagedStoreException => StoreFault.Damaged,
        SqliteException sqlite => (sqlite.SqliteErrorCode & 0xFF) switch
        {
            Corrupt or Format or NotADatabase => StoreFault.Damaged,
            Busy or Locked => StoreFault.InUse,
            _ => StoreFault.CannotWrite,
        },
        _ => StoreFault.CannotWrite,
    };

    /// <summary>The errors a store operation may raise from the file system or SQLite.</summary>
    public static bool IsStoreError(Exception error) =>
        error is SqliteException or DamagedStoreException or IOException or UnauthorizedAccessException;
}
