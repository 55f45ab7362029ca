using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Bar;

/// <summary>The combo counter: sets in quick succession raise it and earn its count in stars; it lapses after six seconds unless frozen.</summary>
public sealed class ComboTests
{
    private static readonly TILE_TYPE[] Faces = { WIND_EAST, WIND_SOUTH, WIND_WEST, WIND_NORTH, DRAGON_RED, DRAGON_GREEN, DRAGON_WHITE };

    /// <summary>Three identical tiles sent into the bar: one set.</summary>
    private static void Set(BarRound round, int face) => round.Send(Faces[face], Faces[face], Faces[face]);

    private static BatterItem Batter => GameMgr.Instance.batter!;

    /// <summary>Seconds the stars of a set take to reach the counter, with a little to spare.</summary>
    private const float StarsLand = 1.5f;

    [Fact]
    public void Five_sets_in_quick_succession_show_x2_to_x5_and_earn_one_to_five_stars()
    {
        using var round = BarRound.Start();
        var shown = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            Set(round, i);
            shown.Add(round.Driver.Text("batter_Text"));
            round.Driver.RunSeconds(0.5f);
        }

        Assert.Equal(new[] { "x2", "x3", "x4", "x5", "x5" }, shown);
        round.Driver.RunSeconds(StarsLand);
        Assert.Equal(1 + 2 + 3 + 4 + 5, DataMgr.Game_Stars);
        Assert.Equal("15", round.Driver.Text("text_Stars"));
        Assert.Empty(round.Driver.LoggedErrors);
    }

    [Fact]
    public void Six_seconds_without_a_set_drop_the_combo_to_x1_and_the_bar_drains_evenly()
    {
        using var round = BarRound.Start();
        Set(round, 0);
        Assert.Equal("x2", round.Driver.Text("batter_Text"));

        round.Driver.RunSeconds(3f);
        Assert.InRange(Batter.batter_Fill!.FillAmount, 0.47f, 0.53f); // linear: half the time, half the bar
        round.Driver.RunSeconds(2.8f);
        Assert.Equal("x2", round.Driver.Text("batter_Text"));
        round.Driver.RunSeconds(0.4f);
        Assert.Equal("x1", round.Driver.Text("batter_Text"));
        Assert.Equal(1, DataMgr.Game_Stars);

        Set(round, 1);
        round.Driver.RunSeconds(StarsLand);
        Assert.Equal(1 + 1, DataMgr.Game_Stars); // the lapsed combo earns one star again
        Assert.Equal("x2", round.Driver.Text("batter_Text"));
        Assert.InRange(Batter.batter_Fill!.FillAmount, 0.7f, 0.8f); // the set restarted the timer from full
    }

    [Fact]
    public void A_freeze_holds_the_combo_for_thirty_seconds_and_then_the_six_second_timer_starts_from_full()
    {
        using var round = BarRound.Start();
        Set(round, 0);
        Set(round, 1);
        Assert.Equal("x3", round.Driver.Text("batter_Text"));

        Batter.SetBatterState(true); // as prop 4's icon lands
        Assert.Equal(Batter.color_Disable, Batter.batter_Fill!.Color);
        round.Driver.RunSeconds(20f);
        Assert.Equal("x3", round.Driver.Text("batter_Text"));
        Assert.InRange(Batter.batter_Fill.FillAmount, 0.31f, 0.36f); // the freeze's thirty seconds drain

        Set(round, 2); // a set during the freeze still raises the count
        Assert.Equal("x4", round.Driver.Text("batter_Text"));
        round.Driver.RunSeconds(9.8f);
        Assert.True(Batter.freezing);
        Assert.Equal("x4", round.Driver.Text("batter_Text"));

        round.Driver.RunSeconds(0.4f);
        Assert.False(Batter.freezing);
        Assert.Equal(Batter.color_Normal, Batter.batter_Fill.Color);
        Assert.InRange(Batter.batter_Fill.FillAmount, 0.95f, 1f);
        round.Driver.RunSeconds(5.5f);
        Assert.Equal("x4", round.Driver.Text("batter_Text"));
        round.Driver.RunSeconds(0.5f);
        Assert.Equal("x1", round.Driver.Text("batter_Text"));
    }

    [Fact]
    public void A_new_round_starts_the_combo_at_x1_unfrozen_with_its_six_second_timer_running()
    {
        using var round = BarRound.Start();
        Set(round, 0);
        Set(round, 1);
        Batter.SetBatterState(true);
        round.Driver.RunSeconds(10f);

        GameMgr.Instance.Game_Start(); // the next round's deal is in place
        Assert.Equal("x1", round.Driver.Text("batter_Text"));
        Assert.False(Batter.freezing);
        Assert.Equal(Batter.color_Normal, Batter.batter_Fill!.Color);
        round.Driver.RunSeconds(3f);
        Assert.InRange(Batter.batter_Fill.FillAmount, 0.47f, 0.53f); // six seconds from full, not the old freeze
    }
}
