using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Progression;

/// <summary>Rounds the reward tests end: a level played from the menu and cleared, or lost by declining the revive.</summary>
internal static class RewardRounds
{
    /// <summary>Level <paramref name="level"/> in play, for a player who has unlocked it.</summary>
    public static GameDriver Playing(int level)
    {
        var driver = Drivers.AtMenu(unlocked: level);
        Drivers.StartLevelInPlay(driver);
        Assert.Equal(level, DataMgr.Level);
        return driver;
    }

    /// <summary>Every tile eliminated, as the last set leaves the board; the result opens two seconds later.</summary>
    public static void ClearBoard()
    {
        TileMgr.Instance.Clear_Tiles();
        GameMgr.Instance.Board_Cleared();
    }

    /// <summary>Clears the board and runs until the result has been up for <paramref name="afterResult"/> seconds.</summary>
    public static void Win(GameDriver driver, float afterResult)
    {
        ClearBoard();
        driver.RunSeconds(2f + afterResult);
    }

    /// <summary>The prop stocks, props 1 to 4.</summary>
    public static int[] Stocks() => new[] { DataMgr.Prop1_Count, DataMgr.Prop2_Count, DataMgr.Prop3_Count, DataMgr.Prop4_Count };

    /// <summary><paramref name="before"/> with <paramref name="items"/> added.</summary>
    public static int[] Plus(int[] before, IReadOnlyList<int> items) => before.Select((n, i) => n + items[i]).ToArray();
}
