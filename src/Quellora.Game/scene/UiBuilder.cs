using Quellora.Game.Ui;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>Small helpers that make the interface objects: panels, labels and named buttons.</summary>
public sealed class UiBuilder(Engine engine, CanvasMgr canvas)
{
    public Engine Engine { get; } = engine;
    public CanvasMgr Canvas { get; } = canvas;

    /// <summary>An empty panel; hidden when <paramref name="active"/> is false.</summary>
    public GameObject Panel(GameObject? parent, string name, bool active = true)
    {
        var obj = Engine.Scene.CreateObject(name, parent);
        if (!active) obj.SetActive(false);
        return obj;
    }

    /// <summary>A text object showing <paramref name="text"/>.</summary>
    public GameObject Label(GameObject parent, string name, string text)
    {
        var obj = Engine.Scene.CreateObject(name, parent);
        obj.AddComponent<PlaceholderText>().text = text;
        return obj;
    }

    /// <summary>A button whose name is the one the button handlers compare.</summary>
    public GameObject Button(GameObject parent, string name, string label)
    {
        var obj = Engine.Scene.CreateObject(name, parent);
        obj.AddComponent<PlaceholderText>().text = label;
        return obj;
    }

    /// <summary>A prop button, dispatched to the prop handler.</summary>
    public GameObject PropButton(GameObject parent, string name, string label) => Button(parent, name, label);
}
