/*
 * Interrupts a redeal that is still dealing and checks what the round settles into. Both tests
 * start a level, use prop 2 from its popup and run the game just long enough that TileMgr's
 * redealing flag is still set. One then uses the prop again, the other goes home through the
 * settings popup, and each runs four more seconds before it checks the outcome.
 */
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Sounds;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Runtime.Physics;

namespace Quellora.Game.Tests.Reliability;

/// <summary>A redeal still dealing its tiles when the player redeals again or leaves the round.</summary>
public sealed class RedealInterruptedTests
{
    [Theory]
    [InlineData(0.05f)] // still in the pause before the redeal deals
    [InlineData(0.25f)] // part of the tiles dealt
    public void A_second_redeal_while_the_first_deals_deals_every_face_left_once(float after)
    {
        using var driver = Drivers.AtMenu(unlocked: 12);
        Drivers.StartLevelInPlay(driver);
        // Faces copies into a new list, so this record stays as it was while the redeals change
        // tiles_All.
        var faces = Faces(TileMgr.Instance.tiles_All.Select(t => t.type));
        DataMgr.Prop2_Count = 2;

        driver.Click("Prop_2");
        driver.Click("UseProp_2");
        driver.RunSeconds(after);
        // Proves the second use really interrupts the first; after a finished redeal the test
        // would show nothing.
        Assert.True(TileMgr.Instance.redealing);
        driver.Click("Prop_2");
        driver.Click("UseProp_2");
        driver.RunSeconds(4f);

        Assert.False(TileMgr.Instance.redealing);
        Assert.Equal(faces, Faces(TileMgr.Instance.tiles_All.Select(t => t.type)));
        Assert.Equal(faces, Faces(TileMgr.Instance.temp_Tiles));
        Assert.Equal(TileMgr.Instance.tiles_All.Count, driver.Engine.Scene.FindAll<TileItem>().Count); // nothing else on the table
        Assert.Equal(0, DataMgr.Prop2_Count); // both paid for, and both dealt
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void Going_home_while_a_redeal_deals_leaves_no_tile_behind_the_menu_and_stops_the_dealing()
    {
        using var driver = Drivers.AtMenu(unlocked: 12);
        Drivers.StartLevelInPlay(driver);

        driver.Click("Prop_2");
        driver.Click("UseProp_2");
        driver.RunSeconds(0.25f);
        Assert.True(TileMgr.Instance.redealing);
        driver.Click("Setting");
        driver.Click("Home");
        driver.Click("GiveUpConfirm"); // leaving a round in play is confirmed
        // Gives a dealing that had not stopped time to put tiles behind the menu, where the checks
        // below would find them.
        driver.RunSeconds(4f);

        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.False(TileMgr.Instance.redealing);
        Assert.Empty(TileMgr.Instance.tiles_All);
        Assert.Empty(driver.Engine.Scene.FindAll<TileItem>());
        Assert.Equal(TileMgr.PlayGravity, PhysicsWorld.Of(driver.Engine).Gravity);
        Assert.False(SoundMgr.Instance.audio_Long.Enabled);
        Assert.Empty(driver.LoggedErrors);
    }

    /// <summary>
    /// Sorting ignores the deal order but keeps duplicates: B, A, B becomes A, B, B, so a lost or
    /// doubled face breaks equality.
    /// </summary>
    private static List<TILE_TYPE> Faces(IEnumerable<TILE_TYPE> faces) => faces.OrderBy(f => f).ToList();
}
