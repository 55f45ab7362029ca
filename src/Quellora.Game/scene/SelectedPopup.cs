using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The revive offer after a time-out or a full bar.</summary>
public static class SelectedPopup
{
    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var popup = ui.Panel(root, "SelectedPopup", active: false);
        var info = ui.Canvas.select_Info;
        info.text_Titles = ui.Label(popup, "text_Titles", "时间耗尽");
        info.text_Stars = ui.Label(popup, "text_SelectStars", "x0");
        ui.Button(popup, "SelectReward", "看视频复活");
        ui.Button(popup, "SelectCancle", "放弃");
        return popup;
    }
}
