using System.Globalization;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Ranking;

/// <summary>One row of the ranking popup: its background, rank, name and stars.</summary>
public sealed class RankItem : Component
{
    /// <summary>The row's background.</summary>
    public Image? img_Mask;
    public Text? text_Rank;
    public Text? text_Name;
    public Text? text_Stars;
    /// <summary>The medal behind the rank of the first three. Set with the scene.</summary>
    public Image? img_Medal;
    /// <summary>Medal colours of ranks 1, 2 and 3. Set with the scene.</summary>
    public Color[] medal_Colors = Array.Empty<Color>();

    /// <summary>Fills the row: background colour, rank and stars as plain decimal numbers, and the name.</summary>
    public void Init(Color color, int rank, string name, int stars)
    {
        if (img_Mask != null) img_Mask.Color = color;
        if (text_Rank != null) text_Rank.Value = rank.ToString(CultureInfo.InvariantCulture);
        if (text_Name != null) text_Name.Value = name;
        if (text_Stars != null) text_Stars.Value = stars.ToString(CultureInfo.InvariantCulture);
        if (img_Medal != null)
        {
            bool medal = rank >= 1 && rank <= medal_Colors.Length;
            img_Medal.GameObject.SetActive(medal);
            if (medal) img_Medal.Color = medal_Colors[rank - 1];
        }
    }

    /// <summary>Marks the player's own row: its name stands out in bold.</summary>
    public void Set_Player(bool player)
    {
        if (text_Name != null) text_Name.Bold = player;
        if (text_Stars != null) text_Stars.Bold = player;
    }
}
