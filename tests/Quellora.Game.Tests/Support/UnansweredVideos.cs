using Quellora.Game.Host;

namespace Quellora.Game.Tests.Support;

/// <summary>A host that takes video requests and has not reported one watched (yet).</summary>
internal sealed class UnansweredVideos : IHostBridge
{
    public bool Available => true;
    public void OpenVideo() { }
    public void ChangeState(int state) { }
    public string GetChannel() => "none";

    /// <summary>Puts this host behind the game's bridge: videos asked for from now on wait for <see cref="Constant.RewardSuccess"/>.</summary>
    public static void Install()
    {
        Constant.instance.isTest = false;
        Constant.instance.host = new UnansweredVideos();
    }
}
