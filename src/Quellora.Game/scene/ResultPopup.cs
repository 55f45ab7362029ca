using Quellora.Game.Bar;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The result popup: win or loss, the round's stars and the next steps.</summary>
public static class ResultPopup
{
    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var popup = ui.Panel(root, "ResultPopup", active: false);
        var info = ui.Canvas.result_Info;
        info.obj_Win = ui.Panel(popup, "obj_Win");
        info.text_WinTitles = ui.Label(info.obj_Win, "text_WinTitles", "恭喜通关");
        info.obj_Fail = ui.Panel(popup, "obj_Fail");
        info.text_FailTitles = ui.Label(info.obj_Fail, "text_FailTitles", "闯关失败");
        info.text_Stars = ui.Label(popup, "text_ResultStars", "x0");
        info.obj_LevelReward = ui.Panel(popup, "obj_LevelReward");
        info.obj_ChallengeReward = ui.Panel(popup, "obj_ChallengeReward");
        var multiplier = ui.Button(info.obj_LevelReward, "MultiplierReward", "看视频翻倍");
        parts.multiplier = multiplier.AddComponent<MultiplierItem>();

        info.obj_LevelBtns = ui.Panel(popup, "obj_LevelBtns");
        ui.Button(info.obj_LevelBtns, "Next", "下一关");
        ui.Button(info.obj_LevelBtns, "Retry", "重玩");
        ui.Button(info.obj_LevelBtns, "Home", "主页");
        info.obj_ChallengeBtns = ui.Panel(popup, "obj_ChallengeBtns");
        ui.Button(info.obj_ChallengeBtns, "Home", "主页");
        return popup;
    }
}
