namespace Quellora.Game.Rewards;

/// <summary>A reward handed to the reward popups: four prop amounts and what claiming, declining and a box claim do.</summary>
public sealed class Reward_Param
{
    /// <summary>Amount of each prop, in prop order 1 to 4; 0 hides that prop's slot.</summary>
    public int[] items = new int[4];
    /// <summary>Grants the reward; run on claim.</summary>
    public Action? callback_Confirm;
    /// <summary>Run when the prop reward is declined.</summary>
    public Action? callback_Cancel;
    /// <summary>Run after a box reward is claimed.</summary>
    public Action? callback_Gift;
}
