using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The prop popup: one page per prop with its use and get-by-video buttons.</summary>
public static class PropPopup
{
    private static readonly string[] Titles = { "自动匹配", "重新洗牌", "增加时间", "冻结连击" };

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var popup = ui.Panel(root, "PropPopup", active: false);
        for (int k = 0; k < 4; k++)
        {
            var page = ui.Panel(popup, "PropContent" + (k + 1), active: false);
            ui.Label(page, "text_Title", Titles[k]);
            var prop = ui.Canvas.props[k];
            prop.obj_Content = page;
            prop.obj_Use = ui.PropButton(page, "UseProp_" + (k + 1), "使用");
            prop.obj_Get = ui.PropButton(page, "GetProp_" + (k + 1), "看视频获得");
        }
        ui.PropButton(popup, "PropClose", "关闭");
        return popup;
    }
}
