using System.Numerics;
using Quellora.Game.Art;

namespace Quellora.Game.Tests.Art;

/// <summary>
/// The painter's edge bleeding: see-through pixels next to a shape take its colour (alpha kept at 0)
/// four pixels out, each pass reading only what the pass before left, so filtering a sprite never
/// blends its edge into black and the colour does not run further than four pixels.
/// </summary>
public sealed class SpritePainterTests
{
    private static readonly Vector4 Red = new(1f, 0f, 0f, 1f);
    private static readonly Vector4 Blue = new(0f, 0f, 1f, 1f);

    /// <summary>Covers exactly the pixel at column <paramref name="x"/> of the top row.</summary>
    private static Sdf Pixel(int x) => p => MathF.Abs(p.X - (x + 0.5f)) < 0.1f && p.Y < 1f ? -1f : 10f;

    private static Rgba[] Row(SpritePainter painter, int y = 0)
    {
        var image = painter.ToPixels();
        return Enumerable.Range(0, image.Width).Select(x => image[x, y]).ToArray();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(9, false)]
    public void Colour_bleeds_four_pixels_out_and_no_further(int distance, bool bled)
    {
        var painter = new SpritePainter(12, 3);
        painter.Fill(Pixel(0), Red);

        var row = Row(painter);

        Assert.Equal(new Rgba(255, 0, 0, 255), row[0]);
        Assert.Equal(bled ? new Rgba(255, 0, 0, 0) : new Rgba(0, 0, 0, 0), row[distance]);
    }

    [Fact]
    public void A_bled_pixel_takes_the_average_of_the_shapes_beside_it_and_the_shapes_stay_as_painted()
    {
        var painter = new SpritePainter(3, 1);
        painter.Fill(Pixel(0), Red);
        painter.Fill(Pixel(2), Blue);

        var row = Row(painter);

        Assert.Equal(new Rgba(255, 0, 0, 255), row[0]);
        Assert.Equal(new Rgba(128, 0, 128, 0), row[1]);
        Assert.Equal(new Rgba(0, 0, 255, 255), row[2]);
    }
}
