/*
 * Checks that the static entry points (the manager instances, DataMgr values, flags and language)
 * belong to a game and not to the process. A GameDriver starts a game and makes it the current
 * one, and running frames on a driver makes its game current again. The tests cover games taking
 * turns on one thread, games on parallel threads and games one after another.
 */
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Tutorial;
using Quellora.Testing;

namespace Quellora.Game.Tests.Core;

public sealed class GameContextTests
{
    [Fact]
    public void Two_games_on_one_thread_keep_their_own_managers_values_flags_and_language()
    {
        using var first = GameDriver.Start();
        var firstGame = GameMgr.Instance;
        var firstBar = TileBar.Instance;

        using var second = GameDriver.Start();
        Assert.NotSame(firstGame, GameMgr.Instance);
        Assert.NotSame(firstBar, TileBar.Instance);
        DataMgr.TotalStars = 40;
        GameMgr.TimeEnd = true;
        GameTexts.English = true;
        PoolMgr.Instance.objectPool["Probe"] = new();

        // The statics still point at the second game until the first one runs a frame, so this
        // call must come before the checks on the first.
        first.RunFrames(1);
        Assert.Same(firstGame, GameMgr.Instance);
        Assert.Same(firstBar, TileBar.Instance);
        Assert.Equal(0, DataMgr.TotalStars);
        Assert.False(GameMgr.TimeEnd);
        Assert.False(GameTexts.English);
        Assert.False(PoolMgr.Instance.objectPool.ContainsKey("Probe"));

        second.RunFrames(1);
        Assert.Equal(40, DataMgr.TotalStars);
        Assert.True(GameMgr.TimeEnd);
        Assert.True(GameTexts.English);
    }

    [Fact]
    public void Games_on_separate_threads_at_once_play_exactly_as_one_alone()
    {
        // Boils a game down to one string, so equal strings mean the same state, level, tile
        // order, faces and positions to four decimals.
        static string Play(int seed)
        {
            using var driver = GameDriver.Start(new GameDriverOptions { Seed = seed });
            driver.RunSeconds(8f);
            var tiles = TileMgr.Instance.tiles_All.Select(t => $"{t.type}@{t.Transform.Position.X:F4},{t.Transform.Position.Z:F4}");
            return $"{GameMgr.Instance.state} {DataMgr.Level} {string.Join(";", tiles)}";
        }

        var alone = new[] { Play(3), Play(4) };
        var together = new string[4];
        // Seeds alternate 3, 4, 3, 4, so two threads share each seed while others differ. Every
        // thread writes its own slot, and the joins come before the array is read.
        var threads = Enumerable.Range(0, 4).Select(i => new Thread(() => together[i] = Play(3 + i % 2))).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.Contains("@", alone[0]); // tiles were dealt, so there is something to compare
        Assert.Equal(new[] { alone[0], alone[1], alone[0], alone[1] }, together);
    }

    [Fact]
    public void A_new_game_starts_with_no_flag_or_value_left_by_the_last_one()
    {
        // The block disposes the first game before the next one starts.
        using (GameDriver.Start())
        {
            GameMgr.BoxReward = GameMgr.DeadEnd = GuideMgr.Guiding = true;
            DataMgr.Game_Stars = 12;
            DataMgr.Level_Lv = 1;
        }

        using var next = GameDriver.Start();
        Assert.False(GameMgr.BoxReward || GameMgr.DeadEnd);
        Assert.Equal((0, 0), (DataMgr.Game_Stars, DataMgr.Level_Lv));
    }
}
