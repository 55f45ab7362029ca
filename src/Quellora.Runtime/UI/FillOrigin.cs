namespace Quellora.Runtime.UI;

/// <summary>
/// Where a fill starts: the edge a bar grows from (Left/Right for horizontal, Bottom/Top for
/// vertical), or the direction a radial sweep starts pointing at.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
