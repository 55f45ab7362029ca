using System.Diagnostics;

namespace Quellora.Desktop.Tests;

/// <summary>
/// One start of the built program in a process of its own (dotnet Quellora.Desktop.dll, as built beside
/// these tests), for what only a real process shows: native crashes, exit codes, the streams, the files
/// it leaves. Its temp, data and cache folders are private to the run, so it touches nothing of the
/// machine's, and no window: DISPLAY is unset unless the run sets it.
/// </summary>
public sealed class ProgramRun : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public ProgramRun()
    {
        Root = Directory.CreateTempSubdirectory("quellora-program-run-").FullName;
        Temp = Directory.CreateDirectory(Path.Combine(Root, "tmp")).FullName;
    }

    /// <summary>The run's own folder; <see cref="Temp"/> is its TMPDIR.</summary>
    public string Root { get; }

    public string Temp { get; }

    /// <summary>What the program left in its TMPDIR; the runtime's own debugging pipes aside.</summary>
    public IReadOnlyList<string> LeftInTemp() =>
        Directory.EnumerateFileSystemEntries(Temp).Where(e => Path.GetFileName(e).StartsWith("quellora", StringComparison.Ordinal)).ToList();

    /// <summary>The folder the program is started from: the build beside these tests, or a copy a test damaged.</summary>
    public string AppFolder { get; set; } = AppContext.BaseDirectory;

    public Dictionary<string, string?> Environment { get; } = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    public int Exit { get; private set; }
    public string Output { get; private set; } = "";
    public string Error { get; private set; } = "";

    /// <summary>Runs the program with <paramref name="args"/> to its end; <paramref name="whileRunning"/> sees each line of its output as it comes.</summary>
    public ProgramRun Run(IEnumerable<string> args, Action<Process, string>? whileRunning = null)
    {
        var start = Start("dotnet");
        start.ArgumentList.Add(Path.Combine(AppFolder, "Quellora.Desktop.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return Finish(start, whileRunning);
    }

    /// <summary>Runs the program through the shell, for redirections: <c>$QUELLORA</c> in <paramref name="script"/> is the program.</summary>
    public ProgramRun Shell(string script)
    {
        var start = Start("/bin/sh");
        start.Environment["QUELLORA"] = $"dotnet {Path.Combine(AppFolder, "Quellora.Desktop.dll")}";
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(script);
        return Finish(start, null);
    }

    /// <summary>A copy of the built program whose content a test may damage; the libraries are shared with the build.</summary>
    public string CopyOfProgram()
    {
        var copy = Directory.CreateDirectory(Path.Combine(Root, "program")).FullName;
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory))
            if (Path.GetExtension(file) is ".dll" or ".json") File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        Directory.CreateSymbolicLink(Path.Combine(copy, "runtimes"), Path.Combine(AppContext.BaseDirectory, "runtimes"));
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, "content", Path.GetRelativePath(content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }

    private ProcessStartInfo Start(string program)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Root,
        };
        start.Environment["TMPDIR"] = Temp;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(Root, "data-home");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(Root, "cache-home");
        foreach (var (name, value) in Environment)
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return start;
    }

    private ProgramRun Finish(ProcessStartInfo start, Action<Process, string>? whileRunning)
    {
        using var process = Process.Start(start)!;
        var output = new System.Text.StringBuilder();
        var error = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (output) output.AppendLine(e.Data);
            whileRunning?.Invoke(process, e.Data);
        };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (error) error.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{start.FileName} {string.Join(' ', start.ArgumentList)} ran past {Limit.TotalSeconds} s");
        }
        process.WaitForExit(); // the streams' last lines
        Exit = process.ExitCode;
        Output = output.ToString();
        Error = error.ToString();
        return this;
    }
}
