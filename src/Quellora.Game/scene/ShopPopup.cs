using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The shop: three of a prop for a rewarded video, with the stock of each.</summary>
public static class ShopPopup
{
    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var popup = ui.Panel(root, "ShopPopup", active: false);
        var menu = ui.Canvas.menu_Info;
        ui.Label(popup, "text_Title", "商店");
        var counts = new GameObject[4];
        for (int k = 0; k < 4; k++)
        {
            var button = ui.Button(popup, "ShopProp" + (k + 1), "看视频 +3");
            counts[k] = ui.Label(button, "text_PropCount" + (k + 1), "1");
        }
        menu.text_PropCount1 = counts[0];
        menu.text_PropCount2 = counts[1];
        menu.text_PropCount3 = counts[2];
        menu.text_PropCount4 = counts[3];
        ui.Button(popup, "ShopClose", "关闭");
        return popup;
    }
}
