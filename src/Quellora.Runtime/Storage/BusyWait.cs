using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Quellora.Runtime.Storage;

/// <summary>
/// The wait of a save connection for a lock another program holds, done by SQLite's own busy handler
/// in short sleeps, with a step run between them on the waiting thread (a window reads its input there).
/// The wait gives up after the connection's timeout; the connection's retry, which counts the same
/// seconds from before its statement began, then gives up at once too.
/// </summary>
internal sealed class BusyWait
{
    private const string SqliteLibrary = "e_sqlite3";

    private readonly int _seconds;
    private readonly BusyHandler _handler;
    private long _since;

    public BusyWait(int seconds)
    {
        _seconds = seconds;
        _handler = OnBusy; // kept here: the native side holds only a pointer to it
    }

    /// <summary>Runs between the sleeps of a wait. Default: null.</summary>
    public Action? WhileWaiting { get; set; }

    /// <summary>How long each sleep of a wait lasts.</summary>
    public const int PollMilliseconds = 20;

    public void Install(SqliteConnection connection) =>
        SetBusyHandler(connection.Handle!.DangerousGetHandle(), _handler, IntPtr.Zero);

    /// <summary>Takes the wait off <paramref name="connection"/>: a lock held elsewhere fails at once.</summary>
    public static void Remove(SqliteConnection connection) =>
        SetBusyHandler(connection.Handle!.DangerousGetHandle(), null, IntPtr.Zero);

    // 1 to try again, 0 to give up with SQLITE_BUSY; attempts counts the calls for this one lock.
    private int OnBusy(IntPtr user, int attempts)
    {
        if (attempts == 0) _since = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(_since).TotalSeconds >= _seconds) return 0;
        Thread.Sleep(PollMilliseconds);
        WhileWaiting?.Invoke();
        return 1;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int BusyHandler(IntPtr user, int attempts);

    [DllImport(SqliteLibrary, EntryPoint = "sqlite3_busy_handler", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SetBusyHandler(IntPtr db, BusyHandler? handler, IntPtr user);
}
