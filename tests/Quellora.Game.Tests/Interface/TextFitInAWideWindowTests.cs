namespace Quellora.Game.Tests.Interface;

/// <summary>A wide window, 1280 × 720, the size of a first start on a 1920 × 1080 screen: the wide layout at 0.375 pixels per unit.</summary>
public sealed class TextFitInAWideWindowTests : TextFitTests
{
    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_box_clear_of_its_neighbours_and_at_least_twelve_pixels_high(string scene, string language) =>
        AssertTextsFit(scene, language, 1280, 720);
}
