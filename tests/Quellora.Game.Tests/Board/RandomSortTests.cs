/*
 * Checks the shuffle that TileMgr applies to a list of faces, running it inside a RulesHost whose
 * clock and random generator the test controls. The tests rely on the order depending on the game
 * clock: calls at one moment agree, and a later frame gives another order.
 */
using Quellora.Game.Board;
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Board;

public class RandomSortTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(120)]
    public void The_first_face_ends_up_last_and_nothing_is_lost(int length)
    {
        using var host = new RulesHost();
        var mgr = host.Add<TileMgr>();
        var faces = Enumerable.Range(0, length).Select(i => (TILE_TYPE)i).ToList();
        for (int second = 0; second < 20; second++)
        {
            var sorted = mgr.RandomSort(faces);
            Assert.NotSame(faces, sorted);
            Assert.Equal(faces[0], sorted[^1]);
            // The input rises from 0, so sorting the result must rebuild it exactly; a lost or
            // doubled face would show here.
            Assert.Equal(faces, sorted.OrderBy(f => f));
            host.Host.RunSeconds(1f);
        }
    }

    [Fact]
    public void The_shuffle_follows_the_game_clock_and_leaves_the_shared_generator_alone()
    {
        using var host = new RulesHost(seed: 5);
        using var twin = new RulesHost(seed: 5);
        var mgr = host.Add<TileMgr>();
        var faces = Enumerable.Range(0, 40).Select(i => (TILE_TYPE)i).ToList();

        var first = mgr.RandomSort(faces);
        Assert.Equal(first, mgr.RandomSort(faces));
        // Both hosts share seed 5, so their next draws match only if the shuffles took nothing
        // from this host's generator.
        Assert.Equal(twin.Engine.Random.Range(0, 1_000_000), host.Engine.Random.Range(0, 1_000_000));

        host.Host.RunFrames(1);
        Assert.NotEqual(first, mgr.RandomSort(faces));
    }
}
