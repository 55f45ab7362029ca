using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Quellora.Game;
using Quellora.Game.Cheats;
using Quellora.Runtime.Clock;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Logging;
using Quellora.Runtime.UI;

namespace Quellora.Play;

/// <summary>
/// Starts the real game scene headless and drives it like a player: frames and seconds on a virtual
/// clock, clicks on named buttons through the same hit test as the mouse, pointer and back key, texts
/// on screen, and a relaunch on the same save data. The tests play the game through it, and so does
/// the command line's automatic player, in a window (which only draws it) or without one.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly GameDriverOptions _options;
    private readonly TempDirectory? _ownedDirectory;
    private readonly List<string> _errors = new();
    private readonly List<string> _expectedErrors;
    private HeadlessHost _host;

    private GameDriver(GameDriverOptions options)
    {
        _options = options;
        _expectedErrors = options.ExpectedErrors.ToList();
        if (options.DataDirectory == null) _ownedDirectory = new TempDirectory("quellora-game");
        DataDirectory = options.DataDirectory ?? _ownedDirectory!.Path;
        try
        {
            Launch(options.Now, options.BeforeBuild);
        }
        catch
        {
            _ownedDirectory?.Dispose();
            throw;
        }
    }

    /// <summary>Starts the game and runs its first frame, so every manager has started.</summary>
    public static GameDriver Start(GameDriverOptions? options = null) => new(options ?? new GameDriverOptions());

    /// <summary>The running engine, for assertions.</summary>
    public Engine Engine => _host.Engine;

    /// <summary>The folder holding the store; kept across <see cref="Restart"/>.</summary>
    public string DataDirectory { get; }

    /// <summary>The save file in <see cref="DataDirectory"/>.</summary>
    public string StorePath => Path.Combine(DataDirectory, Quellora.Runtime.Storage.DataPaths.StoreFileName);

    public Logger Log => Engine.Log;

    /// <summary>
    /// Declares that the game may log errors containing <paramref name="fragment"/> from now on. Any other
    /// error logged while the driver runs fails the test when the driver is disposed: a component that
    /// throws every frame must not pass unnoticed.
    /// </summary>
    public void ExpectErrors(string fragment) => _expectedErrors.Add(fragment);

    /// <summary>Every error logged since the game started, across relaunches.</summary>
    public IReadOnlyList<string> AllLoggedErrors => _errors;

    /// <summary>The local clock. Setting it moves the clock; it then runs on with the frames.</summary>
    public DateTime Now
    {
        get => Engine.Clock.Now;
        set => ((VirtualClock)Engine.Clock).Now = value;
    }

    /// <summary>Real seconds of one frame (1/60).</summary>
    public float FrameSeconds => _host.FrameSeconds;

    /// <summary>The engine's fixed steps, which every frame of this game goes through.</summary>
    public Quellora.Runtime.Timing.FixedSteps Steps => _host.Steps;

    public void RunFrames(int frames) => _host.RunFrames(frames);

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> real seconds have passed.</summary>
    public void RunSeconds(float seconds) => _host.RunSeconds(seconds);

    /// <summary>The pointer, the back key, taps and clicks on this game; renewed by <see cref="Restart"/>.</summary>
    public EngineHands Hands { get; private set; }

    /// <summary>
    /// Hands like <see cref="Hands"/> whose frames <paramref name="runFrames"/> runs instead, on
    /// <see cref="Steps"/> (a window drawing the game between its steps).
    /// </summary>
    public EngineHands HandsRunning(Action<int> runFrames) =>
        new(Engine, runFrames, FrameSeconds) { WaitForStillButtons = _options.WaitForStillButtons };

    public void PointerDown(Vector2 screenPoint) => Hands.PointerDown(screenPoint);
    public void PointerMove(Vector2 screenPoint) => Hands.PointerMove(screenPoint);
    public void PointerUp(Vector2 screenPoint) => Hands.PointerUp(screenPoint);

    /// <summary>Presses the back key and runs the frame that sees it (the cheat panel's key when the game runs with <see cref="GameDriverOptions.Debug"/>).</summary>
    public void PressBack() => Hands.PressBack();

    /// <summary>Presses <paramref name="key"/> and runs the frame that sees it.</summary>
    public void PressKey(Quellora.Runtime.Input.Key key) => Hands.PressKey(key);

    /// <inheritdoc cref="EngineHands.Click"/>
    public void Click(string buttonName) => Hands.Click(buttonName);

    /// <inheritdoc cref="EngineHands.CanTap"/>
    public bool CanTap(string buttonName) => Hands.CanTap(buttonName);

    /// <inheritdoc cref="EngineHands.ShownButtons"/>
    public IReadOnlyList<string> ShownButtons() => Hands.ShownButtons();

    /// <summary>The text shown by the active object named <paramref name="objectName"/> (the last drawn when several are).</summary>
    public string Text(string objectName)
    {
        Text? shown = null;
        foreach (var label in Engine.Scene.FindAll<Text>())
            if (label.GameObject.Name == objectName && label.IsActiveAndEnabled) shown = label;
        return shown?.Value ?? throw new InvalidOperationException($"No text object named \"{objectName}\" is shown.");
    }

    /// <summary>Error lines the game has logged so far.</summary>
    public IEnumerable<string> LoggedErrors => Log.Recent.Where(l => l.StartsWith("[Error]", StringComparison.Ordinal));

    /// <summary>Quits the game and starts it again on the same data folder, the clock running on.</summary>
    public void Restart()
    {
        var now = Now;
        _host.Dispose();
        Launch(now, beforeBuild: null);
    }

    public void Dispose()
    {
        _host.Dispose();
        _ownedDirectory?.Dispose();
        if (_options.ReportError != null) return;
        var unexpected = _errors.Where(e => !_expectedErrors.Any(f => e.Contains(f, StringComparison.Ordinal))).ToList();
        if (unexpected.Count > 0)
            throw new UnexpectedErrorsException(unexpected);
    }

    [MemberNotNull(nameof(_host), nameof(Hands))]
    private void Launch(DateTime now, Action<Engine>? beforeBuild)
    {
        var host = new HeadlessHost(new EngineOptions
        {
            DataDirectory = DataDirectory,
            ContentDirectory = _options.ContentDirectory,
            Seed = _options.Seed,
            ClockStart = now,
            LogToConsole = _options.LogToConsole,
        }, screenWidth: _options.ScreenWidth, screenHeight: _options.ScreenHeight);
        // Errors of the engine's own start (the store's, before any listener could be added) count too.
        const string errorPrefix = "[Error] ";
        foreach (var line in host.Engine.Log.Recent)
            if (line.StartsWith(errorPrefix, StringComparison.Ordinal)) _errors.Add(line[errorPrefix.Length..]);
        host.Engine.Log.LineWritten += (level, message) =>
        {
            if (level != LogLevel.Error) return;
            _errors.Add(message);
            _options.ReportError?.Invoke(message);
        };
        if (_options.Debug) DebugLaunch.Set(host.Engine, true);
        if (_options.DebugLog is { } debugLog) GameContext.Of(host.Engine).DebugOn = debugLog;
        GameContext.Of(host.Engine).FreeRewards.PerDay = _options.FreeRewardsPerDay;
        try
        {
            beforeBuild?.Invoke(host.Engine);
            GameLauncher.Build(host.Engine);
            host.RunFrames(1);
        }
        catch
        {
            host.Dispose();
            throw;
        }
        _host = host;
        Hands = new EngineHands(host.Engine, host.RunFrames, host.FrameSeconds) { WaitForStillButtons = _options.WaitForStillButtons };
    }
}
