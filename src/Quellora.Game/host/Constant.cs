using Quellora.Game.Languages;
using Quellora.Game.Messages;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Host;

/// <summary>
/// The one object through which the game talks to its host application: rewarded videos, screen
/// reports and the distribution channel. Without a host (the desktop) or in test mode no host call is
/// made, and a video request is granted at once from the day's free rewards, before
/// <see cref="openVideo"/> returns.
/// </summary>
public sealed class Constant : Component
{
    /// <summary>The one bridge, set when its object is created if none is set yet.</summary>
    public static Constant instance => GameContext.Current.Constant;

    /// <summary>No host call is made while true. Default: true.</summary>
    public bool isTest = true;

    /// <summary>The last known distribution channel. Default: "xiaomi".</summary>
    public string sChannel = "xiaomi";

    /// <summary>
    /// The host application: the <see cref="IHostBridge"/> registered with the engine's services before
    /// the scene is built, else none (<see cref="DesktopHostBridge"/>).
    /// </summary>
    public IHostBridge host = new DesktopHostBridge();

    /// <summary>Where a host delivers "video completed"; found or made when the bridge is created.</summary>
    public RewardNode? rewardNode;

    // Only the latest request is pending, and it is granted once: a stray or repeated success report
    // must not hand out a second revive or prop for one video.
    private Action? rewardEvent;

    /// <summary>The last screen number reported (0 before any report).</summary>
    public int LastState { get; private set; }

    /// <summary>Whether a video request is waiting for its success report.</summary>
    public bool RewardPending => rewardEvent != null;

    private bool CallsHost => !isTest && host.Available;

    protected override void Awake()
    {
        var context = GameContext.Of(Engine);
        if (context.Constant == null) context.Constant = this;
        host = Engine.Services.Get<IHostBridge>() ?? host;
        rewardNode = FindOrMakeRewardNode();
    }

    protected override void OnDestroy()
    {
        if (GameContext.Of(Engine).Constant == this) GameContext.Of(Engine).Constant = null!;
    }

    /// <summary>
    /// Asks for a rewarded video; <paramref name="callback"/> runs once, when the video has been
    /// watched. Without a host to call, a free reward of the day's allowance stands in for the video and
    /// the callback runs before this returns; with none left nothing is granted, and a toast says so.
    /// </summary>
    public void openVideo(Action callback)
    {
        Engine.Log.Trace("openVideo");
        if (CallsHost)
        {
            rewardEvent = callback;
            host.OpenVideo();
            return;
        }
        if (!GameContext.Of(Engine).FreeRewards.TryTake())
        {
            Engine.Log.Info("No free rewards left today; nothing granted");
            MessageMgr.Instance?.ShowMessage(GameTexts.Get(TextId.NoFreeRewardsLeft));
            return;
        }
        rewardEvent = callback;
        Fire_RewardEvent();
    }

    /// <summary>Reports which screen is up (a number of the host's screen table).</summary>
    public void changeState(int num)
    {
        Engine.Log.Trace("changeState" + num);
        LastState = num;
        if (CallsHost) host.ChangeState(num);
    }

    /// <summary>The distribution channel: "none" in test mode, the host's answer with a host, else <see cref="sChannel"/>.</summary>
    public string getChannel()
    {
        Engine.Log.Trace("getChannel：" + sChannel);
        if (isTest) return "none";
        if (host.Available)
        {
            // A host that cannot tell keeps the last known channel rather than an empty one.
            var answer = host.GetChannel();
            if (!string.IsNullOrEmpty(answer)) sChannel = answer;
        }
        return sChannel;
    }

    /// <summary>The host's report of a completed video, addressed to the bridge instead of its node.</summary>
    public void RewardSuccess() => rewardNode?.RewardSuccess();

    /// <summary>Runs the pending video callback, if any, and forgets it.</summary>
    public void Fire_RewardEvent()
    {
        var callback = rewardEvent;
        rewardEvent = null;
        if (callback == null)
        {
            Engine.Log.Info("RewardSuccess without a pending video request; nothing granted");
            return;
        }
        // Every reward granted counts towards the missions and achievements, whatever it paid for.
        GameContext.Of(Engine).Data.Rewarded_Count.Value += 1;
        callback();
    }

    private RewardNode FindOrMakeRewardNode()
    {
        var existing = Engine.Scene.Find(RewardNode.ObjectName)?.GetComponent<RewardNode>();
        return existing ?? Engine.Scene.CreateObject(RewardNode.ObjectName).AddComponent<RewardNode>();
    }
}
