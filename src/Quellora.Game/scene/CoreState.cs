using Quellora.Game.Board;
using Quellora.Game.Core;

namespace Quellora.Game.Scene;

/// <summary>The class-wide state that belongs to no manager: the player's cached values, the debug switch, the pool and the language of the interface texts.</summary>
public sealed class CoreState : IGameFeature
{
    public void Build(SceneBuild build) { }

    public void ResetStatics()
    {
        DataMgr.ResetStatics();
        GameDebugSwitch.On = true;
        PoolMgr.ResetStatics();
        Ui.GameTexts.ResetStatics();
    }
}
