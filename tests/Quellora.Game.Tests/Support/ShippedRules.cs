using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Support;

/// <summary>The chi and peng partner pairs of the shipped tile group rules, looked up the way the board does.</summary>
internal static class ShippedRules
{
    private static readonly Tile_Groups Shipped = ShippedContent.TileGroups();

    public static List<TILE_TYPE> Partners(MATCH_TYPE kind, TILE_TYPE face)
    {
        var found = new List<TILE_TYPE>();
        var pairs = kind switch
        {
            MATCH_TYPE.CHI => Shipped.rules.chi.Select(p => (p.type_1, p.type_2)),
            MATCH_TYPE.PENG => Shipped.rules.peng.Select(p => (p.type_1, p.type_2)),
            _ => Enumerable.Empty<(TILE_TYPE, TILE_TYPE)>(),
        };
        foreach (var (a, b) in pairs)
        {
            if (face == a) found.Add(b);
            else if (face == b) found.Add(a);
        }
        if (kind is MATCH_TYPE.GANG or MATCH_TYPE.KEZI) found.Add(face);
        return found;
    }
}
