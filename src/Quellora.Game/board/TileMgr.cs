using Quellora.Game.Tables;
using Quellora.Game.Tiles;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Board;

/// <summary>
/// The board manager: the tile group tables, the face rules, and the generation of a round's faces.
/// Dealing, picking and board matching live in the other files of this class.
/// </summary>
public sealed partial class TileMgr : Component
{
    public const string TileGroupsResource = "TileGroups";

    public static TileMgr Instance => GameContext.Current.TileMgr;

    /// <summary>Template of the single-length tile (one face holder). Set with the scene.</summary>
    public GameObject? tile_Single;
    /// <summary>Template of the double-length tile (two face holders). Set with the scene.</summary>
    public GameObject? tile_Double;
    /// <summary>Template of the bonus prop tile. Set with the scene.</summary>
    public GameObject? tile_Prop;

    /// <summary>The tile group tables, loaded when the manager starts.</summary>
    public Tile_Groups tile_Groups = new();

    /// <summary>Layers the picking ray can hit: 256 (layer 8 only), set when the manager starts.</summary>
    public int layerMask;

    protected override void Awake() => GameContext.Of(Engine).TileMgr = this;

    protected override void Start()
    {
        layerMask = 256;
        Load_Groups();
    }

    protected override void OnDestroy()
    {
        if (GameContext.Of(Engine).TileMgr == this) GameContext.Of(Engine).TileMgr = null!;
    }

    /// <summary>Reads "TileGroups" into <see cref="tile_Groups"/>; a missing, broken or out-of-range file stops start-up.</summary>
    public void Load_Groups()
    {
        tile_Groups = ContentRecords.Load(Engine.Content, TileGroupsResource, new TileGroupsCheck());
        GameDebugSwitch.Log(Engine.Log, "麻将组合数据加载完成");
    }

    /// <summary>
    /// A new list of the partners of <paramref name="t2"/> for a set of kind <paramref name="t1"/>, in
    /// table order (a face may appear more than once): chi and peng from the rule pairs, gang and kezi
    /// the face itself.
    /// </summary>
    public List<TILE_TYPE> GetMatchType(MATCH_TYPE t1, TILE_TYPE t2)
    {
        var partners = new List<TILE_TYPE>();
        switch (t1)
        {
            case MATCH_TYPE.CHI:
                foreach (var pair in tile_Groups.rules.chi) AddPartner(partners, pair.type_1, pair.type_2, t2);
                break;
            case MATCH_TYPE.PENG:
                foreach (var pair in tile_Groups.rules.peng) AddPartner(partners, pair.type_1, pair.type_2, t2);
                break;
            case MATCH_TYPE.GANG:
            case MATCH_TYPE.KEZI:
                partners.Add(t2);
                break;
        }
        return partners;
    }

    private static void AddPartner(List<TILE_TYPE> partners, TILE_TYPE a, TILE_TYPE b, TILE_TYPE face)
    {
        if (face == a) partners.Add(b);
        else if (face == b) partners.Add(a);
    }

    /// <summary>The face art keys of <paramref name="type"/>, one per face holder.</summary>
    public List<string> Get_TileMesh(TILE_TYPE type) => TileFaceArt.Get_TileMesh(type);

    /// <summary>The template a tile of this face is made from: single for plain faces, double for the rest.</summary>
    public GameObject? Get_TileTemplate(TILE_TYPE type) => TileFaces.IsPlain(type) ? tile_Single : tile_Double;
}
