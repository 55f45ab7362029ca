using Quellora.Game.Debug;
using Quellora.Game.Scene;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Logging;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// The game without a window, on the virtual clock, in a data folder of its own (a fresh temporary
/// one unless a folder is given), for a player past the tutorial with levels up to a given one
/// unlocked. Errors the game logs go to the error stream.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly string? _ownedDirectory;

    public HeadlessGame(int seed, int level, string? dataDirectory)
    {
        if (dataDirectory == null) _ownedDirectory = dataDirectory = Directory.CreateTempSubdirectory("quellora-autoplay-").FullName;
        _host = new HeadlessHost(new EngineOptions
        {
            DataDirectory = dataDirectory,
            Seed = seed,
            ClockStart = AutoPlaySession.ClockStart(seed),
            LogToConsole = false,
        });
        _host.Engine.Log.LineWritten += (logLevel, message) =>
        {
            if (logLevel == LogLevel.Error) Console.Error.WriteLine($"seed {seed}: {message}");
        };
        AutoPlaySession.PrepareStore(_host.Engine, level);
        GameLauncher.Build(_host.Engine);
        _host.RunFrames(1);
        Hands = new EngineHands(_host.Engine, _host.RunFrames, _host.FrameSeconds);
    }

    public Engine Engine => _host.Engine;

    /// <summary>The pointer and buttons on this game, frames run without drawing.</summary>
    public IAutoPlayHands Hands { get; }

    public void Dispose()
    {
        _host.Dispose();
        if (_ownedDirectory == null) return;
        try
        {
            Directory.Delete(_ownedDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A folder the system still holds is left for its own clean-up of temporary files.
        }
    }
}
