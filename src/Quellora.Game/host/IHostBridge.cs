namespace Quellora.Game.Host;

/// <summary>
/// The application the game runs inside, reached by method name: a phone host plays rewarded videos
/// and takes screen reports. <see cref="Constant"/> calls it only when <see cref="Available"/> is true
/// and test mode is off; a host reports a finished video through <see cref="RewardNode.RewardSuccess"/>,
/// on the main thread.
/// </summary>
public interface IHostBridge
{
    /// <summary>Whether there is a host to call at all.</summary>
    bool Available { get; }

    /// <summary>"openVideo": start a rewarded video.</summary>
    void OpenVideo();

    /// <summary>"changeState": which screen is up.</summary>
    void ChangeState(int num);

    /// <summary>"getChannel": the distribution channel the host was built for.</summary>
    string GetChannel();
}
