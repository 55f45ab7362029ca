using System.Collections;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Host;

/// <summary>
/// The object a host sends its "video completed" message to, by name. It is a root object of its own,
/// outside the views, so nothing the game switches or destroys takes it away.
/// </summary>
public sealed class RewardNode : Component
{
    /// <summary>The object name a host addresses.</summary>
    public const string ObjectName = "RewardNode";

    private const string DeliveryRoutine = "DeliverReward";

    /// <summary>The host's report of a completed video.</summary>
    public void RewardSuccess()
    {
        Engine.Log.Info("RewardSuccess");
        Constant.instance?.Fire_RewardEvent();
    }

    /// <summary>
    /// Reports a completed video on the next frame, as a host would: the caller finishes its own work
    /// (hiding an offer, closing a popup) before the reward arrives, exactly as on a phone.
    /// </summary>
    public void RewardSuccessNextFrame() => StartRoutine(DeliverNextFrame(), DeliveryRoutine);

    private IEnumerator DeliverNextFrame()
    {
        yield return null;
        RewardSuccess();
    }
}
