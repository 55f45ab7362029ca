using Quellora.Game.Core;
using Quellora.Game.Progression;
using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The popup of the second gift, offered over the result of a won round: two each of three props.</summary>
public sealed class Gift2Popup : IGameFeature
{
    public void Build(SceneBuild build)
    {
        var gift = GiftPanel.Build(build.Ui, build.PopupLayer, "Gift2Popup", GameTexts.Get(TextId.ClearGift), GameTexts.Get(TextId.ClearGiftLine),
            960f, "rewards_G2", 2, "Gift2Reward", "Gift2Close");
        GiftMgr.Instance.rewards_G2 = gift.Props.Slots;
        build.Canvas.popups[(int)GAME_POPUP.GIFT_2] = gift.Popup;
    }
}
