/*
 * Checks that a label built from a feature's own pair of words is rewritten at each language flip,
 * while one whose value was set by hand keeps it.
 */
using System.Numerics;
using Quellora.Game.Languages;
using Quellora.Game.Shell;

namespace Quellora.Game.Tests.Languages;

public sealed class UiTextTests
{
    private static readonly UiText Words = new("只此一处", "Only here");

    [Fact]
    public void A_features_own_text_follows_every_language_switch_unless_the_feature_wrote_over_it()
    {
        using var driver = GameDriver.Start();
        var ui = new UiBuilder(driver.Engine, CanvasMgr.Instance);
        var root = driver.Engine.Scene.CreateObject("Probe");
        var shown = ui.Label(root, "text_Probe", Words, 40f, new Vector2(300f, 60f));
        var written = ui.Label(root, "text_Written", Words, 40f, new Vector2(300f, 60f));
        Assert.Equal("只此一处", shown.Value);

        // From here this label no longer shows its pair, so the flip must leave "12" alone.
        written.Value = "12";
        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal(("Only here", "12"), (shown.Value, written.Value));

        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal("只此一处", shown.Value);
    }
}
