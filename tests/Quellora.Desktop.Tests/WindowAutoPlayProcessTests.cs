/*
 * Starts the built desktop program twice as child processes, once headless and once through the
 * virtual screen command, with the same round arguments but a data directory of its own for each,
 * so neither run reads what the other saved. Run launches a process, collects its output and hands
 * back the one report found in it, which the test then compares as JSON.
 */
using System.Diagnostics;
using Quellora.Desktop.Autoplay;
using Quellora.Play;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The program itself, run twice on one seed: in its window on a virtual screen and headless. The two
/// print the same round, its wall time aside.
/// </summary>
public sealed class WindowAutoPlayProcessTests
{
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Quellora.Desktop.dll");

    [VirtualScreenFact]
    public void The_window_and_headless_print_the_same_round_for_a_seed()
    {
        using var folders = new TempDirectory("quellora-same-round");
        string[] round = { "--autoplay", "1", "--level", "2", "--seed", "4", "--size", "540x960" };
        var headless = Run("dotnet", [Program, "--headless", .. round, "--data-dir", Path.Combine(folders.Path, "headless")]);
        var window = Run(VirtualScreenFactAttribute.Program!,
            ["-a", "-s", "-screen 0 1920x1080x24", "dotnet", Program, .. round, "--data-dir", Path.Combine(folders.Path, "window")]);

        Assert.True(headless.Won, headless.ToJson());
        // The wall time is set to 0 on both sides because two runs never take equally long; every
        // other value in the JSON has to match.
        Assert.Equal((headless with { WallMs = 0 }).ToJson(), (window with { WallMs = 0 }).ToJson());
    }

    private static RoundReport Run(string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Standard error is drained in the background while standard output is read, since a child
        // that fills an unread pipe would block and never finish.
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3))) process.Kill(entireProcessTree: true);
        // OfType drops the nulls, so output lines that give no report are ignored and the count
        // below is of reports only.
        var lines = output.Split('\n').Select(RoundReport.FromJson).OfType<RoundReport>().ToList();
        Assert.True(process.ExitCode == 0 && lines.Count == 1, $"{program} {string.Join(' ', args)}: exit {process.ExitCode}\n{output}\n{error.Result}");
        return lines[0];
    }
}
