using System.Collections;
using Quellora.Game.Core;

namespace Quellora.Game.Board;

// Dealing and board operations the round flow calls. Until the dealing and picking features arrive,
// a deal places no tiles but still completes, so a round walks through its states with its timer.
public sealed partial class TileMgr
{
    /// <summary>The first-tap tip is still due. Default: true.</summary>
    public bool first_Tips = true;

    /// <summary>Every tile of the round not yet eliminated, on the table or in the bar.</summary>
    public List<TileItem> tiles_All = new();

    /// <summary>The tutorial tiles, in dealing order.</summary>
    public List<TileItem> tiles_Guide = new();

    /// <summary>Whether a tap has been taken since the deal ended.</summary>
    public bool clicked;

    partial void Reset_RoundTiles() => tiles_All.Clear();

    partial void Start_Deal(List<TILE_TYPE> faces, RULE_TYPE rule_type, int matchType) =>
        StartRoutine(rule_type == RULE_TYPE.MATCHING ? CreateMatchRoutine(faces, matchType, true) : CreateTileRoutine(faces, true), "CreateTiles");

    /// <summary>The table deal of a list of faces; <paramref name="refresh"/> for a new round.</summary>
    public IEnumerator CreateTileRoutine(List<TILE_TYPE> types, bool refresh) => CompleteDeal(refresh);

    /// <summary>The special-level deal on point layout <paramref name="matchType"/>.</summary>
    public IEnumerator CreateMatchRoutine(List<TILE_TYPE> types, int matchType, bool refresh) => CompleteDeal(refresh);

    /// <summary>The tutorial deal.</summary>
    public void Create_GuideTiles()
    {
        tiles_Guide.Clear();
        StartRoutine(CompleteDeal(true), "CreateGuideRoutine");
    }

    /// <summary>A deal for a new round has finished: play begins.</summary>
    public void Create_Completed()
    {
        clicked = false;
        GameMgr.Instance.Game_Start();
    }

    /// <summary>Sends every tile of the round back to the pool and empties the board.</summary>
    public void Clear_Tiles()
    {
        foreach (var tile in tiles_All) tile.Recycling();
        tiles_All.Clear();
    }

    /// <summary>Deals the remaining faces anew (the redeal prop).</summary>
    public void Redeal_Tiles() { }

    private IEnumerator CompleteDeal(bool refresh)
    {
        yield return null;
        if (refresh) Create_Completed();
    }
}
