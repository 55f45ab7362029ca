namespace Quellora.Runtime.Logging;

/// <summary>
/// The debug log: every line goes to the console (unless muted) and to a log file in the data folder,
/// and the most recent lines are kept in memory so tests can read what was reported.
/// </summary>
public sealed class Logger : IDisposable
{
    private const int KeptLines = 2000;
    private readonly Queue<string> _recent = new();
    private readonly object _fileGate = new();
    private FileStream? _file;
    private string? _path;
    private long _size;
    private long _checkAt;

    /// <summary>
    /// Size past which the log file is set aside as "&lt;name&gt;.1" (replacing an older one) and a new
    /// file begins, at start-up or at the first line after one took it past, so the current log and the
    /// one before are kept and the folder stays small however long a run lasts. Default: 4 MiB.
    /// </summary>
    public const long RotateAtBytes = 4L * 1024 * 1024;

    /// <summary>Suffix of the log file set aside.</summary>
    public const string OldFileSuffix = ".1";

    /// <summary>Size past which this log's file is set aside. Default: <see cref="RotateAtBytes"/>.</summary>
    public long RotateBytes { get; init; } = RotateAtBytes;

    /// <summary>Writes lines to standard output too. Default: true.</summary>
    public bool WriteToConsole { get; set; } = true;

    public IReadOnlyCollection<string> Recent => _recent;

    /// <summary>
    /// Starts (or moves) the log file, first setting a full one aside (<see cref="RotateBytes"/>); a
    /// file that cannot be written leaves the console only.
    /// </summary>
    public void OpenFile(string path)
    {
        string? problem;
        lock (_fileGate)
        {
            _file?.Dispose();
            _file = null;
            _path = path;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                problem = Begin();
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                _path = null;
                problem = $"Log file {path} cannot be written ({ex.Message}); logging to the console only.";
            }
        }
        if (problem != null) Warning(problem);
    }

    // Sets a full file aside and opens the one at the path for appending. Returns a warning when a full
    // log could not be set aside (another copy of the game holding it on a system that forbids that): it
    // is then appended to rather than lost, and looked at again once it has grown by another bound.
    private string? Begin()
    {
        string path = _path!;
        string? problem = null;
        try
        {
            var existing = new FileInfo(path);
            if (existing.Exists && existing.Length > RotateBytes) File.Move(path, path + OldFileSuffix, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"Log file {path} is over {RotateBytes / (1024 * 1024)} MiB but cannot be set aside ({ex.Message}); it grows on.";
        }
        // Unbuffered: a line the disk refuses is gone with its write, never held back to fail the next.
        _file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        _size = _file.CanSeek ? _file.Length : 0;
        _checkAt = problem == null ? RotateBytes : _size + RotateBytes;
        return problem;
    }

    // A file past its bound is set aside before the next line, so it holds at most one line more. Each
    // line goes at the file's end as it is now, so a second copy of the game writing the same log adds
    // its lines after the first's rather than over them, and sees when the other has set the file aside.
    private void WriteToFile(string line)
    {
        string? problem = null;
        lock (_fileGate)
        {
            if (_file == null) return;
            var bytes = System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}{Environment.NewLine}");
            try
            {
                if (_file.CanSeek) _size = _file.Seek(0, SeekOrigin.End);
                if (_size > _checkAt)
                {
                    _file.Dispose();
                    _file = null;
                    problem = Begin();
                    if (_file!.CanSeek) _size = _file.Seek(0, SeekOrigin.End);
                }
                _file.Write(bytes);
                _size += bytes.Length;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // A full disk or a vanished file: the line is dropped and the game goes on, its save
                // first. The next line tries again, so the log resumes once there is room (a file that
                // could not be opened again leaves the console alone).
            }
        }
        if (problem != null) Warning(problem);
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
        WriteToFile(line);
        LineWritten?.Invoke(level, message);
    }

    public bool Contains(string fragment) => _recent.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        lock (_fileGate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
