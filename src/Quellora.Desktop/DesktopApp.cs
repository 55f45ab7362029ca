using System.Diagnostics;
using Quellora.Desktop.Audio;
using Quellora.Desktop.Interface;
using Quellora.Desktop.Rendering;
using Quellora.Desktop.Startup;
using Quellora.Desktop.Windowing;
using Quellora.Game.Cheats;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Sounds;
using Quellora.Play;
using Quellora.Runtime.Audio.Synthesis;
using Quellora.Runtime.Content;
using Quellora.Runtime.Core;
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

    private static readonly DesktopOptions Defaults = new();

    public int Run()
    {
        if (options.ExportSoundsDirectory is { } soundDirectory) return ExportSounds(soundDirectory);
        bool interactive = !options.AutoplayReport && options.SmokeFrames == null && options.BenchFrames == null && options.AutoplayRounds == null;
        // A player's start checks the shipped files while its window opens, and waits for the check
        // before the fonts reach the native code; every other run checks them first.
        var contentChecked = interactive ? Task.Run(CheckContent) : Task.CompletedTask;
        if (!interactive) CheckContent();
        if (options.AutoplayReport) return Autoplay.FairnessReport.Run(options);
        if (options.AutoplayRounds is { } autoRounds && options.Headless) return Autoplay.HeadlessAutoPlay.Run(options, autoRounds);
        DisplayCheck.Require();
        _ = SynthesizedClips.Prepare(); // the sounds are made while the window opens
        if (interactive) return RunInteractive(contentChecked);
        OpenWindow();
        try
        {
            if (options.SmokeFrames is { } frames) return RunSmoke(frames);
            if (options.BenchFrames is { } benchFrames) return RunBench(benchFrames);
            return RunAutoplay(options.AutoplayRounds!.Value);
        }
        finally
        {
            CloseWindow();
        }
    }

    private static void CheckContent() => ContentManifest.Verify(ContentLoader.Default().Root);

    private void OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        OpenFittedWindow();
    }

    /// <summary>
    /// The window of a smoke run, a bench or the watched automatic player: the size asked, shrunk to
    /// the monitor it opens on when it is larger.
    /// </summary>
    private void OpenFittedWindow()
    {
        CreateWindow(hidden: true);
        var fitted = WindowFit.Place(options.Width, options.Height, null, RaylibWindow.Monitors(), Raylib.GetCurrentMonitor());
        if (fitted.Width != Raylib.GetScreenWidth() || fitted.Height != Raylib.GetScreenHeight()) RaylibWindow.Place(fitted);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <param name="hidden">Made hidden, to be placed and shown once the stored window is known (see <see cref="WindowOpening"/>).</param>
    private void CreateWindow(bool hidden = false)
    {
        // No multisampling: on the software renderer it quadruples the cost of every pixel (about 12 ms a
        // frame with a full table), far more than the board can spare.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (options.BenchFrames == null ? ConfigFlags.VSyncHint : 0) | (hidden ? ConfigFlags.HiddenWindow : 0));
        // The monitor is known only once the window library is up: a window asked larger than the
        // default is made at the default size, hidden, and sized to fit its monitor before it shows.
        var opening = hidden ? new WindowSize(Math.Min(options.Width, Defaults.Width), Math.Min(options.Height, Defaults.Height)) : new WindowSize(options.Width, options.Height);
        Raylib.InitWindow(opening.Width, opening.Height, "Quellora");
        DisplayCheck.RequireWindow();
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the back key, not "quit"
    }

    private static void CloseWindow()
    {
        AudioDevice.Close();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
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

    /// <summary>
    /// The game as a player plays it. Opening the window is most of what this thread can do at first,
    /// so the start-up's other work goes to the spare cores meanwhile: the compiler (see
    /// <see cref="StartupProfile"/>), the libraries' and the tables' first use (<see cref="LibraryWarmUp"/>,
    /// <see cref="TableWarmUp"/>), the sprite painters (<see cref="LoadingStage"/>), the sound device and
    /// the game's engine and scene, made and built on a worker and this thread's alone once built.
    /// </summary>
    private int RunInteractive(Task contentChecked)
    {
        var times = new StartupTimes();
        using var benchFolder = options.BenchIdleSeconds != null && options.DataDirectory == null ? new TempDirectory("quellora-bench-idle") : null;
        var dataDirectory = options.DataDirectory ?? benchFolder?.Path ?? Quellora.Runtime.Storage.DataPaths.DefaultDataDirectory();
        StartupProfile.Begin(benchFolder != null ? IdleBenchCache.Folder() : dataDirectory);
        using var loading = LoadingStage.Begin();
        _ = TableWarmUp.Start(loading.Content);
        _ = LibraryWarmUp.Start();
        var building = Task.Factory.StartNew(() => BuildGame(dataDirectory), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        // The log level first: the sound device, opened beside the window, quiets raylib meanwhile.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        _ = Task.Run(AudioDevice.Open);
        CreateWindow(hidden: true);
        try
        {
            times.WindowOpened();
            contentChecked.GetAwaiter().GetResult();
            // What this thread can do before the scene is built: the sprites, the drawing code and the fonts.
            var sprites = loading.UploadSprites();
            DrawingWarmUp.Run();
            var fonts = new UiFonts(loading.Content);
            using var engine = building.GetAwaiter().GetResult();
            engine.MakeCurrent();
            var keeper = WindowOpening.Show(engine, AskedSize());
            return Play(engine, loading, sprites, fonts, times, keeper);
        }
        finally
        {
            CloseWindow();
        }
    }

    /// <summary>Makes the engine and builds the game on it, touching no part of the window (it may not be open yet).</summary>
    private Engine BuildGame(string dataDirectory)
    {
        var engine = MakeEngine(dataDirectory, options.Width, options.Height, clipsNow: false);
        try
        {
            var scene = options.BenchIdleScene;
            if (options.BenchIdleSeconds != null)
            {
                engine.Log.WriteToConsole = false;
                // A returning player: the menu after the loading bar; the first start's is a new player's,
                // and a showcase sets up the player it shows, as in the smoke run.
                if (scene == null) engine.Store.SetInt(SaveKeys.GameGuide, 1);
            }
            var showcase = scene == null || scene == IdleBench.FirstStart ? new GameShowcase() : Showcases.Smoke.First(s => s.Name == scene);
            showcase.Build(engine, options);
            return engine;
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The frames of play. Each is drawn only when something on screen would change (see
    /// <see cref="FrameSkipping"/>); the game itself runs every frame either way, 60 a second, so timers,
    /// tweens and input keep their pace and a click shows as soon as it did when every frame was drawn.
    /// </summary>
    private int Play(Engine engine, LoadingStage loading, SpriteLibrary sprites, UiFonts fonts, StartupTimes times, WindowKeeper keeper)
    {
        var frames = new FrameSkipping();
        using var picture = new KeptPicture();
        var bench = options.BenchIdleSeconds is { } idleSeconds ? new IdleBench(idleSeconds, times, frames, options.BenchIdleScene, () => picture.Deferred) : null;
        loading.Attach(engine, sprites);
        RoundEndMemory.Install(engine);
        var passes = RenderPasses.Create(engine, sprites, fonts);
        var input = new RaylibInput();
        // A write waiting for a lock another program holds stops the frame for up to two seconds; the
        // input is read meanwhile, or a click made and let go during the wait would never be seen.
        engine.Store.WhileWaiting = () =>
        {
            Raylib.PollInputEvents();
            input.Poll(engine);
        };
        Raylib.SetTargetFPS(0); // the pacer keeps the rate, drawn frame or not
        // The game starts before the first frame is drawn, so that frame already shows its loading view.
        UpdateFrame(engine, input, 0f);
        var pacer = new FramePacer(60);
        bool reported = false;
        while (!Raylib.WindowShouldClose() && bench is not { Finished: true })
        {
            loading.Pump();
            float delta = Math.Min(pacer.BeginFrame(), 0.1f);
            bool draw = frames.ShouldDraw(passes, engine) && !picture.Defers(passes);
            if (draw)
            {
                SubmitFrame(engine, passes, picture);
                GlFlush.Now();
            }
            UpdateFrame(engine, input, delta);
            if (input.FullScreenAsked) RaylibWindow.ToggleFullScreen();
            if (draw)
            {
                // What EndDrawing does, less its input polling: the swap now, the input once the frame's
                // wait is over, as raylib orders them with its own frame rate, so a click made during
                // the wait is seen at once.
                Rlgl.DrawRenderBatchActive();
                if (!picture.Show()) Raylib.SwapScreenBuffer();
                loading.FrameShown();
            }
            // A frame not drawn looks the same as the one on screen: what the game shows now is shown.
            times.FrameShown(loading.IsDone);
            bench?.AfterFrame();
            if (times.Complete && !reported)
            {
                reported = true;
                StartupProfile.End();
                if (options.StartupReport && bench == null) Console.WriteLine(times.Format());
            }
            pacer.Wait();
            Raylib.PollInputEvents();
        }
        keeper.SaveNow();
        if (bench != null) Console.WriteLine(bench.Format());
        passes.ForEach(p => p.Dispose());
        return 0;
    }

    /// <summary>The size the window must open at whatever was stored: the one given, or the idle bench's fixed one.</summary>
    private WindowSize? AskedSize() =>
        options.SizeGiven || options.BenchIdleSeconds != null ? new WindowSize(options.Width, options.Height) : null;

    /// <summary>Renders each showcase for a number of fixed-step frames and saves a screenshot of each.</summary>
    private int RunSmoke(int frames)
    {
        Directory.CreateDirectory(options.ScreenshotDirectory);
        foreach (var showcase in Showcases.Smoke)
        {
            if (options.SmokeOnly is { } only && !only.Contains(showcase.Name)) continue;
            using var fresh = options.DataDirectory == null ? new TempDirectory("quellora-smoke") : null;
            using var engine = MakeEngine(options.DataDirectory ?? fresh!.Path);
            showcase.Build(engine, options);
            var passes = RenderPasses.Create(engine);
            // Every frame drawn as the window draws a changed one, through the kept picture when it can.
            var skipping = new FrameSkipping();
            using var picture = new KeptPicture();
            var input = new RaylibInput();
            string path = Path.GetFullPath(Path.Combine(options.ScreenshotDirectory, showcase.Name + ".png"));
            for (int i = 0; i < frames; i++)
            {
                skipping.ShouldDraw(passes, engine);
                SubmitFrame(engine, passes, picture, i == frames - 1 ? path : null);
                GlFlush.Now();
                UpdateFrame(engine, input, 1f / 60f);
                if (picture.Show()) Raylib.PollInputEvents();
                else Raylib.EndDrawing();
            }
            passes.ForEach(p => p.Dispose());
            Console.WriteLine($"smoke: {showcase.Name} -> {path}");
        }
        return 0;
    }

    /// <summary>Times every frame (update and draw) of the bench scene and prints the figures on one line.</summary>
    private int RunBench(int frames)
    {
        Raylib.SetTargetFPS(0);
        using var fresh = options.DataDirectory == null ? new TempDirectory("quellora-bench") : null;
        using var engine = MakeEngine(options.DataDirectory ?? fresh!.Path);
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
        // One line: the frame times; where the time goes (handing the draws over, the engine's frame —
        // game, tweens, physics — while the software renderer rasterises them, and what is left of the
        // rasterising when the frame is shown); allocation; and memory, native included (GPU objects
        // live in the process under a software renderer): a settled scene should hold steady, not grow
        // by a window-sized image a frame.
        Console.WriteLine(FrameTimeReport.Format(samples)
                          + " " + FrameTimeReport.FormatBreakdown(("update", update), ("submit", submit), ("present", present))
                          + $" alloc_bytes_per_frame={allocatedInLaterHalf / Math.Max(1, frames - frames / 2)}"
                          + $" resident_growth_mb={(Environment.WorkingSet - residentAtHalf) / (1024 * 1024)}"
                          + string.Create(System.Globalization.CultureInfo.InvariantCulture, $" peak_rss_mb={Quellora.Runtime.Hosting.PeakMemory.ResidentMegabytes():F1}"));
        return 0;
    }

    private Engine MakeEngine(string? dataDirectory) => MakeEngine(dataDirectory, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private Engine MakeEngine(string? dataDirectory, int screenWidth, int screenHeight, bool clipsNow = true)
    {
        var engine = new Engine(new EngineOptions
        {
            DataDirectory = dataDirectory ?? Quellora.Runtime.Storage.DataPaths.DefaultDataDirectory(),
            Seed = options.Seed,
        })
        {
            Screen = { Width = screenWidth, Height = screenHeight },
        };
        DesktopAudio.Install(engine, clipsNow);
        DebugLaunch.Set(engine, options.Debug);
        if (options.Language is { } language) engine.Store.SetString(Quellora.Game.Languages.LocalizationManager.StoreKey, language);
        return engine;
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

    /// <summary>
    /// Hands every pass's drawing to the renderer; the frame shows at the following EndDrawing. With a
    /// <paramref name="picture"/> (the passes asked for their changes first) only the changed part is
    /// drawn again when it can be.
    /// </summary>
    private static void SubmitFrame(Engine engine, List<IRenderPass> passes, KeptPicture? picture = null, string? screenshotPath = null)
    {
        Raylib.BeginDrawing();
        if (picture == null || !picture.Draw(engine, passes, TableBackdrop))
        {
            Raylib.ClearBackground(TableBackdrop);
            foreach (var pass in passes) pass.Draw(engine);
        }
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
