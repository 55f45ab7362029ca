namespace Quellora.Runtime.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    /// <summary>A line for the log file only, written as it is and never shown on the console.</summary>
    Trace,
}
