using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Play;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Tests.Board;

/// <summary>The resting pile inside the picture: the camera steps back for a heap against the side walls, and no further.</summary>
public sealed class PileInViewTests
{
    [Theory]
    // The largest deals heap four high against the side walls, past the picture's sides unless the
    // camera steps back; level 19 seed 12 rests one tile just past the right edge; level 12 needs nothing.
    [InlineData(21, 1, 540, 960, true)]
    [InlineData(21, 64, 540, 960, true)]
    [InlineData(19, 12, 540, 960, true)]
    [InlineData(12, 1, 540, 960, false)]
    [InlineData(21, 65, 1280, 720, false)]
    public void A_settled_pile_rests_inside_the_picture(int level, int seed, int width, int height, bool stepsBack)
    {
        using var driver = Deal(level, seed, width, height);
        var framing = Framing(driver);

        Assert.Empty(PileBounds.Outside(TileMgr.Instance).Select(o => $"{o.Tile.type} {o.Pixels:F1} px past the {o.Edge} edge"));
        Assert.True(stepsBack == framing.StepBackDistance > 0f, $"the camera stands {framing.StepBackDistance:F3} back");
    }

    [Fact]
    public void The_step_back_outlives_a_resize_and_ends_with_the_round()
    {
        using var driver = Deal(21, 1, 540, 960);
        var framing = Framing(driver);
        float stepBack = framing.StepBackDistance;
        Assert.True(stepBack > 0f);

        driver.Engine.Screen.Width = 720;
        driver.Engine.Screen.Height = 1280;
        driver.RunFrames(2);
        Assert.Equal(stepBack, framing.StepBackDistance);
        Assert.Empty(PileBounds.Outside(TileMgr.Instance));

        DataMgr.Level = 12;
        GameMgr.Instance.Game_Ready(false, false);
        driver.RunFrames(1);
        Assert.Equal(0f, framing.StepBackDistance);
        Assert.Equal(framing.FramedPosition, framing.Transform.Position);
    }

    [Fact]
    public void Once_the_heap_against_the_walls_is_gone_the_camera_comes_back_in_as_far_as_the_pile_lets_it()
    {
        using var driver = Deal(21, 1, 540, 960);
        var framing = Framing(driver);
        float stepBack = framing.StepBackDistance;
        Assert.True(stepBack > 0f);

        // Take away every tile lying high up near a side wall, as a player clearing the heap would.
        foreach (var tile in TileMgr.Instance.tiles_All.Where(t => MathF.Abs(t.Transform.Position.X) > 3.5f && t.Transform.Position.Y > 2f).ToList())
        {
            TileMgr.Instance.Remove_Tile(tile);
            tile.Recycling();
        }
        driver.RunSeconds(1f);
        Assert.Equal(stepBack, framing.StepBackDistance); // not at the first look: the pile may still be settling
        driver.RunSeconds(3f);
        Assert.True(framing.StepBackDistance < stepBack - PileInView.NearerStep, $"still {framing.StepBackDistance:F2} back, from {stepBack:F2}");
        Assert.Empty(PileBounds.Outside(TileMgr.Instance));
    }

    private static GameDriver Deal(int level, int seed, int width, int height)
    {
        var driver = Drivers.AtMenu(30, new GameDriverOptions { Seed = seed, ScreenWidth = width, ScreenHeight = height });
        PileWatch.DealToRest(driver, level);
        return driver;
    }

    private static WideBoardFraming Framing(GameDriver driver) =>
        RenderRegistry.Of(driver.Engine).MainCamera!.GetComponent<WideBoardFraming>()!;
}
