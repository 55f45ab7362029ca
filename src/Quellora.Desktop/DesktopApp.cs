using Quellora.Game.Ui.Sounds;
using System.Diagnostics;
using Quellora.Desktop.Audio;
using Quellora.Desktop.Rendering;
using Quellora.Game.Debug;
using Quellora.Runtime.Audio.Synthesis;
using Quellora.Runtime.Engine;
using Raylib_cs;

namespace Quellora.Desktop;

/// <summary>
/// The window: Init → (draw → input → frame → show) per frame → Unload. Holds no game rule. Each frame
/// hands the drawing of the game as it stands to the renderer first and runs the game's next frame
/// while the renderer rasterises it on its own threads, so the two overlap instead of adding up; the
/// price is that what the player does shows one frame (1/60 s) later.
/// </summary>
public sealed partial class DesktopApp(DesktopOptions options)
{
    /// <summary>Colour the window is cleared to before each frame is drawn.</summary>
    internal static readonly Color TableBackdrop = new(18, 48, 36, 255);

    public int Run()
    {
        if (options.ExportSoundsDirectory is { } soundDirectory) return ExportSounds(soundDirectory);
        if (options.AutoplayReport) return Autoplay.FairnessReport.Run(options);
        if (options.AutoplayRounds is { } autoRounds && options.Headless) return Autoplay.HeadlessAutoPlay.Run(options, autoRounds);
        _ = SynthesizedClips.Prepare(); // the sounds are made while the window opens
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: on the software renderer it quadruples the cost of every pixel (about 12 ms a
        // frame with a full table), far more than the board can spare.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (options.BenchFrames == null ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(options.Width, options.Height, "Quellora");
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the back key, not "quit"
        try
        {
            if (options.SmokeFrames is { } frames) return RunSmoke(frames);
            if (options.BenchFrames is { } benchFrames) return RunBench(benchFrames);
            if (options.AutoplayRounds is { } watchedRounds) return RunAutoplay(watchedRounds);
            return RunInteractive();
        }
        finally
        {
            AudioDevice.Close();
            Raylib.CloseWindow();
        }
    }

    /// <summary>Writes every sound as a WAV file and prints one line per file; no window, no sound card needed.</summary>
    private static int ExportSounds(string directory)
    {
        try
        {
            foreach (var (clip, path) in SoundExport.WriteAll(directory))
            {
                float peak = clip.Samples.Max(MathF.Abs);
                Console.WriteLine(FormattableString.Invariant($"sound: {clip.Name} {clip.Duration:0.00} s, {clip.Channels} ch, {clip.SampleRate} Hz, peak {peak:0.00} -> {Path.GetFullPath(path)}"));
            }
            return 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Quellora cannot write the sounds to {directory}: {ex.Message}");
            return 4;
        }
    }

    private int RunInteractive()
    {
        Raylib.SetTargetFPS(60);
        using var engine = MakeEngine(options.DataDirectory);
        new GameShowcase().Build(engine, options);
        var passes = RenderPasses.Create(engine);
        var input = new RaylibInput();
        while (!Raylib.WindowShouldClose() && !engine.QuitRequested)
        {
            RunFrame(engine, passes, input, Math.Min(Raylib.GetFrameTime(), 0.1f));
        }
        passes.ForEach(p => p.Dispose());
        return 0;
    }

    /// <summary>Renders each showcase for a number of fixed-step frames and saves a screenshot of each.</summary>
    private int RunSmoke(int frames)
    {
        Directory.CreateDirectory(options.ScreenshotDirectory);
        foreach (var showcase in Showcases.Smoke)
        {
            if (options.SmokeOnly is { } only && !only.Contains(showcase.Name)) continue;
            var dataDir = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "quellora-smoke-" + Guid.NewGuid().ToString("N"));
            using var engine = MakeEngine(dataDir);
            showcase.Build(engine, options);
            var passes = RenderPasses.Create(engine);
            var input = new RaylibInput();
            string path = Path.GetFullPath(Path.Combine(options.ScreenshotDirectory, showcase.Name + ".png"));
            for (int i = 0; i < frames; i++)
                RunFrame(engine, passes, input, 1f / 60f, i == frames - 1 ? path : null);
            passes.ForEach(p => p.Dispose());
            Console.WriteLine($"smoke: {showcase.Name} -> {path}");
        }
        return 0;
    }

    /// <summary>Times every frame (update and draw) of the bench scene and prints the figures on one line.</summary>
    private int RunBench(int frames)
    {
        Raylib.SetTargetFPS(0);
        var dataDir = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "quellora-bench-" + Guid.NewGuid().ToString("N"));
        using var engine = MakeEngine(dataDir);
        engine.Log.WriteToConsole = false;
        var scene = options.BenchScene == null ? Showcases.Bench : Showcases.Smoke.FirstOrDefault(s => s.Name == options.BenchScene)
            ?? throw new ArgumentException($"No showcase named \"{options.BenchScene}\"; there are {string.Join(", ", Showcases.Smoke.Select(s => s.Name))}.");
        scene.Build(engine, options);
        var passes = RenderPasses.Create(engine);
        var input = new RaylibInput();
        var samples = new double[frames];
        var update = new double[frames];
        var submit = new double[frames];
        var present = new double[frames];
        long allocatedInLaterHalf = 0;
        long residentAtHalf = 0;
        for (int i = 0; i < frames; i++)
        {
            if (i == frames / 2) residentAtHalf = Environment.WorkingSet;
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            SubmitFrame(engine, passes);
            GlFlush.Now();
            long submitted = Stopwatch.GetTimestamp();
            UpdateFrame(engine, input, 1f / 60f);
            long updated = Stopwatch.GetTimestamp();
            if (i >= frames / 2) allocatedInLaterHalf += GC.GetAllocatedBytesForCurrentThread() - allocated;
            Raylib.EndDrawing();
            long end = Stopwatch.GetTimestamp();
            samples[i] = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
            submit[i] = Stopwatch.GetElapsedTime(start, submitted).TotalMilliseconds;
            update[i] = Stopwatch.GetElapsedTime(submitted, updated).TotalMilliseconds;
            present[i] = Stopwatch.GetElapsedTime(updated, end).TotalMilliseconds;
        }
        passes.ForEach(p => p.Dispose());
        Console.WriteLine(FrameTimeReport.Format(samples));
        // Where the time goes: handing the draws over, the engine's frame (game, tweens, physics) while the
        // software renderer rasterises them, and what is left of the rasterising when the frame is shown.
        Console.WriteLine(FrameTimeReport.FormatBreakdown(("update", update), ("submit", submit), ("present", present))
                          + $" alloc_bytes_per_frame={allocatedInLaterHalf / Math.Max(1, frames - frames / 2)}"
                          // Native memory too (GPU objects live in the process under a software renderer): a
                          // settled scene should hold steady, not grow by a window-sized image a frame.
                          + $" resident_growth_mb={(Environment.WorkingSet - residentAtHalf) / (1024 * 1024)}");
        return 0;
    }

    private Engine MakeEngine(string? dataDirectory)
    {
        var engine = new Engine(new EngineOptions
        {
            DataDirectory = dataDirectory ?? Quellora.Runtime.Storage.DataPaths.DefaultDataDirectory(),
            Seed = options.Seed,
        })
        {
            Screen = { Width = Raylib.GetScreenWidth(), Height = Raylib.GetScreenHeight() },
        };
        DesktopAudio.Install(engine);
        DebugLaunch.Set(engine, options.Debug);
        if (options.Language is { } language) engine.Store.SetString(Quellora.Game.Ui.LocalizationManager.StoreKey, language);
        return engine;
    }

    private static void RunFrame(Engine engine, List<IRenderPass> passes, RaylibInput input, float delta, string? screenshotPath = null)
    {
        SubmitFrame(engine, passes, screenshotPath);
        GlFlush.Now();
        UpdateFrame(engine, input, delta);
        Raylib.EndDrawing();
    }

    private static void UpdateFrame(Engine engine, RaylibInput input, float delta)
    {
        engine.Screen.Width = Raylib.GetScreenWidth();
        engine.Screen.Height = Raylib.GetScreenHeight();
        engine.Screen.Focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        input.Poll(engine);
        engine.Frame(delta);
        input.ShowCursor(engine);
    }

    /// <summary>Hands every pass's drawing to the renderer; the frame shows at the following EndDrawing.</summary>
    private static void SubmitFrame(Engine engine, List<IRenderPass> passes, string? screenshotPath = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(TableBackdrop);
        foreach (var pass in passes) pass.Draw(engine);
        if (screenshotPath != null) SaveScreenshot(screenshotPath);
    }

    private static void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }
}
