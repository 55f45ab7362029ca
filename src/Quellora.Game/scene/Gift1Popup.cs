using Quellora.Game.Core;

namespace Quellora.Game.Scene;

/// <summary>The popup of the first gift, offered on returning to the menu.</summary>
public sealed class Gift1Popup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.GIFT_1] = SimplePopup.Build(build.Ui, build.PopupLayer, "Gift1Popup", "免费礼物", ("Gift1Reward", "领取"), ("Gift1Close", "关闭"));
}
