using Quellora.Game.Data;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Ladder;

/// <summary>One stage of the ladder: five level buttons along a path whose fill reaches the level to play next.</summary>
public sealed class LevelStageItem : Component
{
    /// <summary>The five buttons, lowest level first.</summary>
    public LevelItem[] levels = new LevelItem[5];
    /// <summary>The progress drawn along the stage's path.</summary>
    public Image? fill;
    /// <summary>Fill amount last computed, 0 to 1.</summary>
    public float progress;
    /// <summary>Fill amount at each button's place on the path.</summary>
    public float[] values = { 0.125f, 0.325f, 0.5f, 0.675f, 0.875f };

    /// <summary>Refreshes stage number <paramref name="index"/> (0 the lowest) and its five buttons.</summary>
    public void Update_State(int index)
    {
        progress = values[0];
        int unlocks = DataMgr.Level_Unlocks;
        for (int i = 1; i <= levels.Length; i++)
        {
            int level = index * levels.Length + i;
            levels[i - 1].Update_State(level);
            if (i == levels.Length)
            {
                if (level < unlocks) progress = 1f;
                else if (level == unlocks) progress = values[i - 1];
            }
            else if (level < unlocks)
            {
                progress = values[i];
            }
        }
        if (fill != null) fill.FillAmount = progress;
    }
}
