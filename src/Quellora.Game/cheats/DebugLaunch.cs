using Quellora.Runtime.Core;

namespace Quellora.Game.Cheats;

/// <summary>
/// The developer's switch the game was started with (<c>--debug</c> on the desktop, a switch of the
/// game driver's). On, the cheat panel is part of the scene and the debug log is written; off, neither.
/// An engine given no switch keeps the debug log on its default and builds no panel.
/// </summary>
public sealed class DebugLaunch
{
    private DebugLaunch(bool on) => On = on;

    public bool On { get; }

    /// <summary>Starts the game on <paramref name="engine"/> with the switch <paramref name="on"/> or off; set before the scene is built.</summary>
    public static void Set(Engine engine, bool on) => engine.Services.Add(new DebugLaunch(on));

    /// <summary>The switch given to <paramref name="engine"/>, or null when none was.</summary>
    public static DebugLaunch? Of(Engine engine) => engine.Services.Get<DebugLaunch>();

    /// <summary>Whether the cheat panel belongs in the scene of <paramref name="engine"/>.</summary>
    public static bool CheatsOn(Engine engine) => Of(engine)?.On == true;
}
