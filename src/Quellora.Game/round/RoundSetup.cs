using Quellora.Game.Tiles;

namespace Quellora.Game.Round;

/// <summary>What one round is dealt with: the values <c>Game_Ready</c> chose from the level tables or formulas.</summary>
/// <param name="kinds">Distinct groups drawn before drawn groups are reused.</param>
/// <param name="groups">Groups (sets) dealt.</param>
/// <param name="inverses">Most tiles laid face down.</param>
/// <param name="rule">Which set kinds are dealt.</param>
/// <param name="matchType">Point layout of a special level (kept from the previous round otherwise).</param>
/// <param name="timer">Round time in seconds.</param>
public readonly record struct RoundSetup(int kinds, int groups, int inverses, RULE_TYPE rule, int matchType, float timer);
