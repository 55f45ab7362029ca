using Quellora.Game.Core;
using Quellora.Game.Host;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Progression;

/// <summary>
/// The reward popups. The prop offer (the bonus prop tile's) is here as a plain popup; the box and
/// general reward popups come with the reward feature.
/// </summary>
public sealed class RewardMgr : Component
{
    /// <summary>The one RewardMgr of the game scene, set when its object is created.</summary>
    public static RewardMgr Instance { get; private set; } = null!;

    /// <summary>The prop offer popup. Set with the scene.</summary>
    public GameObject? obj_PropReward;

    /// <summary>The offer on show.</summary>
    public Reward_Param? param;

    /// <summary>Shows the prop reward of four amounts (props 1 to 4).</summary>
    public void ShowOtherReward(int[] items) { }

    /// <summary>Shows the prop offer of <paramref name="param"/> (the bonus prop tile's); play pauses while it is up.</summary>
    public void ShowPropReward(Reward_Param param)
    {
        this.param = param;
        if (obj_PropReward != null) CanvasMgr.Instance.popupStack.Push(obj_PropReward, "PropCancel");
        SoundMgr.PlayOneShot(Clips.BOXOPEN);
        GameMgr.Instance.Change_State(GAME_STATE.PAUSED);
        Constant.instance?.changeState(HostScreen.Gift1);
    }

    /// <summary>Closes the prop offer; play goes on.</summary>
    public void HidePropReward()
    {
        if (obj_PropReward != null) CanvasMgr.Instance.popupStack.Close(obj_PropReward);
        // Only a paused round resumes: the auto-match it paid for may have cleared the board (the
        // result is on its way), or the clock ran out under the offer (the revive offer is up).
        if (GameMgr.Instance.CompareState(GAME_STATE.PAUSED)) GameMgr.Instance.Change_State(GAME_STATE.GAME);
    }

    /// <summary>
    /// Takes down the prop offer of <paramref name="offer"/> if it is on show, leaving the game state
    /// alone: its tile has gone with the round (the last set landed while the offer was up).
    /// </summary>
    public void WithdrawPropReward(Reward_Param? offer)
    {
        if (offer == null || param != offer) return;
        param = null;
        if (obj_PropReward != null) CanvasMgr.Instance.popupStack.Close(obj_PropReward);
    }

    /// <summary>The buttons of the reward popups, by name: the click sound, then their action.</summary>
    public void ButtonClick(string name)
    {
        SoundMgr.PlayOneShot(Clips.CLICK);
        Button_Act(name);
    }

    /// <summary>What a reward popup's button does, without its click sound (the canvas plays that).</summary>
    public void Button_Act(string name)
    {
        var offer = param;
        switch (name)
        {
            case "PropReward":
                Constant.instance.openVideo(() =>
                {
                    offer?.callback_Confirm?.Invoke();
                    HidePropReward();
                });
                break;
            case "PropCancel":
                offer?.callback_Cancel?.Invoke();
                HidePropReward();
                break;
        }
    }

    protected override void Awake() => Instance = this;

    /// <summary>Forgets the instance and class-wide values, as a new run of the game does.</summary>
    public static void ResetStatics() => Instance = null!;
}
