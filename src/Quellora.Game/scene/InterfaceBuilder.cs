using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;
using RuntimeUi = Quellora.Runtime.UI.Ui;

namespace Quellora.Game.Scene;

/// <summary>
/// Builds the interface on one canvas: the four views, then the popups over them, the toast and tip bubble, then the screen
/// transition over everything (later siblings draw on top and take touches first).
/// </summary>
public static class InterfaceBuilder
{
    public static InterfaceParts Build(Engine engine, CanvasMgr canvas)
    {
        var ui = new UiBuilder(engine, canvas);
        var parts = new InterfaceParts();
        var root = RuntimeUi.CreateCanvas(engine, "Canvas").GameObject;

        canvas.views[(int)GAME_VIEW.LOADING] = LoadingView.Build(ui, root);
        canvas.views[(int)GAME_VIEW.MENU] = MenuView.Build(ui, root, parts);
        canvas.views[(int)GAME_VIEW.CHALLENGE] = ChallengeView.Build(ui, root);
        canvas.views[(int)GAME_VIEW.GAME] = GameView.Build(ui, root, parts);
        Popups.Build(ui, root, parts);
        PropRewardPopup.Build(ui, root, Progression.RewardMgr.Instance);
        MessageLayer.Build(ui, root, MessageMgr.Instance);
        parts.transition = Transition.Build(ui, root);
        SaveNoticeLayer.Build(ui, root);
        return parts;
    }
}
