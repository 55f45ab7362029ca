using Quellora.Game.Tiles;

namespace Quellora.Play;

/// <summary>Where a round stands, as the planner weighs it: the bar, the tiles on the table it knows of, and every tile left.</summary>
public sealed class PlanBoard
{
    /// <summary>Faces resting in the bar, left to right.</summary>
    public List<TILE_TYPE> Bar { get; } = new();

    /// <summary>Slot units in use.</summary>
    public int BarUnits { get; set; }

    /// <summary>Slot units the bar holds: 7, or 8 with the extra slot.</summary>
    public int Capacity { get; set; } = 7;

    /// <summary>The tiles a finger could pick now, and in a special level the tiles they cover.</summary>
    public List<PlanTile> Tiles { get; } = new();

    /// <summary>
    /// The faces of every tile left in the round, wherever it lies: on the table, in the bar or still
    /// buried. The deal is made of whole sets, and a careful player keeps track of what has gone.
    /// </summary>
    public List<TILE_TYPE> Left { get; } = new();

    /// <summary>Adds a tile a finger could pick now; its index in <see cref="Tiles"/>.</summary>
    public int AddReachable(TILE_TYPE face, bool faceSeen = true)
    {
        Tiles.Add(new PlanTile(face, faceSeen, true, Array.Empty<int>()));
        return Tiles.Count - 1;
    }

    /// <summary>Adds a tile lying under the tiles <paramref name="coveredBy"/> (indexes in <see cref="Tiles"/>); its index.</summary>
    public int AddCovered(TILE_TYPE face, params int[] coveredBy)
    {
        Tiles.Add(new PlanTile(face, true, false, coveredBy));
        return Tiles.Count - 1;
    }

    /// <summary>Empties the board for the next reading.</summary>
    public void Clear()
    {
        Bar.Clear();
        BarUnits = 0;
        Capacity = 7;
        Tiles.Clear();
        Left.Clear();
    }
}
