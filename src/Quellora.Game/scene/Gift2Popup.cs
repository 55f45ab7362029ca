using Quellora.Game.Core;
using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The popup of the second gift, offered over the result of a won round.</summary>
public sealed class Gift2Popup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.GIFT_2] = SimplePopup.Build(build.Ui, build.PopupLayer, "Gift2Popup", GameTexts.Get(TextId.ClearGift), ("Gift2Reward", GameTexts.Get(TextId.Claim)), ("Gift2Close", GameTexts.Get(TextId.Close)));
}
