namespace Quellora.Game.Tests.Interface;

/// <summary>The smallest window the game is played in: 360 × 640, a third of a pixel per canvas unit.</summary>
public sealed class TextFitInTheSmallestWindowTests : TextFitTests
{
    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_box_clear_of_its_neighbours_and_at_least_twelve_pixels_high(string scene, string language) =>
        AssertTextsFit(scene, language, 360, 640);
}
