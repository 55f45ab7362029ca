/*
 * Builds the shop as four rows, each with a prop's name, its stock count and a video button. The
 * count labels are handed to the canvas's menu_Info, through which the stock can be shown later;
 * until then each reads "1". The finished popup is filed under GAME_POPUP.SHOP.
 */
using System.Numerics;
using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The shop: three of a prop for a rewarded video, with the stock of each.</summary>
public sealed class ShopPopup : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.popups[(int)GAME_POPUP.SHOP] = Build(build.Ui, build.PopupLayer);
    }

    /// <summary>
    /// The order matters: entry k names the row whose button is ShopProp(k + 1) and whose count
    /// becomes text_PropCount(k + 1).
    /// </summary>
    private static readonly TextId[] Titles = { TextId.Prop1Name, TextId.Prop2Name, TextId.Prop3Name, TextId.Prop4Name };

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var (popup, panel) = ui.Popup(root, "ShopPopup", GameTexts.Get(TextId.Shop));
        var menu = ui.Canvas.menu_Info;
        var counts = new Runtime.UI.Text[4];
        for (int k = 0; k < 4; k++)
        {
            // Rows go down in steps of 160: y is 230, 70, -90 and -250, which keeps the last row
            // above the close button at -370.
            float y = 230f - k * 160f;
            ui.Label(panel, "text_ShopTitle" + (k + 1), GameTexts.Get(Titles[k]), GameTheme.BodySize, new Vector2(300f, 100f), new Vector2(-240f, y), null, GameTheme.Ink);
            counts[k] = ui.Label(panel, "text_PropCount" + (k + 1), "1", GameTheme.BodySize, new Vector2(120f, 100f), new Vector2(-20f, y), null, GameTheme.Ink);
            ui.Button(panel, "ShopProp" + (k + 1), GameTexts.Get(TextId.WatchForThree), new Vector2(300f, 120f), new Vector2(240f, y), fontSize: GameTheme.SmallSize);
        }
        (menu.text_PropCount1, menu.text_PropCount2, menu.text_PropCount3, menu.text_PropCount4) = (counts[0], counts[1], counts[2], counts[3]);
        ui.SecondaryButton(panel, "ShopClose", GameTexts.Get(TextId.Close), GameTheme.PopupButton, new Vector2(0f, -370f));
        return popup;
    }
}
