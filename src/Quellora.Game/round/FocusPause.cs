using Quellora.Game.Shell;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Round;

/// <summary>
/// When the player looks away (the window is minimised or loses the focus) during a round, the round
/// pauses as if the settings popup had been opened, and waits there for the player to come back.
/// </summary>
public sealed class FocusPause : Component
{
    private bool _focused = true;

    protected override void Update()
    {
        bool focused = Engine.Screen.Focused;
        if (focused == _focused) return;
        _focused = focused;
        if (!focused) LookedAway();
    }

    private static void LookedAway()
    {
        var game = GameMgr.Instance;
        var canvas = CanvasMgr.Instance;
        canvas.popupStack.DropHidden();
        if (!game.CompareState(GAME_STATE.GAME) || canvas.popupStack.Top != null) return;
        game.Change_State(GAME_STATE.PAUSED);
        canvas.Show_GamePopup(GAME_POPUP.SETTING, true);
    }
}
