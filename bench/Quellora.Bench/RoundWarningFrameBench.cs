using BenchmarkDotNet.Attributes;
using Quellora.Game.Bar;
using Quellora.Game.Round;
using Quellora.Play;

namespace Quellora.Bench;

/// <summary>
/// One engine frame of the whole game (no drawing) in a round in play: calm, and with both warnings on
/// (one slot left in the bar, so the tray pulses red; under ten seconds left, so the clock pulses and
/// ticks). The difference is what the warnings cost a frame.
/// </summary>
[MemoryDiagnoser]
public class RoundWarningFrameBench
{
    private const int FramesPerInvoke = 60;
    private GameDriver _driver = null!;

    [GlobalSetup]
    public void Setup()
    {
        _driver = BenchRound.LevelTwoInPlay();
        _driver.RunSeconds(1f);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke)]
    public void RoundCalm()
    {
        TileBar.Instance.slots = 0;
        GameMgr.Instance.timer = 100f;
        _driver.RunFrames(FramesPerInvoke);
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void RoundWarning()
    {
        // The units the bar counts as used, not tiles in it: nothing can complete a set and end the round.
        TileBar.Instance.slots = TileBar.BaseCapacity - 1;
        GameMgr.Instance.timer = 9.5f;
        _driver.RunFrames(FramesPerInvoke);
    }

    [GlobalCleanup]
    public void Cleanup() => _driver.Dispose();
}
