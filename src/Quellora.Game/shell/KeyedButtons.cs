using Quellora.Runtime.Core;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// Buttons pressed from the keyboard. A key presses a button only where a tap at its centre would
/// (nothing lies over it: no popup, no tutorial mask outside its hole, no cheat panel), and then runs
/// the button's own click, so its sound, its guards and its dispatch are the tap's.
/// </summary>
public static class KeyedButtons
{
    /// <summary>The shown button named <paramref name="name"/> under <paramref name="root"/>, or null.</summary>
    public static Button? Shown(GameObject root, string name)
    {
        foreach (var button in root.GetComponentsInChildren<Button>())
            if (button.GameObject.Name == name && button.IsActiveAndEnabled) return button;
        return null;
    }

    /// <summary>Clicks <paramref name="button"/> when a tap could reach it now; answers whether it did.</summary>
    public static bool Press(Engine engine, Button button)
    {
        if (!UiLocator.IsTappable(engine, button)) return false;
        button.Click();
        return true;
    }

    /// <summary>Presses the shown button named <paramref name="name"/> under <paramref name="root"/>, as <see cref="Press(Engine, Button)"/> does.</summary>
    public static bool Press(Engine engine, GameObject? root, string name) =>
        root != null && Shown(root, name) is { } button && Press(engine, button);
}
