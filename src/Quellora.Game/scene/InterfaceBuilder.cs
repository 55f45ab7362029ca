using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;

namespace Quellora.Game.Scene;

/// <summary>Builds the views and popups of the interface and hands the canvas manager its references.</summary>
public static class InterfaceBuilder
{
    public static InterfaceParts Build(Engine engine, CanvasMgr canvas)
    {
        var ui = new UiBuilder(engine, canvas);
        var parts = new InterfaceParts();
        var root = ui.Panel(null, "Canvas");

        canvas.views[(int)GAME_VIEW.LOADING] = LoadingView.Build(ui, root);
        canvas.views[(int)GAME_VIEW.MENU] = MenuView.Build(ui, root, parts);
        canvas.views[(int)GAME_VIEW.CHALLENGE] = ChallengeView.Build(ui, root);
        canvas.views[(int)GAME_VIEW.GAME] = GameView.Build(ui, root, parts);
        Popups.Build(ui, root, parts);
        parts.transition = Transition.Build(ui, root);
        return parts;
    }
}
