using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// One screen whose texts the text-fit test reads: how the game is brought to it (<paramref name="Start"/>
/// launches with the given options, <paramref name="Open"/> then plays up to it), the object whose texts it
/// shows, and whether it is a popup (whose roles keep one size each).
/// </summary>
internal sealed record FitScene(string Name, Func<GameDriverOptions, GameDriver> Start, Action<GameDriver> Open, string Root, bool Popup)
{
    public override string ToString() => Name;
}
