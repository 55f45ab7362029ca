using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>References on the popup of a stopped round: the revive offer, or the replay after a dead end.</summary>
public sealed class Select_Info
{
    /// <summary>Why the round stopped.</summary>
    public Text? text_Titles;
    /// <summary>Stars of the round so far.</summary>
    public Text? text_Stars;
    /// <summary>The revive offer ("SelectReward"), shown after a time-out or a full bar.</summary>
    public GameObject? obj_Reward;
    /// <summary>The replay button ("Retry"), shown in its place when no set can be made any more.</summary>
    public GameObject? obj_Retry;
}
