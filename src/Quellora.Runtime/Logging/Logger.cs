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

    /// <summary>Writes lines to standard output too. Default: true.</summary>
    public bool WriteToConsole { get; set; } = true;

    public IReadOnlyCollection<string> Recent => _recent;

    /// <summary>Starts (or moves) the log file; a file that cannot be written leaves the console only.</summary>
    public void OpenFile(string path)
    {
        _file?.Dispose();
        _file = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Warning($"Log file {path} cannot be written ({ex.Message}); logging to the console only.");
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public event Action<LogLevel, string>? LineWritten;

    public void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"[{level}] {message}";
        _recent.Enqueue(line);
        while (_recent.Count > KeptLines) _recent.Dequeue();
        if (WriteToConsole)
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
