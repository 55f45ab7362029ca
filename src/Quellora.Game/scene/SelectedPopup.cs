/*
 * Builds the popup for a stopped round and hands its title, star count and two alternative main
 * buttons to the canvas's select_Info, through which they can be changed later. As built, it shows
 * the time-up title and the revive offer, with the retry button hidden. The finished popup is
 * filed under GAME_POPUP.SELECTED.
 */
using System.Numerics;
using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The stopped round: the revive offer after a time-out or a full bar, a replay when no set can be made any more.</summary>
public sealed class SelectedPopup : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.popups[(int)GAME_POPUP.SELECTED] = Build(build.Ui, build.PopupLayer);
    }

    public static GameObject Build(UiBuilder ui, GameObject root)
    {
        var (popup, panel) = ui.Popup(root, "SelectedPopup", "", new Vector2(900f, 800f));
        var info = ui.Canvas.select_Info;
        info.text_Titles = ui.Label(panel, "text_Titles", GameTexts.Get(TextId.TimeUp), GameTheme.HeadingSize, new Vector2(800f, 130f), new Vector2(0f, 250f), null, GameTheme.Ink);
        info.text_Stars = ui.Label(panel, "text_SelectStars", "x0", GameTheme.HeadingSize, new Vector2(400f, 130f), new Vector2(0f, 60f), null, GameTheme.Gold);
        info.obj_Reward = ui.Button(panel, "SelectReward", GameTexts.Get(TextId.WatchToRevive), GameTheme.PopupButton, new Vector2(-210f, -260f));
        // Shares the revive button's place at (-210, -260), so showing one means hiding the other;
        // the give-up button at the right stays for both.
        info.obj_Retry = ui.Button(panel, "Retry", GameTexts.Get(TextId.Retry), GameTheme.PopupButton, new Vector2(-210f, -260f));
        info.obj_Retry.SetActive(false);
        ui.SecondaryButton(panel, "SelectCancle", GameTexts.Get(TextId.GiveUp), GameTheme.PopupButton, new Vector2(210f, -260f));
        return popup;
    }
}
