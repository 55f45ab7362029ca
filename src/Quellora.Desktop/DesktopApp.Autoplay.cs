using Quellora.Desktop.Audio;
using Quellora.Desktop.Autoplay;
using Quellora.Desktop.Rendering;
using Quellora.Game;
using Quellora.Play;
using Quellora.Runtime.Core;
using Raylib_cs;

namespace Quellora.Desktop;

// --autoplay without --headless: the automatic player plays in the window at 60 frames a second so a
// person can watch. The frames are fixed steps on the virtual clock, as headless, so a seed plays
// the same rounds either way; the mouse is not read, only the player's own taps go in.
public sealed partial class DesktopApp
{
    private int RunAutoplay(int rounds)
    {
        Raylib.SetTargetFPS(60);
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
        string dataDir = options.DataDirectory ?? Directory.CreateTempSubdirectory("quellora-autoplay-").FullName;
        using var engine = new Engine(new EngineOptions
        {
            DataDirectory = dataDir,
            Seed = seed,
            ClockStart = AutoPlaySession.ClockStart(seed),
            LogToConsole = false,
        })
        {
            Screen = { Width = Raylib.GetScreenWidth(), Height = Raylib.GetScreenHeight() },
        };
        DesktopAudio.Install(engine);
        AutoPlaySession.PrepareStore(engine, options.AutoplayLevel);
        GameLauncher.Build(engine);
        RoundEndMemory.Install(engine);
        var passes = RenderPasses.Create(engine);
        try
        {
            var hands = new EngineHands(engine, frames => WatchedFrames(engine, passes, frames)) { WaitForStillButtons = true };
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

    private static void WatchedFrames(Engine engine, List<IRenderPass> passes, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            if (Raylib.WindowShouldClose()) throw new OperationCanceledException();
            SubmitFrame(engine, passes);
            GlFlush.Now();
            engine.Screen.Width = Raylib.GetScreenWidth();
            engine.Screen.Height = Raylib.GetScreenHeight();
            engine.Frame(1f / 60f);
            Raylib.EndDrawing();
        }
    }
}
