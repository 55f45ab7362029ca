using BenchmarkDotNet.Attributes;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Results;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Play;

namespace Quellora.Bench;

/// <summary>
/// One engine frame of the whole game (no drawing) on a won round's result: at rest, and with its
/// celebration running (confetti, count-up, rating), restarted every second so each timed frame has it
/// in flight. The difference is what the celebration costs a frame.
/// </summary>
[MemoryDiagnoser]
public class ResultBurstFrameBench
{
    // One celebration lasts this many frames at 60 a second.
    private const int FramesPerInvoke = 60;
    private GameDriver _driver = null!;
    private ResultCelebration _show = null!;

    [GlobalSetup]
    public void Setup()
    {
        _driver = BenchRound.LevelTwoInPlay();
        GiftMgr.Instance.prob_G2 = 0; // nothing opens over the result
        DataMgr.Game_Stars = 40;
        TileMgr.Instance.Clear_Tiles();
        GameMgr.Instance.Board_Cleared();
        _driver.RunSeconds(4f);
        _show = CanvasMgr.Instance.result_Info.celebration!;
        if (!GameMgr.Instance.CompareState(GAME_STATE.RESULT) || _show.Bursting)
            throw new InvalidOperationException("The bench expected the won round's result at rest.");
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke)]
    public void ResultAtRest() => _driver.RunFrames(FramesPerInvoke);

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void ResultCelebrating()
    {
        _show.Play(40, 3, null);
        _driver.RunFrames(FramesPerInvoke);
    }

    [GlobalCleanup]
    public void Cleanup() => _driver.Dispose();
}
