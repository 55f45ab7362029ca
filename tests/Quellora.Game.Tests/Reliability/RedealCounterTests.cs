using Quellora.Game.Board;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Reliability;

/// <summary>The remaining-tile counter after a redeal during which a set was made.</summary>
public sealed class RedealCounterTests
{
    [Fact]
    public void A_set_made_by_auto_match_while_a_redeal_deals_leaves_the_counter_right_once_the_redeal_is_done()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        int dealt = TileMgr.Instance.tiles_All.Count;

        driver.Click("Prop_2");
        driver.Click("UseProp_2");
        driver.RunSeconds(0.25f); // the redeal has dealt about half the tiles
        Assert.True(TileMgr.Instance.redealing);
        driver.Click("Prop_1");
        driver.Click("UseProp_1"); // two sets, out of the tiles dealt so far
        driver.RunSeconds(2f);

        Assert.False(TileMgr.Instance.redealing);
        int left = TileMgr.Instance.tiles_All.Count;
        Assert.InRange(left, 1, dealt - 1);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), driver.Text("text_Remain"));
        Assert.Empty(driver.LoggedErrors);
    }
}
