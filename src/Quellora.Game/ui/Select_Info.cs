using Quellora.Runtime.UI;

namespace Quellora.Game.Ui;

/// <summary>References on the revive offer.</summary>
public sealed class Select_Info
{
    /// <summary>Why the round stopped.</summary>
    public Text? text_Titles;
    /// <summary>Stars of the round so far.</summary>
    public Text? text_Stars;
}
