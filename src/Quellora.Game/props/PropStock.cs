namespace Quellora.Game.Props;

/// <summary>Adds to the stored stock of a prop given by its place in prop order (0 to 3).</summary>
public static class PropStock
{
    public static void Add(int prop, int amount)
    {
        if (prop is < 0 or > 3) throw new ArgumentOutOfRangeException(nameof(prop), prop, "There are four props, 0 to 3.");
        PropTable.All[prop].Stock.Value += amount;
    }
}
