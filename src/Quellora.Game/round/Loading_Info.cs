using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>References on the loading view.</summary>
public sealed class Loading_Info
{
    /// <summary>The loading bar, filled from 0 to 1.</summary>
    public Image? img_Fill;
}
