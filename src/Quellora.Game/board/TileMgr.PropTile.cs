using System.Numerics;
using Quellora.Game.Rewards;
using Quellora.Game.Round;

namespace Quellora.Game.Board;

// The bonus prop tile: now and then a set drops it onto the table, offering one auto-match for a
// rewarded video. Taking the offer makes the next one rarer.
public sealed partial class TileMgr
{
    /// <summary>Where a new prop tile is made: above the table's middle.</summary>
    public static readonly Vector3 PropSpawnPoint = new(0f, 20f, -1f);

    /// <summary>The bonus prop tile on the board, if any. It is not one of the round's live tiles.</summary>
    public TileItem? tile_PropItem;

    /// <summary>
    /// With <paramref name="pushing"/>, drops the existing prop tile back onto the table (its offer was
    /// declined). Otherwise may make one, with a chance of <see cref="tile_PropProb"/> tenths, unless
    /// one exists or the round is a special level.
    /// </summary>
    public void Create_PropTile(bool pushing)
    {
        if (pushing)
        {
            tile_PropItem?.Pushing();
            return;
        }
        if (tile_PropItem != null || GameMgr.Matching || tile_Prop == null) return;
        // A set that lands after the round stopped or was left drops none: its offer would pause a round
        // that is not in play (over the revive offer, the result or the menu).
        if (!GameMgr.Instance.CompareState(GAME_STATE.GAME) && !GameMgr.Instance.CompareState(GAME_STATE.PAUSED)) return;
        if (Engine.Random.Range(0, 10) >= tile_PropProb) return;
        var tile = PoolMgr.Instance.Get(tile_Prop, PropSpawnPoint, Quaternion.Identity).GetComponent<TileItem>();
        if (tile == null)
        {
            Engine.Log.Error($"The prop tile template {tile_Prop.Name} carries no TileItem; no prop tile is made.");
            return;
        }
        tile_PropItem = tile;
        tile.Init_Prop();
    }

    /// <summary>Removes the prop tile; <paramref name="used"/> when its offer was taken, which lowers the chance by 2 tenths (never below 1).</summary>
    public void Remove_PropTile(bool used)
    {
        if (tile_PropItem == null) return;
        if (!used) RewardMgr.Instance?.WithdrawPropReward(tile_PropItem.prop_param);
        tile_PropItem.Recycling();
        tile_PropItem = null;
        if (used) tile_PropProb = Math.Clamp(tile_PropProb - 2, 1, 10);
    }
}
