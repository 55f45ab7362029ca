using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.UI;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>The four props used in a round: what each does, what it costs, and the icon that flies to its button.</summary>
public sealed class PropUseTests
{
    private static bool PropPopupShown => CanvasMgr.Instance.popups[(int)GAME_POPUP.PROP]!.ActiveSelf;

    private static int Stock(int prop) => prop switch
    {
        1 => DataMgr.Prop1_Count,
        2 => DataMgr.Prop2_Count,
        3 => DataMgr.Prop3_Count,
        _ => DataMgr.Prop4_Count,
    };

    private static void SetStock(int prop, int count)
    {
        switch (prop)
        {
            case 1: DataMgr.Prop1_Count = count; break;
            case 2: DataMgr.Prop2_Count = count; break;
            case 3: DataMgr.Prop3_Count = count; break;
            default: DataMgr.Prop4_Count = count; break;
        }
    }

    /// <summary>
    /// Seven tiles on the table (two runs and three east winds), so auto-match and redeal have something
    /// to act on and a set can still be made once the runs are gone.
    /// </summary>
    private static void DropTwoRuns(PlayRound round)
    {
        var faces = new[] { BAM_3, BAM_S12, DOT_3, DOT_S12, WIND_EAST, WIND_EAST, WIND_EAST };
        for (int i = 0; i < faces.Length; i++) round.Drop(faces[i], PlayRound.Spot(i % 4, -1f - i / 4 * 1.6f));
        round.Settle();
    }

    public static TheoryData<int, bool> PropsAndPayments()
    {
        var data = new TheoryData<int, bool>();
        for (int prop = 1; prop <= 4; prop++)
        {
            data.Add(prop, false);
            data.Add(prop, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PropsAndPayments))]
    public void A_prop_from_stock_costs_one_and_a_prop_paid_by_a_video_costs_nothing_and_play_resumes(int prop, bool rewarded)
    {
        using var round = PlayRound.Start();
        DropTwoRuns(round);
        SetStock(prop, 2);
        round.Driver.Click("Prop_" + prop);
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);

        GameMgr.Instance.Game_Prop(prop, rewarded);

        int left = rewarded ? 2 : 1;
        Assert.Equal(left, Stock(prop));
        Assert.Equal(left.ToString(), CanvasMgr.Instance.props[prop - 1].text_Count!.Value);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.False(PropPopupShown);
        round.Driver.RunSeconds(1.5f); // the icons land, the redeal deals
        Assert.Equal(left, Stock(prop));
        Assert.Empty(round.Driver.LoggedErrors);
    }

    [Fact]
    public void More_time_lets_the_clock_run_while_its_icon_flies_and_adds_exactly_sixty_seconds_when_it_lands()
    {
        using var round = PlayRound.Start();
        var game = GameMgr.Instance;
        var icon = CanvasMgr.Instance.Img_PropFx!;
        round.Driver.Click("Prop_3");
        Assert.True(game.propTimer > 5f); // the prop-tile wait runs with the clock and counts its steps
        float timerBefore = game.timer, propBefore = game.propTimer;

        round.Driver.Click("UseProp_3");
        Assert.Equal(0, DataMgr.Prop3_Count);
        Assert.True(icon.ActiveSelf);

        int frames = 0;
        float timerInFlight = game.timer;
        while (icon.ActiveSelf && frames < 120)
        {
            timerInFlight = game.timer;
            round.Driver.RunFrames(1);
            frames++;
        }
        // 0.85 s of flight, counted from the frame of the click
        Assert.InRange((frames + 1) * round.Driver.FrameSeconds, 0.82f, 0.9f);
        Assert.InRange(timerBefore - timerInFlight, 0.65f, 0.95f); // the clock ran during the flight, nothing added yet

        // every 0.1 s step taken since the click came off both counters; only the landing added to the clock
        float stepsTaken = propBefore - game.propTimer;
        Assert.InRange(game.timer - timerBefore, 60f - stepsTaken - 0.001f, 60f - stepsTaken + 0.001f);
        int shown = (int)game.timer;
        Assert.Equal($"{shown / 60:00}:{shown % 60:00}", round.Driver.Text("text_Timer"));
    }

    [Theory]
    [InlineData(3, "ui/prop_time")]
    [InlineData(4, "ui/prop_freeze")]
    public void The_icon_of_a_used_prop_waits_above_the_middle_then_shrinks_on_its_way_to_its_button(int prop, string sprite)
    {
        using var round = PlayRound.Start();
        var icon = CanvasMgr.Instance.Img_PropFx!;
        var button = round.Driver.Engine.Scene.Find("Prop_" + prop)!;

        GameMgr.Instance.Game_Prop(prop, false);
        Assert.True(icon.ActiveSelf);
        Assert.Equal(sprite, icon.GetComponent<Image>()!.Sprite);
        Assert.Equal(CanvasMgr.PropFxStart, icon.Transform.LocalPosition);
        Assert.Equal(Vector3.One, icon.Transform.LocalScale);

        round.Driver.RunSeconds(0.3f);
        Assert.Equal(CanvasMgr.PropFxStart, icon.Transform.LocalPosition); // still waiting
        round.Driver.RunSeconds(0.3f);
        Assert.True(icon.Transform.LocalScale.X is < 1f and > 0.5f);

        round.Driver.RunSeconds(0.3f);
        Assert.False(icon.ActiveSelf);
        Assert.Equal(button.Transform.Position, icon.Transform.Position);
        Assert.Equal(CanvasMgr.PropFxEndScale, icon.Transform.LocalScale);
    }

    [Fact]
    public void A_second_prop_used_while_the_first_icon_flies_lands_the_first_at_once_so_both_pay()
    {
        using var round = PlayRound.Start();
        var game = GameMgr.Instance;
        float before = game.timer;
        game.Game_Prop(3, true);
        round.Driver.RunSeconds(0.2f);
        game.Game_Prop(3, true);
        Assert.InRange(game.timer - before, 59.5f, 60f); // the first has landed
        round.Driver.RunSeconds(1f);
        Assert.InRange(game.timer - before, 118.5f, 120f);
        Assert.False(CanvasMgr.Instance.Img_PropFx!.ActiveSelf);
    }

    [Fact]
    public void Auto_match_with_three_tiles_left_makes_one_pass_only()
    {
        using var round = PlayRound.Start();
        round.Drop(BAM_3, PlayRound.Spot(0));
        round.Drop(BAM_S12, PlayRound.Spot(1));
        round.Drop(DOT_3, PlayRound.Spot(2));
        round.Settle();

        round.Driver.Click("Prop_1");
        round.Driver.Click("UseProp_1");

        Assert.Equal(new[] { DOT_3 }, round.Board.tiles_All.Select(t => t.type));
        // a second pass would have started from the three of dots and found no set for it
        Assert.DoesNotContain(round.Driver.Log.Recent, l => l.EndsWith("未找到匹配麻将对象", StringComparison.Ordinal));
        Assert.Equal(0, DataMgr.Prop1_Count);
        Assert.True(GameMgr.DeadEnd); // the three of dots alone can make no set: the round stops at once
        Assert.False(PropPopupShown);
    }

    [Theory]
    [InlineData("UseProp_1")]
    [InlineData("PropReward")]
    public void Auto_match_that_clears_the_board_leaves_the_round_to_its_result(string button)
    {
        using var round = PlayRound.Start();
        foreach (int i in new[] { 0, 1, 2 }) round.Drop(DOT_1, PlayRound.Spot(i));
        round.Settle();
        if (button == "UseProp_1")
        {
            round.Driver.Click("Prop_1");
        }
        else
        {
            round.Board.tile_PropProb = 10;
            round.Board.Create_PropTile(false);
            round.Driver.RunSeconds(0.4f); // the offer's buttons show once its light has grown
        }
        int stock = DataMgr.Prop1_Count;

        round.Driver.Click(button);

        Assert.Empty(round.Board.tiles_All);
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.Equal(button == "UseProp_1" ? stock - 1 : stock, DataMgr.Prop1_Count);
        float timer = GameMgr.Instance.timer;
        round.Driver.RunSeconds(2.5f);
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.True(CanvasMgr.Instance.popups[(int)GAME_POPUP.RESULT]!.ActiveSelf);
        Assert.Equal(timer, GameMgr.Instance.timer); // the clock stays stopped under the result
    }

    [Fact]
    public void The_bonus_tiles_video_pays_an_auto_match_and_leaves_the_stock()
    {
        using var round = PlayRound.Start();
        DropTwoRuns(round);
        round.Board.tile_PropProb = 10;
        round.Board.Create_PropTile(false);
        round.Driver.RunSeconds(0.4f);
        int stock = DataMgr.Prop1_Count;

        round.Driver.Click("PropReward");

        Assert.Equal(new[] { WIND_EAST, WIND_EAST, WIND_EAST }, round.Board.tiles_All.Select(t => t.type));
        Assert.Equal(stock, DataMgr.Prop1_Count);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.False(RewardMgr.Instance.obj_PropReward!.ActiveSelf);
    }

    [Fact]
    public void A_revive_offer_opened_under_the_bonus_tiles_offer_stays_up_when_its_video_pays()
    {
        using var round = PlayRound.Start();
        DropTwoRuns(round);
        round.Board.tile_PropProb = 10;
        round.Board.Create_PropTile(false);
        GameMgr.Instance.timer = 0f;
        round.Driver.RunSeconds(0.3f); // the next step of the clock finds it run out, under the offer
        Assert.Equal(GAME_STATE.SELECTED, GameMgr.Instance.state);

        RewardMgr.Instance.ButtonClick("PropReward");

        Assert.Equal(GAME_STATE.SELECTED, GameMgr.Instance.state);
        Assert.True(CanvasMgr.Instance.popups[(int)GAME_POPUP.SELECTED]!.ActiveSelf);
    }
}
