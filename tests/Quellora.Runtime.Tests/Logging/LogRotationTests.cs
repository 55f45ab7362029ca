/*
 * Checks what an engine start does with the log it finds in its data folder. WriteLog lays down
 * logs of a chosen size with a telling first line, StartGame runs a headless engine just long
 * enough to log "started", and FirstLine then shows which log ended up under which name. Each test
 * has its own temporary folder, so the only logs in it are those it made.
 */
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Logging;

/// <summary>The log beside the save is bounded: a start-up that finds it full sets it aside as ".1" and begins a new one.</summary>
public sealed class LogRotationTests : IDisposable
{
    private const string OldLine = "a line of an earlier evening";
    private const string OlderLine = "a line of the evening before that";

    private readonly TempDirectory _dir = new("quellora-log");

    private string LogPath => Path.Combine(_dir.Path, DataPaths.LogFileName);
    private string OldPath => LogPath + Logger.OldFileSuffix;

    public void Dispose() => _dir.Dispose();

    // A log of exactly `bytes` bytes whose first line says which one it is.
    private static void WriteLog(string path, string firstLine, long bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        var head = System.Text.Encoding.UTF8.GetBytes(firstLine + "\n");
        file.Write(head);
        // Growing the file by its length reaches the size without writing the filler. Math.Max
        // keeps the first line whole when fewer bytes are asked for, and the newline stops
        // FirstLine from reading into the filler.
        file.SetLength(Math.Max(bytes, head.Length));
    }

    private static string FirstLine(string path)
    {
        // Sharing for read and write lets the log be read even while another handle has it open
        // for writing.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadLine() ?? "";
    }

    // The engine opens the log as the game does at start-up, writes one line and closes.
    private void StartGame()
    {
        using var host = new HeadlessHost(new EngineOptions { DataDirectory = _dir.Path, LogToConsole = false });
        host.Engine.Log.Info("started");
    }

    /// <summary>
    /// The bound itself still counts as fitting: RotateAtBytes is kept, and one byte more is set
    /// aside.
    /// </summary>
    public static TheoryData<long, bool, string> Sizes => new()
    {
        { Logger.RotateAtBytes + 1, true, "just over the bound: set aside" },
        { 12L * 1024 * 1024, true, "well over: set aside" },
        { Logger.RotateAtBytes, false, "at the bound exactly: kept" },
        { 1024, false, "small: appended to" },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_start_sets_the_log_aside_only_when_it_is_over_the_bound(long bytes, bool setAside, string why)
    {
        WriteLog(LogPath, OldLine, bytes);
        // An old log is there in each case, so setting aside has to replace it and keeping has to
        // leave it alone.
        WriteLog(OldPath, OlderLine, 100);

        StartGame();

        if (setAside)
        {
            Assert.True(FirstLine(OldPath) == OldLine, why);
            Assert.Equal(bytes, new FileInfo(OldPath).Length);
            // The logger puts its own prefix before the message, so only the end of the line is
            // compared.
            Assert.EndsWith(" started", FirstLine(LogPath));
            Assert.True(new FileInfo(LogPath).Length < 1024, why);
        }
        else
        {
            Assert.True(FirstLine(LogPath) == OldLine, why);
            Assert.Equal(OlderLine, FirstLine(OldPath));
            Assert.EndsWith(" started" + Environment.NewLine, File.ReadAllText(LogPath));
        }
    }

    [Fact]
    public void Evenings_in_a_row_keep_the_last_log_and_the_one_before_and_nothing_older()
    {
        // Both sizes are over the bound, so both starts set a log aside. The first moves OlderLine
        // to the old path; WriteLog then overwrites the new log with OldLine, and the second start
        // moves that over OlderLine.
        WriteLog(LogPath, OlderLine, Logger.RotateAtBytes + 10);
        StartGame();
        WriteLog(LogPath, OldLine, Logger.RotateAtBytes + 20); // the evening's play filled the new one
        StartGame();

        Assert.Equal(OldLine, FirstLine(OldPath));
        Assert.EndsWith(" started", FirstLine(LogPath));
        Assert.Equal(new[] { DataPaths.LogFileName, DataPaths.LogFileName + Logger.OldFileSuffix },
            Directory.GetFiles(_dir.Path, DataPaths.LogFileName + "*").Select(Path.GetFileName).Order().ToArray());
    }

    [Fact]
    public void A_first_start_makes_a_new_log_and_no_old_one()
    {
        StartGame();
        Assert.EndsWith(" started", FirstLine(LogPath));
        Assert.False(File.Exists(OldPath));
    }
}
