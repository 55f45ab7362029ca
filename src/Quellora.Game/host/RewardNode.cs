using Quellora.Runtime.Objects;

namespace Quellora.Game.Host;

/// <summary>
/// The object a host sends its "video completed" message to, by name. It is a root object of its own,
/// outside the views, so nothing the game switches or destroys takes it away.
/// </summary>
public sealed class RewardNode : Component
{
    /// <summary>The object name a host addresses.</summary>
    public const string ObjectName = "RewardNode";

    /// <summary>The host's report of a completed video.</summary>
    public void RewardSuccess()
    {
        Engine.Log.Info("RewardSuccess");
        Constant.instance?.Fire_RewardEvent();
    }
}
