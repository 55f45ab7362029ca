namespace Quellora.Game.Tiles;

/// <summary>
/// The pools rounds are built from. Two group sets (1 and 2) and two chi variants (a and b) let rounds
/// of the same level differ in look; the 0 pools are shared.
/// </summary>
public sealed class Group_Groups
{
    /// <summary>Label; nothing reads it.</summary>
    public string name = "";
    public Group_Guide guide = new();
    public List<Group_Chi> chi_a1 = new();
    public List<Group_Chi> chi_a2 = new();
    public List<Group_Chi> chi_b1 = new();
    public List<Group_Chi> chi_b2 = new();
    public List<Group_Peng> peng_c0 = new();
    public List<Group_Peng> peng_c1 = new();
    public List<Group_Peng> peng_c2 = new();
    public List<Group_Gang> gang = new();
    /// <summary>Only the rule sets without chi or gang pools draw from this one.</summary>
    public List<Group_Kezi> kezi_d0 = new();
    public List<Group_Kezi> kezi_d1 = new();
    public List<Group_Kezi> kezi_d2 = new();
}
