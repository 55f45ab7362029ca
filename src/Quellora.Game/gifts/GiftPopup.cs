/*
 * Offers the timed gift and pays it out. MakePopup draws the panel and adds its countdown text to
 * GiftMgr's list, while RegisterButtons ties opening, closing and claiming to button names. A
 * claim passes through Constant.openVideo, and stock changes only when that calls Rewarded back.
 */
using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Gifts;

/// <summary>The popup of the timed gift: two of every prop for a video, and the time left to claim it.</summary>
public sealed class GiftPopup : PopupFeature
{
    public const float Height = 1080f;

    public override GAME_POPUP Id => GAME_POPUP.GIFT;
    public override int HostReport => HostScreen.Gift;
    public override string? BackButton => "GiftClose";
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "GiftReward" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        var gift = GiftPanel.Build(build.Ui, build.PopupLayer, "GiftPopup", GameTexts.Get(TextId.TimedGift), GameTexts.Get(TextId.TimedGiftLine),
            Height, "obj_GiftRewards", 2, "GiftReward", "GiftClose");
        // With Height 1080 this is y = -540 + 310 = -230, between the prop row at -50 and the foot
        // buttons at -410.
        GiftMgr.Instance.text_Timer.Add(GiftPanel.Countdown(build.Ui, gift.Panel, "text_GiftPopupTimer", new Vector2(0f, -Height / 2f + 310f)));
        return gift.Popup;
    }

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("Gift", () => canvas.Show_GamePopup(GAME_POPUP.GIFT, true));
        canvas.Register_Button("GiftClose", CloseAll);
        canvas.Register_Button("GiftReward", () =>
        {
            canvas.Engine.Log.Info("领取奖励");
            // Without a host, Rewarded runs before this returns; with no free reward left it never
            // runs, so the popup stays open.
            Constant.instance.openVideo(Rewarded);
        });
    }

    /// <summary>The timed gift, once its video has been watched: two of every prop.</summary>
    private static void Rewarded()
    {
        CloseAll();
        foreach (var prop in PropTable.All) prop.Stock.Value += 2;
        DataMgr.GiftReceived = true;
        GiftMgr.Instance.CheckGiftState();
        // These amounts are separate from the stock increase above and the 2 passed to
        // GiftPanel.Build; change them together.
        RewardMgr.Instance.ShowOtherReward(new[] { 2, 2, 2, 2 });
    }
}
