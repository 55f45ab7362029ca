using System.Diagnostics;
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;
using Quellora.Testing;
using Xunit.Abstractions;

namespace Quellora.Runtime.Tests.Storage;

/// <summary>
/// The game killed outright (SIGKILL: no handler, no flush, no close) while it writes the save: a child
/// process writes counters and records in a loop and is killed at a random moment, twenty times over
/// on the same save. After each kill the store must open as it is, without setting the file aside, and
/// hold every value the child had committed before it died.
/// </summary>
public sealed class CrashSafetyTests : IDisposable
{
    private const int Kills = 20;

    /// <summary>Longest the child runs before it is killed, milliseconds after it has opened the store.</summary>
    private const int MaxLifeMs = 150;

    private readonly TempDirectory _root = new("quellora-crash");
    private readonly ITestOutputHelper _output;

    public CrashSafetyTests(ITestOutputHelper output) => _output = output;

    private string StorePath => Path.Combine(_root.Path, DataPaths.StoreFileName);

    [Fact]
    public void A_store_killed_while_it_writes_opens_afterwards_with_every_committed_value()
    {
        var random = new Random(1620);
        var committed = new Dictionary<string, (string Kind, string Value)>();
        var writesPerLife = new List<int>();

        for (int kill = 0; kill < Kills; kill++)
        {
            // Some lives end while the store is still being opened, the rest part-way into the writing.
            int lifeMs = kill % 5 == 0 ? -1 : random.Next(MaxLifeMs);
            var (writes, cutShort) = RunAndKill(seed: kill, lifeMs);
            writesPerLife.Add(writes.Count);
            foreach (var (key, kind, value) in writes) committed[key] = (kind, value);

            var log = new Logger { WriteToConsole = false };
            using var store = new KeyValueStore(StorePath, log);
            Assert.True(store.IsSaving, $"after kill {kill + 1}: {string.Join(" | ", log.Recent)}");
            Assert.Null(store.SetAsidePath);
            Assert.DoesNotContain(log.Recent, line => line.StartsWith("[Error]", StringComparison.Ordinal));
            foreach (var (key, (kind, value)) in committed)
            {
                string read = Read(store, key, kind);
                // The write the kill cut short may have been committed or not; either way the value is whole.
                bool cut = cutShort is { } c && c.Key == key && c.Value == read;
                Assert.True(read == value || cut, $"after kill {kill + 1} (the life's {writes.Count} writes): \"{key}\" reads {read}, was committed as {value}");
            }
            if (cutShort is { } last && Read(store, last.Key, last.Kind) == last.Value) committed[last.Key] = (last.Kind, last.Value);
        }

        _output.WriteLine($"writes committed per life: {string.Join(" ", writesPerLife)}");
        Assert.Contains(writesPerLife, n => n == 0);  // killed before the first write
        Assert.True(writesPerLife.Count(n => n > 0) >= Kills / 2, "most lives were killed part-way into the writing");
        Assert.True(committed.Count >= 5, "the writes reached every kind of value");
    }

    private static string Read(KeyValueStore store, string key, string kind) => kind == "int"
        ? store.GetInt(key, int.MinValue).ToString(System.Globalization.CultureInfo.InvariantCulture)
        : store.GetString(key, "(missing)");

    /// <summary>
    /// Starts the writer on the store, lets it live <paramref name="lifeMs"/> milliseconds after it has
    /// opened the store (or kills it at once when negative), kills it, and returns the writes it reported
    /// committed, and the write it had begun but not reported when it died.
    /// </summary>
    private (List<(string Key, string Kind, string Value)> Committed, (string Key, string Kind, string Value)? CutShort) RunAndKill(int seed, int lifeMs)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Quellora.StoreWriter.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { writer, StorePath, seed.ToString(System.Globalization.CultureInfo.InvariantCulture) }) start.ArgumentList.Add(arg);

        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        var opened = new ManualResetEventSlim();
        var reader = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                lock (lines) lines.Add(line);
                if (line == "open") opened.Set();
            }
        });

        if (lifeMs >= 0)
        {
            if (!opened.Wait(TimeSpan.FromSeconds(30)))
            {
                process.Kill();
                Assert.Fail($"the writer never opened the store: {stderr.Result}");
            }
            Thread.Sleep(lifeMs);
        }
        // Stderr is read only once the child is gone: waiting on it earlier would wait for the kill.
        if (process.HasExited) Assert.Fail($"the writer stopped by itself: {stderr.Result}");
        process.Kill(); // SIGKILL on Linux and macOS: the child gets no chance to close anything
        process.WaitForExit();
        reader.Wait();

        var writes = new List<(string, string, string)>();
        (string, string, string)? begun = null;
        foreach (var line in lines)
        {
            if (line == "ok" && begun is { } done)
            {
                writes.Add(done);
                begun = null;
                continue;
            }
            // The last line may have been cut off by the kill; a whole one ends with its own mark.
            var fields = line.Split('\t');
            if (fields.Length == 4 && fields[3] == ".") begun = (fields[0], fields[1], fields[2]);
        }
        return (writes, begun);
    }

    public void Dispose() => _root.Dispose();
}
