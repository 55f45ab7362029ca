/*
 * Selects how Logger tags a line and which console stream takes it.
 */
namespace Quellora.Runtime.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
