using Quellora.Game.Debug;

namespace Quellora.Testing;

// The driver is the automatic player's hands in tests: its taps and clicks go through the real input.
public sealed partial class GameDriver : IAutoPlayHands
{
}
