using System.Text;
using Quellora.Game.Bar;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tiles;

namespace Quellora.Game.Board;

// The round's live tiles leaving it, and board matching: the auto-match prop finds the tiles that
// complete a set with one tile and eliminates them together, straight from the table and the bar.
public sealed partial class TileMgr
{
    private readonly StringBuilder _partnerLine = new();

    /// <summary>The tile leaves the round: out of the live list, one face out of the remaining faces.</summary>
    public void Remove_Tile(TileItem tile)
    {
        tiles_All.Remove(tile);
        temp_Tiles.Remove(tile.type);
        CanvasMgr.Instance?.Update_TileInfo(false);
    }

    /// <summary>Sends every tile of the round back to the pool and empties the board; the faces stay for a redeal.</summary>
    public void Clear_Tiles()
    {
        StopRedeal();
        foreach (var tile in tiles_All) tile.Recycling();
        tiles_All.Clear();
        Remove_PropTile(false);
    }

    /// <summary>
    /// The auto-match prop: eliminates <paramref name="groups"/> sets, each starting from the bar's
    /// first tile (or the board's first when the bar is empty). A board of three tiles or fewer
    /// gives one set at most. Only the last set shows the combo.
    /// </summary>
    public void Match_Tiles(int groups)
    {
        if (groups < 1) return;
        int sets = tiles_All.Count > 3 ? groups : 1;
        var bar = TileBar.Instance;
        for (int s = 1; s <= sets; s++)
        {
            TileItem? start = bar.tiles.Count > 0 ? bar.tiles[0] : tiles_All.Count > 0 ? tiles_All[0] : null;
            if (start == null) continue;
            Match_Tile(start, s == sets);
        }
    }

    /// <summary>Finds the set <paramref name="tile"/> completes among the live tiles (chi, peng, gang, then three identical) and eliminates it.</summary>
    public void Match_Tile(TileItem tile, bool showFx)
    {
        var set = new List<TileItem>(3);
        MATCH_TYPE kind;
        TileItem? partner;
        if ((partner = Match_Chi(tile)) != null) kind = MATCH_TYPE.CHI;
        else if ((partner = Match_Peng(tile)) != null) kind = MATCH_TYPE.PENG;
        else if ((partner = Match_Gang(tile)) != null) kind = MATCH_TYPE.GANG;
        else kind = MATCH_TYPE.KEZI;

        if (partner != null)
        {
            set.Add(partner);
        }
        else
        {
            var copies = Match_Kezi(tile);
            if (copies.Count < 2)
            {
                GameDebugSwitch.Log(Engine.Log, "未找到匹配麻将对象");
                return;
            }
            set.AddRange(copies);
        }
        set.Add(tile);
        // Stars first: a set that clears the board closes the round's books as it leaves.
        CanvasMgr.Instance?.Show_MatchFX(kind, showFx);
        Matching(set);
    }

    /// <summary>The first live tile at rest on the table that makes a run with <paramref name="tile"/>, or none.</summary>
    public TileItem? Match_Chi(TileItem tile)
    {
        if (tiles_All.Count == 0 || !TileFaces.CanForm(MATCH_TYPE.CHI, tile.type)) return null;
        return FirstNormal(tile, GetMatchType(MATCH_TYPE.CHI, tile.type), "吃类型：");
    }

    /// <summary>The first live tile at rest on the table that makes three of a kind with <paramref name="tile"/>, or none.</summary>
    public TileItem? Match_Peng(TileItem tile)
    {
        if (tiles_All.Count == 0 || !TileFaces.CanForm(MATCH_TYPE.PENG, tile.type)) return null;
        return FirstNormal(tile, GetMatchType(MATCH_TYPE.PENG, tile.type), "碰类型：");
    }

    /// <summary>The first live tile at rest on the table with the same D face, or none.</summary>
    public TileItem? Match_Gang(TileItem tile)
    {
        if (tiles_All.Count == 0 || !TileFaces.IsDouble(tile.type)) return null;
        foreach (var other in tiles_All)
            if (other != tile && other.type == tile.type && other.CompareState(TILE_STATE.NORMAL)) return other;
        return null;
    }

    /// <summary>
    /// Every other live tile with the same plain face, whatever its state (copies in the bar, in flight
    /// or covered count too); empty unless there are at least two.
    /// </summary>
    public List<TileItem> Match_Kezi(TileItem tile)
    {
        var copies = new List<TileItem>();
        if (tiles_All.Count < 2 || !TileFaces.IsPlain(tile.type)) return copies;
        foreach (var other in tiles_All)
            if (other != tile && other.type == tile.type) copies.Add(other);
        if (copies.Count < 2) copies.Clear();
        return copies;
    }

    /// <summary>
    /// Eliminates <paramref name="items"/> straight from where they are: out of the bar (a tile still
    /// flying to it is taken off its flight, so the bar never receives it), out of the round, to the
    /// bar's centre and into the pool. An emptied board ends the round, and so do tiles left that make
    /// no set.
    /// </summary>
    public void Matching(List<TileItem> items)
    {
        var bar = TileBar.Instance;
        foreach (var item in items)
        {
            bool flying = bar.tiles_Reserved.Contains(item);
            bar.Clear_Tile(item);
            Remove_Tile(item);
            // Its flight into the slot must not finish over the gathering (nor set it resting in the bar).
            if (flying) Engine.Tweens.KillTarget(item.GameObject);
            item.Matching();
        }
        GameMgr.Instance.Game_Vibration(false);

        if (tiles_All.Count == 0)
        {
            GameMgr.Instance.Board_Cleared();
            Remove_PropTile(false);
        }
        else
        {
            GameMgr.Instance.Check_DeadEnd();
        }
    }

    private TileItem? FirstNormal(TileItem tile, List<TILE_TYPE> partners, string logHead)
    {
        if (GameDebugSwitch.On)
        {
            _partnerLine.Clear().Append(logHead);
            foreach (var p in partners) _partnerLine.Append(p).Append(' ');
            GameDebugSwitch.Log(Engine.Log, _partnerLine.ToString());
        }
        foreach (var other in tiles_All)
            if (other != tile && partners.Contains(other.type) && other.CompareState(TILE_STATE.NORMAL)) return other;
        return null;
    }
}
