using Quellora.Runtime.Scene;

namespace Quellora.Game.Host;

/// <summary>
/// The bridge to the phone's host application: rewarded videos, screen reports and the channel. On the
/// desktop there is no host, so it always runs in test mode: a video "completes" at once.
/// </summary>
public sealed class Constant : Component
{
    /// <summary>The one bridge, set when its object is created if none is set yet.</summary>
    public static Constant instance { get; private set; } = null!;

    /// <summary>No host call is made while true. Default: true.</summary>
    public bool isTest = true;

    /// <summary>The last known distribution channel. Default: "xiaomi".</summary>
    public string sChannel = "xiaomi";

    private Action? rewardEvent;

    /// <summary>The last screen number reported (0 before any report).</summary>
    public int LastState { get; private set; }

    protected override void Awake()
    {
        if (instance == null) instance = this;
    }

    /// <summary>Asks for a rewarded video; <paramref name="callback"/> runs when it completes.</summary>
    public void openVideo(Action callback)
    {
        Engine.Log.Info("openVideo");
        rewardEvent = callback;
        RewardSuccess();
    }

    /// <summary>Reports which screen is up.</summary>
    public void changeState(int num)
    {
        Engine.Log.Info("changeState" + num);
        LastState = num;
    }

    /// <summary>The distribution channel; "none" in test mode.</summary>
    public string getChannel()
    {
        Engine.Log.Info("getChannel：" + sChannel);
        return isTest ? "none" : sChannel;
    }

    /// <summary>The host's report of a completed video: runs the pending callback.</summary>
    public void RewardSuccess()
    {
        Engine.Log.Info("RewardSuccess");
        rewardEvent?.Invoke();
    }

    /// <summary>Forgets the instance, as a new run of the game does.</summary>
    public static void ResetStatics() => instance = null!;
}
