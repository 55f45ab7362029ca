namespace Quellora.Game.Tests.Interface;

/// <summary>
/// A small wide window, 960 × 540: the canvas is drawn at 0.28 pixels per unit, and the popups draw
/// themselves larger so their texts stay twelve pixels high. The views (and the debug-only cheat panel)
/// are laid out for 1920 units of height and keep their size, about ten pixels for the smallest texts;
/// they are left out here.
/// </summary>
public sealed class TextFitInASmallWideWindowTests : TextFitTests
{
    private static readonly string[] Views = { "calendar", "menu", "loading", "round", "toast", "progress not saved", "cheat panel" };

    /// <summary>The popups' cases.</summary>
    public static TheoryData<string, string> PopupCases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var row in Cases())
        {
            var (scene, language) = ((string)row[0], (string)row[1]);
            if (!Views.Any(view => scene.StartsWith(view, StringComparison.Ordinal))) cases.Add(scene, language);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(PopupCases))]
    public void Every_popup_text_fits_its_box_clear_of_its_neighbours_and_at_least_twelve_pixels_high(string scene, string language) =>
        AssertTextsFit(scene, language, 960, 540);
}
