/*
 * Builds the popup that ends a round and fills the canvas's result_Info with the objects that
 * change with the outcome. Win and loss titles, and the level and challenge buttons, are separate
 * groups in shared places, so whoever shows the popup picks one of each pair. The multiplier
 * widget travels through the shared InterfaceParts to the game manager.
 */
using System.Numerics;
using Quellora.Game.Core;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The result popup: win or loss, the round's stars, the rewards and the next steps.</summary>
public sealed class ResultPopup : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.popups[(int)GAME_POPUP.RESULT] = Build(build.Ui, build.PopupLayer, build.Parts);
        // Must follow the Build call above, which is what sets parts.multiplier.
        GameMgr.Instance.multiplier = build.Parts.multiplier;
    }

    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var (popup, panel) = ui.Popup(root, "ResultPopup", "");
        var info = ui.Canvas.result_Info;
        var titleSize = new Vector2(800f, 150f);
        info.obj_Win = ui.Group(panel, "obj_Win", titleSize, new Vector2(0f, 360f));
        info.text_WinTitles = ui.Label(info.obj_Win, "text_WinTitles", "恭喜通关", GameTheme.TitleSize, titleSize, Vector2.Zero, null, GameTheme.WinTitle);
        // Lies exactly over obj_Win, at (0, 360); with both active the titles would overlap.
        info.obj_Fail = ui.Group(panel, "obj_Fail", titleSize, new Vector2(0f, 360f));
        info.text_FailTitles = ui.Label(info.obj_Fail, "text_FailTitles", "闯关失败", GameTheme.TitleSize, titleSize, Vector2.Zero, null, GameTheme.FailTitle);
        info.text_Stars = ui.Label(panel, "text_ResultStars", "x0", GameTheme.TitleSize, new Vector2(500f, 160f), new Vector2(0f, 170f), null, GameTheme.Gold);

        parts.multiplier = MultiplierWidget.Build(ui, panel, info);

        info.obj_LevelBtns = ui.Group(panel, "obj_LevelBtns", new Vector2(860f, 300f), new Vector2(0f, -320f));
        info.obj_Next = ui.Button(info.obj_LevelBtns, "Next", "下一关", GameTheme.PopupButton, new Vector2(0f, 80f));
        ui.SecondaryButton(info.obj_LevelBtns, "Retry", "重玩", new Vector2(300f, 120f), new Vector2(-170f, -80f), colour: GameTheme.Tool);
        ui.SecondaryButton(info.obj_LevelBtns, "Home", "主页", new Vector2(300f, 120f), new Vector2(170f, -80f));
        // Takes the place of obj_LevelBtns and offers only the way home. Its button is also named
        // "Home", so a lookup by name must start from the group to tell the two apart.
        info.obj_ChallengeBtns = ui.Group(panel, "obj_ChallengeBtns", new Vector2(860f, 300f), new Vector2(0f, -320f));
        ui.SecondaryButton(info.obj_ChallengeBtns, "Home", "主页", GameTheme.PopupButton, Vector2.Zero);
        return popup;
    }
}
