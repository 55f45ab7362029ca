/*
 * Checks the layout of the menu, the round and the full-screen layers in windows of different
 * shapes, by reading rectangles in canvas units and, for sizes and touches, in pixels. A test
 * either starts the driver at a given size or changes Screen.Width and Screen.Height and runs two
 * frames so that the layout follows. The ladder's column spans 0 to Canvas.ReferenceWidth in
 * canvas units, and a wide window shows canvas space outside that span. The resize tests record
 * the portrait state first, go wide, and return to compare with the record.
 */
using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Play;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;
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
    /// <summary>
    /// Scene object names, used both to find the entries and in the failure messages.
    /// </summary>
    private static readonly string[] Entries = { "Setting", "Gift", "Mission", "Ranking", "Shop", "ChallengeMode" };

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 900)] // barely wide: the columns are pulled in, still clear of the ladder
    [InlineData(960, 540)] // low: the entries are drawn larger, still clear of the ladder
    public void The_menu_entries_stand_on_the_window_beside_the_ladder_and_answer_clicks_there(int width, int height)
    {
        using var driver = Drivers.AtMenu(unlocked: 12, new GameDriverOptions { ScreenWidth = width, ScreenHeight = height });
        var canvas = Canvas.Main(driver.Engine)!;
        var visible = canvas.VisibleRect;
        foreach (var name in Entries)
        {
            var rect = driver.Engine.Scene.Find(name)!.GetComponent<RectTransform>()!.WorldRect;
            // The whole rectangle must lie on one side of the column; an entry that straddles an
            // edge fails.
            Assert.True(rect.XMax <= 0f || rect.XMin >= Canvas.ReferenceWidth, $"{name} at {rect} lies over the ladder's column");
            Assert.True(rect.XMin >= visible.XMin && rect.XMax <= visible.XMax, $"{name} at {rect} reaches past the window {visible}");
        }

        // A correct rectangle does not prove that the entry takes input there, so one of them is
        // clicked as well.
        driver.Click("Shop");
        driver.RunSeconds(0.5f);
        var shop = CanvasMgr.Instance.popups[(int)GAME_POPUP.SHOP];
        Assert.True(shop != null && CanvasMgr.Instance.popupStack.IsOpen(shop), "the shop opens from its entry beside the ladder");
    }

    [Fact]
    public void Back_in_a_portrait_window_the_menu_entries_stand_where_they_were_built()
    {
        using var driver = Drivers.AtMenu(unlocked: 12);
        // Recorded before any resize and compared exactly later, so a layout that drifts a little
        // on each change would fail.
        var built = Entries.ToDictionary(n => n, n => driver.Engine.Scene.Find(n)!.Transform.Position);
        driver.Engine.Screen.Width = 1280;
        driver.Engine.Screen.Height = 720;
        driver.RunFrames(2);
        // Without this check the test would also pass if resizing moved nothing at all.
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
        // A 9:16 column 720 pixels high is 405 wide; centred in 1280 it ends near 842, well left
        // of x = 1240.
        var besideTheColumn = new Vector2(1280f - 40f, 360f);
        // Must be false before the popup opens, or the final check would prove nothing about the
        // popup.
        Assert.False(events.IsOverInterface(besideTheColumn)); // the bare table
        driver.Click("Setting");
        driver.RunSeconds(0.5f);
        Assert.True(events.IsOverInterface(besideTheColumn));
    }

    [Theory]
    [InlineData(960, 540, 21, 1)]
    [InlineData(1280, 720, 21, 1)]
    [InlineData(1920, 1080, 19, 12)]
    public void A_low_wide_window_draws_the_props_and_the_band_no_smaller_than_a_720_line_one_and_the_pile_clear_of_both(int width, int height, int level, int seed)
    {
        using var driver = Drivers.AtMenu(unlocked: 30, new GameDriverOptions { Seed = seed, ScreenWidth = width, ScreenHeight = height });
        // Tiles are measured below, so the level is dealt before any rectangle is read.
        PileWatch.DealToRest(driver, level);

        var canvas = Canvas.Main(driver.Engine)!;
        // The scale and the rectangles are read right after this without another frame, so the
        // layout is brought up to date here.
        canvas.SyncLayout();
        var propRect = driver.Engine.Scene.Find("Prop_1")!.GetComponent<RectTransform>()!;
        var column = Enumerable.Range(1, 4).Select(n => driver.Engine.Scene.Find("Prop_" + n)!.GetComponent<RectTransform>()!.WorldRect).ToArray();
        var band = driver.Engine.Scene.Find("HudBand")!.GetComponent<RectTransform>()!.WorldRect;
        // As large on the screen as in a 1280×720 window, as far as each part's bound lets it grow.
        const float pixelsPerUnitAt720 = 720f / Canvas.ReferenceHeight;
        // Rectangles are in canvas units; multiplying by the canvas scale gives pixels, which can
        // be compared between window sizes.
        float propPixels = propRect.WorldRect.Height * canvas.Scale, bandPixels = band.Height * canvas.Scale;
        // The part must reach its 720-line size or its growth bound, whichever is smaller, less 1%
        // for rounding. If the scale follows the height, 540 lines give 0.75 of the 720-line
        // scale: for a prop 1.4 × 0.75 = 1.05, so the full 720-line size is asked; for the band
        // 1.25 × 0.75 = 0.94, so its bound decides.
        Assert.True(propPixels >= 0.99f * propRect.SizeDelta.Y * MathF.Min(pixelsPerUnitAt720, 1.4f * canvas.Scale), $"a prop is {propPixels:F0} px high");
        Assert.True(bandPixels >= 0.99f * HudLayout.BandHeight * MathF.Min(pixelsPerUnitAt720, 1.25f * canvas.Scale), $"the band is {bandPixels:F0} px high");

        var camera = RenderRegistry.Of(driver.Engine).MainCamera!;
        // The widest of the four props sets the edge that the pile must stay right of.
        float columnRight = column.Max(r => r.XMax);
        Assert.All(TileMgr.Instance.tiles_All, tile =>
        {
            var (_, high) = Tests.Board.PileFramingTests.CanvasExtent(tile, camera, canvas);
            // Canvas y grows upwards, so the band's Min.Y is its lower edge and a tile's highest
            // point must not pass it.
            Assert.True(high <= band.Min.Y, $"{tile.type} reaches {high:F0}, over the band's foot at {band.Min.Y:F0}");
        });
        Assert.All(TileMgr.Instance.tiles_All, tile =>
        {
            var box = tile.colliderCom!;
            // ScreenBox answers in pixels, so its lower corner is converted to canvas units before
            // it is compared with the column.
            var (min, _) = PileBounds.ScreenBox(camera, box);
            Assert.True(canvas.ScreenToCanvas(min).X >= columnRight, $"{tile.type} reaches left to {canvas.ScreenToCanvas(min).X:F0}, into the props' column ending at {columnRight:F0}");
        });
    }

    [Fact]
    public void A_wide_window_brings_the_tray_up_to_the_near_wall_with_the_tile_in_it_and_a_portrait_one_takes_it_back()
    {
        using var driver = Drivers.AtMenu(unlocked: 3);
        Drivers.StartLevelInPlay(driver);
        var bar = TileBar.Instance;
        float portrait = bar.TrayDepth;
        var tile = CarefulChoice.Pickable()[0];
        driver.Tap(tile);
        // Gives the tapped tile time to reach its slot; the offset taken below is only meaningful
        // once it has arrived.
        driver.RunSeconds(1f);
        Assert.Contains(tile, bar.tiles);
        // Kept relative to the slot, not the world, so that it shows whether the tile travels with
        // the tray when the tray moves.
        var inSlot = tile.Transform.Position - bar.tile_Slots[0].Position;

        driver.Engine.Screen.Width = 1280;
        driver.Engine.Screen.Height = 720;
        driver.RunFrames(2);
        float nearWall = driver.Engine.Scene.Find("Table")!.GetComponent<TableGuard>()!.AreaMin.Y;
        Assert.True(bar.TrayDepth > portrait + 1f, $"the tray stands at {bar.TrayDepth:F2}, as in portrait ({portrait:F2})");
        // Two values share a name here: bar.TrayDepth is where the tray stands, while
        // TileTrayLayout.TrayDepth is its extent, half of which reaches towards the wall.
        Assert.True(bar.TrayDepth + TileTrayLayout.TrayDepth * 0.5f <= nearWall, "the tray stays in front of the near wall");
        Assert.Equal(inSlot, tile.Transform.Position - bar.tile_Slots[0].Position);

        driver.Engine.Screen.Width = 540;
        driver.Engine.Screen.Height = 960;
        driver.RunFrames(2);
        // Exact equality: going wide and back must leave no remainder in the tray's place.
        Assert.Equal(portrait, bar.TrayDepth);
        Assert.Equal(inSlot, tile.Transform.Position - bar.tile_Slots[0].Position);
    }

    [Theory]
    [InlineData("Transition")] // the sweep between views
    [InlineData("RewardMask")] // the darkening behind a reward
    public void A_layer_over_the_whole_game_covers_the_whole_of_a_wide_window(string layer)
    {
        using var driver = Drivers.AtMenu(unlocked: 3, new GameDriverOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        // The reward mask waits hidden, where a search of the shown objects does not reach.
        var shown = layer == "RewardMask" ? Rewards.RewardMgr.Instance.mask!.GameObject : driver.Engine.Scene.Find(layer)!;
        // The layer is switched on directly, without playing a wipe or giving a reward, since only
        // its size matters here; the frame after it lets the layout run.
        shown.SetActive(true);
        driver.RunFrames(1);
        var canvas = Canvas.Main(driver.Engine)!;
        canvas.SyncLayout();
        var rect = shown.GetComponent<RectTransform>()!.WorldRect;
        var window = canvas.VisibleRect;
        // The layer may overhang the window, but may fall short by at most half a canvas unit on
        // each side.
        Assert.True(rect.XMin <= window.XMin + 0.5f && rect.XMax >= window.XMax - 0.5f && rect.YMin <= window.YMin + 0.5f && rect.YMax >= window.YMax - 0.5f,
            $"{layer} at {rect} leaves part of the window {window} uncovered");
    }
}
