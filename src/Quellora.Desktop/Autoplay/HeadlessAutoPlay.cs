using System.Diagnostics;
using Quellora.Runtime.Hosting;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// <c>--headless --autoplay N</c>: plays N rounds without a window and prints one JSON line per round
/// and a summary line. The rounds climb the ladder from the starting level in one game; with
/// <c>--repeat-level</c> each round is a fresh game of the starting level, its seed one higher than
/// the last. The summary also tells how fast the game ran: seconds of game time per second of wall
/// time while the rounds were played (building each game left out), and the peak resident memory.
/// </summary>
public static class HeadlessAutoPlay
{
    public static int Run(DesktopOptions options, int rounds)
    {
        int seed = options.Seed ?? 1;
        var played = new List<RoundReport>();
        var wall = Stopwatch.StartNew();
        var speed = new SimulationSpeed();
        if (options.AutoplayRepeat)
        {
            for (int k = 0; k < rounds; k++)
            {
                using var game = new HeadlessGame(seed + k, options.AutoplayLevel, options.DataDirectory);
                int round = k + 1;
                speed.Measure(game.Engine, () =>
                {
                    foreach (var report in new AutoPlaySession(game.Hands, options.AutoplayProps, seed + round - 1).Play(1))
                        Print(played, report with { Round = round });
                });
            }
        }
        else
        {
            using var game = new HeadlessGame(seed, options.AutoplayLevel, options.DataDirectory);
            speed.Measure(game.Engine, () =>
            {
                foreach (var report in new AutoPlaySession(game.Hands, options.AutoplayProps, seed).Play(rounds))
                    Print(played, report);
            });
        }
        Console.WriteLine(RunSummary.ToJson(played, wall.ElapsedMilliseconds, speed.GameSecondsPerWallSecond, PeakMemory.ResidentMegabytes()));
        return 0;
    }

    private static void Print(List<RoundReport> played, RoundReport report)
    {
        played.Add(report);
        Console.WriteLine(report.ToJson());
    }
}
