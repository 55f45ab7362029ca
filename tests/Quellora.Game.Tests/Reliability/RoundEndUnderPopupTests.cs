using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Play;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// The last tile of a round is tapped and, while it flies, the player opens a popup of the round: the
/// set lands under the popup and the round is won. Closing the popup (its button or the back key)
/// must not set the finished round going again, and a prop used from it must not be paid for.
/// </summary>
public sealed class RoundEndUnderPopupTests
{
    public static TheoryData<string, string, bool> Popups => new()
    {
        { "Prop_3", "PropClose", false },
        { "Prop_3", "PropClose", true },
        { "Rule", "RuleClose", false },
        { "Rule", "RuleClose", true },
    };

    [Theory]
    [MemberData(nameof(Popups))]
    public void Closing_a_popup_the_round_ended_under_leaves_it_ended_and_its_result_follows(string open, string close, bool backKey)
    {
        using var round = WonUnder(open);

        if (backKey) round.Driver.PressBack();
        else round.Driver.Click(close);

        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.False(GameMgr.Instance.CompareState(GAME_STATE.GAME));
        round.Driver.RunSeconds(2.2f);
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RESULT));
        Assert.Empty(round.Driver.LoggedErrors);
    }

    [Theory]
    [InlineData("UseProp_3")]
    [InlineData("GetProp_3")]
    public void A_prop_used_from_a_popup_the_round_ended_under_is_neither_paid_for_nor_applied(string use)
    {
        int stock = use == "UseProp_3" ? 2 : 0; // the page offers the video only without stock
        using var round = WonUnder("Prop_3", stock);
        int videos = DataMgr.Rewarded_Count;
        float timer = GameMgr.Instance.timer;

        round.Driver.Click(use);
        round.Driver.RunSeconds(1f);

        Assert.Equal(stock, DataMgr.Prop3_Count);
        Assert.Equal(timer, GameMgr.Instance.timer);
        Assert.Equal(videos, DataMgr.Rewarded_Count);
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
    }

    /// <summary>A round with two dots in the bar and the third on the table, tapped, then <paramref name="open"/> clicked while it flies.</summary>
    private static PlayRound WonUnder(string open, int propStock = 1)
    {
        var round = PlayRound.Start();
        DataMgr.Prop3_Count = propStock;
        var last = round.Drop(DOT_1, PlayRound.Spot(4));
        var pair = new[] { round.Sender.Tile(DOT_1), round.Sender.Tile(DOT_1) };
        round.Settle();
        foreach (var tile in pair) round.Sender.Land(round.Sender.Fly(tile)!); // made first: the round never lacks a set

        round.Tap(last);
        round.Driver.Click(open);
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        round.Driver.RunSeconds(0.5f);
        Assert.Empty(round.Board.tiles_All);
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        return round;
    }
}
