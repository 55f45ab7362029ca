using Quellora.Play;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// <c>--headless --autoplay N</c>: plays N rounds without a window, as fast as the machine goes, and
/// prints their lines (see <see cref="AutoPlayRun"/>).
/// </summary>
public static class HeadlessAutoPlay
{
    public static int Run(DesktopOptions options, int rounds)
    {
        var notSaving = new NotSavingNotice(Console.Error);
        AutoPlayRun.Play(options, rounds, (seed, gameRounds, speed, tell) =>
        {
            using var game = AutoPlayGame.Start(seed, options.AutoplayLevel, options.DataDirectory, options.Debug, notSaving, options.Width, options.Height);
            speed.Measure(game.Engine, () =>
            {
                foreach (var report in new AutoPlaySession(game.Hands, options.AutoplayProps, seed).Play(gameRounds)) tell(report);
            });
        });
        return 0;
    }
}
