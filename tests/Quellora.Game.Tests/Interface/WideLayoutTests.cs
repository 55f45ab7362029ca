using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// A window wider than tall uses its width: the menu's entries stand beside the ladder and answer
/// clicks there, and a popup over the round darkens (and takes the touches on) the table beside the
/// 9:16 column too. A resize back to portrait puts everything where it was built.
/// </summary>
public sealed class WideLayoutTests
{
    private static readonly string[] Entries = { "Setting", "Gift", "Mission", "Ranking", "Shop", "ChallengeMode" };

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 900)] // barely wide: the columns are pulled in, still clear of the ladder
    public void The_menu_entries_stand_on_the_window_beside_the_ladder_and_answer_clicks_there(int width, int height)
    {
        using var driver = Drivers.AtMenu(unlocked: 12, new GameDriverOptions { ScreenWidth = width, ScreenHeight = height });
        var canvas = Canvas.Main(driver.Engine)!;
        var visible = canvas.VisibleRect;
        foreach (var name in Entries)
        {
            var rect = driver.Engine.Scene.Find(name)!.GetComponent<RectTransform>()!.WorldRect;
            Assert.True(rect.XMax <= 0f || rect.XMin >= Canvas.ReferenceWidth, $"{name} at {rect} lies over the ladder's column");
            Assert.True(rect.XMin >= visible.XMin && rect.XMax <= visible.XMax, $"{name} at {rect} reaches past the window {visible}");
        }

        driver.Click("Shop");
        driver.RunSeconds(0.5f);
        var shop = CanvasMgr.Instance.popups[(int)GAME_POPUP.SHOP];
        Assert.True(shop != null && CanvasMgr.Instance.popupStack.IsOpen(shop), "the shop opens from its entry beside the ladder");
    }

    [Fact]
    public void Back_in_a_portrait_window_the_menu_entries_stand_where_they_were_built()
    {
        using var driver = Drivers.AtMenu(unlocked: 12);
        var built = Entries.ToDictionary(n => n, n => driver.Engine.Scene.Find(n)!.Transform.Position);
        driver.Engine.Screen.Width = 1280;
        driver.Engine.Screen.Height = 720;
        driver.RunFrames(2);
        Assert.NotEqual(built["Shop"], driver.Engine.Scene.Find("Shop")!.Transform.Position);
        driver.Engine.Screen.Width = 540;
        driver.Engine.Screen.Height = 960;
        driver.RunFrames(2);
        foreach (var (name, at) in built) Assert.Equal(at, driver.Engine.Scene.Find(name)!.Transform.Position);
    }

    [Fact]
    public void A_popup_over_a_wide_round_takes_the_touches_on_the_table_beside_the_column()
    {
        using var driver = Drivers.AtMenu(unlocked: 3, new GameDriverOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        Drivers.StartLevelInPlay(driver);
        var events = driver.Engine.Services.Get<EventSystem>()!;
        var besideTheColumn = new Vector2(1280f - 40f, 360f);
        Assert.False(events.IsOverInterface(besideTheColumn)); // the bare table
        driver.Click("Setting");
        driver.RunSeconds(0.5f);
        Assert.True(events.IsOverInterface(besideTheColumn));
    }
}
