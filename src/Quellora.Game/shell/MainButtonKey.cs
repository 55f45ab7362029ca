using Quellora.Game.Round;
using Quellora.Runtime.Input;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Shell;

/// <summary>
/// Space and Enter press the main button of the popup on top (the first of its declared main buttons
/// that is shown), as a tap on it would. Overlays that declare none (the tutorial's mask, the reward
/// mask) are looked through: the mask's hole decides whether the button under it can be reached. With
/// no popup up, the menu's play button; anywhere else nothing.
/// </summary>
public sealed class MainButtonKey : Component
{
    /// <summary>The menu's play button, pressed when no popup is up on the menu.</summary>
    public const string MenuButton = "LevelMode";

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.KeyPressedThisFrame(Key.Space) || input.KeyPressedThisFrame(Key.Enter)) Press();
    }

    /// <summary>What one press of Space or Enter does.</summary>
    public void Press()
    {
        var canvas = CanvasMgr.Instance;
        var stack = canvas.popupStack;
        stack.DropHidden();
        bool anyOpen = false;
        foreach (var (overlay, names) in stack.TopDown())
        {
            anyOpen = true;
            if (names.Count == 0) continue;
            foreach (var name in names)
            {
                if (KeyedButtons.Shown(overlay, name) is not { } button) continue;
                KeyedButtons.Press(Engine, button);
                return;
            }
            // Its buttons are not up yet (a box still shaking): the key waits for them, it does not reach past.
            return;
        }
        if (!anyOpen && GameMgr.Instance.CompareState(GAME_STATE.MENU))
            KeyedButtons.Press(Engine, canvas.views[(int)GAME_VIEW.MENU] is { ActiveInHierarchy: true } menu ? menu : null, MenuButton);
    }
}
