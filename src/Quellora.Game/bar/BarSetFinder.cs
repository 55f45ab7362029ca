using System.Text;
using Quellora.Game.Tiles;

namespace Quellora.Game.Bar;

/// <summary>
/// The bar's set search over faces alone: given the faces resting in the bar (left to right, in landing
/// order) and the face that has just landed, which bar tiles complete a set with it. Chi is tried
/// first, then peng, then gang, then three identical plain faces; within a kind the earliest bar tile
/// wins.
/// </summary>
public sealed class BarSetFinder
{
    private readonly Func<MATCH_TYPE, TILE_TYPE, List<TILE_TYPE>> _partners;
    private readonly Action<string>? _debugLog;
    private readonly StringBuilder _line = new();

    /// <param name="partners">The partner faces of a face for chi and peng (the tile group rule pairs).</param>
    /// <param name="debugLog">Where the partner lists are written while debugging; null for none.</param>
    public BarSetFinder(Func<MATCH_TYPE, TILE_TYPE, List<TILE_TYPE>> partners, Action<string>? debugLog = null)
    {
        _partners = partners;
        _debugLog = debugLog;
    }

    /// <summary>
    /// Fills <paramref name="members"/> with the bar indexes of the set <paramref name="face"/> completes,
    /// in set order (the landed tile itself is not among them), and gives its kind (a set of three identical
    /// plain faces shows as PENG but sounds as itself). False, with <paramref name="members"/> empty, when none.
    /// </summary>
    public bool Find(IReadOnlyList<TILE_TYPE> bar, TILE_TYPE face, List<int> members, out MATCH_TYPE shown)
    {
        members.Clear();
        shown = MATCH_TYPE.CHI;
        int partner = Chi(bar, face);
        if (partner < 0)
        {
            shown = MATCH_TYPE.PENG;
            partner = Peng(bar, face);
        }
        if (partner < 0)
        {
            shown = MATCH_TYPE.GANG;
            partner = Gang(bar, face);
        }
        if (partner >= 0)
        {
            members.Add(partner);
            return true;
        }
        Kezi(bar, face, members);
        shown = MATCH_TYPE.KEZI;
        return members.Count > 0;
    }

    /// <summary>Index of the first bar tile that makes a run with <paramref name="face"/>, or −1.</summary>
    public int Chi(IReadOnlyList<TILE_TYPE> bar, TILE_TYPE face)
    {
        if (bar.Count == 0 || !TileFaces.CanForm(MATCH_TYPE.CHI, face)) return -1;
        return FirstPartner(bar, _partners(MATCH_TYPE.CHI, face), "吃类型：");
    }

    /// <summary>Index of the first bar tile that makes three of a kind with <paramref name="face"/> (a D face and its plain face), or −1.</summary>
    public int Peng(IReadOnlyList<TILE_TYPE> bar, TILE_TYPE face)
    {
        if (bar.Count == 0 || !TileFaces.CanForm(MATCH_TYPE.PENG, face)) return -1;
        return FirstPartner(bar, _partners(MATCH_TYPE.PENG, face), "碰类型：");
    }

    /// <summary>Index of the first bar tile with the same D face, or −1.</summary>
    public int Gang(IReadOnlyList<TILE_TYPE> bar, TILE_TYPE face)
    {
        if (bar.Count == 0 || !TileFaces.IsDouble(face)) return -1;
        for (int i = 0; i < bar.Count; i++)
            if (bar[i] == face) return i;
        return -1;
    }

    /// <summary>Every bar index showing the same plain face, in bar order; left empty unless there are at least two.</summary>
    public void Kezi(IReadOnlyList<TILE_TYPE> bar, TILE_TYPE face, List<int> into)
    {
        into.Clear();
        if (bar.Count < 2 || !TileFaces.IsPlain(face)) return;
        for (int i = 0; i < bar.Count; i++)
            if (bar[i] == face) into.Add(i);
        if (into.Count < 2) into.Clear();
    }

    private int FirstPartner(IReadOnlyList<TILE_TYPE> bar, List<TILE_TYPE> partners, string logHead)
    {
        if (_debugLog != null)
        {
            _line.Clear().Append(logHead);
            foreach (var p in partners) _line.Append(p).Append(' ');
            _debugLog(_line.ToString());
        }
        for (int i = 0; i < bar.Count; i++)
            if (partners.Contains(bar[i])) return i;
        return -1;
    }
}
