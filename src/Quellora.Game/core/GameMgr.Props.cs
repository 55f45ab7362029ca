namespace Quellora.Game.Core;

public sealed partial class GameMgr
{
    /// <summary>Uses prop <paramref name="index"/> (1 to 4); <paramref name="rewarded"/> when a video paid for it. Comes with the props.</summary>
    public void Game_Prop(int index, bool rewarded) { }
}
