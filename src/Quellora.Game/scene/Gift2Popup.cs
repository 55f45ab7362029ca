using Quellora.Game.Core;

namespace Quellora.Game.Scene;

/// <summary>The popup of the second gift, offered over the result of a won round.</summary>
public sealed class Gift2Popup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.GIFT_2] = SimplePopup.Build(build.Ui, build.PopupLayer, "Gift2Popup", "通关礼物", ("Gift2Reward", "领取"), ("Gift2Close", "关闭"));
}
