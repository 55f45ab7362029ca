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

    private bool _deliveryDue;

    /// <summary>The host's report of a completed video.</summary>
    public void RewardSuccess()
    {
        Engine.Log.Info("RewardSuccess");
        Constant.instance?.Fire_RewardEvent();
    }

    /// <summary>
    /// Reports a completed video at the end of the current frame (the next one when asked outside a
    /// frame): the caller finishes its own work (hiding an offer, closing a popup) before the reward
    /// arrives, as with a real host, and the player still sees it in the frame of the tap.
    /// </summary>
    public void RewardSuccessLater() => _deliveryDue = true;

    protected override void LateUpdate()
    {
        if (!_deliveryDue) return;
        _deliveryDue = false;
        RewardSuccess();
    }
}
