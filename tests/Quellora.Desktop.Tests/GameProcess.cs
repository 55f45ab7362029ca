using System.Diagnostics;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The built program run as a process of its own ("dotnet Quellora.Desktop.dll …"), its output and
/// error lines gathered as they come. Every wait is bounded; a process still running when the test is
/// done with it is killed.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _output = new();
    private readonly List<string> _error = new();
    private readonly ManualResetEventSlim _firstLine = new();
    private readonly Task _reading;

    private GameProcess(IEnumerable<string> args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quellora.Desktop.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        _process = Process.Start(start)!;
        var output = Task.Run(() =>
        {
            while (_process.StandardOutput.ReadLine() is { } line)
            {
                lock (_output) _output.Add(line);
                _firstLine.Set();
            }
        });
        var error = Task.Run(() =>
        {
            while (_process.StandardError.ReadLine() is { } line)
                lock (_error) _error.Add(line);
        });
        _reading = Task.WhenAll(output, error);
    }

    public static GameProcess Start(params string[] args) => new(args);

    /// <summary>Runs the program to its end (at most <paramref name="timeout"/>) and returns it.</summary>
    public static GameProcess Run(TimeSpan timeout, params string[] args)
    {
        var process = new GameProcess(args);
        process.WaitForExit(timeout);
        return process;
    }

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    public IReadOnlyList<string> Output { get { lock (_output) return _output.ToList(); } }

    public IReadOnlyList<string> Error { get { lock (_error) return _error.ToList(); } }

    /// <summary>Waits for the first line of output; false when none came in time.</summary>
    public bool WaitForFirstLine(TimeSpan timeout) => _firstLine.Wait(timeout);

    /// <summary>Waits for the end, output read to its last line; fails the test when it does not come in time.</summary>
    public void WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not end within {timeout}; its errors: {string.Join(" | ", Error)}");
        }
        _reading.Wait(TimeSpan.FromSeconds(10));
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
        _firstLine.Dispose();
    }
}
