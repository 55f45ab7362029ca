using Quellora.Game.Progression;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The menu: the current level, the play button, the challenge entry and the menu buttons.</summary>
public static class MenuView
{
    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var view = ui.Panel(root, "MenuView", active: false);
        var menu = ui.Canvas.menu_Info;
        ui.Label(view, "text_Title", "Quellora");
        menu.text_MenuLevel = ui.Label(view, "text_MenuLevel", "第 1 关");
        ui.Button(view, "LevelMode", "开始游戏");
        menu.obj_Challenge = ui.Button(view, "ChallengeMode", "每日挑战");
        menu.obj_ChallengeLocked = ui.Label(view, "obj_ChallengeLocked", "第 10 关解锁每日挑战");
        var row = ui.Panel(view, "MenuButtons");
        ui.Button(row, "Setting", "设置");
        ui.Button(row, "Shop", "商店");
        ui.Button(row, "Mission", "任务");
        ui.Button(row, "Ranking", "排行");
        ui.Button(row, "Gift", "礼物");
        parts.levelItems = ui.Panel(view, "LevelItems").AddComponent<LevelItems>();
        return view;
    }
}
