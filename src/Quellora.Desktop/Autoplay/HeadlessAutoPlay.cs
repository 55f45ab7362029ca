using Quellora.Desktop.Startup;
using Quellora.Game.Sounds;
using Quellora.Play;
using Quellora.Runtime.Content;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// <c>--headless --autoplay N</c>: plays N rounds without a window, as fast as the machine goes, and
/// prints their lines (see <see cref="AutoPlayRun"/>). The first game's building waits on the
/// compiler and on work that the spare cores can do beforehand, as a player's start-up does: the
/// sounds are made, the tables and libraries used once, and the methods the last run compiled are
/// compiled again ahead of their first call, from a profile kept in the user's cache folder (see
/// <see cref="UserCacheFolder"/>) whatever the data folder. The first run after a build records it.
/// </summary>
public static class HeadlessAutoPlay
{
    private static bool _profiling;

    /// <summary>
    /// Starts the compiler's profile before the command line is even read when it asks for a headless
    /// run: the compiler on the spare core then gets ahead of the game's building.
    /// </summary>
    public static void StartEarly(IReadOnlyList<string> args)
    {
        if (args.Contains("--headless") && args.Contains("--autoplay")) StartProfile();
    }

    private static void StartProfile()
    {
        if (_profiling) return;
        _profiling = true;
        StartupProfile.Begin(UserCacheFolder.Of("headless"));
    }

    public static int Run(DesktopOptions options, int rounds)
    {
        StartProfile();
        _ = SynthesizedClips.Prepare();
        _ = TableWarmUp.Start(ContentLoader.Default());
        _ = LibraryWarmUp.Start();
        var notSaving = new NotSavingNotice(Console.Error);
        try
        {
            AutoPlayRun.Play(options, rounds, (seed, gameRounds, speed, tell) =>
            {
                using var game = AutoPlayGame.Start(seed, options.AutoplayLevel, options.DataDirectory, options.Debug, notSaving, options.Width, options.Height);
                speed.Measure(game.Engine, () =>
                {
                    foreach (var report in new AutoPlaySession(game.Hands, options.AutoplayProps, seed).Play(gameRounds)) tell(report);
                });
            });
        }
        finally
        {
            StartupProfile.End();
        }
        return 0;
    }
}
