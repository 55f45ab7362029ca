using Quellora.Game.Core;
using Quellora.Game.Progression;
using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The popup of the first gift, offered on returning to the menu: three each of two props.</summary>
public sealed class Gift1Popup : IGameFeature
{
    public void Build(SceneBuild build)
    {
        var gift = GiftPanel.Build(build.Ui, build.PopupLayer, "Gift1Popup", GameTexts.Get(TextId.FreeGift), GameTexts.Get(TextId.FreeGiftLine),
            960f, "rewards_G1", 3, "Gift1Reward", "Gift1Close");
        GiftMgr.Instance.rewards_G1 = gift.Props.Slots;
        build.Canvas.popups[(int)GAME_POPUP.GIFT_1] = gift.Popup;
    }
}
