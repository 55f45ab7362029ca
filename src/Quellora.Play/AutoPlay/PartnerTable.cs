using Quellora.Game.Tiles;

namespace Quellora.Play;

/// <summary>
/// The partner faces of every face for chi and peng, read once from the tile group rules, so the
/// planner's many set searches ask a list instead of walking the rule tables each time.
/// </summary>
public sealed class PartnerTable
{
    /// <summary>Face values a tile can show in a set: 0 to 107 (the prop face never makes one).</summary>
    public const int FaceCount = 108;

    private readonly List<TILE_TYPE>[] _chi = new List<TILE_TYPE>[FaceCount];
    private readonly List<TILE_TYPE>[] _peng = new List<TILE_TYPE>[FaceCount];
    private readonly List<TILE_TYPE>[] _same = new List<TILE_TYPE>[FaceCount];
    /// <summary>Per face, its chi and peng partners as a bit set of face values (two words).</summary>
    private readonly ulong[] _pairMasks = new ulong[2 * FaceCount];

    /// <param name="partners">The rules' partner lookup, as the board's <c>GetMatchType</c> gives it.</param>
    public PartnerTable(Func<MATCH_TYPE, TILE_TYPE, List<TILE_TYPE>> partners)
    {
        for (int v = 0; v < FaceCount; v++)
        {
            var face = (TILE_TYPE)v;
            _chi[v] = TileFaces.CanForm(MATCH_TYPE.CHI, face) ? partners(MATCH_TYPE.CHI, face).Distinct().ToList() : new List<TILE_TYPE>();
            _peng[v] = TileFaces.CanForm(MATCH_TYPE.PENG, face) ? partners(MATCH_TYPE.PENG, face).Distinct().ToList() : new List<TILE_TYPE>();
            _same[v] = new List<TILE_TYPE> { face };
            foreach (var partner in _chi[v].Concat(_peng[v]))
                if (InRange(partner)) _pairMasks[2 * v + ((int)partner >> 6)] |= 1UL << ((int)partner & 63);
        }
    }

    /// <summary>
    /// Whether a chi or peng partner of <paramref name="face"/> is among the faces of the bit set
    /// <paramref name="faces"/> (two words, face value v at bit v).
    /// </summary>
    public bool AnyPairPartnerIn(TILE_TYPE face, ReadOnlySpan<ulong> faces)
    {
        int v = (int)face;
        if (v < 0 || v >= FaceCount) return false;
        return (_pairMasks[2 * v] & faces[0]) != 0 || (_pairMasks[2 * v + 1] & faces[1]) != 0;
    }

    /// <summary>The partners of <paramref name="face"/> for <paramref name="kind"/>; a shared list, not to be changed.</summary>
    public List<TILE_TYPE> Of(MATCH_TYPE kind, TILE_TYPE face)
    {
        int v = (int)face;
        if (v < 0 || v >= FaceCount) return Empty;
        return kind switch
        {
            MATCH_TYPE.CHI => _chi[v],
            MATCH_TYPE.PENG => _peng[v],
            MATCH_TYPE.GANG or MATCH_TYPE.KEZI => _same[v],
            _ => Empty,
        };
    }

    /// <summary>Whether a face value can take part in a set at all.</summary>
    public static bool InRange(TILE_TYPE face) => (int)face is >= 0 and < FaceCount;

    private static readonly List<TILE_TYPE> Empty = new();
}
