namespace Quellora.Game.Levels;

/// <summary>The "MatchTypes" resource: layout m belongs to row m of the special-level table.</summary>
public sealed class Matching_Data
{
    public List<Matching_Type> types = new();
}
