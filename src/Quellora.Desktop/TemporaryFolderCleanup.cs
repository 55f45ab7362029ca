using System.Runtime.InteropServices;
using Quellora.Play;

namespace Quellora.Desktop;

/// <summary>
/// A run's temporary folders go with it however it ends: returned from, an exception no one caught,
/// or a signal to stop (Ctrl+C, kill, the terminal closed).
/// </summary>
public static class TemporaryFolderCleanup
{
    private static readonly List<PosixSignalRegistration> Signals = new();

    public static void Install()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, _) => TempDirectory.RemoveAll();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => TempDirectory.RemoveAll();
        // The signal's own ending follows: the handler does not cancel it.
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
            Signals.Add(PosixSignalRegistration.Create(signal, _ => TempDirectory.RemoveAll()));
    }
}
