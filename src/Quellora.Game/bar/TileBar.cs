using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Bar;

/// <summary>The slot bar at the bottom of the game view; its slots and set search come with the bar feature.</summary>
public sealed class TileBar : Component
{
    /// <summary>The one TileBar of the game scene, set when its object is created.</summary>
    public static TileBar Instance { get; private set; } = null!;

    /// <summary>Whether the extra (eighth) slot has been unlocked for this round.</summary>
    public bool slot_Reward;

    /// <summary>The extra-slot offer drawn over the bar.</summary>
    public UITileBar? slot_TileBar;

    /// <summary>Tiles flying into their slots.</summary>
    public readonly List<TileItem> suspends = new();

    /// <summary>World point where eliminated sets gather before they vanish.</summary>
    public Vector3 center_Pos;

    /// <summary>Whether the free slots can take a tile of <paramref name="length"/> units.</summary>
    public bool Containable(TILE_LENGTH length) => true;

    /// <summary>Reserves the slots of <paramref name="tile"/> and gives the world point it flies to.</summary>
    public Vector3 Get_SlotPosition(TileItem tile) => center_Pos;

    /// <summary>Looks for a set made with <paramref name="tile"/>, which has just landed in its slot.</summary>
    public void Check_Matching(TileItem tile) { }

    /// <summary>Sends every tile of the bar back to the pool and empties the bar.</summary>
    public void Clear_Tiles() { }

    /// <summary>Sends every tile of the bar back to the table and empties the bar (a revive).</summary>
    public void Remove_Slots() { }

    protected override void Awake() => Instance = this;

    /// <summary>Forgets the instance and class-wide values, as a new run of the game does.</summary>
    public static void ResetStatics() => Instance = null!;
}
