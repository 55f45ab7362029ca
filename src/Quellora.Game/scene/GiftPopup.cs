using System.Numerics;
using Quellora.Game.Core;
using Quellora.Game.Progression;
using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The popup of the timed gift: two of every prop for a video, and the time left to claim it.</summary>
public sealed class GiftPopup : IGameFeature
{
    public const float Height = 1080f;

    public void Build(SceneBuild build)
    {
        var gift = GiftPanel.Build(build.Ui, build.PopupLayer, "GiftPopup", GameTexts.Get(TextId.TimedGift), GameTexts.Get(TextId.TimedGiftLine),
            Height, "obj_GiftRewards", 2, "GiftReward", "GiftClose");
        GiftMgr.Instance.text_Timer.Add(GiftPanel.Countdown(build.Ui, gift.Panel, "text_GiftPopupTimer", new Vector2(0f, -Height / 2f + 310f)));
        build.Canvas.popups[(int)GAME_POPUP.GIFT] = gift.Popup;
    }
}
