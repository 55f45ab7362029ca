/*
 * Checks when a tile on a special-level board is blocked by the tiles lying over it, and when it
 * becomes free again. Each test lays tiles by hand through BoardFixture, runs the game until they
 * rest, moves or removes one, runs again, and then reads the state and blocked list of the tiles.
 * The special flag sets the static GameMgr.Matching, which the fixture clears on disposal, so each
 * board is held in a using declaration.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Tiles;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Tests.Board;

public sealed class CoveringTests
{
    /// <summary>
    /// The upper two sit 0.7 higher, 0.55 to either side and 0.725 further along negative Z, so
    /// each overlaps a different part of the lower tile and neither overlaps the other.
    /// </summary>
    private static readonly Vector3 Below = new(0f, 0.35f, -2f);
    private static readonly Vector3 UpperLeft = new(-0.55f, 1.05f, -2.725f);
    private static readonly Vector3 UpperRight = new(0.55f, 1.05f, -2.725f);

    /// <summary>How a covering tile leaves: picked into the bar, or matched away straight from the board.</summary>
    public enum Leaving { Picked, Matched }

    private static void Leave(TileItem tile, Leaving way)
    {
        if (way == Leaving.Picked) tile.Suspending();
        else tile.Matching();
    }

    /// <summary>
    /// The cases mix the two ways of leaving, so a cover must drop out of the blocked list by
    /// either route, whether it goes first or last.
    /// </summary>
    [Theory]
    [InlineData(Leaving.Picked, Leaving.Picked)]
    [InlineData(Leaving.Picked, Leaving.Matched)]
    [InlineData(Leaving.Matched, Leaving.Picked)]
    public void A_tile_covered_by_two_is_pickable_only_after_both_have_flown_away(Leaving first, Leaving second)
    {
        using var board = new BoardFixture(special: true);
        var below = board.Lay(TILE_TYPE.DOT_1, Below);
        var left = board.Lay(TILE_TYPE.DOT_2, UpperLeft);
        var right = board.Lay(TILE_TYPE.DOT_3, UpperRight);
        // Lay creates tiles at MatchDropHeight, not on their points, so states mean nothing until
        // this time has passed.
        board.Run(0.6f);

        Assert.Equal(TILE_STATE.DISABLE, below.state);
        // Compared as sets because the order in which the two covers were noticed doesn't matter.
        Assert.Equal(new[] { left, right }.ToHashSet(), below.blocked.ToHashSet());
        Assert.Equal((TILE_STATE.NORMAL, TILE_STATE.NORMAL), (left.state, right.state));
        Assert.Same(below.materials[TileItem.DisabledLook], below.rendererCom.First(r => r.GameObject.Name == "Body").Materials[0]);

        Leave(left, first);
        board.Run(0.7f);
        // One cover is still left, so the tile must stay disabled; freeing it on the first
        // departure would fail here.
        Assert.Equal(TILE_STATE.DISABLE, below.state);
        Assert.Equal(new[] { right }, below.blocked);

        Leave(right, second);
        board.Run(0.7f);
        Assert.Equal(TILE_STATE.NORMAL, below.state);
        Assert.Empty(below.blocked);
        Assert.Same(below.materials[TileItem.NormalLook], below.rendererCom.First(r => r.GameObject.Name == "Body").Materials[0]);
    }

    [Fact]
    public void A_tile_flying_through_the_volume_does_not_cover()
    {
        using var board = new BoardFixture(special: true);
        var resting = board.Lay(TILE_TYPE.DOT_1, Below);
        var flying = board.Lay(TILE_TYPE.DOT_2, new Vector3(3f, 0.35f, -2f));
        board.Run(0.6f);
        Assert.Equal(TILE_STATE.NORMAL, resting.state);

        // The state changes before the tween starts, so the tile already counts as flying when it
        // enters the space above the resting one.
        flying.ChangeState(TILE_STATE.MOVEMENT);
        flying.Transform.DoMove(new Vector3(0f, 0.8f, -2f), 0.2f);
        board.Run(0.4f);
        Assert.Equal(TILE_STATE.NORMAL, resting.state); // inside the volume, but flying
        flying.Transform.DoMove(new Vector3(-3f, 0.8f, -2f), 0.2f);
        board.Run(0.4f);
        Assert.Equal(TILE_STATE.NORMAL, resting.state);
        Assert.Empty(resting.blocked);
    }

    [Fact]
    public void Neighbours_in_the_same_row_do_not_cover_each_other()
    {
        using var board = new BoardFixture(special: true);
        // The spacing is 1.1 along X, and the tile behind is 1.45 away along Z, all at height
        // 0.35: close neighbours, but none above another.
        var row = new[] { -1.1f, 0f, 1.1f }.Select(x => board.Lay(TILE_TYPE.WIND_EAST, new Vector3(x, 0.35f, -2f))).ToList();
        var behind = board.Lay(TILE_TYPE.WIND_EAST, new Vector3(0f, 0.35f, -0.55f));
        board.Run(0.6f);
        Assert.All(row.Append(behind), t => Assert.Equal(TILE_STATE.NORMAL, t.state));
    }

    [Fact]
    public void A_tile_pushed_back_onto_its_point_covers_again()
    {
        using var board = new BoardFixture(special: true);
        var below = board.Lay(TILE_TYPE.DOT_1, Below);
        var above = board.Lay(TILE_TYPE.DOT_2, UpperLeft);
        board.Run(0.6f);
        above.Suspending();
        board.Run(0.5f);
        Assert.Equal((TILE_STATE.NORMAL, TILE_STATE.SUSPEND), (below.state, above.state));

        above.Pushing();
        board.Run(0.2f);
        Assert.Equal(TILE_STATE.SUSPEND, above.state); // flying back, collider off
        board.Run(0.5f);
        // Exact equality: the flight back must end on the very point the tile was laid on, not
        // just near it.
        Assert.Equal(UpperLeft, above.Transform.Position);
        Assert.Equal(TILE_STATE.NORMAL, above.state);
        Assert.Equal(TILE_STATE.DISABLE, below.state);
        Assert.Equal(new[] { above }, below.blocked);
    }
}
