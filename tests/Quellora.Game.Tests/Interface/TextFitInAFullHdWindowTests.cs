namespace Quellora.Game.Tests.Interface;

/// <summary>A full-screen 1920 × 1080 window: the wide layout at 0.5625 pixels per unit.</summary>
public sealed class TextFitInAFullHdWindowTests : TextFitTests
{
    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_box_clear_of_its_neighbours_and_at_least_twelve_pixels_high(string scene, string language) =>
        AssertTextsFit(scene, language, 1920, 1080);
}
