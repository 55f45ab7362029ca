/*
 * Builds one inactive page per prop and stores the page with its use and get buttons in the
 * canvas's props entry of the same index, where other code can reach them. The close button sits
 * on the panel itself, so it doesn't depend on which page is shown. The finished popup is filed
 * under GAME_POPUP.PROP.
 */
using System.Numerics;
using Quellora.Game.Core;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The prop popup: one page per prop with its use and get-by-video buttons.</summary>
public sealed class PropPopup : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.popups[(int)GAME_POPUP.PROP] = Build(build.Ui, build.PopupLayer);
    }

    private static readonly string[] Titles = { "自动匹配", "重新洗牌", "增加时间", "冻结连击" };

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var (popup, panel) = ui.Popup(root, "PropPopup", "道具", new Vector2(900f, 800f));
        // Indexes run from 0 but object names from 1: k = 0 fills props[0] and makes PropContent1,
        // UseProp_1 and GetProp_1.
        for (int k = 0; k < 4; k++)
        {
            var page = ui.Group(panel, "PropContent" + (k + 1), new Vector2(860f, 400f), new Vector2(0f, 40f), active: false);
            ui.Label(page, "text_PropTitle", Titles[k], GameTheme.HeadingSize, new Vector2(800f, 120f), new Vector2(0f, 100f), null, GameTheme.Ink);
            var prop = ui.Canvas.props[k];
            prop.obj_Content = page;
            prop.obj_Use = ui.PropButton(page, "UseProp_" + (k + 1), "使用", GameTheme.PopupButton, new Vector2(0f, -90f), colour: GameTheme.Primary);
            // Has the same size and place as the use button, so the two overlap unless one is
            // hidden.
            prop.obj_Get = ui.PropButton(page, "GetProp_" + (k + 1), "看视频获得", GameTheme.PopupButton, new Vector2(0f, -90f), colour: GameTheme.Primary);
        }
        ui.PropButton(panel, "PropClose", "关闭", GameTheme.PopupButton, new Vector2(0f, -290f), colour: GameTheme.Secondary);
        return popup;
    }
}
