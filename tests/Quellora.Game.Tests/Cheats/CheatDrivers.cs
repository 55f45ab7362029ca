using Quellora.Game.Cheats;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Cheats;

/// <summary>Ways into a game started with the developer's switch, as <c>--debug</c> starts the window.</summary>
internal static class CheatDrivers
{
    public static GameDriverOptions Options => new() { Debug = true };

    /// <summary>At the menu with <paramref name="unlocked"/> levels open, past the tutorial.</summary>
    public static GameDriver AtMenu(int unlocked = 1) => Drivers.AtMenu(unlocked, Options);

    /// <summary>The highest unlocked level in play, its rules popup closed.</summary>
    public static GameDriver InRound(int unlocked = 1)
    {
        var driver = AtMenu(unlocked);
        Drivers.StartLevelInPlay(driver);
        return driver;
    }

    /// <summary>The tutorial round of a first run in play (difficulty stage 0), its rules popup closed.</summary>
    public static GameDriver InTutorial()
    {
        var driver = GameDriver.Start(Options);
        driver.RunSeconds(1.2f);
        driver.RunUntilDealt();
        driver.RunSeconds(0.3f);
        driver.Click("RuleClose");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Equal(0, DataMgr.Level_Lv);
        return driver;
    }

    /// <summary>Opens the panel with the back key.</summary>
    public static void OpenPanel(this GameDriver driver)
    {
        driver.PressBack();
        Assert.True(CheatMgr.Instance!.Shown);
    }
}
