namespace Quellora.Game.Tests.Interface;

/// <summary>A wide window, 1280 × 720: its height letter-boxes the 9:16 picture to about 405 × 720, 0.375 pixels per unit.</summary>
public sealed class TextFitInAWideWindowTests : TextFitTests
{
    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_box_clear_of_its_neighbours_and_at_least_twelve_pixels_high(string scene, string language) =>
        AssertTextsFit(scene, language, 1280, 720);
}
