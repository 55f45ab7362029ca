using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>A popup with a title and a row of named buttons (the gifts, missions, ranking, rules, level-up notice).</summary>
public static class SimplePopup
{
    public static GameObject Build(UiBuilder ui, GameObject root, string name, string title, params (string name, string label)[] buttons)
    {
        var popup = ui.Panel(root, name, active: false);
        ui.Label(popup, "text_Title", title);
        foreach (var (buttonName, label) in buttons) ui.Button(popup, buttonName, label);
        return popup;
    }
}
