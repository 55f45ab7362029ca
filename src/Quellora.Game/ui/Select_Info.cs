using Quellora.Runtime.Scene;

namespace Quellora.Game.Ui;

/// <summary>References on the revive offer.</summary>
public sealed class Select_Info
{
    /// <summary>Why the round stopped.</summary>
    public GameObject? text_Titles;
    /// <summary>Stars of the round so far.</summary>
    public GameObject? text_Stars;
}
