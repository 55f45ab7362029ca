using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Menu;

/// <summary>References on the menu view.</summary>
public sealed class Menu_Info
{
    /// <summary>The current level: "第 n 关".</summary>
    public Text? text_MenuLevel;
    /// <summary>The settings buttons; shown only in the game view.</summary>
    public GameObject? obj_SettingBtns;
    /// <summary>Prop stocks shown outside the game view (the shop).</summary>
    public Text? text_PropCount1, text_PropCount2, text_PropCount3, text_PropCount4;
    /// <summary>The entry to the daily challenge.</summary>
    public GameObject? obj_Challenge;
    /// <summary>The locked cover of that entry.</summary>
    public GameObject? obj_ChallengeLocked;
}
