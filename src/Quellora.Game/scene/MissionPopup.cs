using Quellora.Game.Core;

namespace Quellora.Game.Scene;

/// <summary>The popup of missions and achievements.</summary>
public sealed class MissionPopup : IGameFeature
{
    public void Build(SceneBuild build) =>
        build.Canvas.popups[(int)GAME_POPUP.MISSION] = SimplePopup.Build(build.Ui, build.PopupLayer, "MissionPopup", "任务", ("MissionClose", "关闭"));
}
