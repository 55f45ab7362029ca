namespace Quellora.Game.Levels;

/// <summary>One kind of special level: the generation arguments its rounds use.</summary>
public sealed class Matching_Level
{
    /// <summary>Label; nothing reads it.</summary>
    public string name = "";
    /// <summary>Distinct groups drawn before groups repeat.</summary>
    public int kinds;
    /// <summary>Groups dealt; the layout of this row needs three points per group.</summary>
    public int groups;
}
