using System.Diagnostics;
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Storage;

/// <summary>
/// Two copies of the game on one data folder: the first to open the store claims the folder and saves;
/// any other plays on a copy in memory from the start and never writes, so the first's progress is kept
/// whole whatever the second does. The claim ends with the store, or with the process however it dies.
/// </summary>
public sealed class OneGamePerFolderTests : IDisposable
{
    private readonly TempDirectory _dir = new("quellora-one-game");
    private readonly Logger _log = new() { WriteToConsole = false };

    private string StorePath => Path.Combine(_dir.Path, DataPaths.StoreFileName);

    [Fact]
    public void A_second_store_on_a_claimed_folder_reads_the_save_but_never_writes_it()
    {
        using var first = new KeyValueStore(StorePath, _log);
        first.SetInt("TotalStars", 920);
        first.SetInt("Level", 8);

        using (var second = new KeyValueStore(StorePath, _log))
        {
            Assert.Equal(StoreFault.InUseByAnotherGame, second.NotSavingFault);
            Assert.Equal((920, 8), (second.GetInt("TotalStars"), second.GetInt("Level")));
            // The second copy plays on: its own counts grow in memory, and would have been written back.
            second.SetInt("TotalStars", 1020);
            second.SetInt("Level", 11);
            second.DeleteKey("Level");
            Assert.Equal(1020, second.GetInt("TotalStars"));
            Assert.Contains(DataPaths.LockFileName, second.NotSavingReason);
        }

        first.SetInt("TotalStars", 1000);
        Assert.True(first.IsSaving);
        Assert.Equal(1000L, Stored("TotalStars"));
        Assert.Equal(8L, Stored("Level"));
        Assert.Single(_log.Recent, l => l.Contains("another copy of the game", StringComparison.Ordinal));
    }

    [Fact]
    public void The_folder_is_free_again_once_the_first_store_is_closed()
    {
        new KeyValueStore(StorePath, _log).Dispose();
        using var next = new KeyValueStore(StorePath, _log);
        Assert.True(next.IsSaving);
    }

    [Fact]
    public void A_game_killed_outright_leaves_its_folder_free()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Quellora.StoreWriter.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { writer, StorePath, "1" }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        try
        {
            var wrote = new ManualResetEventSlim();
            _ = Task.Run(() =>
            {
                while (process.StandardOutput.ReadLine() is { } line)
                    if (line == "ok") wrote.Set();
            });
            Assert.True(wrote.Wait(TimeSpan.FromSeconds(30)), "the writer never committed a write");

            using (var whileItRuns = new KeyValueStore(StorePath, _log))
                Assert.Equal(StoreFault.InUseByAnotherGame, whileItRuns.NotSavingFault);

            process.Kill(); // SIGKILL: the writer closes nothing
            Assert.True(process.WaitForExit(10_000));
            using var afterwards = new KeyValueStore(StorePath, _log);
            Assert.True(afterwards.IsSaving, string.Join(" | ", _log.Recent));
            Assert.NotEmpty(afterwards.Keys()); // what the writer committed is there
        }
        finally
        {
            if (!process.HasExited) process.Kill();
        }
    }

    private object? Stored(string key) => RawSql.Scalar(StorePath, $"SELECT int_value FROM entries WHERE key = '{key}'");

    public void Dispose()
    {
        _log.Dispose();
        _dir.Dispose();
    }
}
