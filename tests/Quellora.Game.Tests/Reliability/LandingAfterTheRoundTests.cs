using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Bar;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// A tile is on its way to the bar when the player leaves the round, by going home or by declining the
/// revive after the clock ran out. It lands after the round is over: filling the bar must not offer a
/// revive, completing the last set must not book a win, and a set made when the bonus prop tile is due
/// must not drop it (its offer would pause the menu or the result).
/// </summary>
public sealed class LandingAfterTheRoundTests
{
    public static TheoryData<string, string> Cases => new()
    {
        { "home", "fills the bar" }, { "home", "clears the board" }, { "home", "makes a set" },
        { "declined", "fills the bar" }, { "declined", "clears the board" }, { "declined", "makes a set" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tile_that_lands_after_the_player_left_the_round_changes_nothing(string left, string landing)
    {
        using var round = BarRound.Start(spare: landing == "clears the board" ? 0 : BarRound.Spare);
        var flying = landing == "fills the bar" ? Fill(round, DOT_1, DOT_2, DOT_3, DOT_4, DOT_5, DOT_6, DOT_7) : Fill(round, DOT_1, DOT_1, DOT_1);
        GameMgr.PropTile = true;
        round.Board.tile_PropProb = 10;
        var after = GAME_STATE.MENU;
        if (left == "home")
        {
            GameMgr.Instance.Game_Menu(false);
        }
        else
        {
            GameMgr.Instance.timer = 0f;
            round.Driver.RunSeconds(0.25f); // the clock's next step stops the round
            Assert.Equal(GAME_STATE.SELECTED, GameMgr.Instance.state);
            round.Driver.Click("SelectCancle");
            after = GAME_STATE.RESULT;
        }
        var progress = StoredProgress.Now();

        round.Land(flying);
        round.Driver.RunSeconds(2.5f);

        Assert.Equal(after, GameMgr.Instance.state);
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.SELECTED));
        Assert.Equal(left == "declined", CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RESULT));
        Assert.Equal(progress, StoredProgress.Now());
        Assert.Null(round.Board.tile_PropItem);
        Assert.Empty(round.Driver.LoggedErrors);
    }

    /// <summary>All but the last of <paramref name="faces"/> land in the bar; the last is left flying to it.</summary>
    private static TileItem Fill(BarRound round, params TILE_TYPE[] faces)
    {
        var last = round.Tile(faces[^1]); // made first, so the round never lacks a set
        round.SendMade(faces[..^1]);
        return round.Fly(last)!;
    }
}
