using static Quellora.Game.Art.FacePalette;

namespace Quellora.Game.Art;

/// <summary>The table: green felt with a faint twill and grain, repeating seamlessly.</summary>
public static class FeltPainter
{
    public static RgbaImage Paint() => PixelImage.Paint(FeltSize, FeltSize, (x, y) =>
    {
        // Every term repeats within the texture's size, so tiling it shows no seam.
        float cloud = TileableNoise.Smooth(x / 32f, y / 32f, FeltSize / 32, 21) * 3f + TileableNoise.Smooth(x / 8f, y / 8f, FeltSize / 8, 22) * 2f;
        float twill = ((x + y) & 3) < 2 ? 2.5f : -2.5f;
        float fibre = TileableNoise.Grain(x, y, FeltSize, 5) * 5f;
        return PixelImage.Lighten(Felt, cloud + twill + fibre);
    });
}
