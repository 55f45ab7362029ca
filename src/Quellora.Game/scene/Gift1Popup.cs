using Quellora.Game.Core;
using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The popup of the first gift, offered on returning to the menu.</summary>
public sealed class Gift1Popup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.GIFT_1] = SimplePopup.Build(build.Ui, build.PopupLayer, "Gift1Popup", GameTexts.Get(TextId.FreeGift), ("Gift1Reward", GameTexts.Get(TextId.Claim)), ("Gift1Close", GameTexts.Get(TextId.Close)));
}
