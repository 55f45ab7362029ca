using Quellora.Game.Round;

namespace Quellora.Game.Rewards;

/// <summary>What the box of a won round holds: amounts of props 1 to 4, by mode and ladder level.</summary>
public static class BoxRewardTable
{
    /// <summary>
    /// The box of a round won in <paramref name="mode"/> on ladder level <paramref name="level"/>; a
    /// challenge box depends only on <paramref name="coin"/> (0 or 1, drawn by the caller).
    /// </summary>
    public static int[] Items(GAME_MODE mode, int level, int coin)
    {
        if (mode == GAME_MODE.CHALLENGE) return coin == 1 ? new[] { 0, 2, 2, 0 } : new[] { 2, 0, 0, 2 };
        return level switch
        {
            2 => new[] { 2, 0, 0, 0 },
            4 => new[] { 0, 2, 0, 0 },
            6 => new[] { 0, 0, 2, 0 },
            8 => new[] { 0, 0, 0, 2 },
            _ => new[] { 1, 1, 1, 1 },
        };
    }
}
