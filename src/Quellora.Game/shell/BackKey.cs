using Quellora.Game.Cheats;
using Quellora.Game.Round;
using Quellora.Runtime.Input;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// The back key (Escape on the desktop): it presses the close or cancel button of the popup on top, so
/// it acts exactly as that button; in a round with no popup it opens the settings popup, which pauses
/// the round. Anywhere else it does nothing. In a scene with the cheat panel the key is the panel's.
/// </summary>
public sealed class BackKey : Component
{
    protected override void Update()
    {
        if (Engine.Input.KeyPressedThisFrame(Key.Back) && CheatMgr.Instance == null) Press();
    }

    /// <summary>What one press of the back key does.</summary>
    public static void Press()
    {
        var canvas = CanvasMgr.Instance;
        var stack = canvas.popupStack;
        stack.DropHidden();
        if (stack.Top is { } top)
        {
            if (stack.TopBackButton is { } name && FindButton(top, name) is { } button) button.Click();
            return;
        }
        if (GameMgr.Instance.CompareState(GAME_STATE.GAME)) canvas.Button_Click("Setting");
    }

    private static Button? FindButton(GameObject overlay, string name)
    {
        foreach (var button in overlay.GetComponentsInChildren<Button>())
            if (button.GameObject.Name == name && button.IsActiveAndEnabled && button.Interactable) return button;
        return null;
    }
}
