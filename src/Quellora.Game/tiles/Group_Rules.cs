namespace Quellora.Game.Tiles;

/// <summary>The partner pairs the set searches ask: which two faces make a chi or a peng.</summary>
public sealed class Group_Rules
{
    /// <summary>Label; nothing reads it.</summary>
    public string name = "";
    public List<Group_Chi> chi = new();
    public List<Group_Peng> peng = new();
    /// <summary>Loaded but never consulted: a gang partner is always the same face.</summary>
    public List<Group_Gang> gang = new();
    /// <summary>Loaded but never consulted: kezi partners are always the same face.</summary>
    public List<Group_Kezi> kezi = new();
}
