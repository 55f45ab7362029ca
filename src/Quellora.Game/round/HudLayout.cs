namespace Quellora.Game.Round;

/// <summary>
/// Where the game view's parts stand, in canvas units (1080 × 1920): the heads-up band at the top, the
/// props row above the bar, the set captions between. The board's walls are placed from these, so
/// the pile settles between the band and the props row.
/// </summary>
public static class HudLayout
{
    /// <summary>Height of the heads-up band, from the top of the picture. Default: 270.</summary>
    public const float BandHeight = 270f;

    /// <summary>
    /// Room left between the band and the foot of the table's far wall. A large pile stands three to
    /// four tiles high against that wall, and seen from the camera its top rises above the wall's foot:
    /// by 120 to 190 units for level 21's 282 tiles. Default: 210.
    /// </summary>
    public const float PileRise = 210f;

    /// <summary>Top edge of the props row (the prop icons), from the bottom of the picture. Default: 532.</summary>
    public const float PropRowTop = 532f;

    /// <summary>Room between the props row and the foot of the near wall: a tile's edge there reaches a little lower. Default: 10.</summary>
    public const float PropRowGap = 10f;

    /// <summary>Height of the set captions' middle, from the bottom: over the pile's lower rows, clear of its top row and of the bar. Default: 700.</summary>
    public const float CaptionHeight = 700f;

    /// <summary>Fraction of the picture's height, from the bottom, where the far wall's foot stands.</summary>
    public const float FarWallFraction = 1f - (BandHeight + PileRise) / Runtime.UI.Canvas.ReferenceHeight;

    /// <summary>Fraction of the picture's height, from the bottom, where the near wall's foot stands.</summary>
    public const float NearWallFraction = (PropRowTop + PropRowGap) / Runtime.UI.Canvas.ReferenceHeight;
}
