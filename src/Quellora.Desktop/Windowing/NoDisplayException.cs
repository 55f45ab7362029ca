namespace Quellora.Desktop.Windowing;

/// <summary>The window cannot open: there is no display to open it on. The program says so in one line and exits 5.</summary>
public sealed class NoDisplayException(string message) : Exception(message)
{
    public const int ExitCode = 5;
}
