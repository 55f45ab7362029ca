using System.Numerics;
using Quellora.Game.Languages;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// Every view and popup, in both languages, in the smallest portrait window, the default one and a
/// wide one whose height letter-boxes the picture: laid out with the shipped fonts as the window lays
/// them out, each text fits its box and the button it labels, runs into no picture or text beside it,
/// is drawn at least twelve pixels high, and a popup draws each role's texts at one size.
/// </summary>
public sealed class TextFitTests
{
    /// <summary>The smallest portrait window, the default, and a wide one (its 9:16 picture about 405 × 720).</summary>
    private static readonly (int width, int height)[] Windows = { (360, 640), (540, 960), (1280, 720) };

    private static readonly string[] Languages = { "zh", "en" };

    public static TheoryData<string, string, int, int> Cases()
    {
        var cases = new TheoryData<string, string, int, int>();
        foreach (var scene in FitScenes.All)
            foreach (var language in Languages)
                foreach (var (width, height) in Windows)
                    cases.Add(scene.Name, language, width, height);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_box_clear_of_its_neighbours_and_at_least_twelve_pixels_high(string scene, string language, int width, int height)
    {
        var fit = FitScenes.All.Single(s => s.Name == scene);
        var options = new GameDriverOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            BeforeBuild = engine => engine.Store.SetString(LocalizationManager.StoreKey, language),
        };
        using var driver = fit.Start(options);
        fit.Open(driver);
        driver.PointerMove(new Vector2(-100f, -100f)); // off the window: no button stays grown under a resting mouse
        driver.RunSeconds(0.6f); // popups spring open, messages grow in

        var root = driver.Engine.Scene.Find(fit.Root) ?? throw new InvalidOperationException($"{fit.Root} is not shown in \"{scene}\"");
        foreach (var canvas in driver.Engine.Services.Get<EventSystem>()!.Canvases) canvas.SyncLayout();
        var faults = new TextFitCheck().Faults(root, fit.Popup);
        Assert.True(faults.Count == 0, $"{scene}, {language}, {width}×{height}:\n  " + string.Join("\n  ", faults));
    }
}
