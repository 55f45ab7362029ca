/*
 * Checks which encouragement a lost round shows, first as a plain function of tiles dealt and
 * left, then on the result popup of a real round.
 */
using Quellora.Game.Board;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Interface;

public sealed class LossHintTests
{
    /// <summary>
    /// Of 24 tiles, 13 left is still early, 12 (half) is middle, and 6 (a quarter) is the last
    /// hint. An empty deal has no share to measure and counts as early.
    /// </summary>
    [Theory]
    [InlineData(24, 24, TextId.FailHintEarly)]
    [InlineData(24, 13, TextId.FailHintEarly)]
    [InlineData(24, 12, TextId.FailHintMiddle)]
    [InlineData(24, 7, TextId.FailHintMiddle)]
    [InlineData(24, 6, TextId.FailHint)]
    [InlineData(24, 0, TextId.FailHint)]
    [InlineData(0, 0, TextId.FailHintEarly)]
    public void The_encouragement_follows_how_much_of_the_deal_was_cleared(int dealt, int left, TextId hint) =>
        Assert.Equal(hint, CanvasMgr.LossHint(dealt, left));

    [Fact]
    public void A_round_lost_before_a_single_set_is_not_called_so_close()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        // Makes sure no tile has gone yet, so the hint below is chosen for a deal left whole.
        Assert.Equal(TileMgr.Instance.dealt_Count, TileMgr.Instance.tiles_All.Count);

        GameMgr.Instance.Game_Result(false, false);
        driver.RunSeconds(0.5f);

        Assert.Equal(GameTexts.Get(TextId.FailHintEarly), CanvasMgr.Instance.result_Info.text_FailHint!.Value);
    }
}
