using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Levels;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Shell;

// What a won round hands out half a second after its result appears: the box the round carries, or
// a chance of the second gift. They open one after the other, over the result.
public sealed partial class CanvasMgr
{
    /// <summary>Seconds of real time between a won round's result and its box or gift chance.</summary>
    public const float ResultRewardDelay = 0.5f;

    private RewardQueue? _resultRewards;

    /// <summary>The rewards of the won round, opened one after the other.</summary>
    public RewardQueue ResultRewards => _resultRewards ??= new RewardQueue(popupStack);

    private void Show_ResultReward()
    {
        // A player who has already left the result (next level, home) finds the box waiting for the next win.
        if (!GameMgr.Instance.CompareState(GAME_STATE.RESULT)) return;
        if (GameMgr.BoxReward) Box_Reward();
        else ResultRewards.Enqueue(Open_GiftChance);
    }

    /// <summary>Records the current ladder level's box as received and opens it; taking it may offer the second gift once the box has closed.</summary>
    public void Box_Reward() => ResultRewards.Enqueue(() =>
    {
        var mode = GameMgr.Instance.mode;
        LevelMgr.Instance.AddRewardDate(DataMgr.Level);
        int coin = mode == GAME_MODE.CHALLENGE ? Engine.Random.Range(0, 2) : 0;
        var items = BoxRewardTable.Items(mode, DataMgr.Level, coin);
        var rewards = RewardMgr.Instance;
        rewards.ShowBoxReward(new Reward_Param
        {
            items = items,
            callback_Confirm = () => PropGrant.Add(items),
            callback_Gift = () => ResultRewards.Enqueue(Open_GiftChance),
        });
        return rewards.obj_BoxReward;
    });

    /// <summary>A draw from 0 to 9: the second gift opens over the result when it is below its chance.</summary>
    public void Gift_Chance() => Gift_Chance(Engine.Random.Range(0, 10));

    public void Gift_Chance(int draw)
    {
        if (draw < GiftMgr.Instance.prob_G2) GiftMgr.Instance.ShowGift_2();
    }

    // The gift chance as a reward of the queue: the second gift it opened, if any. It opens over the
    // result only; a result left meanwhile has nothing to open it over.
    private GameObject? Open_GiftChance()
    {
        if (!IsPopupShown(GAME_POPUP.RESULT)) return null;
        Gift_Chance();
        return IsPopupShown(GAME_POPUP.GIFT_2) ? popups[(int)GAME_POPUP.GIFT_2] : null;
    }
}
