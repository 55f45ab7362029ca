using Quellora.Game.Board;
using Quellora.Game.Core;

namespace Quellora.Game.Scene;

/// <summary>The class-wide state that belongs to no manager: the player's cached values, the debug switch and the pool.</summary>
public sealed class CoreState : IGameFeature
{
    public void Build(SceneBuild build) { }

    public void ResetStatics()
    {
        DataMgr.ResetStatics();
        GameDebugSwitch.On = true;
        PoolMgr.ResetStatics();
    }
}
