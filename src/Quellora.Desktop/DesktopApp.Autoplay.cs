using Quellora.Desktop.Audio;
using Quellora.Desktop.Autoplay;
using Quellora.Desktop.Rendering;
using Raylib_cs;

namespace Quellora.Desktop;

// --autoplay without --headless: the automatic player plays in the window at 60 frames a second so a
// person can watch. The game is made as headless and takes the same fixed steps; the window only
// draws it between them, so a seed plays the same rounds either way. The mouse is not read, only the
// player's own taps go in, and the window keeps its size: the game is laid out for the asked one.
public sealed partial class DesktopApp
{
    private NotSavingNotice? _notSaving;

    private int RunAutoplay(int rounds)
    {
        Raylib.SetTargetFPS(60);
        Raylib.ClearWindowState(ConfigFlags.ResizableWindow);
        _notSaving = new NotSavingNotice(Console.Error);
        try
        {
            AutoPlayRun.Play(options, rounds, WatchedGame);
        }
        catch (OperationCanceledException)
        {
            Console.Error.WriteLine("The window was closed; the automatic player stopped.");
        }
        return 0;
    }

    /// <summary>One game in the window, its rounds told as each ends; the game's building is left out of <paramref name="speed"/>.</summary>
    private void WatchedGame(int seed, int rounds, SimulationSpeed speed, Action<RoundReport> tell)
    {
        using var game = AutoPlayGame.Start(seed, options.AutoplayLevel, options.DataDirectory, options.Debug, _notSaving!, options.Width, options.Height,
            install: engine => DesktopAudio.Install(engine));
        var engine = game.Engine;
        RoundEndMemory.Install(engine);
        var passes = RenderPasses.Create(engine);
        try
        {
            var pacer = new FramePacer(60);
            var watched = new WatchedSteps(game.Steps, () =>
            {
                if (Raylib.WindowShouldClose()) throw new OperationCanceledException();
                double seconds = pacer.BeginFrame();
                SubmitFrame(engine, passes);
                GlFlush.Now();
                return seconds;
            }, Raylib.EndDrawing);
            var hands = game.HandsRunning(watched.Run);
            speed.Measure(engine, () =>
            {
                foreach (var report in new AutoPlaySession(hands, options.AutoplayProps, seed).Play(rounds)) tell(report);
            });
        }
        finally
        {
            passes.ForEach(p => p.Dispose());
        }
    }
}
