using Quellora.Game.Tiles;
using Quellora.Runtime.Physics;

namespace Quellora.Game.Board;

// Covering in special levels. The volume above a tile marks the space where another tile covers it:
// a tile coming to rest there blocks it, and it is freed only when every covering tile has been
// picked or matched away (they leave while flying, in MOVEMENT). A tile merely flying through the
// volume does not cover it.
public sealed partial class TileItem : ITriggerListener
{
    public void OnTriggerEnter(BoxCollider other)
    {
        var tile = CoveringTile(other);
        if (tile == null || blocked.Contains(tile) || tile.CompareState(TILE_STATE.MOVEMENT)) return;
        blocked.Add(tile);
        if (!CompareState(TILE_STATE.DISABLE)) ChangeState(TILE_STATE.DISABLE);
    }

    public void OnTriggerExit(BoxCollider other)
    {
        var tile = CoveringTile(other);
        if (tile == null || !tile.CompareState(TILE_STATE.MOVEMENT) || !blocked.Remove(tile)) return;
        if (blocked.Count == 0 && !CompareState(TILE_STATE.NORMAL)) ChangeState(TILE_STATE.NORMAL);
    }

    /// <summary>The tile whose picking collider <paramref name="other"/> is, or null for anything else.</summary>
    private TileItem? CoveringTile(BoxCollider other)
    {
        if (other.GameObject.Tag != TileTag) return null;
        var tile = other.GameObject.GetComponentInParent<TileItem>();
        return tile == this ? null : tile;
    }
}
