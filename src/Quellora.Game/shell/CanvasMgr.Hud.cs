using System.Globalization;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Props;
using Quellora.Game.Round;
using Quellora.Game.Tiles;

namespace Quellora.Game.Shell;

// The heads-up display of the game view: clock, level, tile counts, rule icons, prop stocks, stars.
public sealed partial class CanvasMgr
{
    /// <summary>Minutes and seconds of the last timer update.</summary>
    public int min, sec;

    /// <summary>Their two-digit texts.</summary>
    public string str_Min = "00", str_Sec = "00";

    private static int PropStock(int k) => PropTable.All[Math.Min(k, PropTable.All.Count - 1)].Stock.Value;

    public void Update_Prop()
    {
        for (int k = 0; k < props.Length; k++) SetText(props[k].text_Count, Number(PropStock(k)));
    }

    public void Update_PropInfo()
    {
        SetText(menu_Info.text_PropCount1, Number(PropStock(0)));
        SetText(menu_Info.text_PropCount2, Number(PropStock(1)));
        SetText(menu_Info.text_PropCount3, Number(PropStock(2)));
        SetText(menu_Info.text_PropCount4, Number(PropStock(3)));
    }

    public void Set_PropContent(int index)
    {
        for (int k = 0; k < props.Length; k++)
        {
            props[k].obj_Content?.SetActive(k == index);
            if (k != index) continue;
            bool has = PropStock(k) > 0;
            props[k].obj_Get?.SetActive(!has);
            props[k].obj_Use?.SetActive(has);
        }
    }

    public void Update_Timer()
    {
        int t = (int)GameMgr.Instance.timer;
        min = t / 60;
        sec = t % 60;
        str_Min = t >= 600 ? Number(min) : "0" + Number(min);
        str_Sec = sec > 9 ? Number(sec) : "0" + Number(sec);
        SetText(game_Info.text_Timer, str_Min + ":" + str_Sec);
    }

    /// <summary>What the heads-up display calls the round: its level, or the daily challenge (which is no level of the ladder).</summary>
    public static string RoundName() =>
        GameMgr.Instance.CompareMode(GAME_MODE.CHALLENGE) ? GameTexts.Get(TextId.DailyChallenge) : GameTexts.Get(TextId.HudLevel, DataMgr.Level);

    public void Set_LevelInfo(RULE_TYPE type)
    {
        SetText(game_Info.text_Level, RoundName());
        SetText(game_Info.text_Remain, "---");
        SetText(game_Info.text_Total, "---");
        game_Info.objs_Lv[0]?.SetActive(DataMgr.Level_Lv >= 0);
        game_Info.objs_Lv[1]?.SetActive(DataMgr.Level_Lv > 0);

        // Each icon shows when the rule set's name holds its kind; a special level shows only KEZI.
        string name = type.ToString();
        bool matching = type == RULE_TYPE.MATCHING;
        game_Info.obj_RuleChi?.SetActive(!matching && name.Contains("CHI", StringComparison.Ordinal));
        game_Info.obj_RulePeng?.SetActive(!matching && name.Contains("PENG", StringComparison.Ordinal));
        game_Info.obj_RuleGang?.SetActive(!matching && name.Contains("GANG", StringComparison.Ordinal));
        game_Info.obj_RuleKezi?.SetActive(matching || name.Contains("KEZI", StringComparison.Ordinal));
    }

    public void Update_TileInfo(bool init)
    {
        SetText(game_Info.text_Remain, Number(TileMgr.Instance.tiles_All.Count));
        if (init) SetText(game_Info.text_Total, Number(TileMgr.Instance.Get_TileKinds()));
    }

    /// <summary>Redraws the round's star counter (written whenever the round's stars change).</summary>
    public void Update_Stars() => SetText(game_Info.text_Stars, Number(DataMgr.Game_Stars));

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
