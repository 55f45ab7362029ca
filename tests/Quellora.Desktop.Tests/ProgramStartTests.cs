/*
 * Starts the built program through ProgramRun and judges it from outside: by exit code, error
 * lines, and what is left on disk. A test first shapes the surroundings (environment, program
 * folder, or a shell redirection), then calls Run or Shell, and only then reads Exit, Error and
 * LeftInTemp, which describe the run just made. The signal test also acts while the program is
 * running, through a callback that receives its lines.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Quellora.Desktop;
using Quellora.Desktop.Windowing;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The built program, started as a player or a script starts it, where the fault would show as a
/// native crash, a stack trace or files left behind: no display, damaged content, full streams, a
/// run stopped half-way. Each start is a process of its own; none opens a window. The shell, the
/// signals and /dev/full are Linux's, where these faults were found.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class ProgramStartTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so a changed Environment or
    /// AppFolder cannot reach another case, and Dispose ends each one.
    /// </summary>
    private readonly ProgramRun _run = new();

    public void Dispose() => _run.Dispose();

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static TheoryData<string[]> WindowRuns => new()
    {
        { [] },
        { ["--smoke", "1"] },
        { ["--autoplay", "1"] },
        { ["--bench-idle", "1"] },
        { ["--bench-frames", "1"] },
    };

    [Theory]
    [MemberData(nameof(WindowRuns))]
    public void Without_a_display_a_window_run_says_so_in_one_line_and_exits_5(string[] args)
    {
        var data = Path.Combine(_run.Root, "data");
        // The plain start has no arguments, so it is pointed at a folder under the test's own
        // root; the runs with options go unchanged, and for them LeftInTemp below is the telling
        // check.
        string[] withData = args.Length == 0 ? ["--data-dir", data] : args;

        _run.Run(withData);

        // Assert.True in place of Assert.Equal lets a failure show the program's error text beside
        // the exit code.
        Assert.True(_run.Exit == NoDisplayException.ExitCode, $"exit {_run.Exit}\n{_run.Error}");
        Assert.Equal(["no display: set DISPLAY or run under xvfb-run"], Lines(_run.Error));
        Assert.False(Directory.Exists(data), "the player's folder was written before the window was known to open");
        Assert.Empty(_run.LeftInTemp());
    }

    [Fact]
    public void A_display_named_but_not_there_is_no_display_either()
    {
        _run.Environment["DISPLAY"] = ":7391";

        _run.Run(["--smoke", "1"]);

        Assert.Equal(NoDisplayException.ExitCode, _run.Exit);
        // The exit code is the same as with no display named, but the line must name the display
        // that was tried, so a wrong setting can be told from a missing one.
        Assert.Contains("no display: DISPLAY=:7391 cannot be reached", Assert.Single(Lines(_run.Error)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("fonts/FontAwesome.ttf")]
    [InlineData("fonts/DroidSansFallbackFull.ttf")]
    [InlineData("fonts/DejaVuSans.ttf")]
    [InlineData("LevelTable.json")]
    public void A_shipped_file_cut_short_stops_start_up_with_exit_3_naming_it(string name)
    {
        // The damage is done to a copy, and AppFolder must point at it before the run; cutting the
        // built program's own content would break the other tests.
        _run.AppFolder = _run.CopyOfProgram();
        var file = Path.Combine(_run.AppFolder, "content", name);
        // The using closes the file before the program starts. Half the length leaves a file that
        // exists and begins correctly, so a mere check for its presence would not notice the
        // damage.
        using (var stream = new FileStream(file, FileMode.Open)) stream.SetLength(stream.Length / 2);

        _run.Run(["--smoke", "1"]);

        Assert.True(_run.Exit == 3, $"exit {_run.Exit}\n{_run.Error}");
        var line = Assert.Single(Lines(_run.Error));
        Assert.Contains(file, line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_full_disk_behind_the_output_drops_its_lines_and_the_run_goes_on()
    {
        var sounds = Path.Combine(_run.Root, "sounds");

        // C# fills in the path, while $QUELLORA is left for the shell to expand; the single quotes
        // keep a path with spaces in one piece. Only standard output is redirected, so Error can
        // still explain a failure.
        _run.Shell($"$QUELLORA --export-sounds '{sounds}' >/dev/full");

        Assert.True(_run.Exit == 0, $"exit {_run.Exit}\n{_run.Error}");
        Assert.NotEmpty(Directory.GetFiles(sounds, "*.wav"));

        _run.Shell("$QUELLORA --headless --autoplay 1 --seed 1 >/dev/full");
        Assert.True(_run.Exit == 0, $"exit {_run.Exit}\n{_run.Error}");
    }

    [Fact]
    public void With_both_streams_full_a_bad_option_still_exits_2_and_a_run_still_ends_well()
    {
        // With the error stream full as well there is no text to inspect, so the exit code alone
        // has to carry the result.
        _run.Shell("$QUELLORA --seed abc >/dev/full 2>/dev/full");
        Assert.Equal(DesktopCommandLine.UsageExitCode, _run.Exit);

        _run.Shell("$QUELLORA --headless --autoplay 1 --seed 1 >/dev/full 2>/dev/full");
        Assert.Equal(0, _run.Exit);
    }

    [Fact]
    public void The_automatic_players_private_folder_is_gone_after_its_run()
    {
        _run.Run(["--headless", "--autoplay", "1", "--seed", "1"]);

        Assert.True(_run.Exit == 0, $"exit {_run.Exit}\n{_run.Error}");
        Assert.Empty(_run.LeftInTemp());
    }

    [Fact]
    public void A_run_stopped_by_a_signal_takes_its_private_folder_with_it()
    {
        UnixFileMode? mode = null;
        bool signalled = false;

        // Fifty rounds leave plenty still to play when the first round's line arrives, so the
        // signal lands in the middle of the run.
        _run.Run(["--headless", "--autoplay", "50", "--seed", "1"], (process, line) =>
        {
            // Further round lines may arrive after the signal; the flag keeps the folder check and
            // the kill to the first one.
            if (signalled || !line.StartsWith("{\"round\"", StringComparison.Ordinal)) return;
            signalled = true;
            // The folder and its mode have to be read here, before the signal, because a clean end
            // removes the folder.
            var folder = Assert.Single(_run.LeftInTemp());
            mode = File.GetUnixFileMode(folder);
            // Process.Kill would send SIGKILL on Linux, which no program can handle, so its
            // clean-up could not run; TERM can be caught.
            using var kill = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            kill.WaitForExit();
        });

        Assert.True(signalled, $"no round was told\n{_run.Error}");
        // Read, write and execute for the owner and nothing for group or others, which is mode
        // 0700.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, mode);
        Assert.Empty(_run.LeftInTemp());
    }
}
