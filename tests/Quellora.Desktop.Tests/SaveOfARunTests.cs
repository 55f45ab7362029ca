using Quellora.Desktop.Autoplay;
using Quellora.Play;
using Quellora.Runtime.Storage;
using Quellora.Testing;

namespace Quellora.Desktop.Tests;

/// <summary>
/// The save of an automatic run, with the built program as the player starts it: two copies on one data
/// folder, a save that cannot be written, and what the run writes into its log.
/// </summary>
public sealed class SaveOfARunTests : IDisposable
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);

    private readonly TempDirectory _root = new("quellora-run-save");

    private string DataDir => Path.Combine(_root.Path, "data");
    private string StorePath => Path.Combine(DataDir, DataPaths.StoreFileName);

    public void Dispose() => _root.Dispose();

    // The copies share one folder on purpose: the second finds the first's save there.
    private string[] Autoplay(int rounds, int seed, params string[] more) =>
        ["--headless", "--autoplay", rounds.ToString(System.Globalization.CultureInfo.InvariantCulture), "--level", "1",
         "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", DataDir, "--allow-existing-save", .. more];

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_once_and_the_first_ones_progress_is_all_kept()
    {
        // The second copy starts while the first plays and plays on after it: its own counts, had they
        // been written, would be the last word on the save.
        using var first = GameProcess.Start(Autoplay(8, seed: 1));
        Assert.True(first.WaitForFirstLine(Bound), $"the first copy played no round: {string.Join(" | ", first.Error)}");
        using var second = GameProcess.Start(Autoplay(14, seed: 2));
        first.WaitForExit(Bound);
        Assert.False(second.HasExited, "the second copy was to be still playing when the first ended");
        second.WaitForExit(Bound);

        var rounds = first.Output.Select(RoundReport.FromJson).OfType<RoundReport>().ToList();
        Assert.Equal(8, rounds.Count);
        Assert.Equal(14, second.Output.Count(l => RoundReport.FromJson(l) != null)); // it played on
        Assert.Equal((0, 0), (first.ExitCode, second.ExitCode));
        Assert.Equal((long)rounds.Sum(r => r.Stars), Stored("TotalStars"));
        Assert.Equal((long)rounds.Count(r => r.Won), Stored("CompletedCount"));
        Assert.Empty(first.Error);
        var told = Assert.Single(second.Error);
        Assert.Contains("in use by another copy of the game", told);
        Assert.Contains(StorePath, told);
    }

    public static TheoryData<string> UnsavableFolders => new() { "claimed by another game", "locked by another program", "a file, not a folder" };

    [Theory]
    [MemberData(nameof(UnsavableFolders))]
    public void A_run_that_cannot_save_says_so_on_its_error_stream_in_one_line(string how)
    {
        IDisposable? hold = null;
        switch (how)
        {
            case "claimed by another game":
                Directory.CreateDirectory(DataDir);
                hold = SaveFolderLock.TryTake(DataDir);
                break;
            case "locked by another program":
                Directory.CreateDirectory(DataDir);
                RawSql.Execute(StorePath, "CREATE TABLE entries(key TEXT PRIMARY KEY NOT NULL, int_value INTEGER, text_value TEXT)");
                hold = SaveHold.Take(SaveHold.ExclusiveLock, StorePath);
                break;
            case "a file, not a folder":
                File.WriteAllText(DataDir, "not a folder");
                break;
        }
        try
        {
            using var run = GameProcess.Run(Bound, Autoplay(2, seed: 1, "--repeat-level"));

            Assert.Equal(0, run.ExitCode);
            Assert.Equal(2, run.Output.Count(l => RoundReport.FromJson(l) != null));
            var told = Assert.Single(run.Error);
            Assert.Contains("playing on without saving", told);
        }
        finally
        {
            hold?.Dispose();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_writes_the_debug_log_only_when_asked_to(bool debug)
    {
        using var run = GameProcess.Run(Bound, debug ? Autoplay(2, seed: 1, "--debug") : Autoplay(2, seed: 1));
        Assert.Equal(0, run.ExitCode);

        var log = File.ReadAllLines(Path.Combine(DataDir, DataPaths.LogFileName));
        // The set search writes a line at every tap: some fifty in two rounds, when the debug log is on.
        int searchLines = log.Count(l => l.Contains("类型：", StringComparison.Ordinal));
        if (debug) Assert.True(searchLines >= 20, $"{searchLines} set-search lines");
        else Assert.Equal(0, searchLines);
    }

    private object? Stored(string key) => RawSql.Scalar(StorePath, $"SELECT int_value FROM entries WHERE key = '{key}'");
}
