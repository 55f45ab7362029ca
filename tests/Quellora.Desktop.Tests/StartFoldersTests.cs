/*
 * Passes command lines to CommandLineRun.Of and checks whether the run was let through or turned
 * away. A refusal gives the usage exit code, a null Played and one error line; an accepted line
 * gives PlayedExitCode and the options in Played. The tests prepare files under a temporary folder
 * first, because the verdict depends on what is on disk at the call. Several also look at the disk
 * afterwards, to show that the check itself changed nothing.
 */
using Quellora.Desktop;
using Quellora.Play;
using Quellora.Runtime.Storage;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The folders a command line names are checked before the run: a made-up player's run never lands on
/// a player's save unless told it may, and the screenshots and sounds have somewhere to go.
/// </summary>
public sealed class StartFoldersTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case, as xUnit builds a new instance every time, so a save put down
    /// by one case is not found by the next.
    /// </summary>
    private readonly TempDirectory _folder = new("quellora-start-folders");

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string[]> ScriptedRuns => new()
    {
        { ["--autoplay", "3"] },
        { ["--headless", "--autoplay", "1", "--level", "13"] },
        { ["--smoke", "1"] },
        { ["--bench-frames", "10"] },
        { ["--bench-idle", "1"] },
    };

    [Theory]
    [MemberData(nameof(ScriptedRuns))]
    public void A_scripted_run_refuses_a_data_folder_holding_a_save_unless_allowed(string[] run)
    {
        var data = Path.Combine(_folder.Path, "player");
        Directory.CreateDirectory(data);
        var save = Path.Combine(data, DataPaths.StoreFileName);
        // Three bytes are no real store, yet the run must be refused: the file being there is
        // enough. Their known values let the later read show that the refusal left them untouched.
        File.WriteAllBytes(save, [1, 2, 3]);

        var refused = CommandLineRun.Of([.. run, "--data-dir", data]);

        Assert.Equal(DesktopCommandLine.UsageExitCode, refused.Exit);
        Assert.Null(refused.Played);
        var line = Assert.Single(refused.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(data, line, StringComparison.Ordinal);
        Assert.Contains("--allow-existing-save", line, StringComparison.Ordinal);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(save));

        // The same command line on the same folder, with just the permission added, so the flag
        // alone accounts for the different outcome.
        var allowed = CommandLineRun.Of([.. run, "--data-dir", data, "--allow-existing-save"]);
        Assert.Equal(CommandLineRun.PlayedExitCode, allowed.Exit);
        Assert.True(allowed.Played!.AllowExistingSave);
    }

    [Theory]
    [InlineData("an empty folder")]
    [InlineData("a folder not made yet")]
    [InlineData("a folder with a log but no save")]
    public void A_scripted_run_takes_a_data_folder_without_a_save(string folder)
    {
        var data = Path.Combine(_folder.Path, "fresh");
        // The two conditions give three states: "an empty folder" passes only the first, "a folder
        // not made yet" passes neither, and the log case passes both, since the folder must exist
        // before the log is written into it.
        if (folder != "a folder not made yet") Directory.CreateDirectory(data);
        if (folder == "a folder with a log but no save") File.WriteAllText(Path.Combine(data, DataPaths.LogFileName), "a line\n");

        var run = CommandLineRun.Of("--headless", "--autoplay", "1", "--data-dir", data);

        Assert.Equal("", run.Error);
        Assert.Equal(CommandLineRun.PlayedExitCode, run.Exit);
    }

    [Fact]
    public void The_players_own_start_plays_on_its_save()
    {
        // The save is there as in the refused runs, but the command line below has no scripted
        // option, so it needs no --allow-existing-save.
        File.WriteAllBytes(Path.Combine(_folder.Path, DataPaths.StoreFileName), [1]);

        var run = CommandLineRun.Of("--data-dir", _folder.Path, "--lang", "en");

        Assert.Equal(CommandLineRun.PlayedExitCode, run.Exit);
    }

    [Theory]
    [InlineData("--screenshot", "beside", "under a file")]
    [InlineData("--screenshot", "file", "a file itself")]
    [InlineData("--export-sounds", "beside", "under a file")]
    [InlineData("--export-sounds", "file", "a file itself")]
    public void An_output_folder_that_cannot_take_a_file_exits_2_with_one_line(string option, string where, string because)
    {
        var file = Path.Combine(_folder.Path, "a-file");
        File.WriteAllText(file, "");
        // "file" names the existing file itself; "beside" gives a-file/shots, which can never be
        // made because its parent is a file and not a folder.
        var folder = where == "file" ? file : Path.Combine(file, "shots");
        // A screenshot folder is given along with a smoke run, while the sound export is a whole
        // command line by itself.
        string[] args = option == "--screenshot" ? ["--smoke", "1", option, folder] : [option, folder];

        var run = CommandLineRun.Of(args);

        Assert.True(run.Exit == DesktopCommandLine.UsageExitCode, because);
        Assert.Null(run.Played);
        var line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The line must open with the option and the folder as they were typed, so the user sees
        // which argument to change.
        Assert.StartsWith($"{option} {folder} cannot take", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_good_output_folder_is_left_as_it_was_found()
    {
        // Neither deep nor shots exists, so a check that created even the parent folder would be
        // caught below.
        var shots = Path.Combine(_folder.Path, "deep", "shots");

        var run = CommandLineRun.Of("--smoke", "1", "--screenshot", shots);

        Assert.Equal(CommandLineRun.PlayedExitCode, run.Exit);
        Assert.False(Directory.Exists(Path.Combine(_folder.Path, "deep")), "the check made the folder; the run makes it");
        // Looks at the whole temporary folder, so a trial file left by the check fails the test as
        // well as a folder would.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder.Path));
    }
}
