using Quellora.Game.Tiles;

namespace Quellora.Play;

/// <summary>
/// Whether tiles can still all be cleared: split completely into sets the bar eliminates (a run pair,
/// a D face with its plain face, two equal D faces, three equal plain faces). Faces that can never
/// meet in a set fall into separate families (a suit with its D and S faces, an honour with its D
/// face), and each family is judged on its own and remembered, so asking again after one set costs a
/// look-up.
/// </summary>
public sealed class SetPartition
{
    // Families this big are remembered by a text key instead of four packed words.
    private const int PackedFaces = 32;
    private const int RememberedLimit = 200_000;

    private readonly int[] _family = new int[PartnerTable.FaceCount];
    private readonly int[] _slot = new int[PartnerTable.FaceCount];
    private readonly Family[] _families;

    public SetPartition(PartnerTable partners)
    {
        var parent = Enumerable.Range(0, PartnerTable.FaceCount).ToArray();
        int Root(int v) => parent[v] == v ? v : parent[v] = Root(parent[v]);
        for (int v = 0; v < PartnerTable.FaceCount; v++)
            foreach (var kind in PairKinds)
                foreach (var p in partners.Of(kind, (TILE_TYPE)v))
                    if (PartnerTable.InRange(p)) parent[Root(v)] = Root((int)p);

        var byRoot = new Dictionary<int, List<int>>();
        for (int v = 0; v < PartnerTable.FaceCount; v++)
        {
            int r = Root(v);
            if (!byRoot.TryGetValue(r, out var faces)) byRoot[r] = faces = new List<int>();
            faces.Add(v); // ascending: the search always settles the lowest face left first
        }
        _families = new Family[byRoot.Count];
        int index = 0;
        foreach (var faces in byRoot.Values)
        {
            for (int i = 0; i < faces.Count; i++)
            {
                _family[faces[i]] = index;
                _slot[faces[i]] = i;
            }
            _families[index] = new Family(faces.ToArray(), partners, _slot);
            index++;
        }
    }

    private static readonly MATCH_TYPE[] PairKinds = { MATCH_TYPE.CHI, MATCH_TYPE.PENG };

    /// <summary>The family of faces <paramref name="face"/> can make sets with.</summary>
    public int FamilyOf(TILE_TYPE face) => _family[(int)face];

    /// <summary>Whether these tiles (one face per tile, any order) can all be cleared.</summary>
    public bool CanClear(IEnumerable<TILE_TYPE> faces)
    {
        var counts = new int[PartnerTable.FaceCount];
        foreach (var face in faces)
        {
            if (!PartnerTable.InRange(face)) return false;
            counts[(int)face]++;
        }
        for (int f = 0; f < _families.Length; f++)
            if (!CanClearFamily(f, counts)) return false;
        return true;
    }

    /// <summary>Whether the tiles of family <paramref name="family"/> in <paramref name="counts"/> (tiles per face value) can all be cleared.</summary>
    public bool CanClearFamily(int family, int[] counts) => _families[family].CanClear(counts);

    private sealed class Family
    {
        private readonly int[] _faces;
        private readonly bool[] _plain;
        private readonly bool[] _double;
        // For each face of the family, the slots of the faces it pairs with (itself for two equal D faces).
        private readonly int[][] _pairs;
        private readonly int[] _work;
        private readonly Dictionary<PackedCounts, bool> _known = new();

        public Family(int[] faces, PartnerTable partners, int[] slotOf)
        {
            _faces = faces;
            _work = new int[faces.Length];
            _plain = faces.Select(v => TileFaces.IsPlain((TILE_TYPE)v)).ToArray();
            _double = faces.Select(v => TileFaces.IsDouble((TILE_TYPE)v)).ToArray();
            _pairs = new int[faces.Length][];
            for (int i = 0; i < faces.Length; i++)
            {
                var face = (TILE_TYPE)faces[i];
                var with = new List<int>();
                foreach (var kind in PairKinds)
                    foreach (var p in partners.Of(kind, face))
                        if (PartnerTable.InRange(p) && !with.Contains(slotOf[(int)p])) with.Add(slotOf[(int)p]);
                if (_double[i] && !with.Contains(i)) with.Add(i);
                _pairs[i] = with.ToArray();
            }
        }

        public bool CanClear(int[] counts)
        {
            bool any = false;
            for (int i = 0; i < _faces.Length; i++)
            {
                _work[i] = counts[_faces[i]];
                any |= _work[i] > 0;
            }
            if (!any) return true;
            if (_known.Count > RememberedLimit) _known.Clear();
            return Solve(0);
        }

        // The lowest face left must be in some set, and its partners all sit higher (the lower ones
        // are used up), so trying each set it can be in settles every way of splitting.
        private bool Solve(int from)
        {
            int i = from;
            while (i < _work.Length && _work[i] == 0) i++;
            if (i == _work.Length) return true;
            var key = Pack();
            if (_known.TryGetValue(key, out bool known)) return known;

            bool ok = false;
            if (_plain[i] && _work[i] >= 3)
            {
                _work[i] -= 3;
                ok = Solve(i);
                _work[i] += 3;
            }
            foreach (int j in _pairs[i])
            {
                if (ok) break;
                if (j == i ? _work[i] < 2 : _work[j] == 0) continue;
                _work[i]--;
                _work[j]--;
                ok = Solve(i);
                _work[i]++;
                _work[j]++;
            }
            _known[key] = ok;
            return ok;
        }

        private PackedCounts Pack()
        {
            if (_work.Length > PackedFaces) return new PackedCounts(0, 0, 0, 0, string.Join(",", _work));
            Span<ulong> words = stackalloc ulong[4];
            for (int i = 0; i < _work.Length; i++)
                words[i >> 3] |= (ulong)Math.Min(_work[i], 255) << ((i & 7) * 8);
            return new PackedCounts(words[0], words[1], words[2], words[3], null);
        }
    }

    /// <summary>Tiles per face of one family, eight bits a face.</summary>
    private readonly record struct PackedCounts(ulong A, ulong B, ulong C, ulong D, string? Long);
}
