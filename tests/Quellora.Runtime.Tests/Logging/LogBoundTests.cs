using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Logging;

/// <summary>
/// However long a run lasts the log stays within its bound (the file and the one set aside), and a log
/// the disk refuses gives way: its lines are dropped and the save goes on.
/// </summary>
public sealed class LogBoundTests : IDisposable
{
    private const long Bound = 64 * 1024;

    private readonly TempDirectory _dir = new("quellora-log-bound");

    private string LogPath => Path.Combine(_dir.Path, DataPaths.LogFileName);

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_long_run_sets_its_log_aside_as_it_passes_the_bound_and_keeps_the_latest_lines()
    {
        const int lines = 4000; // some 400 KB: six bounds' worth
        using (var log = new Logger { WriteToConsole = false, RotateBytes = Bound })
        {
            log.OpenFile(LogPath);
            for (int i = 0; i < lines; i++) log.Info($"round {i:D5} " + new string('x', 70));
        }

        Assert.Equal(new[] { DataPaths.LogFileName, DataPaths.LogFileName + Logger.OldFileSuffix },
            Directory.GetFiles(_dir.Path).Select(Path.GetFileName).Order().ToArray());
        long oneLine = 200;
        Assert.InRange(new FileInfo(LogPath).Length, 1, Bound + oneLine);
        Assert.InRange(new FileInfo(LogPath + Logger.OldFileSuffix).Length, Bound, Bound + oneLine);
        // The two files hold the latest lines in order, none missing between them.
        var kept = File.ReadLines(LogPath + Logger.OldFileSuffix).Concat(File.ReadLines(LogPath))
            .Select(l => int.Parse(l.Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(lines - 1, kept[^1]);
        Assert.Equal(Enumerable.Range(kept[0], kept.Count), kept);
    }

    [Theory]
    [InlineData(Logger.RotateAtBytes, "within the bound")]
    [InlineData(8 * 1024, "set aside again and again")]
    public void Two_copies_of_the_game_on_one_log_keep_each_others_lines_and_its_bound(long bound, string what)
    {
        const int lines = 600;
        using var first = new Logger { WriteToConsole = false, RotateBytes = bound };
        using var second = new Logger { WriteToConsole = false, RotateBytes = bound };
        first.OpenFile(LogPath);
        second.OpenFile(LogPath);
        for (int i = 0; i < lines; i++)
        {
            first.Info($"first {i:D4}");
            second.Info($"second {i:D4}");
        }
        first.Dispose();
        second.Dispose();

        var current = File.ReadAllLines(LogPath);
        Assert.True(current[^2].EndsWith($"first {lines - 1:D4}", StringComparison.Ordinal), what);
        Assert.EndsWith($"second {lines - 1:D4}", current[^1]);
        Assert.Subset(new HashSet<string?> { DataPaths.LogFileName, DataPaths.LogFileName + Logger.OldFileSuffix },
            Directory.GetFiles(_dir.Path).Select(Path.GetFileName).ToHashSet());
        if (bound == Logger.RotateAtBytes)
        {
            Assert.Equal(2 * lines, current.Length); // no line written over another
        }
        else
        {
            Assert.InRange(new FileInfo(LogPath).Length, 1, bound + 100);
            Assert.InRange(new FileInfo(LogPath + Logger.OldFileSuffix).Length, bound, bound + 100);
        }
    }

    [Fact]
    public void A_log_the_disk_refuses_drops_its_lines_and_the_save_goes_on()
    {
        if (!File.Exists("/dev/full")) return; // the stand-in for a full disk exists on Linux only
        // Every write to /dev/full fails as on a full disk; the store beside it has room.
        File.CreateSymbolicLink(LogPath, "/dev/full");

        using (var host = new HeadlessHost(new EngineOptions { DataDirectory = _dir.Path, LogToConsole = false }))
        {
            for (int win = 1; win <= 32; win++)
            {
                for (int line = 0; line < 50; line++) host.Engine.Log.Info($"round {win}: a tap");
                host.Engine.Store.SetInt("TotalStars", win * 10);
            }
            Assert.True(host.Engine.Store.IsSaving);
            Assert.Contains("round 32: a tap", host.Engine.Log.Recent);
        }

        Assert.Equal(320L, RawSql.Scalar(Path.Combine(_dir.Path, DataPaths.StoreFileName), "SELECT int_value FROM entries WHERE key = 'TotalStars'"));
    }
}
