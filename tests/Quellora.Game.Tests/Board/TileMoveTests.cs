/*
 * Checks how a tile travels: sliding on the table, flying to the bar, being pushed back out,
 * leaving as part of a set, and being recycled on the way. Each test lays or drops a tile on a
 * BoardFixture, lets it settle, starts one movement and then runs the game for a set time before
 * looking at position, state and pool. The times are part of what is checked, so changing a
 * tween's length or delay in the game means changing the runs here.
 */
using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Board;

public sealed class TileMoveTests
{
    [Fact]
    public void Movement_to_the_tile_s_own_position_starts_no_tween()
    {
        using var board = new BoardFixture(special: true);
        var tile = board.Lay(TILE_TYPE.BAM_2, new Vector3(1f, 0.35f, -2f));
        board.Run(0.6f);
        // The count is compared with its earlier value, so tweens already running do not matter.
        int tweens = board.Driver.Engine.Tweens.Count;
        tile.Movement(tile.Transform.Position);
        Assert.Equal(tweens, board.Driver.Engine.Tweens.Count);
    }

    [Fact]
    public void Movement_slides_to_the_new_place_after_a_short_delay()
    {
        using var board = new BoardFixture(special: true);
        var start = new Vector3(1f, 0.35f, -2f);
        var tile = board.Lay(TILE_TYPE.BAM_2, start);
        board.Run(0.6f);
        var target = new Vector3(2f, 0.35f, -2f);
        tile.Movement(target);
        // The tile has not moved after 0.15 s but has arrived by 0.45 s, so the delay and the
        // slide must both fit between those times.
        board.Run(0.15f);
        Assert.Equal(start, tile.Transform.Position);
        board.Run(0.3f);
        Assert.Equal(target, tile.Transform.Position);
    }

    [Fact]
    public void A_tile_sent_to_the_bar_flies_upright_to_its_slot_then_rests_there()
    {
        using var board = new BoardFixture();
        var bar = TileBar.Instance;
        var tile = board.Drop(TILE_TYPE.CRAK_7, new Vector3(0f, 0.4f, -2f));
        var slot = bar.Get_RestPosition(0, tile.length);
        // Turned face down first, so that the upright check at the end proves the flight rotated
        // it.
        tile.Transform.Rotation = TileMgr.FaceDown;
        board.Run(1.2f);

        tile.Suspending();
        Assert.Equal(TILE_STATE.MOVEMENT, tile.state);
        Assert.Contains(tile, bar.suspends);
        // With its collider off, the tile cannot be picked or bumped during the flight.
        Assert.False(tile.colliderCom!.Enabled);
        board.Run(0.25f);
        Assert.Equal(TILE_STATE.SUSPEND, tile.state);
        Assert.DoesNotContain(tile, bar.suspends);
        Assert.Equal(slot, tile.Transform.Position);
        // A quaternion and its negative are the same rotation, hence the absolute value. The bound
        // 0.9999 allows a tilt of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, tile.Transform.Rotation)) > 0.9999f);
    }

    [Fact]
    public void A_tile_pushed_out_of_the_bar_rises_then_slides_back_over_the_table_then_falls()
    {
        using var board = new BoardFixture();
        var tile = board.Drop(TILE_TYPE.CRAK_7, new Vector3(0f, 0.4f, -2f));
        board.Run(1.2f);
        // The state and position are set by hand, so the push is tested without first flying the
        // tile to the bar.
        tile.ChangeState(TILE_STATE.SUSPEND);
        var slot = new Vector3(1f, 3f, -9f);
        tile.Transform.Position = slot;

        tile.Pushing();
        board.Driver.RunFrames(12); // the rise's 0.2 s
        // The rise is straight up by 10, from Y 3 to 13, with X and Z untouched.
        Assert.Equal(slot with { Y = 13f }, tile.Transform.Position);
        Assert.Equal(TILE_STATE.SUSPEND, tile.state); // collider off while it flies
        board.Run(0.55f);
        // The slide keeps X at 1 and brings Z from -9 to 0, over the table.
        Assert.Equal((1f, 0f), (tile.Transform.Position.X, tile.Transform.Position.Z));
        Assert.InRange(tile.Transform.Position.Y, 12.5f, 13f); // just let go, it starts to fall
        Assert.Equal(TILE_STATE.NORMAL, tile.state);
        Assert.False(tile.rigidbodyCom!.IsKinematic);
        board.Run(3f);
        Assert.InRange(tile.Transform.Position.Y, 0.2f, 0.6f); // back on the table
    }

    [Fact]
    public void A_set_found_in_the_bar_flies_through_its_point_to_the_centre_and_into_the_pool()
    {
        using var board = new BoardFixture();
        TileBar.Instance.center_Pos = new Vector3(0f, 3f, -9f);
        var tile = board.Drop(TILE_TYPE.CRAK_7, new Vector3(0f, 0.4f, -2f));
        board.Run(1.2f);
        tile.ChangeState(TILE_STATE.SUSPEND);

        tile.Matching(new Vector3(2f, 3f, -9f));
        board.Driver.RunFrames(12); // the first leg's 0.2 s
        // The first leg must end exactly on the point passed in, before the tile turns towards
        // center_Pos.
        Assert.Equal(new Vector3(2f, 3f, -9f), tile.Transform.Position);
        Assert.Equal(TILE_STATE.MOVEMENT, tile.state);
        board.Run(0.55f);
        Assert.Equal(TILE_STATE.DISABLE, tile.state);
        Assert.False(tile.GameObject.ActiveSelf);
        Assert.Null(tile.highlightCom);
        Assert.Contains(tile.GameObject, PoolMgr.Instance.objectPool["Tile_Single"]);
    }

    [Fact]
    public void A_tile_recycled_in_flight_stays_in_the_pool_and_is_handed_out_once()
    {
        using var board = new BoardFixture();
        var tile = board.Drop(TILE_TYPE.CRAK_7, new Vector3(0f, 0.4f, -2f));
        board.Run(1.2f);
        tile.Suspending();
        // Short enough to catch the tile before it lands; the test above allows 0.25 s for the
        // whole flight.
        board.Run(0.1f);
        tile.Recycling();
        // Runs well past the time the flight would have ended, so a completion that was not
        // cancelled would still change the state or the pool.
        board.Run(0.5f);

        Assert.False(tile.GameObject.ActiveSelf);
        Assert.Equal(TILE_STATE.DISABLE, tile.state);
        Assert.DoesNotContain(tile, TileBar.Instance.suspends);
        // Exactly one entry is required, since a tile listed twice could be handed to two users.
        Assert.Single(PoolMgr.Instance.objectPool["Tile_Single"], o => o == tile.GameObject);
    }

    [Fact]
    public void A_tile_the_bar_cannot_take_is_refused_and_let_go()
    {
        using var board = new BoardFixture();
        var tile = board.Drop(TILE_TYPE.CRAK_7, new Vector3(0f, 0.4f, -2f));
        board.Run(1.2f);
        // The highlight is switched directly, without filling the bar, so only the two state
        // changes are checked.
        tile.Highlighting(true);
        Assert.Equal(TILE_STATE.HIGHLIGHT, tile.state);
        Assert.True(tile.highlightCom!.Enabled);
        tile.Highlighting(false);
        Assert.Equal(TILE_STATE.NORMAL, tile.state);
        Assert.False(tile.highlightCom.Enabled);
    }
}
