using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// How much larger a wide window draws the parts of a view that have room to grow. A landscape window
/// is as many canvas units tall as a portrait one, so a low window (960×540) shrinks every label to
/// little more than half its portrait size; the side columns and the heads-up band then grow back
/// towards the size of a 1280×720 window, within bounds that keep the table in sight.
/// </summary>
public static class WideReadability
{
    /// <summary>Screen pixels per canvas unit the side columns are drawn at, at least: a 1280×720 window's. Default: 0.375.</summary>
    public const float ColumnPixelsPerUnit = 720f / Canvas.ReferenceHeight;

    /// <summary>The most the side columns grow. Default: 1.4.</summary>
    public const float ColumnMost = 1.4f;

    /// <summary>The most the heads-up band grows: each step of it takes height from the table. Default: 1.25.</summary>
    public const float BandMost = 1.25f;

    /// <summary>The side columns' scale for <paramref name="canvas"/>: 1 in a portrait window or one at least 720 px high.</summary>
    public static float ColumnScale(Canvas canvas) => ScaleFor(canvas, ColumnMost);

    /// <summary>The heads-up band's scale for <paramref name="canvas"/>: 1 in a portrait window or one at least 720 px high.</summary>
    public static float BandScale(Canvas canvas) => ScaleFor(canvas, BandMost);

    private static float ScaleFor(Canvas canvas, float most)
    {
        if (!canvas.IsLandscape) return 1f;
        return Math.Clamp(ColumnPixelsPerUnit / canvas.Scale, 1f, most);
    }
}
