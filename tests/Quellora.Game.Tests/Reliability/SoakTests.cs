using System.Diagnostics;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Testing;
using Xunit.Abstractions;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// An evening of play: a hundred rounds back to back on one running game, each chosen from the menu,
/// played by the auto player to a win or a loss, or left to run out of time, or left for the menu, its
/// popups answered, and home again. At the menu after
/// each round the game is counted; once the first rounds have warmed every path no count may rise to
/// a new high, managed memory may not creep up, and the tile pool holds no more than the largest deals
/// needed.
/// </summary>
[Collection(ProcessMemoryCollection.Name)]
public sealed class SoakTests
{
    /// <summary>The levels played in turn: ordinary levels won and lost, the special levels 5 and 10, and boxes after 3, 5 and 10.</summary>
    private static readonly int[] Levels = { 1, 2, 3, 4, 5, 6, 10, 11, 3, 7 };

    private const int Rounds = 100;

    /// <summary>Rounds played before the counts are held to their highs: two turns of every level.</summary>
    private const int WarmUp = 20;

    /// <summary>How much more the managed heap may hold, late in the evening, than after the warm-up. Default: 4 MiB.</summary>
    private const long MemorySlack = 4 * 1024 * 1024;

    private readonly ITestOutputHelper _output;

    public SoakTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void A_hundred_rounds_back_to_back_pile_up_no_objects_tiles_tweens_routines_or_memory()
    {
        var clock = Stopwatch.StartNew();
        using var driver = Drivers.AtMenu(unlocked: 12);
        var census = new List<SceneCensus>();
        var endings = new Dictionary<string, int>();
        int mostSingles = 0, mostDoubles = 0;

        for (int round = 0; round < Rounds; round++)
        {
            DataMgr.Level = Levels[round % Levels.Length]; // the ladder's choice
            // Three rounds in five played out, one left to time out, one left for the menu, shifting each turn.
            var ending = ((round + round / Levels.Length) % 5) switch { < 3 => Ending.PlayedOut, 3 => Ending.TimedOut, _ => Ending.Left };
            string how = PlayRound(driver, ending, out int singles, out int doubles);
            endings[how] = endings.GetValueOrDefault(how) + 1;
            mostSingles = Math.Max(mostSingles, singles);
            mostDoubles = Math.Max(mostDoubles, doubles);
            census.Add(SceneCensus.Take(driver.Engine));
            // The pool holds no more tiles than the largest deal of each length needed, and the bonus prop tile.
            Assert.InRange(census[^1].TileObjects, singles + doubles, mostSingles + mostDoubles + 1);
        }

        _output.WriteLine($"{Rounds} rounds ({string.Join(", ", endings.Select(e => $"{e.Value} {e.Key}"))}) in {clock.Elapsed.TotalSeconds:F1} s");
        for (int i = 0; i < census.Count; i += Levels.Length) _output.WriteLine($"after round {i + 1}: {census[i]}");
        var warm = census.Take(WarmUp).ToList();
        var late = census.Skip(WarmUp).ToList();
        AssertNoNewHigh(warm, late, c => c.Objects, "scene objects");
        AssertNoNewHigh(warm, late, c => c.Components, "components");
        AssertNoNewHigh(warm, late, c => c.Bodies, "physics bodies");
        AssertNoNewHigh(warm, late, c => c.Tweens, "tweens");
        AssertNoNewHigh(warm, late, c => c.Routines, "routines");
        Assert.All(census, c => Assert.Equal(c.TileObjects, c.PooledTiles)); // at the menu every tile is back in the pool
        long settled = census.Skip(WarmUp).Take(10).Max(c => c.ManagedBytes);
        long end = census.TakeLast(10).Min(c => c.ManagedBytes);
        Assert.True(end <= settled + MemorySlack, $"managed memory grew from {settled / 1024} KiB to {end / 1024} KiB");
        Assert.True(endings.GetValueOrDefault("won") >= Rounds / 4, "a quarter of the rounds or more are won");
        Assert.Equal(Rounds / 5, endings.GetValueOrDefault("left"));
        Assert.True(endings.GetValueOrDefault("timed out") >= Rounds / 5, "a fifth of the rounds or more run out of time");
        Assert.Empty(driver.LoggedErrors);
    }

    /// <summary>Real seconds the auto player plays a round before the player puts the game down. Default: 60.</summary>
    private const float PlaySeconds = 60f;

    /// <summary>
    /// Real seconds it plays a round meant to be left early. Default: 1.2: it taps about five tiles a
    /// second, and at 1.5 s its seventh tap could fill the bar before the player leaves, on a deal
    /// without an early set.
    /// </summary>
    private const float BriefSeconds = 1.2f;

    /// <summary>How a round of the evening ends, whatever the auto player could have made of it.</summary>
    private enum Ending
    {
        /// <summary>Played to its end: won, or lost; a round still going after a minute is left to run out of time.</summary>
        PlayedOut,
        /// <summary>Played a little, then left until its clock ran out, and the revive declined.</summary>
        TimedOut,
        /// <summary>Played a little, then left for the menu from the settings popup.</summary>
        Left,
    }

    /// <summary>From the menu: the chosen level, played to <paramref name="ending"/>, its popups answered, and home. Says how it ended.</summary>
    private static string PlayRound(GameDriver driver, Ending ending, out int singles, out int doubles)
    {
        driver.Click("LevelMode");
        driver.RunSeconds(1.5f);
        driver.RunUntilDealt();
        var dealt = TileMgr.Instance.tiles_All;
        singles = dealt.Count(t => t.length == TILE_LENGTH.SINGLE);
        doubles = dealt.Count - singles;
        var outcome = new AutoPlayer(driver) { MaxSeconds = ending == Ending.PlayedOut ? PlaySeconds : BriefSeconds }.Play();

        var game = GameMgr.Instance;
        if (ending != Ending.Left && game.CompareState(GAME_STATE.GAME))
        {
            game.timer = GameMgr.TimerStep / 2; // the rest of the clock, as if the player had put the game down
            driver.RunSeconds(0.5f);
            Assert.Equal(GAME_STATE.SELECTED, game.state); // stopped: by the clock, or by a tile that landed meanwhile
        }
        string how = outcome.Won ? "won" : game.CompareState(GAME_STATE.SELECTED) ? (GameMgr.TimeEnd ? "timed out" : "lost") : "left";
        if (ending == Ending.Left) Assert.Equal("left", how);
        if (game.CompareState(GAME_STATE.SELECTED)) driver.Click("SelectCancle");
        else if (!game.CompareState(GAME_STATE.RESULT))
        {
            // leaving the round from the settings popup, once any popup over it is closed
            if (game.CompareState(GAME_STATE.PAUSED)) driver.PressBack();
            driver.Click("Setting");
            driver.Click("Home");
            driver.Click("GiveUpConfirm"); // leaving a round in play is confirmed
            return AtMenu(driver, how);
        }

        // The result shows two seconds after a win, its confetti over it (a click ends it); a box, its
        // reward and a second gift may come over it.
        for (int wait = 0; wait < 40 && !driver.CanTap("Home"); wait++)
        {
            if (Drivers.SkipCelebration(driver)) continue;
            foreach (var answer in new[] { "BoxReward", "OtherReward", "Gift2Close" })
                if (driver.CanTap(answer)) driver.Click(answer);
            driver.RunSeconds(0.25f);
        }
        driver.Click("Home");
        return AtMenu(driver, how);
    }

    private static string AtMenu(GameDriver driver, string how)
    {
        driver.RunSeconds(1.6f);
        if (driver.CanTap("Gift1Close")) driver.Click("Gift1Close");
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.DoesNotContain(CanvasMgr.Instance.popupStack.Open, o => o.ActiveSelf);
        return how;
    }

    private static void AssertNoNewHigh(List<SceneCensus> warm, List<SceneCensus> late, Func<SceneCensus, int> count, string what)
    {
        int high = warm.Max(count);
        int index = late.FindIndex(c => count(c) > high);
        Assert.True(index < 0, $"{what} rose to {(index < 0 ? 0 : count(late[index]))} after round {WarmUp + index + 1}, above the {high} of the first {WarmUp} rounds");
    }
}
