using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>References on the game view: the heads-up display.</summary>
public sealed class Game_Info
{
    /// <summary>Time left as minutes:seconds.</summary>
    public Text? text_Timer;
    /// <summary>"关卡：n".</summary>
    public Text? text_Level;
    /// <summary>Number of tile kinds in the deal.</summary>
    public Text? text_Total;
    /// <summary>Tiles left on the table.</summary>
    public Text? text_Remain;
    /// <summary>Stars of the round.</summary>
    public Text? text_Stars;
    /// <summary>The tile bar's display; shown only in the game view.</summary>
    public GameObject? obj_TileBar;
    /// <summary>Markers of the part of the level being played (2 entries).</summary>
    public GameObject?[] objs_Lv = new GameObject?[2];
    /// <summary>The rule icons of the level.</summary>
    public GameObject? obj_RuleChi, obj_RulePeng, obj_RuleGang, obj_RuleKezi;
}
