using Quellora.Game.Core;
using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The popup of the timed gift.</summary>
public sealed class GiftPopup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.GIFT] = SimplePopup.Build(build.Ui, build.PopupLayer, "GiftPopup", GameTexts.Get(TextId.TimedGift), ("GiftReward", GameTexts.Get(TextId.WatchToClaim)), ("GiftClose", GameTexts.Get(TextId.Close)));
}
