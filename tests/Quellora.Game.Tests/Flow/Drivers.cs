using Quellora.Game.Core;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

/// <summary>Ways into the game that several tests share.</summary>
internal static class Drivers
{
    /// <summary>A player who has finished the tutorial, relaunched and now at the menu.</summary>
    public static GameDriver AtMenu(GameDriverOptions? options = null)
    {
        var driver = GameDriver.Start(options);
        driver.Engine.Store.SetInt("GameGuide", 1);
        driver.Restart();
        driver.RunSeconds(LoadingAndTransition);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        return driver;
    }

    /// <summary>Loading bar, then a full screen transition, with a little to spare.</summary>
    public const float LoadingAndTransition = 1f + 1.5f + 0.2f;

    /// <summary>
    /// A full screen transition, the deal after it (about a frame a tile: up to 90 tiles) and the rules
    /// popup's 0.25 s, with a little to spare.
    /// </summary>
    public const float TransitionAndDeal = 1.5f + DealAllowance + 0.25f + 0.25f;

    /// <summary>Real seconds a deal of up to 90 tiles takes, one tile a frame.</summary>
    public const float DealAllowance = 1.5f;
}
