using Quellora.Game.Core;

namespace Quellora.Game.Scene;

/// <summary>The popup of the timed gift.</summary>
public sealed class GiftPopup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.GIFT] = SimplePopup.Build(build.Ui, build.PopupLayer, "GiftPopup", "限时礼物", ("GiftReward", "看视频领取"), ("GiftClose", "关闭"));
}
