using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Round;

namespace Quellora.Game.Props;

/// <summary>
/// One of the four props: its number (1 to 4), the store key of its stock, its badge, its names, what
/// its page and its shop row say of it, and what using it does to the round.
/// </summary>
public sealed record PropKind(int Number, string StoreKey, string Sprite, TextId Name, TextId ShortName, TextId Description, TextId ShopEffect, Action<GameMgr> Use)
{
    /// <summary>Its place in prop order, 0 to 3.</summary>
    public int Index => Number - 1;

    /// <summary>The player's stock of it in the running game.</summary>
    public StoredCount Stock => DataMgr.Values.Props[Index];
}
