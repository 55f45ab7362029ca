using Quellora.Game.Tiles;

namespace Quellora.Play;

/// <summary>A tile on the table as a player sees it.</summary>
/// <param name="Face">Its face.</param>
/// <param name="FaceSeen">Its face is turned to the player; a tile lying face down shows only its back.</param>
/// <param name="Reachable">A finger could pick it now.</param>
/// <param name="CoveredBy">Indexes, in the same board, of the tiles lying on it (a special level's covering): it is freed when all have gone.</param>
public readonly record struct PlanTile(TILE_TYPE Face, bool FaceSeen, bool Reachable, IReadOnlyList<int> CoveredBy);
