using Quellora.Game.Bar;
using Quellora.Game.Tiles;

namespace Quellora.Play;

/// <summary>
/// Chooses the next pick like a careful player. For every tile in reach it plays out, with the bar's
/// own set search, what the landing would do: complete a set (and which: the bar takes the first
/// partner it finds, which may be a tile another set needed), join the bar, or fill it. A set that
/// leaves some tile of the round without partners is ruled out as a loss; so is filling the bar.
/// When a safe set is in reach the best one is taken; otherwise it looks further ahead over the
/// tiles it can see, and those that picks would free, for the pick that leads soonest to a safe set
/// with the fewest units in the bar, frees covered tiles, and leaves the fewest tiles in reach that
/// the bar would pair wrongly (a run's other partner is kept out of the bar). A tile lying face down
/// is a guess, weighed over the faces it could have, and turned over while the bar is empty.
/// </summary>
public sealed class PickPlanner
{
    private const float Win = 1_000_000f;
    private const float Broken = -600_000f; // worse than a full bar: neither a revive nor a redeal mends it
    private const float Full = -500_000f;
    private const float SetReward = 1_000f;
    private const float SoonerSetBonus = 100f; // per step of look-ahead left: a set now beats the same set later
    private const float UnitCost = 100f;
    private const float SafeOptionReward = 40f;
    private const int SafeOptionsCounted = 2;
    private const float MisleadingCost = 30f;
    private const float StrandedCost = 500f;
    private const float FreeReward = 150f;
    private const float CoverReward = 20f;
    private const float GuessCost = 50f;
    private const float WaitCost = 300f;
    // Turning a face-down tile over costs least while the bar is empty; left for later, such tiles
    // pile up in reach while the bar has no room to spare for a guess.
    private const float RevealReward = 1_500f;

    private readonly PartnerTable _partners;
    private readonly BarSetFinder _finder;
    private readonly SetPartition _partition;

    private readonly List<TILE_TYPE> _bar = new();
    private readonly int[] _left = new int[PartnerTable.FaceCount];
    private readonly int[] _pool = new int[PartnerTable.FaceCount];
    private readonly int[] _inReach = new int[PartnerTable.FaceCount];
    private int _units, _capacity, _leftTotal;

    private PlanTile[] _tiles = Array.Empty<PlanTile>();
    private bool[] _available = Array.Empty<bool>();
    private int[] _coverLeft = Array.Empty<int>();
    private List<int>[] _covering = Array.Empty<List<int>>();
    private int _count;
    private bool _layered;

    private readonly List<int> _roots = new();
    private readonly List<int> _leafMembers = new();
    private readonly List<List<int>> _members = new();
    private readonly List<ulong[]> _tried = new();
    private readonly ulong[] _leafTried = new ulong[2];
    private readonly List<int> _freed = new();

    public PickPlanner(Func<MATCH_TYPE, TILE_TYPE, List<TILE_TYPE>> partners) : this(new PartnerTable(partners)) { }

    public PickPlanner(PartnerTable partners)
    {
        _partners = partners;
        _finder = new BarSetFinder(partners.Of);
        _partition = new SetPartition(partners);
    }

    /// <summary>
    /// Picks looked ahead when no safe set is in reach, the first included; null chooses by how many
    /// different picks there are: 4 for up to 8, 3 for up to 14, else 2.
    /// </summary>
    public int? LookAhead { get; init; }

    /// <summary>The whole-board judge the planner uses: whether tiles can still all be cleared.</summary>
    public SetPartition Partition => _partition;

    /// <summary>The pick a careful player makes on <paramref name="board"/>.</summary>
    public PlanChoice Choose(PlanBoard board)
    {
        Load(board);
        ChooseRoots();
        if (_roots.Count == 0) return PlanChoice.Nothing;

        var best = PlanChoice.Nothing;
        foreach (int i in _roots)
        {
            var choice = Weigh(i, 1);
            if (choice.Score > best.Score) best = choice;
        }
        int depth = LookAhead ?? (_roots.Count <= 8 ? 4 : _roots.Count <= 14 ? 3 : 2);
        if (best.Outcome == PickOutcome.Set || depth <= 1) return best;

        // No safe set in reach: look further for the pick that builds towards one.
        var deeper = PlanChoice.Nothing;
        foreach (int i in _roots)
        {
            var choice = Weigh(i, _tiles[i].FaceSeen ? depth : 1);
            if (choice.Score > deeper.Score) deeper = choice;
        }
        return deeper;
    }

    /// <summary>What picking tile <paramref name="index"/> of <paramref name="board"/> would do the moment it lands, before any look-ahead.</summary>
    public PickOutcome Foresee(PlanBoard board, int index)
    {
        Load(board);
        var tile = _tiles[index];
        if (!tile.FaceSeen) return PickOutcome.Guess;
        if (!_available[index] || !Fits(tile.Face)) return PickOutcome.None;
        return Pick(index, 0).Outcome;
    }

    private void Load(PlanBoard board)
    {
        _bar.Clear();
        _bar.AddRange(board.Bar);
        _units = board.BarUnits;
        _capacity = board.Capacity;
        Array.Clear(_left);
        _leftTotal = 0;
        foreach (var face in board.Left)
        {
            if (!PartnerTable.InRange(face)) continue;
            _left[(int)face]++;
            _leftTotal++;
        }

        _count = board.Tiles.Count;
        if (_tiles.Length < _count)
        {
            int size = Math.Max(_count, 2 * _tiles.Length);
            _tiles = new PlanTile[size];
            _available = new bool[size];
            _coverLeft = new int[size];
            _covering = new List<int>[size];
        }
        for (int i = 0; i < _count; i++)
        {
            _tiles[i] = board.Tiles[i];
            (_covering[i] ??= new List<int>()).Clear();
        }
        _layered = false;
        for (int i = 0; i < _count; i++)
        {
            var tile = _tiles[i];
            _layered |= tile.CoveredBy.Count > 0;
            _available[i] = tile.Reachable && tile.CoveredBy.Count == 0 && PartnerTable.InRange(tile.Face);
            _coverLeft[i] = tile.CoveredBy.Count;
            foreach (int over in tile.CoveredBy) _covering[over].Add(i);
        }
    }

    // Tiles of one face that cover nothing are alike to the bar: one stands for them all. Tiles lying
    // face down are told apart only by what they cover.
    private void ChooseRoots()
    {
        _roots.Clear();
        int faceDown = -1;
        Span<ulong> tried = stackalloc ulong[2];
        for (int i = 0; i < _count; i++)
        {
            if (!_available[i] || !Fits(_tiles[i].Face)) continue;
            if (!_tiles[i].FaceSeen)
            {
                if (faceDown < 0 || _covering[i].Count > _covering[faceDown].Count) faceDown = i;
                continue;
            }
            if (_covering[i].Count == 0 && !FirstOfFace(tried, _tiles[i].Face)) continue;
            _roots.Add(i);
        }
        if (faceDown >= 0) _roots.Add(faceDown);
    }

    private PlanChoice Weigh(int index, int depth)
    {
        var tile = _tiles[index];
        float partial = CoverReward * _covering[index].Count;
        if (!tile.FaceSeen) return Guess(index, partial);
        var (score, outcome) = Pick(index, depth);
        return new PlanChoice(index, outcome, score + partial);
    }

    // A face-down tile: any face left that is not seen elsewhere, of its length, weighted by how many
    // such tiles are left.
    private PlanChoice Guess(int index, float partial)
    {
        Array.Copy(_left, _pool, _pool.Length);
        foreach (var face in _bar) _pool[(int)face]--;
        for (int i = 0; i < _count; i++)
            if (_tiles[i].FaceSeen && PartnerTable.InRange(_tiles[i].Face)) _pool[(int)_tiles[i].Face]--;

        var length = TileFaces.LengthOf(_tiles[index].Face);
        float reveal = _units == 0 ? RevealReward : 0f;
        float sum = 0f;
        int weight = 0;
        bool allLost = true;
        _available[index] = false;
        int freed = Free(index);
        for (int v = 0; v < _pool.Length; v++)
        {
            var face = (TILE_TYPE)v;
            if (_pool[v] <= 0 || TileFaces.LengthOf(face) != length) continue;
            var (score, outcome) = Apply(face, 1);
            sum += _pool[v] * score;
            weight += _pool[v];
            allLost &= outcome is PickOutcome.FillsBar or PickOutcome.BreaksSets;
        }
        Unfree(index);
        _available[index] = true;

        float extra = partial + FreeReward * freed + reveal - GuessCost;
        if (weight == 0) return new PlanChoice(index, PickOutcome.Guess, extra);
        return new PlanChoice(index, allLost ? PickOutcome.FillsBar : PickOutcome.Guess, sum / weight + extra);
    }

    /// <summary>Takes tile <paramref name="index"/> off the table into the bar, scores what follows, and puts everything back.</summary>
    private (float Score, PickOutcome Outcome) Pick(int index, int depth)
    {
        _available[index] = false;
        int freed = Free(index);
        var (score, outcome) = Apply(_tiles[index].Face, depth);
        Unfree(index);
        _available[index] = true;
        return (outcome is PickOutcome.FillsBar or PickOutcome.BreaksSets ? score : score + FreeReward * freed, outcome);
    }

    // The tiles that only the picked one still covered become free; how many.
    private int Free(int index)
    {
        int freed = 0;
        foreach (int under in _covering[index])
            if (--_coverLeft[under] == 0 && _tiles[under].FaceSeen && PartnerTable.InRange(_tiles[under].Face))
            {
                _available[under] = true;
                freed++;
            }
        return freed;
    }

    private void Unfree(int index)
    {
        foreach (int under in _covering[index])
            if (_coverLeft[under]++ == 0) _available[under] = false;
    }

    private bool Fits(TILE_TYPE face) => _units + Units(face) <= _capacity;

    private static int Units(TILE_TYPE face) => (int)TileFaces.LengthOf(face);

    /// <summary>Lands <paramref name="face"/> in the bar, scores what follows over <paramref name="depth"/> − 1 more picks, and undoes it.</summary>
    private (float Score, PickOutcome Outcome) Apply(TILE_TYPE face, int depth)
    {
        int u = Units(face);
        var members = Members(depth);
        if (FindSet(face, members))
        {
            if (!SetKeepsClearable(face, members)) return (Broken, PickOutcome.BreaksSets);
            Span<int> removed = stackalloc int[members.Count];
            int freedUnits = 0;
            for (int k = members.Count - 1; k >= 0; k--)
            {
                var gone = _bar[members[k]];
                removed[k] = (int)gone;
                freedUnits += Units(gone);
                _left[(int)gone]--;
                _bar.RemoveAt(members[k]);
            }
            _left[(int)face]--;
            _units -= freedUnits;
            _leftTotal -= members.Count + 1;

            float score = _leftTotal == 0 ? Win : SetReward + SoonerSetBonus * depth + Search(depth - 1);

            _leftTotal += members.Count + 1;
            _units += freedUnits;
            _left[(int)face]++;
            for (int k = 0; k < members.Count; k++)
            {
                _bar.Insert(members[k], (TILE_TYPE)removed[k]);
                _left[removed[k]]++;
            }
            return (score, PickOutcome.Set);
        }

        _bar.Add(face);
        _units += u;
        var result = _units >= _capacity ? (Full, PickOutcome.FillsBar) : (Search(depth - 1), PickOutcome.Joins);
        _units -= u;
        _bar.RemoveAt(_bar.Count - 1);
        return result;
    }

    private float Search(int depth)
    {
        if (depth <= 0) return Leaf();
        var tried = Tried(depth);
        tried[0] = tried[1] = 0;
        float best = float.NegativeInfinity;
        for (int i = 0; i < _count; i++)
        {
            if (!_available[i] || !_tiles[i].FaceSeen || !Fits(_tiles[i].Face)) continue;
            if (_covering[i].Count == 0 && !FirstOfFace(tried, _tiles[i].Face)) continue;
            var (score, _) = Pick(i, depth);
            if (score > best) best = score;
        }
        // Every pick would stop or spoil the round: a player waits instead, for tiles to surface.
        return best <= Full ? Leaf() - WaitCost : best;
    }

    // The bar as it stands: its units cost, sets ready in reach count for it, and tiles in reach the
    // bar would pair wrongly (they cannot be picked until their false partner leaves) count against it.
    private float Leaf()
    {
        int safe = 0, misleading = 0;
        _leafTried[0] = _leafTried[1] = 0;
        Array.Clear(_inReach);
        for (int i = 0; i < _count; i++)
        {
            var face = _tiles[i].Face;
            if (!_available[i] || !_tiles[i].FaceSeen) continue;
            _inReach[(int)face]++;
            if (!Fits(face) || !FirstOfFace(_leafTried, face)) continue;
            if (!FindSet(face, _leafMembers)) continue;
            if (SetKeepsClearable(face, _leafMembers)) safe++;
            else misleading++;
        }
        float stranded = _layered ? StrandedCost * StrandedUnits() : 0f;
        return -UnitCost * _units - stranded + SafeOptionReward * Math.Min(safe, SafeOptionsCounted) - MisleadingCost * misleading;
    }

    // Units of bar tiles with nothing in reach to make a set with. Where tiles cover one another every
    // tile is in view, and such a tile holds its slots until digging frees a partner; on a pile, tiles
    // from underneath keep surfacing, so it is not counted there.
    private int StrandedUnits()
    {
        int units = 0;
        foreach (var face in _bar)
        {
            bool prospect = false;
            foreach (var kind in PairKinds)
                foreach (var partner in _partners.Of(kind, face))
                    prospect |= PartnerTable.InRange(partner) && _inReach[(int)partner] > 0;
            if (!prospect && TileFaces.IsPlain(face))
            {
                int copies = _inReach[(int)face];
                foreach (var other in _bar) if (other == face) copies++;
                prospect = copies >= 3;
            }
            if (!prospect) units += Units(face);
        }
        return units;
    }

    private static readonly MATCH_TYPE[] PairKinds = { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.GANG };

    /// <summary>Whether the set of <paramref name="face"/> and the bar tiles <paramref name="members"/> leaves the rest of its family clearable (a family already past mending does not count against it).</summary>
    private bool SetKeepsClearable(TILE_TYPE face, List<int> members)
    {
        int family = _partition.FamilyOf(face);
        if (!_partition.CanClearFamily(family, _left)) return true;
        _left[(int)face]--;
        foreach (int m in members) _left[(int)_bar[m]]--;
        bool ok = _partition.CanClearFamily(family, _left);
        foreach (int m in members) _left[(int)_bar[m]]++;
        _left[(int)face]++;
        return ok;
    }

    /// <summary>
    /// The bar's own set search for <paramref name="face"/> landing now. Most faces in a look-ahead have
    /// no partner in the bar at all: a bit set of the bar's faces rules those out before the search.
    /// </summary>
    private bool FindSet(TILE_TYPE face, List<int> members)
    {
        Span<ulong> inBar = stackalloc ulong[2];
        int copies = 0;
        foreach (var f in _bar)
        {
            int v = (int)f;
            if (v >= 0 && v < PartnerTable.FaceCount) inBar[v >> 6] |= 1UL << (v & 63);
            if (f == face) copies++;
        }
        bool possible = _partners.AnyPairPartnerIn(face, inBar)
            || (copies >= 1 && TileFaces.IsDouble(face))
            || (copies >= 2 && TileFaces.IsPlain(face));
        if (!possible)
        {
            members.Clear();
            return false;
        }
        return _finder.Find(_bar, face, members, out _);
    }

    /// <summary>Marks <paramref name="face"/> in <paramref name="tried"/>; false when it was marked already.</summary>
    private static bool FirstOfFace(Span<ulong> tried, TILE_TYPE face)
    {
        int v = (int)face;
        ulong bit = 1UL << (v & 63);
        if ((tried[v >> 6] & bit) != 0) return false;
        tried[v >> 6] |= bit;
        return true;
    }

    private List<int> Members(int depth)
    {
        while (_members.Count <= depth) _members.Add(new List<int>());
        return _members[depth];
    }

    private ulong[] Tried(int depth)
    {
        while (_tried.Count <= depth) _tried.Add(new ulong[2]);
        return _tried[depth];
    }
}
