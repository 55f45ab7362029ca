namespace Quellora.Runtime.Logging;

/// <summary>
/// The debug log: every line goes to the console (unless muted) and to a log file in the data folder,
/// and the most recent lines are kept in memory so tests can read what was reported.
/// </summary>
public sealed class Logger : IDisposable
{
    private const int KeptLines = 2000;
    private readonly Queue<string> _recent = new();
    private StreamWriter? _file;

    /// <summary>
    /// Size at which a log file found at start-up is set aside as "&lt;name&gt;.1" (replacing an older one)
    /// and a new file begins, so an evening's play and the one before are kept and the folder stays
    /// small. Default: 4 MiB, some weeks of debug play.
    /// </summary>
    public const long RotateAtBytes = 4L * 1024 * 1024;

    /// <summary>Suffix of the log file set aside.</summary>
    public const string OldFileSuffix = ".1";

    /// <summary>Writes lines to standard output too. Default: true.</summary>
    public bool WriteToConsole { get; set; } = true;

    public IReadOnlyCollection<string> Recent => _recent;

    /// <summary>
    /// Starts (or moves) the log file, first setting a full one aside (<see cref="RotateAtBytes"/>); a
    /// file that cannot be written leaves the console only.
    /// </summary>
    public void OpenFile(string path)
    {
        _file?.Dispose();
        _file = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string? notSetAside = SetAsideIfFull(path);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            if (notSetAside != null) Warning(notSetAside);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Warning($"Log file {path} cannot be written ({ex.Message}); logging to the console only.");
        }
    }

    // Returns a warning when a full log could not be set aside (another copy of the game holding it on
    // a system that forbids that): it is then appended to, as before, rather than lost.
    private static string? SetAsideIfFull(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.Length <= RotateAtBytes) return null;
            File.Move(path, path + OldFileSuffix, overwrite: true);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"Log file {path} is over {RotateAtBytes / (1024 * 1024)} MiB but cannot be set aside ({ex.Message}); it grows on.";
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A line for the log file only: kept with the others, never shown on the console.</summary>
    public void Trace(string message) => Write(LogLevel.Trace, message);

    public event Action<LogLevel, string>? LineWritten;

    public void Write(LogLevel level, string message)
    {
        var line = level is LogLevel.Info or LogLevel.Trace ? message : $"[{level}] {message}";
        _recent.Enqueue(line);
        while (_recent.Count > KeptLines) _recent.Dequeue();
        if (WriteToConsole && level != LogLevel.Trace)
        {
            if (level == LogLevel.Error) Console.Error.WriteLine(line);
            else Console.WriteLine(line);
        }
        try { _file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}"); }
        catch (IOException) { _file = null; }
        LineWritten?.Invoke(level, message);
    }

    public bool Contains(string fragment) => _recent.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
