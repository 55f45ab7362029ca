using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Gifts;

/// <summary>The popup of the second gift, offered over the result of a won round: two each of three props.</summary>
public sealed class Gift2Popup : PopupFeature
{
    public override GAME_POPUP Id => GAME_POPUP.GIFT_2;
    // The one popup opened on top of another: over the result of a won round.
    public override IReadOnlyList<GAME_POPUP> OpensOver { get; } = new[] { GAME_POPUP.RESULT };
    public override string? BackButton => "Gift2Close";
    public override IReadOnlyList<string> MainButtons { get; } = new[] { "Gift2Reward" };

    protected override GameObject MakePopup(SceneBuild build)
    {
        var gift = GiftPanel.Build(build.Ui, build.PopupLayer, "Gift2Popup", GameTexts.Get(TextId.ClearGift), GameTexts.Get(TextId.ClearGiftLine),
            960f, "rewards_G2", 2, "Gift2Reward", "Gift2Close");
        GiftMgr.Instance.rewards_G2 = gift.Props.Slots;
        return gift.Popup;
    }

    protected override void RegisterButtons(CanvasMgr canvas)
    {
        canvas.Register_Button("Gift2Close", () => canvas.Show_GamePopup(GAME_POPUP.NONE, false));
        canvas.Register_Button("Gift2Reward", () => Constant.instance.openVideo(() =>
        {
            canvas.Show_GamePopup(GAME_POPUP.NONE, false);
            GiftMgr.Instance.action_G2?.Invoke();
        }));
    }
}
