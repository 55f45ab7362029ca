using Quellora.Game.Host;
using Quellora.Play;
using Quellora.Runtime.Core;
using Quellora.Runtime.Storage;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// The game the automatic player plays, made the same way with a window and without one: on the
/// virtual clock, in a data folder of its own (a fresh temporary one unless a folder is given), for a
/// player past the tutorial with levels up to a given one unlocked, laid out for the asked screen size
/// whatever size the window ends up. Errors the game logs go to the error stream, a save that is not
/// written told there once by the run's <see cref="NotSavingNotice"/>. The debug log is written only
/// when asked for.
/// </summary>
public static class AutoPlayGame
{
    /// <param name="seed">The game's seed: its random generator and where its clock starts.</param>
    /// <param name="level">Levels up to this one are unlocked.</param>
    /// <param name="dataDirectory">The data folder; null for a fresh temporary one.</param>
    /// <param name="debug">Whether the debug log is written.</param>
    /// <param name="notSaving">Tells the run, once, that its save is not written.</param>
    /// <param name="width">Screen width the game is laid out for, pixels. Default: 540.</param>
    /// <param name="height">Screen height, pixels. Default: 960.</param>
    /// <param name="install">What the host adds to the engine before the game is built (the window's sound).</param>
    public static GameDriver Start(int seed, int level, string? dataDirectory, bool debug, NotSavingNotice notSaving,
        int width = 540, int height = 960, Action<Engine>? install = null)
    {
        KeyValueStore? store = null;
        return GameDriver.Start(new GameDriverOptions
        {
            DataDirectory = dataDirectory,
            Seed = seed,
            Now = AutoPlaySession.ClockStart(seed),
            ScreenWidth = width,
            ScreenHeight = height,
            BeforeBuild = engine =>
            {
                store = engine.Store;
                notSaving.Watch(store);
                install?.Invoke(engine);
                AutoPlaySession.PrepareStore(engine, level);
            },
            ReportError = message =>
            {
                if (store == null || !NotSavingNotice.Tells(store, message)) Console.Error.WriteLine($"seed {seed}: {message}");
            },
            WaitForStillButtons = true,
            // The automatic player keeps the window's rule for free rewards, not the test kit's larger allowance.
            FreeRewardsPerDay = FreeRewardAllowance.DailyFree,
            DebugLog = debug,
        });
    }
}
