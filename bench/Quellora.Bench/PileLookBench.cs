using BenchmarkDotNet.Attributes;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Play;
using Quellora.Runtime.Rendering;

namespace Quellora.Bench;

/// <summary>
/// The board camera's look at the resting pile of the largest deal (level 21, 281 tiles, settled): is
/// any tile showing past the picture's sides, and could the camera come nearer. It runs four times a
/// second; a frame's share is a fifteenth of one look.
/// </summary>
[MemoryDiagnoser]
public class PileLookBench
{
    private GameDriver _driver = null!;
    private PileInView _look = null!;

    [GlobalSetup]
    public void Setup()
    {
        _driver = GameDriver.Start(new GameDriverOptions { DebugLog = false, Seed = 1 });
        _driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        _driver.Engine.Store.SetInt(SaveKeys.LevelUnlocks, 30);
        _driver.Restart();
        _driver.RunSeconds(2.7f);
        PileWatch.DealToRest(_driver, 21);
        _look = RenderRegistry.Of(_driver.Engine).MainCamera!.GetComponent<PileInView>()!;
    }

    [Benchmark]
    public void Look() => _look.Look();

    [GlobalCleanup]
    public void Cleanup() => _driver.Dispose();
}
