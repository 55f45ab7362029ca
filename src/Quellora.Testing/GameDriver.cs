using System.Numerics;
using Quellora.Game.Debug;
using Quellora.Game.Scene;
using Quellora.Game.Ui;
using Quellora.Runtime.Clock;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Input;
using Quellora.Runtime.Logging;
using Quellora.Runtime.UI;

namespace Quellora.Testing;

/// <summary>
/// Starts the real game scene headless and drives it like a player: frames and seconds on a virtual
/// clock, clicks on named buttons through the same hit test as the mouse, pointer and back key, texts
/// on screen, and a relaunch on the same save data.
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
            _host = Launch(options.Now);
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

    public void RunFrames(int frames) => _host.RunFrames(frames);

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> real seconds have passed.</summary>
    public void RunSeconds(float seconds) => _host.RunSeconds(seconds);

    public void PointerDown(Vector2 screenPoint) => _host.PointerDown(screenPoint);
    public void PointerMove(Vector2 screenPoint) => _host.PointerMove(screenPoint);
    public void PointerUp(Vector2 screenPoint) => _host.PointerUp(screenPoint);

    /// <summary>Presses the back key and runs the frame that sees it (the cheat panel's key when the game runs with <see cref="GameDriverOptions.Debug"/>).</summary>
    public void PressBack()
    {
        _host.PressKey(Key.Back);
        RunFrames(1);
    }

    /// <summary>
    /// Presses and releases the pointer at the centre of the shown button named
    /// <paramref name="buttonName"/> (the one on top when several are shown), through the same input and
    /// hit test as the mouse: a popup or mask lying over it takes the tap instead.
    /// </summary>
    /// <remarks>
    /// A popup pops open from nothing and its buttons grow with it: a button not yet big enough to be
    /// found under a finger is waited for while its popup opens, and the finger lifts where the button
    /// has grown to.
    /// </remarks>
    public void Click(string buttonName)
    {
        for (int frame = 0; frame < 30 && !CanTap(buttonName) && PopupOpening(); frame++) RunFrames(1);
        var centre = UiLocator.ButtonScreenCenter(Engine, buttonName)
            ?? throw new InvalidOperationException($"No button named \"{buttonName}\" is shown; shown buttons: {string.Join(", ", ShownButtons())}.");
        PointerDown(centre);
        RunFrames(1);
        PointerUp(UiLocator.ButtonScreenCenter(Engine, buttonName) ?? centre);
        RunFrames(1);
    }

    private bool PopupOpening() => Engine.Scene.FindAll<PopupItem>().Any(p => p.IsActiveAndEnabled && p.Opening);

    /// <summary>Whether a tap at the centre of the shown button of that name would press it (nothing lies over it).</summary>
    public bool CanTap(string buttonName) =>
        UiLocator.FindButton(Engine, buttonName) is { } button && UiLocator.IsTappable(Engine, button);

    /// <summary>The names of the buttons shown now, in drawing order.</summary>
    public IReadOnlyList<string> ShownButtons()
    {
        var names = new List<string>();
        foreach (var button in Engine.Scene.FindAll<Button>())
            if (button.IsActiveAndEnabled) names.Add(button.GameObject.Name);
        return names;
    }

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
        _host = Launch(now);
    }

    public void Dispose()
    {
        _host.Dispose();
        _ownedDirectory?.Dispose();
        var unexpected = _errors.Where(e => !_expectedErrors.Any(f => e.Contains(f, StringComparison.Ordinal))).ToList();
        if (unexpected.Count > 0)
            throw new UnexpectedErrorsException(unexpected);
    }

    private HeadlessHost Launch(DateTime now)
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
            if (level == LogLevel.Error) _errors.Add(message);
        };
        if (_options.Debug) DebugLaunch.Set(host.Engine, true);
        try
        {
            GameLauncher.Build(host.Engine);
            host.RunFrames(1);
        }
        catch
        {
            host.Dispose();
            throw;
        }
        return host;
    }
}
