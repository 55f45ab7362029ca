using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Messages;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Board;

/// <summary>Where the pile shows on the screen: between the heads-up band and the props row, under neither.</summary>
public sealed class PileFramingTests
{
    [Theory]
    // Level 21 is the largest ordinary deal (282 tiles): it heaps highest against the far wall, and a
    // heap there rises furthest up the picture. The seeds deal it differently each time.
    [InlineData(21, 1)]
    [InlineData(21, 2)]
    [InlineData(21, 3)]
    [InlineData(21, 5)]
    [InlineData(12, 1)]
    public void A_settled_pile_shows_below_the_heads_up_band_and_above_the_props_row(int level, int seed)
    {
        using var driver = Drivers.AtMenu(options: new GameDriverOptions { Seed = seed });
        DataMgr.Level = level;
        GameMgr.Instance.Game_Ready(false, false);
        PileWatch.RunUntilDealt(driver);
        Assert.NotNull(PileWatch.RunUntilAtRest(driver, 20f));

        var canvas = Canvas.Main(driver.Engine)!;
        canvas.SyncLayout();
        float bandBottom = driver.Engine.Scene.Find("HudBand")!.GetComponent<RectTransform>()!.WorldRect.Min.Y;
        float propsTop = Enumerable.Range(1, 4).Max(n => driver.Engine.Scene.Find("Prop_" + n)!.GetComponent<RectTransform>()!.WorldRect.Max.Y);
        var camera = RenderRegistry.Of(driver.Engine).MainCamera!;
        Assert.All(TileMgr.Instance.tiles_All, tile =>
        {
            var (low, high) = CanvasExtent(tile, camera, canvas);
            Assert.True(high <= bandBottom, $"{tile.type} at {tile.Transform.Position} reaches {high:F0}, over the band's foot at {bandBottom:F0}");
            Assert.True(low >= propsTop, $"{tile.type} at {tile.Transform.Position} reaches down to {low:F0}, under the props' top at {propsTop:F0}");
        });
    }

    [Theory]
    // The largest deal heaps highest; the tip lies under the bar, where no tile a player could pick shows.
    [InlineData(21, 64, 540, 960)]
    [InlineData(19, 25, 540, 960)]
    [InlineData(21, 65, 1280, 720)]
    public void The_tip_covers_no_tile_of_a_settled_pile(int level, int seed, int width, int height)
    {
        using var driver = Drivers.AtMenu(options: new GameDriverOptions { Seed = seed, ScreenWidth = width, ScreenHeight = height });
        DataMgr.Level = level;
        GameMgr.Instance.Game_Ready(false, false);
        PileWatch.RunUntilDealt(driver);
        PileWatch.RunUntilLanded(driver);
        PileWatch.RunUntilAtRest(driver, 20f); // at rest, or as near as twenty seconds bring it

        MessageMgr.Instance.ShowTips("tip", 0f);
        driver.RunSeconds(0.5f);
        var canvas = Canvas.Main(driver.Engine)!;
        canvas.SyncLayout();
        var tip = MessageMgr.Instance.tips!.GetComponent<RectTransform>()!.WorldRect;
        var camera = RenderRegistry.Of(driver.Engine).MainCamera!;
        Assert.All(TileMgr.Instance.tiles_All, tile =>
        {
            var (low, high) = CanvasExtent(tile, camera, canvas);
            Assert.True(low > tip.Max.Y || high < tip.Min.Y, $"the tip ({tip.Min.Y:F0} to {tip.Max.Y:F0}) covers {tile.type} ({low:F0} to {high:F0})");
        });
    }

    /// <summary>The lowest and highest canvas heights the corners of a tile's box show at.</summary>
    internal static (float low, float high) CanvasExtent(TileItem tile, Camera camera, Canvas canvas)
    {
        var box = tile.GameObject.FindChild(TileItem.ColliderChild)!.GetComponent<BoxCollider>()!;
        var half = box.Size * 0.5f;
        float low = float.MaxValue, high = float.MinValue;
        for (int c = 0; c < 8; c++)
        {
            var corner = box.Center + new Vector3((c & 1) == 0 ? -half.X : half.X, (c & 2) == 0 ? -half.Y : half.Y, (c & 4) == 0 ? -half.Z : half.Z);
            var screen = camera.WorldToScreenPoint(Vector3.Transform(corner, box.Transform.LocalToWorldMatrix));
            float y = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y)).Y;
            low = MathF.Min(low, y);
            high = MathF.Max(high, y);
        }
        return (low, high);
    }
}
