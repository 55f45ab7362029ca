using Quellora.Runtime.Clock;
using Quellora.Runtime.Content;
using Quellora.Runtime.Input;
using Quellora.Runtime.Logging;
using Quellora.Runtime.Randomness;
using Quellora.Runtime.Routines;
using Quellora.Runtime.Storage;
using Quellora.Runtime.Timing;
using Quellora.Runtime.Tweens;

namespace Quellora.Runtime.Core;

/// <summary>
/// One running game: its scene, clocks, routines, tweens, input, store, content and log. One frame is
/// input → systems (BeforeUpdate) → Update → routines → tweens → systems (AfterTweens) → LateUpdate →
/// deferred destruction. The window and the headless host run the same frame.
/// </summary>
public sealed class Engine : IDisposable
{
    // Per flow of execution, not per process: several engines may run side by side (tests in parallel),
    // and work started from an engine's thread sees that engine.
    private static readonly AsyncLocal<Engine?> CurrentEngine = new();

    private readonly List<IFrameSystem> _systems = new();

    public Engine(EngineOptions options)
    {
        Current = this;
        Log = new Logger { WriteToConsole = options.LogToConsole };
        // A data folder that cannot be made or written leaves the log on the console and the store in memory.
        Log.OpenFile(Path.Combine(options.DataDirectory, DataPaths.LogFileName));
        Time = new GameTime();
        Random = new SharedRandom(options.Seed);
        Clock = options.ClockStart is { } start ? new VirtualClock(start, Time) : new SystemClock();
        Routines = new RoutineRunner(Time, Log);
        Tweens = new TweenRunner(Time, Log);
        Input = new InputState();
        Content = new ContentLoader(options.ContentDirectory ?? Path.Combine(AppContext.BaseDirectory, "content"));
        Store = new KeyValueStore(Path.Combine(options.DataDirectory, DataPaths.StoreFileName), Log, () => Clock.Now);
        Scene = new Objects.Scene(this);
    }

    /// <summary>The engine of the game running on this thread: the one made or run last here.</summary>
    public static Engine Current
    {
        get => CurrentEngine.Value!;
        private set => CurrentEngine.Value = value;
    }

    /// <summary>Makes this the engine of the calling thread, as its frames do (for an engine built on another thread).</summary>
    public void MakeCurrent() => Current = this;

    public Logger Log { get; }
    public GameTime Time { get; }
    public SharedRandom Random { get; }
    public IClock Clock { get; }
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public InputState Input { get; }
    public ContentLoader Content { get; }
    public KeyValueStore Store { get; }
    public Objects.Scene Scene { get; }
    public ScreenInfo Screen { get; } = new();
    public ServiceRegistry Services { get; } = new();

    /// <summary>Let faults in component callbacks escape instead of logging them (for tests of the runtime).</summary>
    public bool RethrowComponentErrors { get; set; }

    public void AddSystem(IFrameSystem system) => _systems.Add(system);

    /// <summary>Runs one frame that lasted <paramref name="realDeltaSeconds"/> real seconds.</summary>
    public void Frame(float realDeltaSeconds)
    {
        Current = this;
        Time.Advance(realDeltaSeconds);
        Input.BeginFrame();
        RunSystems(FramePhase.BeforeUpdate);
        Scene.RunUpdate();
        Routines.Update();
        Tweens.Update();
        RunSystems(FramePhase.AfterTweens);
        Scene.RunLateUpdate();
        Scene.EndFrame();
    }

    private void RunSystems(FramePhase phase)
    {
        foreach (var system in _systems)
        {
            if (system.Phase != phase) continue;
            try { system.Run(this); }
            catch (Exception ex) when (!RethrowComponentErrors)
            {
                Log.Error($"{system.GetType().Name} failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
            }
        }
    }

    public void Dispose()
    {
        Scene.Clear();
        Tweens.KillAll();
        foreach (var service in Services.All)
            if (service is IDisposable d) d.Dispose();
        Store.Dispose();
        Log.Dispose();
    }
}
