using Quellora.Game.Bar;
using Quellora.Game.Ui;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>The game view's heads-up display: clock, level, tile counts, stars, rule icons, props and the bar.</summary>
public static class GameView
{
    private static readonly string[] RuleIcons = { "吃", "碰", "杠", "刻" };
    private static readonly string[] Captions = { "吃！", "碰！", "杠！", "刻子！" };
    private static readonly string[] PropLabels = { "自动", "重排", "加时", "冻结" };

    public static GameObject Build(UiBuilder ui, GameObject root, InterfaceParts parts)
    {
        var view = ui.Panel(root, "GameView", active: false);
        var info = ui.Canvas.game_Info;

        var top = ui.Panel(view, "TopBar");
        info.text_Level = ui.Label(top, "text_Level", "关卡：1");
        info.text_Timer = ui.Label(top, "text_Timer", "00:00");
        info.text_Stars = ui.Label(top, "text_Stars", "0");
        info.text_Remain = ui.Label(top, "text_Remain", "---");
        info.text_Total = ui.Label(top, "text_Total", "---");
        info.objs_Lv[0] = ui.Label(top, "obj_Lv1", "●");
        info.objs_Lv[1] = ui.Label(top, "obj_Lv2", "●");

        var rules = ui.Panel(view, "RuleIcons");
        info.obj_RuleChi = ui.Label(rules, "obj_RuleChi", RuleIcons[0]);
        info.obj_RulePeng = ui.Label(rules, "obj_RulePeng", RuleIcons[1]);
        info.obj_RuleGang = ui.Label(rules, "obj_RuleGang", RuleIcons[2]);
        info.obj_RuleKezi = ui.Label(rules, "obj_RuleKezi", RuleIcons[3]);

        var settings = ui.Panel(view, "obj_SettingBtns");
        ui.Canvas.menu_Info.obj_SettingBtns = settings;
        ui.Button(settings, "Setting", "设置");
        ui.Button(settings, "Rule", "规则");

        var props = ui.Panel(view, "Props");
        for (int k = 0; k < 4; k++)
        {
            var button = ui.PropButton(props, "Prop_" + (k + 1), PropLabels[k]);
            ui.Canvas.props[k].name = PropLabels[k];
            ui.Canvas.props[k].text_Count = ui.Label(button, "text_Count", "1");
            ui.Canvas.props[k].trans_Target = button.Transform;
        }

        var bar = ui.Panel(view, "obj_TileBar");
        info.obj_TileBar = bar;
        parts.slot_TileBar = bar.AddComponent<UITileBar>();
        ui.Button(bar, "SlotReward", "+1 槽位");

        var fxs = ui.Panel(view, "MatchFx");
        for (int t = 0; t < Captions.Length; t++)
        {
            ui.Canvas.text_Fxs[t] = ui.Label(fxs, "text_Fx" + t, Captions[t]);
            ui.Canvas.text_Fxs[t]!.SetActive(false);
        }
        ui.Canvas.Img_PropFx = ui.Panel(view, "Img_PropFx", active: false);

        parts.batter = ui.Panel(view, "Batter").AddComponent<BatterItem>();
        parts.stars = ui.Panel(view, "Stars").AddComponent<StarsItem>();
        return view;
    }
}
