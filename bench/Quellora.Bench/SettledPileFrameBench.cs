using BenchmarkDotNet.Attributes;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;

namespace Quellora.Bench;

/// <summary>
/// One engine frame (game update, routines, tweens, physics step and sync) with the full table at
/// rest: 360 tiles with meshes and faces dropped and left to settle. No drawing. A pile at rest
/// should cost almost nothing; this is the figure to watch when anything runs over every tile.
/// </summary>
[MemoryDiagnoser]
public class SettledPileFrameBench
{
    private const int FramesPerInvoke = 60;
    private HeadlessHost _host = null!;
    private string _dir = null!;

    /// <summary>Seconds the pile is left to fall and settle before timing.</summary>
    [Params(10)]
    public int SettleSeconds { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "quellora-pile-bench-" + Guid.NewGuid().ToString("N"));
        _host = new HeadlessHost(new EngineOptions { DataDirectory = _dir, LogToConsole = false, Seed = 3 });
        BenchPile.BuildTable(_host.Engine.Scene);
        BenchPile.DropTiles(_host.Engine.Scene, looks: true);
        _host.RunSeconds(SettleSeconds);
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void RestingFrame() => _host.RunFrames(FramesPerInvoke);

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }
}
