using Quellora.Game.Tests.Flow;
using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Results;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Bar;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>The stars a set earns flying from the middle of the screen into the star counter, and how they are booked.</summary>
public sealed class StarFlightTests
{
    private static StarsItem Stars => GameMgr.Instance.stars!;

    /// <summary>A burst's wait, its burst and hold, and its flight to the counter, with a little to spare.</summary>
    private const float StarsLand = 1.5f;

    [Fact]
    public void With_eight_of_ten_stars_in_flight_three_more_are_counted_at_once_and_two_more_fly()
    {
        using var round = BarRound.Start();
        Assert.Equal(10, Stars.stars.Length);
        Stars.Show_Stars(5);
        Stars.Show_Stars(3);
        Assert.Equal(8, Stars.usedItems.Count);
        Assert.Equal(0, DataMgr.Game_Stars);

        Stars.Show_Stars(3);
        Assert.Equal(3, DataMgr.Game_Stars); // added at once, none flies
        Assert.Equal(8, Stars.usedItems.Count);
        Assert.True(round.Driver.Log.Contains("使用的星星数量超出限制"));

        Stars.Show_Stars(2);
        Assert.Equal(10, Stars.usedItems.Count);
        Assert.Equal(3, DataMgr.Game_Stars);

        round.Driver.RunSeconds(0.8f); // every star hangs on the burst circle, each at its own place
        var centre = Stars.Transform.Position;
        var shown = Stars.stars.Where(s => s.ActiveSelf).ToList();
        Assert.Equal(10, shown.Count);
        Assert.All(shown, s => Assert.InRange(Vector3.Distance(s.Transform.Position, centre), StarsItem.BurstRadius - 2f, StarsItem.BurstRadius + 2f));
        Assert.Equal(10, shown.Select(s => (MathF.Round(s.Transform.Position.X), MathF.Round(s.Transform.Position.Y))).Distinct().Count());

        round.Driver.RunSeconds(StarsLand - 0.8f);
        Assert.Equal(3 + 5 + 3 + 2, DataMgr.Game_Stars);
        Assert.Equal("13", round.Driver.Text("text_Stars"));
        Assert.Empty(Stars.usedItems);
        Assert.All(Stars.stars, s => Assert.False(s.ActiveSelf));
    }

    [Fact]
    public void Each_star_counts_only_when_it_reaches_the_counter()
    {
        using var round = BarRound.Start();
        var counter = GameMgr.Instance.stars!.target!;
        Stars.Show_Stars(4);
        round.Driver.RunSeconds(1.2f);
        Assert.Equal(0, DataMgr.Game_Stars); // still on the way

        var closest = new List<float>();
        while (Stars.usedItems.Count > 0)
        {
            closest.AddRange(Stars.usedItems.Select(s => Vector3.Distance(s.Transform.Position, counter.Position)));
            round.Driver.RunFrames(1);
        }
        Assert.Equal(4, DataMgr.Game_Stars);
        Assert.InRange(closest.Min(), 0f, 40f); // they were sent to the counter, not elsewhere
    }

    [Fact]
    public void Asking_for_no_stars_flies_nothing_and_counts_nothing()
    {
        using var round = BarRound.Start();
        Stars.Show_Stars(0);
        Assert.Empty(Stars.usedItems);
        round.Driver.RunSeconds(StarsLand);
        Assert.Equal(0, DataMgr.Game_Stars);
        Assert.All(Stars.stars, s => Assert.False(s.ActiveSelf));
    }

    [Fact]
    public void The_stars_of_the_sets_that_win_the_round_are_counted_once_though_they_land_after_the_win()
    {
        using var round = BarRound.Start(spare: 0);
        DataMgr.TotalStars = 50;
        var faces = new[] { WIND_EAST, WIND_SOUTH, WIND_WEST };
        var tiles = faces.SelectMany(face => Enumerable.Repeat(face, 3)).Select(round.Tile).ToList();

        foreach (var tile in tiles)
        {
            round.Fly(tile);
            round.Land(tile);
        }

        // the third set emptied the board: the round is won with its stars still in the air
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.NotEmpty(Stars.usedItems);
        Assert.Equal(1 + 2 + 3, DataMgr.Game_Stars);
        Assert.Equal(50 + 6, DataMgr.TotalStars);

        round.Driver.RunSeconds(2.1f);
        Drivers.SkipCelebration(round.Driver);
        Assert.Empty(Stars.usedItems);
        Assert.Equal(6, DataMgr.Game_Stars);
        Assert.Equal(56, DataMgr.TotalStars);
        Assert.Equal(56, round.Driver.Engine.Store.GetInt(SaveKeys.TotalStars));
        Assert.Equal("x6", round.Driver.Text("text_ResultStars"));
        Assert.Equal("6", round.Driver.Text("text_Stars"));
        Assert.Empty(round.Driver.LoggedErrors);
    }

    [Theory]
    [InlineData(0.1f)] // still waiting to burst
    [InlineData(0.6f)] // bursting out
    public void Stars_in_the_air_when_the_game_view_is_left_neither_count_in_the_next_round_nor_keep_the_pool(float after)
    {
        using var round = BarRound.Start();
        Stars.Show_Stars(5);
        round.Driver.RunSeconds(after);
        CanvasMgr.Instance.Show_GameView(GAME_VIEW.MENU); // as going home does, under the transition

        DataMgr.Game_Stars = 0; // the next round
        CanvasMgr.Instance.Show_Game(RULE_TYPE.CHI);
        round.Driver.RunSeconds(StarsLand);
        Assert.Equal(0, DataMgr.Game_Stars);
        Assert.Empty(Stars.usedItems);
        Assert.All(Stars.stars, s => Assert.False(s.ActiveSelf));

        Stars.Show_Stars(10); // the whole pool flies again
        Assert.Equal(10, Stars.usedItems.Count);
    }
}
