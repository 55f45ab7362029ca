/*
 * Builds a popup through UiBuilder and lays one centred row of buttons near its foot; no handlers
 * are passed, so each click reaches the canvas by button name.
 */
using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Shell;

/// <summary>A popup with a title and named buttons along its foot (gifts, missions, ranking, rules, the level-up notice).</summary>
public static class SimplePopup
{
    public static GameObject Build(UiBuilder ui, GameObject root, string name, string title, params (string name, string label)[] buttons) =>
        Build(ui, root, name, title, null, buttons);

    public static GameObject Build(UiBuilder ui, GameObject root, string name, string title, Vector2? size, params (string name, string label)[] buttons)
    {
        var (popup, panel) = ui.Popup(root, name, title, size);
        var panelSize = size ?? GameTheme.PopupPanel;
        float y = -panelSize.Y / 2 + 130f;
        for (int i = 0; i < buttons.Length; i++)
        {
            // Centres the row with 420 units between button middles: two sit at -210 and 210,
            // three at -420, 0 and 420.
            float x = buttons.Length == 1 ? 0f : (i - (buttons.Length - 1) / 2f) * 420f;
            var (buttonName, label) = buttons[i];
            // The name's case-sensitive ending picks the secondary look, so renaming a button can
            // restyle it.
            if (buttonName.EndsWith("Close", StringComparison.Ordinal)) ui.SecondaryButton(panel, buttonName, label, GameTheme.PopupButton, new Vector2(x, y));
            else ui.Button(panel, buttonName, label, GameTheme.PopupButton, new Vector2(x, y));
        }
        // Still inactive, as UiBuilder.Popup left it; the caller must show it.
        return popup;
    }
}
