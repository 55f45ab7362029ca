using Quellora.Game.Tiles;

namespace Quellora.Game.Bar;

/// <summary>
/// Whether any set can still be formed from the tiles left in a round (table, flights and bar
/// together), by the bar's own search: each face in turn is taken as the tile that lands last and the
/// bar's finder looks for its partners among the others. So the answer never disagrees with what the
/// bar would eliminate, whatever kinds it recognises.
/// </summary>
public sealed class RemainingSetFinder
{
    // The largest set of one face is three identical plain tiles: more copies cannot add a set.
    private const int CopiesThatMatter = 3;

    private readonly BarSetFinder _bar;
    private readonly int[] _copies = new int[(int)TILE_TYPE.DRAGON_PROP + 1];
    private readonly List<TILE_TYPE> _others = new();
    private readonly List<TILE_TYPE> _distinct = new();
    private readonly List<int> _members = new();

    /// <param name="bar">The bar's set search; give it no debug log, or every check writes the partner lists of every face.</param>
    public RemainingSetFinder(BarSetFinder bar) => _bar = bar;

    /// <summary>
    /// True when some tiles of <paramref name="faces"/> (one entry per tile, any order) make a set the
    /// bar would eliminate. False for no tiles at all.
    /// </summary>
    public bool CanFormAny(IReadOnlyList<TILE_TYPE> faces)
    {
        Array.Clear(_copies);
        _others.Clear();
        _distinct.Clear();
        foreach (var face in faces)
        {
            int v = (int)face;
            if (v < 0 || v >= _copies.Length || _copies[v] == CopiesThatMatter) continue;
            if (_copies[v]++ == 0) _distinct.Add(face);
            _others.Add(face);
        }

        foreach (var face in _distinct)
        {
            int at = _others.IndexOf(face);
            _others.RemoveAt(at);
            bool found = _bar.Find(_others, face, _members, out _);
            _others.Insert(at, face);
            if (found) return true;
        }
        return false;
    }
}
