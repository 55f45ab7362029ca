using Quellora.Game.Host;
using Quellora.Play;
using Quellora.Runtime.Storage;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// The game without a window, on the virtual clock, in a data folder of its own (a fresh temporary
/// one unless a folder is given), for a player past the tutorial with levels up to a given one
/// unlocked. Errors the game logs go to the error stream, a save that is not written told there once
/// by the run's <see cref="NotSavingNotice"/>. The debug log is written only when asked for.
/// </summary>
public static class HeadlessGame
{
    public static GameDriver Start(int seed, int level, string? dataDirectory, bool debug, NotSavingNotice notSaving)
    {
        KeyValueStore? store = null;
        return GameDriver.Start(new GameDriverOptions
        {
            DataDirectory = dataDirectory,
            Seed = seed,
            Now = AutoPlaySession.ClockStart(seed),
            BeforeBuild = engine =>
            {
                store = engine.Store;
                notSaving.Watch(store);
                AutoPlaySession.PrepareStore(engine, level);
            },
            ReportError = message =>
            {
                if (store == null || !NotSavingNotice.Tells(store, message)) Console.Error.WriteLine($"seed {seed}: {message}");
            },
            WaitForStillButtons = true,
            // A headless game keeps the window's rule for free rewards, not the test kit's larger allowance.
            FreeRewardsPerDay = FreeRewardAllowance.DailyFree,
            DebugLog = debug,
        });
    }
}
