using System.Numerics;
using Quellora.Game.Art;
using Quellora.Game.Bar;
using Quellora.Game.Host;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Sounds;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Rewards;

/// <summary>
/// The three reward popups over whatever is shown, behind one dimming mask: the treasure box that opens
/// after a pause, the general reward under a growing burst of light, and the bonus prop tile's offer.
/// The caller says what granting means through the reward's callbacks; the popups themselves change
/// no stored value but the count of rewarded videos.
/// </summary>
public sealed class RewardMgr : Component
{
    /// <summary>The one RewardMgr of the game scene, set when its object is created.</summary>
    public static RewardMgr Instance => GameContext.Current.RewardMgr;

    /// <summary>Opacity of the mask behind the box and the general reward over the bare view (darker over another popup, see <see cref="PopupBackdrop"/>).</summary>
    public const float MaskAlpha = PopupBackdrop.Alpha;
    /// <summary>Opacity of the mask behind the prop offer.</summary>
    public const float PropMaskAlpha = 0.8f;
    /// <summary>Seconds the mask takes to darken.</summary>
    public const float MaskFadeSeconds = 0.2f;
    /// <summary>Seconds the closed box waits before it opens.</summary>
    public const float BoxOpenSeconds = 1f;
    /// <summary>Seconds between the box opening and its buttons appearing.</summary>
    public const float BoxButtonsSeconds = 0.2f;
    /// <summary>Seconds a light burst takes to grow to full size.</summary>
    public const float LightsSeconds = 0.35f;

    // Art keys of the box before and after it opens.
    public const string BoxClosedSprite = SpriteKeys.BoxClosed;
    public const string BoxOpenSprite = SpriteKeys.BoxOpen;

    /// <summary>Full-screen dimming mask shared by the three popups. Set with the scene.</summary>
    public Image? mask;

    /// <summary>The general reward popup, its confirm button ("OtherReward"), its light burst, its four prop slots and their amounts.</summary>
    public GameObject? obj_OtherReward;
    public GameObject? obj_OtherButton;
    public Transform? obj_OtherLights;
    public GameObject?[] obj_OtherRewards = new GameObject?[4];
    public Text?[] text_OtnerTexts = new Text?[4];

    /// <summary>The box reward popup, its two buttons ("BoxReward", "BoxDouble"), its four prop slots and their amounts.</summary>
    public GameObject? obj_BoxReward;
    public GameObject? obj_BoxButtons;
    public GameObject?[] obj_BoxRewards = new GameObject?[4];
    public Text?[] text_BoxTexts = new Text?[4];
    /// <summary>The box itself, which shakes while closed and opens when its props are shown.</summary>
    public Image? img_Box;

    /// <summary>The prop offer popup, its light burst and its two buttons ("PropReward", "PropCancel").</summary>
    public GameObject? obj_PropReward;
    public Transform? obj_PropLights;
    public GameObject? obj_PropButtons;

    /// <summary>The reward of the popup shown last; every button acts on it.</summary>
    public Reward_Param? reward_Param;

    // Tween ids, so that showing a popup again restarts its animation instead of running two.
    private readonly object _maskFade = new();
    private readonly object _boxReveal = new();
    private readonly object _otherLights = new();
    private readonly object _propLights = new();

    /// <summary>Shows the treasure box of <paramref name="param"/>: closed for a second, then open with its props, then its buttons.</summary>
    public void ShowBoxReward(Reward_Param param)
    {
        reward_Param = param;
        ShowMask(MaskAlpha);
        Open(obj_BoxReward, BoxRewardPopup.BackButton, BoxRewardPopup.MainButtons);
        obj_BoxButtons?.SetActive(false);
        RowOf(obj_BoxRewards)?.SetActive(false);
        SlotLayout.Fill(obj_BoxRewards, text_BoxTexts, param.items);

        Engine.Tweens.Kill(_boxReveal);
        CloseBox();
        var reveal = Engine.Tweens.Sequence();
        reveal.SetId(_boxReveal);
        if (img_Box != null) reveal.Append(Shake(img_Box.Transform));
        else reveal.AppendInterval(BoxOpenSeconds);
        reveal.AppendCallback(() =>
            {
                SoundMgr.PlayOneShot(Clips.BOXOPEN);
                OpenBox();
                RowOf(obj_BoxRewards)?.SetActive(true);
            })
            .AppendInterval(BoxButtonsSeconds)
            .AppendCallback(() => obj_BoxButtons?.SetActive(true));
    }

    public void HideBoxReward()
    {
        Engine.Tweens.Kill(_boxReveal);
        HideMask();
        Close(obj_BoxReward);
    }

    /// <summary>Shows the props of <paramref name="param"/> under a burst of light; the button and props appear once it has grown.</summary>
    public void ShowOtherReward(Reward_Param param)
    {
        reward_Param = param;
        ShowMask(MaskAlpha);
        Open(obj_OtherReward, OtherRewardPopup.BackButton, OtherRewardPopup.MainButtons);
        obj_OtherButton?.SetActive(false);
        RowOf(obj_OtherRewards)?.SetActive(false);
        SlotLayout.Fill(obj_OtherRewards, text_OtnerTexts, param.items);
        SoundMgr.PlayOneShot(Clips.BOXOPEN);
        GrowLights(obj_OtherLights, _otherLights, () =>
        {
            obj_OtherButton?.SetActive(true);
            RowOf(obj_OtherRewards)?.SetActive(true);
        });
    }

    /// <summary>Shows the general reward of four amounts (props 1 to 4) that the caller has already granted.</summary>
    public void ShowOtherReward(int[] items) => ShowOtherReward(new Reward_Param { items = items });

    public void HideOtherReward()
    {
        Engine.Tweens.Kill(_otherLights);
        HideMask();
        Close(obj_OtherReward);
    }

    /// <summary>Shows the prop offer of <paramref name="param"/> (the bonus prop tile's); play pauses while it is up.</summary>
    public void ShowPropReward(Reward_Param param)
    {
        reward_Param = param;
        ShowMask(PropMaskAlpha);
        Open(obj_PropReward, PropRewardPopup.BackButton, PropRewardPopup.MainButtons);
        obj_PropButtons?.SetActive(false);
        SoundMgr.PlayOneShot(Clips.BOXOPEN);
        GrowLights(obj_PropLights, _propLights, () => obj_PropButtons?.SetActive(true));
        GameMgr.Instance.Change_State(GAME_STATE.PAUSED);
        Constant.instance?.changeState(HostScreen.Gift1);
    }

    /// <summary>Closes the prop offer; play goes on.</summary>
    public void HidePropReward()
    {
        TakeDownPropReward();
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
        if (offer == null || reward_Param != offer) return;
        reward_Param = null;
        TakeDownPropReward();
    }

    /// <summary>The buttons of the reward popups, by name: the click sound, then their action.</summary>
    public void ButtonClick(string name)
    {
        SoundMgr.PlayOneShot(Clips.CLICK);
        Button_Act(name);
    }

    /// <summary>What a reward popup's button does, without its click sound (the canvas plays that).</summary>
    public void Button_Act(string name) => CanvasMgr.Instance.Button_Act(name);

    /// <summary>The box's plain claim.</summary>
    public void Box_Claim()
    {
        var reward = reward_Param;
        reward?.callback_Confirm?.Invoke();
        reward?.callback_Gift?.Invoke();
        HideBoxReward();
    }

    /// <summary>The box's doubled claim, once its video has been watched.</summary>
    public void Box_Double()
    {
        var reward = reward_Param;
        Constant.instance.openVideo(() =>
        {
            // The box may have been taken plainly while the video played: it pays once.
            if (!IsShowing(obj_BoxReward, reward)) return;
            reward?.callback_Confirm?.Invoke();
            reward?.callback_Confirm?.Invoke();
            reward?.callback_Gift?.Invoke();
            HideBoxReward();
        });
    }

    /// <summary>The general reward's confirm.</summary>
    public void Other_Confirm()
    {
        reward_Param?.callback_Confirm?.Invoke();
        HideOtherReward();
    }

    /// <summary>The bonus prop's offer taken, once its video has been watched.</summary>
    public void Prop_Watch()
    {
        var reward = reward_Param;
        Constant.instance.openVideo(() =>
        {
            // Declined, or withdrawn with the round, while the video played: nothing to grant.
            if (!IsShowing(obj_PropReward, reward)) return;
            reward?.callback_Confirm?.Invoke();
            HidePropReward();
        });
    }

    /// <summary>The bonus prop's offer declined.</summary>
    public void Prop_Decline()
    {
        reward_Param?.callback_Cancel?.Invoke();
        HidePropReward();
    }

    protected override void Awake() => GameContext.Of(Engine).RewardMgr = this;

    private bool IsShowing(GameObject? popup, Reward_Param? reward) => popup is { ActiveSelf: true } && reward_Param == reward;

    private void TakeDownPropReward()
    {
        Engine.Tweens.Kill(_propLights);
        HideMask();
        Close(obj_PropReward);
    }

    private void ShowMask(float alpha)
    {
        if (mask == null) return;
        Engine.Tweens.Kill(_maskFade);
        bool over = PopupBackdrop.OpensOverAnother(mask.GameObject);
        alpha = PopupBackdrop.Target(over, alpha);
        mask.Color = mask.Color.WithAlpha(over ? alpha : 0f);
        CanvasMgr.Instance.popupStack.Push(mask.GameObject, null);
        mask.DoFade(Engine.Tweens, alpha, MaskFadeSeconds).SetId(_maskFade);
    }

    private void HideMask()
    {
        if (mask == null) return;
        Engine.Tweens.Kill(_maskFade);
        mask.Color = mask.Color.WithAlpha(0f);
        CanvasMgr.Instance.popupStack.Close(mask.GameObject);
    }

    private static void Open(GameObject? popup, string backButton, IReadOnlyList<string> mainButtons)
    {
        if (popup != null) CanvasMgr.Instance.popupStack.Push(popup, backButton, mainButtons);
    }

    private static void Close(GameObject? popup)
    {
        if (popup != null) CanvasMgr.Instance.popupStack.Close(popup);
    }

    /// <summary>The row object the slots stand in, shown and hidden as one.</summary>
    private static GameObject? RowOf(GameObject?[] slots) => slots.FirstOrDefault(s => s != null)?.Parent;

    /// <summary>Grows a light burst from nothing over <see cref="LightsSeconds"/>, then runs <paramref name="grown"/>; it turns slowly while shown.</summary>
    private void GrowLights(Transform? lights, object id, Action grown)
    {
        Engine.Tweens.Kill(id);
        if (lights == null)
        {
            grown();
            return;
        }
        lights.LocalScale = Vector3.Zero;
        lights.LocalRotation = Quaternion.Identity;
        lights.DoScale(Vector3.One, LightsSeconds).SetId(id).OnComplete(grown);
        Engine.Tweens.Value(0f, -MathF.Tau, LightsTurnSeconds, angle => lights.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle))
            .SetEase(Ease.Linear).SetLoops(-1).SetId(id);
    }

    /// <summary>Seconds the light burst takes to turn once.</summary>
    private const float LightsTurnSeconds = 14f;

    private void CloseBox()
    {
        if (img_Box == null) return;
        img_Box.Sprite = BoxClosedSprite;
        img_Box.Transform.LocalRotation = Quaternion.Identity;
        img_Box.Transform.LocalScale = Vector3.One;
    }

    private void OpenBox()
    {
        if (img_Box == null) return;
        img_Box.Sprite = BoxOpenSprite;
        img_Box.Transform.LocalRotation = Quaternion.Identity;
        img_Box.Transform.LocalScale = new Vector3(1.18f);
        img_Box.Transform.DoScale(Vector3.One, 0.25f).SetEase(Ease.OutBack);
    }

    /// <summary>The closed box rocks on its base, faster towards the end of the wait.</summary>
    private Tween Shake(Transform box)
    {
        const float degrees = 7f;
        return Engine.Tweens.Value(0f, 1f, BoxOpenSeconds, t =>
        {
            float angle = MathF.Sin(t * t * 9f * MathF.Tau) * degrees * MathF.Min(1f, t * 3f) * MathF.PI / 180f;
            box.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        }).SetEase(Ease.Linear);
    }
}
