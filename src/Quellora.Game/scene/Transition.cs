using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The screen transition: a cover over everything while the screen underneath changes.</summary>
public static class Transition
{
    public static TransitionItem Build(UiBuilder ui, GameObject root)
    {
        var holder = ui.Panel(root, "Transition");
        var item = holder.AddComponent<TransitionItem>();
        item.mask = ui.Panel(holder, "TransitionMask", active: false);
        return item;
    }
}
