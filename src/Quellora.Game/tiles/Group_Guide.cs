namespace Quellora.Game.Tiles;

/// <summary>The four groups of the tutorial deal, one of each kind: nine tiles in all.</summary>
public sealed class Group_Guide
{
    public Group_Chi chi = new();
    public Group_Peng peng = new();
    public Group_Kezi kezi = new();
    public Group_Gang gang = new();
}
