using Quellora.Runtime.Logging;

namespace Quellora.Game;

/// <summary>
/// The game's debug switch: the diagnostic lines of the managers are written only while it is on.
/// The game manager's <c>GameDebug</c> reads and sets this one flag. Default: on.
/// </summary>
public static class GameDebugSwitch
{
    public static bool On { get => GameContext.Current.DebugOn; set => GameContext.Current.DebugOn = value; }

    /// <summary>Writes a diagnostic line while the switch is on.</summary>
    public static void Log(Logger log, string line)
    {
        if (On) log.Info(line);
    }

    /// <summary>Writes a diagnostic line while the switch is on, making it only then (a record written out as JSON, say).</summary>
    public static void Log(Logger log, Func<string> line)
    {
        if (On) log.Info(line());
    }
}
