using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.UI;

namespace Quellora.Play;

/// <summary>
/// The tile a careful player taps next: first one that completes a set with the bar, then one whose
/// partners lie free on the table (the plan that fits in the fewest units), and only when neither
/// exists the most promising other (its face already in the bar, or it uncovers tiles), never
/// filling the bar while another choice is left. Only tiles a finger could
/// pick count: at rest, uncovered, fitting the bar and reached by the picking ray. In the tutorial it
/// taps the tile the guide points at.
/// </summary>
public static class CarefulChoice
{
    private static readonly MATCH_TYPE[] PairKinds = { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.GANG };

    /// <summary>The next tile to tap, or null when no tile can be picked now.</summary>
    public static TileItem? Next()
    {
        var board = TileMgr.Instance;
        var bar = TileBar.Instance;
        var pickable = Pickable();
        if (pickable.Count == 0) return null;

        if (GuideMgr.Guiding)
        {
            int expected = GuideMgr.Instance.index - 1;
            var wanted = expected >= 0 && expected < board.tiles_Guide.Count ? board.tiles_Guide[expected] : null;
            return wanted != null && pickable.Contains(wanted) ? wanted : null;
        }

        foreach (var tile in pickable)
            if (CompletesWithBar(tile.type)) return tile;

        int free = bar.Capacity - bar.slots;
        TileItem? best = null;
        int bestNeed = int.MaxValue;
        foreach (var tile in pickable)
        {
            int need = UnitsToComplete(tile, pickable);
            if (need <= free && need < bestNeed)
            {
                best = tile;
                bestNeed = need;
            }
        }
        if (best != null) return best;

        // No set in reach: a tile that leaves room, the most promising first: one whose face already
        // waits in the bar, then one that uncovers others, then the shortest.
        TileItem? fallback = null;
        int bestScore = int.MinValue;
        foreach (var tile in pickable)
        {
            int units = (int)tile.length;
            if (units >= free) continue;
            int score = CopiesInBar(tile.type) * 100 + Covers(tile) * 10 - units;
            if (score > bestScore)
            {
                fallback = tile;
                bestScore = score;
            }
        }
        return fallback ?? pickable[0];
    }

    private static int CopiesInBar(TILE_TYPE face)
    {
        int n = 0;
        foreach (var t in TileBar.Instance.tiles) if (t.type == face) n++;
        return n;
    }

    /// <summary>How many live tiles <paramref name="tile"/> covers (special levels).</summary>
    private static int Covers(TileItem tile)
    {
        int n = 0;
        foreach (var t in TileMgr.Instance.tiles_All) if (t.blocked.Contains(tile)) n++;
        return n;
    }

    /// <summary>
    /// Live tiles a finger could pick now: at rest, uncovered, fitting the bar and reached by the picking
    /// ray. In a special level none while tiles still glide to their points: one arriving may yet cover
    /// a tile that looks free. With <paramref name="anywhere"/>, a tile counts whose picture the ray
    /// reaches anywhere, not only at its usual touch points (<see cref="TileTapPoint.FindAnywhere"/>,
    /// many rays a tile).
    /// </summary>
    public static List<TileItem> Pickable(bool anywhere = false)
    {
        var result = new List<TileItem>();
        var bar = TileBar.Instance;
        if (GameMgr.Matching && !SpecialLayoutAtRest()) return result;
        var board = TileMgr.Instance;
        // Nothing runs between these looks: the interface stands as the first of them lays it out.
        using var still = board.Engine.Services.Get<EventSystem>()?.HoldLayout() ?? default;
        foreach (var tile in board.tiles_All)
        {
            // A tile lit under the finger (a press whose release was lost to a popup) is still there to pick.
            if (!(tile.CompareState(TILE_STATE.NORMAL) || tile.CompareState(TILE_STATE.HIGHLIGHT)) || tile.blocked.Count > 0 || !bar.Containable(tile.length)) continue;
            if ((anywhere ? TileTapPoint.FindAnywhere(tile) : TileTapPoint.Find(tile)) != null) result.Add(tile);
        }
        return result;
    }

    // How close to its point a special level's tile lies once its glide has ended, world units.
    private const float AtPointDistance = 0.01f;

    private static bool SpecialLayoutAtRest()
    {
        foreach (var tile in TileMgr.Instance.tiles_All)
            if (tile.state is TILE_STATE.NORMAL or TILE_STATE.HIGHLIGHT or TILE_STATE.DISABLE
                && System.Numerics.Vector3.Distance(tile.Transform.Position, tile.matchPos) > AtPointDistance)
                return false;
        return true;
    }

    /// <summary>Whether a tile of <paramref name="face"/> landing now would make a set with the bar.</summary>
    public static bool CompletesWithBar(TILE_TYPE face)
    {
        var bar = TileBar.Instance;
        return bar.TileChi(face) != null || bar.TilePeng(face) != null || bar.TileGang(face) != null || bar.TileKezi(face).Count >= 2;
    }

    /// <summary>Slot units a set started by <paramref name="tile"/> takes before it leaves, using free tiles on the table; int.MaxValue when none is in reach.</summary>
    private static int UnitsToComplete(TileItem tile, List<TileItem> pickable)
    {
        var board = TileMgr.Instance;
        int own = (int)tile.length;
        int best = int.MaxValue;
        foreach (var kind in PairKinds)
        {
            if (!TileFaces.CanForm(kind, tile.type)) continue;
            var partners = board.GetMatchType(kind, tile.type);
            foreach (var other in pickable)
                if (other != tile && partners.Contains(other.type))
                    best = Math.Min(best, own + (int)other.length);
        }
        if (TileFaces.IsPlain(tile.type))
        {
            int inBar = 0, onTable = 0;
            foreach (var t in TileBar.Instance.tiles) if (t.type == tile.type) inBar++;
            foreach (var t in pickable) if (t != tile && t.type == tile.type) onTable++;
            if (inBar + onTable >= 2) best = Math.Min(best, own + Math.Max(0, 2 - inBar));
        }
        return best;
    }
}
