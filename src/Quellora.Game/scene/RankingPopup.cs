/*
 * Has SimplePopup build the ranking popup with RankingClose as its one button, and files it under
 * GAME_POPUP.RANKING.
 */
using Quellora.Game.Core;
using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The popup of the ranking.</summary>
public sealed class RankingPopup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.RANKING] = SimplePopup.Build(build.Ui, build.PopupLayer, "RankingPopup", GameTexts.Get(TextId.RankingTitle), ("RankingClose", GameTexts.Get(TextId.Close)));
}
