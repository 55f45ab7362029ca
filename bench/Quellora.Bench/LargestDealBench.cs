using BenchmarkDotNet.Attributes;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Play;

namespace Quellora.Bench;

/// <summary>
/// Generating and dealing the largest ordinary level (level 21: 60 kinds, 120 groups, about 280 tiles)
/// and running simulated frames until the pile is at rest, through the real game scene headless.
/// Each iteration starts from a fresh game at the menu. The settle figures (seconds of simulated time
/// from the last tile dealt until every tile has landed, and from then until every tile is asleep or
/// still) are printed once in the setup.
/// </summary>
[MemoryDiagnoser]
public class LargestDealBench
{
    private const int Level = 21;
    private const float MaxSettleSeconds = 30f;
    private GameDriver? _driver;

    [GlobalSetup]
    public void ReportSettling()
    {
        var figures = new List<string>();
        for (int seed = 1; seed <= 5; seed++)
        {
            using var driver = AtMenu(seed);
            Deal();
            int frames = PileWatch.RunUntilDealt(driver);
            int landing = PileWatch.RunUntilLanded(driver);
            // Under the engine's own sleep threshold, and under the strict one.
            var times = PileWatch.TimeRest(driver, MaxSettleSeconds, 30, PileWatch.SleepSpeed, PileWatch.StillSpeed);
            float? calm = times[0], still = times[1];
            figures.Add($"seed {seed}: {TileMgr.Instance.tiles_All.Count} tiles dealt in {frames / 60f:F2} s, all landed {landing / 60f:F2} s later; " +
                        $"from then below {PileWatch.SleepSpeed} after {Seconds(calm)}, below {PileWatch.StillSpeed} after {Seconds(still)}");
        }
        Console.WriteLine("// Settling of level " + Level + ": " + string.Join("; ", figures));
    }

    private static string Seconds(float? s) => s is { } v ? $"{v:F2} s" : $"more than {MaxSettleSeconds} s";

    [IterationSetup]
    public void StartAtMenu() => _driver = AtMenu(1);

    [IterationCleanup]
    public void Quit() => _driver?.Dispose();

    /// <summary>Simulated frames from the start of the round's setup to a pile at rest.</summary>
    [Benchmark]
    public int DealLevel21ToRest()
    {
        Deal();
        int frames = PileWatch.RunUntilDealt(_driver!);
        var rest = PileWatch.RunUntilAtRest(_driver!, MaxSettleSeconds);
        return frames + (int)((rest ?? MaxSettleSeconds) * 60f);
    }

    private static void Deal()
    {
        DataMgr.Level = Level;
        GameMgr.Instance.Game_Ready(false, false);
    }

    private static GameDriver AtMenu(int seed)
    {
        var driver = GameDriver.Start(new GameDriverOptions { Seed = seed, DebugLog = false });
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Restart();
        driver.RunSeconds(2.7f);
        return driver;
    }
}
