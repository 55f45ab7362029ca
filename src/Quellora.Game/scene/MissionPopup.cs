/*
 * Builds the missions popup from a title and one close button through SimplePopup, and registers
 * it under GAME_POPUP.MISSION.
 */
using Quellora.Game.Core;
using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The popup of missions and achievements.</summary>
public sealed class MissionPopup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.MISSION] = SimplePopup.Build(build.Ui, build.PopupLayer, "MissionPopup", GameTexts.Get(TextId.Missions), ("MissionClose", GameTexts.Get(TextId.Close)));
}
