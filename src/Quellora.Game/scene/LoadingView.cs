using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The loading view: the title and the one-second bar.</summary>
public static class LoadingView
{
    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var view = ui.Panel(root, "LoadingView", active: false);
        ui.Label(view, "text_Title", "Quellora");
        var bar = ui.Panel(view, "LoadingBar");
        ui.Canvas.load_Info.img_Fill = ui.Panel(bar, "img_Fill");
        ui.Label(view, "text_Loading", "加载中…");
        return view;
    }
}
