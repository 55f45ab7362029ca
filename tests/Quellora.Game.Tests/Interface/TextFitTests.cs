using System.Numerics;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// Every view and popup (<see cref="FitScenes"/>), in both languages, laid out with the shipped fonts
/// as the window lays them out: each text fits its box and the button it labels, runs into no picture
/// or text beside it, is drawn at least twelve pixels high, and a popup draws each role's texts at one
/// size. One class per window size, so the sizes run side by side.
/// </summary>
public abstract class TextFitTests
{
    private static readonly string[] Languages = { "zh", "en" };

    /// <summary>Every scene in every language.</summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var scene in FitScenes.All)
            foreach (var language in Languages)
                cases.Add(scene.Name, language);
        return cases;
    }

    protected static void AssertTextsFit(string scene, string language, int width, int height)
    {
        var fit = FitScenes.All.Single(s => s.Name == scene);
        var options = new GameDriverOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            BeforeBuild = engine => engine.Store.SetString(LocalizationManager.StoreKey, language),
            // The day's free rewards as a player has them: their count is part of the offers' labels.
            FreeRewardsPerDay = FreeRewardAllowance.DailyFree,
        };
        using var driver = fit.Start(options);
        fit.Open(driver);
        driver.PointerMove(new Vector2(-100f, -100f)); // off the window: no button stays grown under a resting mouse
        driver.RunSeconds(0.6f); // popups spring open, messages grow in

        var root = driver.Engine.Scene.Find(fit.Root) ?? throw new InvalidOperationException($"{fit.Root} is not shown in \"{scene}\"");
        foreach (var canvas in driver.Engine.Services.Get<EventSystem>()!.Canvases) canvas.SyncLayout();
        var check = new TextFitCheck();
        var faults = check.Faults(root, fit.Popup);
        Assert.True(check.Measured > 0, $"{scene} shows no text under {fit.Root}");
        Assert.True(faults.Count == 0, $"{scene}, {language}, {width}×{height}:\n  " + string.Join("\n  ", faults));
    }
}
