namespace Quellora.Game.Tests.Interface;

/// <summary>The window the game opens in: 540 × 960, half a pixel per canvas unit.</summary>
public sealed class TextFitInTheDefaultWindowTests : TextFitTests
{
    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_box_clear_of_its_neighbours_and_at_least_twelve_pixels_high(string scene, string language) =>
        AssertTextsFit(scene, language, 540, 960);
}
