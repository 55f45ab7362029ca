/*
 * Times a headless host that has been given no objects, in a temporary data folder of its own.
 */
using BenchmarkDotNet.Attributes;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;

namespace Quellora.Bench;

/// <summary>The cost of the frame loop itself: an empty scene through the headless host.</summary>
[MemoryDiagnoser]
public class HeadlessFrameBench
{
    private HeadlessHost _host = null!;
    private string _dir = null!;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "quellora-bench-" + Guid.NewGuid().ToString("N"));
        _host = new HeadlessHost(new EngineOptions { DataDirectory = _dir, LogToConsole = false, Seed = 1 });
    }

    /// <summary>
    /// The reported time covers the whole batch, so divide by 10,000 for one frame.
    /// </summary>
    [Benchmark]
    public void TenThousandEmptyFrames() => _host.RunFrames(10_000);

    /// <summary>
    /// The host goes first, so it is finished with the folder before that is deleted.
    /// </summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_dir, recursive: true);
    }
}
