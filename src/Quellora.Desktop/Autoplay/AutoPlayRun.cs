using System.Diagnostics;
using Quellora.Runtime.Hosting;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// The rounds of an automatic run, in the window or without one, and what it prints: the rounds climb
/// the ladder in one game, or with <c>--repeat-level</c> each round is a fresh game of the starting
/// level, its seed one higher than the last. One JSON line per round as it ends, then the summary
/// (also when the run stops early): game seconds per wall second over the whole process from its
/// start and while the rounds alone were played, and the peak resident memory.
/// </summary>
public static class AutoPlayRun
{
    /// <summary>Plays one game: its seed, the rounds it plays, the speed to measure into, and where each round is told.</summary>
    public delegate void GamePlayer(int seed, int rounds, SimulationSpeed speed, Action<RoundReport> tell);

    public static void Play(DesktopOptions options, int rounds, GamePlayer playGame)
    {
        int seed = options.Seed ?? 1;
        var played = new List<RoundReport>();
        var wall = Stopwatch.StartNew();
        var speed = new SimulationSpeed();
        void Tell(RoundReport report)
        {
            played.Add(report);
            Console.WriteLine(report.ToJson());
        }
        try
        {
            if (options.AutoplayRepeat)
            {
                for (int k = 0; k < rounds; k++)
                {
                    int round = k + 1;
                    playGame(seed + k, 1, speed, report => Tell(report with { Round = round }));
                }
            }
            else
            {
                playGame(seed, rounds, speed, Tell);
            }
        }
        finally
        {
            Console.WriteLine(RunSummary.ToJson(played, wall.ElapsedMilliseconds, speed.ProcessSecondsPerWallSecond(DateTime.UtcNow),
                speed.PlaySecondsPerWallSecond, PeakMemory.ResidentMegabytes()));
        }
    }
}
