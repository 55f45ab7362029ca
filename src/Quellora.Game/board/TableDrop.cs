using System.Numerics;

namespace Quellora.Game.Board;

/// <summary>One tile of a table deal: where it appears, how it is thrown, whether it lies face down, whether the phone pulses.</summary>
public readonly record struct TableDrop(Vector3 Position, Vector3 Velocity, bool FaceDown, bool Vibrate);
