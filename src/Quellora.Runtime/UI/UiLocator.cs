using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>Finds interface controls the way a player sees them: by name, shown, on top.</summary>
public static class UiLocator
{
    /// <summary>
    /// The shown button with this object name; when several are shown, the one drawn on top.
    /// Null when none is shown.
    /// </summary>
    public static Button? FindButton(Core.Engine engine, string name)
    {
        var system = engine.Services.Get<EventSystem>();
        if (system == null) return null;
        Button? found = null;
        foreach (var canvas in system.Canvases)
            if (canvas.IsActiveAndEnabled) Search(canvas.GameObject, name, ref found);
        return found;
    }

    /// <summary>Centre of a shown button in screen pixels (bottom-left origin), where a tap presses it.</summary>
    public static Vector2? ButtonScreenCenter(Core.Engine engine, string name) =>
        FindButton(engine, name)?.GameObject.GetComponent<RectTransform>()?.ScreenCenter;

    /// <summary>
    /// Whether a tap at the button's centre would press it now: it is interactable, and nothing covers
    /// it there (a popup, a mask, the edge of a scroll view it is scrolled behind).
    /// </summary>
    public static bool IsTappable(Core.Engine engine, Button button)
    {
        if (!button.Interactable || !button.IsActiveAndEnabled) return false;
        var system = engine.Services.Get<EventSystem>();
        var rect = button.GameObject.GetComponent<RectTransform>();
        if (system == null || rect == null) return false;
        for (var o = system.Raycast(rect.ScreenCenter)?.GameObject; o != null; o = o.Parent)
        {
            var found = o.GetComponent<Button>();
            if (found != null) return found == button;
        }
        return false;
    }

    private static void Search(GameObject obj, string name, ref Button? found)
    {
        if (!obj.ActiveSelf) return;
        if (obj.Name == name)
        {
            var button = obj.GetComponent<Button>();
            if (button != null && button.Enabled) found = button;
        }
        foreach (var child in obj.Children) Search(child, name, ref found);
    }
}
